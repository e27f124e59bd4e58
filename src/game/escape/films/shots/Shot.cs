namespace Yardbird.Game.Escape;

/// <summary>
/// One shot of a film: an object with its own camera, under a root that holds the shot's cast and props. The film's
/// timeline calls the shot's steps at their moments; the shot moves its props, fades the picture, plays its sounds and
/// at last hands over to the next shot. Hidden, it stops moving, because its per-frame work stops with it.
/// </summary>
public abstract class Shot : Component
{
    /// <summary>The fade overlay: "FadeIn" takes the picture to black and "FadeOut" brings it back.</summary>
    public SceneObject? Fader;

    /// <summary>The shot that follows; none after the last.</summary>
    public SceneObject? Next;

    /// <summary>The shot's root, where it is not this script's parent object.</summary>
    public SceneObject? Parent;

    private SceneObject? Root => Parent ?? Object.Parent;

    /// <summary>The next shot is shown, then this one's root hidden.</summary>
    protected void GoOn()
    {
        Next?.SetActive(true);
        Root?.SetActive(false);
    }

    protected void FadeBy(TriggerParameter fade) => Fader?.Require<Animator>().Fire(fade);

    /// <summary>The play view's fade: to black, by its own panel.</summary>
    protected void FadeThePlayView() => Fader?.Require<gameplay_Fade>().FadeIn();

    /// <summary>Once, on the shot's own source, and only while the sound switch is on.</summary>
    protected void PlayOnce(AudioClip? clip)
    {
        if (clip is not null && Constants.isSoundOn())
            Object.Require<AudioSource>().PlayOneShot(clip);
    }

    /// <summary>Along the prop's own forward axis, in metres a second of the game's time.</summary>
    protected void MoveForward(SceneObject prop, float speed) => prop.Translate(Vector3.Forward * (speed * DeltaTime));

    /// <summary>Starts a prop's state machine, which was kept still until its moment.</summary>
    protected static void SetGoing(SceneObject prop) => prop.GetInChildren<Animator>()!.Enabled = true;

    protected static void Cue(SceneObject prop, TriggerParameter cue) => prop.GetInChildren<Animator>()!.Fire(cue);
}

/// <summary>
/// A shot of the escape's opening film, which fades by its overlay's triggers and goes on to the next.
/// </summary>
public abstract class IntroShot : Shot
{
    public void FadeIn() => FadeBy(FadeParameters.FadeIn);

    public void FadeOut() => FadeBy(FadeParameters.FadeOut);

    public void Next_Anim() => GoOn();
}

/// <summary>A shot of a film inside a stage, which fades the play view's panel and goes on to the next.</summary>
public abstract class StageShot : Shot
{
    /// <param name="_">Ignored.</param>
    public void Fade(int _ = 0) => FadeThePlayView();

    public void Next_() => GoOn();
}

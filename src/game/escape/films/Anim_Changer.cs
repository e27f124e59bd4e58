namespace Yardbird.Game.Escape;

/// <summary>Ends a shot of the escape's opening film: on to the next, or, after the last, into play.</summary>
public sealed class Anim_Changer : Shot
{
    public SceneObject loadingScreen = null!;

    /// <summary>The image that closes the picture to black, and the one that opens it again.</summary>
    public SceneObject? ToBlack,
        FromBlack;

    public AudioClip[] Sounds = [];

    /// <summary>The doors that the last shot sees give way: two together, then one more.</summary>
    public Gate? Door1,
        Door2,
        Door3;

    private bool isLeaving;

    public void Door1and2()
    {
        Door1?.Open();
        Door2?.Open();
    }

    public void Door3Only() => Door3?.Open();

    public void Fade_In() => Swap(ToBlack, FromBlack);

    public void Fade_Out() => Swap(FromBlack, ToBlack);

    public void Play_Sound(int S_Num) => PlayOnce(Sounds[S_Num]);

    /// <summary>By the shot's last moment, or by the skip button, which leaves the film altogether.</summary>
    public void Change_Anim()
    {
        if (Next is not null)
        {
            GoOn();
            return;
        }
        Leave();
    }

    /// <summary>Straight into play, with the clock at its usual pace.</summary>
    public void Leave()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        App.Clock.TimeScale = 1;
        loadingScreen.SetActive(true);
        App.Scenes.Load(SceneNames.Stage);
    }

    private static void Swap(SceneObject? shown, SceneObject? hidden)
    {
        hidden?.SetActive(false);
        shown?.SetActive(true);
    }
}

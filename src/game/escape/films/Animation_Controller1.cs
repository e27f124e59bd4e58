namespace Yardbird.Game.Escape;

/// <summary>
/// Starts the escape's opening film, and notes that it has been shown, so that the stage screen goes straight to play
/// next time.
/// </summary>
public sealed class Animation_Controller1 : Component
{
    /// <summary>The film's first shot.</summary>
    public SceneObject Anim1 = null!;

    private bool started;

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        Anim1.SetActive(true);
        App.Store.SetString(EscapeKeys.Intro, EscapeKeys.Played);
    }
}

namespace Yardbird.Game.Escape;

/// <summary>Ends a shot of the escape's opening film: on to the next, or, after the last, into play.</summary>
public sealed class Anim_Changer : Component
{
    /// <summary>The next shot; after the last there is none.</summary>
    public SceneObject? Next;

    public SceneObject loadingScreen = null!;

    private bool isLeaving;

    /// <summary>By the shot's last moment, or by the skip button, which leaves the film altogether.</summary>
    public void Change_Anim()
    {
        if (Next is { } next)
        {
            next.SetActive(true);
            Object.Parent?.SetActive(false);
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
}

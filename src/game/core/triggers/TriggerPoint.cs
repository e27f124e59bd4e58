/*
 * Plays a one-off cut-away when the player walks in. The inherited trigger filter calls
 * OnPlayerEnter, which switches the trigger off and starts the Action routine. With the HUD
 * hidden, the fader covers both the change to the extra camera and the end of the scene. The run
 * takes six seconds plus the scene's time, so a time of 5 gives 11.
 */
namespace Yardbird.Game.Core;

/// <summary>A cut-away: a short scene seen through another camera, once.</summary>
public sealed class TriggerPoint : PlayerTrigger
{
    private const float FadeSeconds = 2;

    public SceneObject extraCam = null!;

    /// <summary>Shown while the cut-away lasts.</summary>
    public SceneObject stayOut = null!;

    /// <summary>Switched on when it is over.</summary>
    public SceneObject? disableText;
    public float time;

    protected override void OnPlayerEnter(SceneObject player)
    {
        Enabled = false;
        Run(Action());
    }

    private static void ShowPlay(bool shown)
    {
        Hud.mainPanel.SetActive(shown);
        Hud.miniMapPanel.SetActive(shown);
        Manager.fader.SetActive(!shown);
    }

    private IEnumerable<Wait> Action()
    {
        ShowPlay(false);
        yield return Wait.Seconds(FadeSeconds);
        LookAway(true);
        yield return Wait.Seconds(FadeSeconds);
        ShowScene(true);
        yield return Wait.Seconds(time);
        ShowScene(false);
        yield return Wait.Seconds(FadeSeconds);
        ShowPlay(true);
        LookAway(false);
        disableText?.SetActive(true);
        // Comes last, because hiding the object would end the routine before play was restored.
        Object.SetActive(false);
    }

    private void LookAway(bool away)
    {
        extraCam.SetActive(away);
        Manager.fpsCam.SetActive(!away);
    }

    private void ShowScene(bool shown)
    {
        stayOut.SetActive(shown);
        Manager.fader.SetActive(!shown);
    }
}

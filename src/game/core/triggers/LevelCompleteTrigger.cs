namespace Yardbird.Game.Core;

/// <summary>The level's exit. It wins at once, or after an ending picture or camera shot.</summary>
public sealed class LevelCompleteTrigger : PlayerTrigger
{
    private const float ExitDelay = 2;
    private const float FadeSeconds = 2;
    private const float PictureSeconds = 3;

    /// <summary>The fader lets go of the picture for this long before it fades it away for good.</summary>
    private const float BetweenFadesSeconds = 1;

    public bool hasRender;

    /// <summary>The ending picture.</summary>
    public SceneObject? render;

    protected override void OnPlayerEnter(SceneObject player)
    {
        Enabled = false;
        Unmark(Object);
        Hud.mainPanel.SetActive(false);
        if (hasRender)
            Run(ShowEndingPicture());
        else if (Record.hasEndingCinematicCamera)
            StartCamera();
        else
            Manager.LevelComplete(ExitDelay);
        Manager.IgnorePolice();
    }

    /// <summary>Cuts to the ending shot, whose own sequence completes the level.</summary>
    private static void StartCamera()
    {
        var shot = Manager.cameraManager!.Require<CameraManager>();
        Manager.miniMap.SetActive(false);
        shot.Object.SetActive(true);
        shot.p_State?.P_Anim.Set(PersonParameters.State, (int)Prisoner_State.State.SittingLikeABadshah);
        shot.playerAnim.CrossFade(CameraManager.NoddingState);
        MovePlayerTo(shot.playerPos);
    }

    private IEnumerable<Wait> ShowEndingPicture()
    {
        yield return Wait.Seconds(ExitDelay);
        Manager.fader.SetActive(true);
        yield return Wait.Seconds(FadeSeconds);
        render?.SetActive(true);
        yield return Wait.Seconds(PictureSeconds);
        Manager.fader.SetActive(false);
        yield return Wait.Seconds(BetweenFadesSeconds);
        Manager.fader.SetActive(true);
        yield return Wait.Seconds(FadeSeconds);
        render?.SetActive(false);
        Manager.LevelComplete(0);
    }
}

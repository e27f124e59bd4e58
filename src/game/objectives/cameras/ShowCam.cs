namespace Yardbird.Game.Objectives;

/// <summary>A fly-by: when the player walks in, another camera flies over what lies ahead of him, once.</summary>
public sealed class ShowCam : PlayerTrigger
{
    /// <summary>From the cut to the other camera until the cut back.</summary>
    public const float FlightSeconds = ApproachSeconds + WarningSeconds + FadeSeconds;

    private const float FadeSeconds = 2;
    private const float ApproachSeconds = 4;
    private const float WarningSeconds = 5;
    private const float SettleSeconds = 3;

    public CamStates thisCam;

    /// <summary>It is removed afterwards, and leaves <see cref="point"/> alone.</summary>
    public bool destroy;
    public SceneObject minimap = null!;
    public SceneObject joystic = null!;

    /// <summary>The rest of the controls, which go once the screen is dark.</summary>
    public SceneObject joystickImg = null!;
    public SceneObject fade = null!;
    public SceneObject fpsCam = null!;
    public SceneObject extraCam = null!;

    /// <summary>A warning, shown over the middle of the flight.</summary>
    public SceneObject stayout = null!;

    /// <summary>Shown at the end.</summary>
    public SceneObject? firstPoint,
        miniCanvas;

    /// <summary>Hidden at the end.</summary>
    public SceneObject? point;

    /// <summary>Each names the state that the flying camera plays.</summary>
    public enum CamStates
    {
        Level3,
        Level11,
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        Enabled = false;
        Run(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        fade.SetActive(true);
        ShowSteering(false);
        yield return Wait.Seconds(FadeSeconds);
        LookAway(true);
        extraCam.Require<Animator>().Play($"{thisCam}");
        yield return Wait.Seconds(ApproachSeconds);
        Warn(true);
        yield return Wait.Seconds(WarningSeconds);
        Warn(false);
        yield return Wait.Seconds(FadeSeconds);
        HandBack();
        yield return Wait.Seconds(SettleSeconds);
        fade.SetActive(false);
        if (destroy)
            Object.Destroy();
    }

    private void ShowSteering(bool shown)
    {
        joystic.SetActive(shown);
        minimap.SetActive(shown);
    }

    private void LookAway(bool away)
    {
        extraCam.SetActive(away);
        fpsCam.SetActive(!away);
        joystickImg.SetActive(!away);
    }

    private void Warn(bool shown)
    {
        stayout.SetActive(shown);
        fade.SetActive(!shown);
    }

    private void HandBack()
    {
        LookAway(false);
        ShowSteering(true);
        miniCanvas?.SetActive(true);
        firstPoint?.SetActive(true);
        Object.Require<Collider>().Enabled = false;
        if (!destroy)
            point?.SetActive(false);
    }
}

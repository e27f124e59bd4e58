namespace Yardbird.Game.Player;

// The first throw, which the first mission takes step by step: set the power, then aim.
public sealed partial class SmokeGrenade
{
    private const float SecondsBetweenSteps = 1;
    private const float SecondsToAim = 2;

    /// <summary>A step that isn't taken is passed over after this long, so that nobody is left standing.</summary>
    private const float Patience = 8;

    public string firstText = "";
    public string secondText = "";

    /// <summary>The panel that shows those texts, in <see cref="smokeText"/>.</summary>
    public SceneObject smokeImg = null!;
    public Label smokeText = null!;

    /// <summary>What the hint points show before the lesson starts.</summary>
    public SceneObject hintText = null!;
    public Image smokeHintImage = null!;
    public SceneObject sliderHint = null!;
    public SceneObject cameraMoveHint = null!;

    /// <summary>The next move of the view throws.</summary>
    public bool canThrow;

    private bool hasSetPower;
    private Routine? lesson;

    private static bool IsTutorialDue => Manager.SmokeTutorial == 0 && LevelNumber == 1;

    /// <summary>The view has been moved. However often this is called, one grenade is thrown.</summary>
    public void ThrowNow() => canThrow = false;

    private IEnumerable<Wait> TeachTheThrow()
    {
        hasSetPower = false;
        hintText.SetActive(false);
        ShowStep(firstText, sliderHint);
        yield return Patiently(() => hasSetPower);
        yield return Wait.Seconds(SecondsBetweenSteps);

        smokeHintImage.Enabled = false;
        ShowStep(secondText, cameraMoveHint);
        canThrow = true;
        yield return Patiently(() => !canThrow);
        canThrow = false;
        yield return Wait.Seconds(SecondsToAim);

        ShowStep("", null);
        Manager.SmokeTutorial = 1;
        SmokeHintManager.instance?.TurnOnOffObjects(false);
        if (IsAiming)
            Throw();
        Hud.ChangeBtnState(ControlGroups.JoyStick, true);
        Hud.ChangeBtnState(ControlGroups.PlayerControls, true);
    }

    private Wait Patiently(Func<bool> isDone)
    {
        var deadline = App.Clock.Time + Patience;
        return Wait.Until(() => isDone() || !IsAiming || App.Clock.Time >= deadline);
    }

    private void ShowStep(string text, SceneObject? hint)
    {
        smokeText.Text = text;
        smokeImg.SetActive(hint is not null);
        sliderHint.SetActive(hint == sliderHint);
        cameraMoveHint.SetActive(hint == cameraMoveHint);
    }
}

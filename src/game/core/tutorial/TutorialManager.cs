namespace Yardbird.Game.Core;

/// <summary>The first mission's stepped tutorial, of which one step shows at a time.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The line that sends the player to the gate, once its guard has been lured away.</summary>
    public SceneObject? gotoGate;

    /// <summary>The marker on that gate.</summary>
    public SceneObject? gateFlare;

    /// <summary>The marker on the spot from which the rock is thrown.</summary>
    public SceneObject? firsttflare;

    /// <summary>In order, and all under one parent.</summary>
    public SceneObject[] steps = [];

    /// <summary>The lesson on getting about, which a hint on the way hides to make room for itself.</summary>
    public SceneObject? movingStep;

    /// <summary>The lesson on the searchlight, which the SEEN bar brings up as it starts to fill.</summary>
    public SceneObject? searchlightStep;

    /// <summary>The lesson on cover, which shows while the player stands in the cover's volume.</summary>
    public SceneObject? coverStep;

    private int current;

    public static TutorialManager? instance => Sole<TutorialManager>.Instance;

    public override int Order => RunOrder.Early;

    protected override void OnCreated() => Sole<TutorialManager>.Instance = this;

    /// <summary>Shows that step alone, without losing the place of <see cref="ShowNextStep"/>.</summary>
    public void ShowStep(int index)
    {
        for (var step = 0; step < steps.Length; step++)
            steps[step].SetActive(step == index);
    }

    /// <summary>Shows one of the named steps alone, wherever it stands among the others.</summary>
    public void ShowStep(SceneObject? step)
    {
        if (step is not null)
            ShowStep(Array.IndexOf(steps, step));
    }

    public void ShowNextStep()
    {
        if (current >= steps.Length)
            return;
        steps[current].SetActive(false);
        if (++current < steps.Length)
            steps[current].SetActive(true);
        else
            Finish();
    }

    private void Finish()
    {
        steps[^1].Parent?.SetActive(false);
        UIManager.showingTutorial = false;
        var hud = GameManager.Instance?.uiManager;
        hud?.joyStick.SetActive(true);
        hud?.ChangeBtnState(ControlGroups.ShootingControlTutorial, false);
    }
}

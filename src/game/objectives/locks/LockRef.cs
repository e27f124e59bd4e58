/*
 * Runs down from totalTime at each showing and fails the level at zero, unless LockGame.Decide
 * clears startTimer first.
 */
namespace Yardbird.Game.Objectives;

/// <summary>The lock-pick panel's own clock. It only runs in a mission.</summary>
public sealed class LockRef : Component
{
    public bool startTimer;
    public Label timerText = null!;
    public float remainingTime;
    public float totalTime;

    private readonly Countdown countdown = new("Remaining Time: {0:0.0} s");

    protected override void OnEnabled() => (startTimer, remainingTime) = (GameManager.Instance is not null, totalTime);

    protected override void OnDisabled() => startTimer = false;

    protected override void OnFrame()
    {
        if (!startTimer)
            return;
        // Held at zero: with 0.01 s left, a 0.02 s frame shows 0.0, not a negative time, and fails
        // the level.
        remainingTime = MathF.Max(0, remainingTime - DeltaTime);
        countdown.Write(timerText, remainingTime);
        if (remainingTime > 0)
            return;
        var game = GameManager.Current;
        game.LevelFail("Could not unlock in given time", false);
        game.uiManager.nextDetailsPanel.SetActive(false);
        game.uiManager.lockDoorBtn.SetActive(false);
        // Hiding the panel clears startTimer through OnDisabled, so the failure is reported once.
        Object.SetActive(false);
    }
}

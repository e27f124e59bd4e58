namespace Yardbird.Game.Modes;

/// <summary>
/// The HUD's countdown in whole seconds. It hides itself when it runs out; a bomb's countdown then sets the bomb off,
/// and its last five seconds beep fast.
/// </summary>
public sealed class TimerController : Component
{
    public enum TimerType
    {
        bombPlantingTimer,
        oneBombPlantingTime,
    }

    /// <summary>The countdown's warning, and the rest of the bomb's, from this many seconds left.</summary>
    private const int FastBeepFrom = 5;

    public Label timerText = null!;
    public int totalTime;
    public string addtionalText = "";

    /// <summary>Set when a bomb is armed: the end of this countdown sets it off.</summary>
    public bool detonateBomb;
    public bool isCalculateTime;
    public bool isCheckForFastBeep;
    public TimerType timerType;

    /// <summary>The countdown of a hint, run out with no bomb armed.</summary>
    public event Action? RanOut;

    private float timeLeft;
    private int tempTime;
    private int previousTime;

    public bool CheckForSound() => tempTime <= FastBeepFrom && timerType == TimerType.bombPlantingTimer;

    protected override void OnEnabled()
    {
        timerText.Text = $"{totalTime} sec";
        (isCalculateTime, isCheckForFastBeep) = (false, false);
        (tempTime, previousTime, timeLeft) = (totalTime, totalTime, totalTime);
    }

    protected override void OnFrame()
    {
        if (isCalculateTime)
            return;
        if (tempTime < 1)
        {
            isCalculateTime = true;
            Object.SetActive(false);
            RunOut();
            return;
        }
        timeLeft -= DeltaTime;
        tempTime = (int)timeLeft;
        if (tempTime != previousTime)
        {
            previousTime = tempTime;
            timerText.Text = $"{tempTime} sec {addtionalText}";
        }
        if (isCheckForFastBeep || !CheckForSound())
            return;
        isCheckForFastBeep = true;
        if (detonateBomb)
            GameControllerNew.instance?.PlayFastBeep();
    }

    private void RunOut()
    {
        if (!detonateBomb)
        {
            RanOut?.Invoke();
            return;
        }
        detonateBomb = false;
        addtionalText = "";
        GameControllerNew.instance?.OnBombCountdownOver();
    }
}

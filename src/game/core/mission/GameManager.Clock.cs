/*
 * Counts the level's time down while play is live and, once it has run out, hands over to the
 * ending code, which fails the level or offers a continue.
 */
namespace Yardbird.Game.Core;

// The level's time limit.
public sealed partial class GameManager
{
    private const int SecondsPerMinute = 60;

    /// <summary>The seconds left. It stops at its first value below 0.</summary>
    public float totalTime;

    private bool IsClockHeld => !isGameStarted || isLockSituation || isCutSceneSituation || isSystemHackSituation;

    private void RunLevelClock()
    {
        if (totalTime < 0)
            TimeOut();
        else if (!IsClockHeld)
            totalTime -= DeltaTime;

        // The cast drops the fraction: 125.9 gives 2 minutes and 5 seconds, and anything under 1
        // already reads 00:00.
        var (minutes, seconds) = Math.DivRem((int)MathF.Max(totalTime, 0), SecondsPerMinute);
        uiManager.DisplayElapsedTime(minutes, seconds);
    }

    private void TimeOut()
    {
        if (isGameOver)
            return;
        OfferContinueOrFail(FailMessages.OutOfTime);
        if (outcome == Outcome.Failed)
            NewCheckpointSystem.instance?.Object.Destroy();
    }
}

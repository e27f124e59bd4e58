using Yardbird.Game.Frontend;

namespace Yardbird.Game.Core;

// Winning and losing. A level ends once, and whichever end comes first stands.
public sealed partial class GameManager
{
    /// <summary>The level is lost, though a continue may still be on offer.</summary>
    public bool isGameOver;
    public bool isLevelComplete;

    /// <summary>The camera circles the beaten player.</summary>
    public bool camPan;

    private Outcome outcome;

    private enum Outcome
    {
        Open,
        ContinueOffered,
        Failed,
        Won,
    }

    public bool HasEnded => isGameOver || isLevelComplete;

    /// <summary>The seconds from the fade to the fail panel.</summary>
    private float FailPanelDelay =>
        currentLevel == Levels.Level18 || Checkpoints.IsReached ? 4
        : currentLevel == Levels.Level10 ? 1
        : 5;

    /// <param name="delay">The seconds until the result is shown.</param>
    public void LevelComplete(float delay)
    {
        if (!TryEnd(Outcome.Won))
            return;
        AdmobAdsManager.Instance?.ShowInterstitial();
        Run(uiManager.ShowLevelCompleteUI(delay));
        var cleared = Math.Max(App.Store.GetInt(StoreKeys.LevelsCleared, 1), 1);
        if (levelNo >= cleared)
            App.Store.SetInt(StoreKeys.LevelsCleared, cleared + 1);
        SoundController.instance?.PlayGameCompleteSound();
    }

    public void LevelFail(string msg, bool isPlayerDetected)
    {
        if (!FailQuietly(msg, FailPanelDelay))
            return;
        AdmobAdsManager.Instance?.ShowInterstitial();
        if (isPlayerDetected)
            SoundController.instance?.PlayAlertSound();
        else
            SoundController.instance?.GameOverSound();
    }

    /// <summary>
    /// Fails with no sound and a delay of the caller's own, as a wrong choice does. False if it is too late.
    /// </summary>
    public bool FailQuietly(string msg, float delay)
    {
        if (!TryEnd(Outcome.Failed))
            return false;
        Run(uiManager.ShowLevelFailUI(msg, delay));
        return true;
    }

    /// <summary>The offer to continue was let go.</summary>
    public void GiveUp()
    {
        if (outcome == Outcome.ContinueOffered)
            outcome = Outcome.Open;
        LevelFail(FailMessages.GaveUp, isPlayerDetected: false);
    }

    private void OfferContinueOrFail(string message)
    {
        if (!level.isCheckpointLevel || !Checkpoints.IsReached)
            LevelFail(message, isPlayerDetected: false);
        else if (TryEnd(Outcome.ContinueOffered))
        {
            uiManager.mainPanel.SetActive(false);
            uiManager.checkpointTimerPage.SetActive(true);
            // Lost for now: the offer to go on is heard as the loss it stands in for.
            SoundController.instance?.GameOverSound();
        }
    }

    private bool TryEnd(Outcome end)
    {
        if (outcome != Outcome.Open)
            return false;
        (outcome, isLevelComplete, isGameOver) = (end, end == Outcome.Won, end != Outcome.Won);
        return true;
    }
}

using Yardbird.Game.Frontend;

namespace Yardbird.Game.Core;

// The screens that interrupt or end a level, and the ways out of them.
public sealed partial class UIManager
{
    private const float SecondsBeforeDeathPan = 2;

    /// <summary>Long enough for the loading cover to be drawn before the load holds up the picture.</summary>
    private const float LoadingCoverSeconds = 0.12f;

    /// <summary>The result or the fail screen is showing, or on its way.</summary>
    public bool IsLevelOver { get; private set; }

    public int Passes => Math.Max(0, App.Store.GetInt(StoreKeys.ContinuePasses));
    public string PassText => $"Passes Left: {Passes}";

    /// <summary>There is a checkpoint to go back to, and a pass to pay with.</summary>
    public bool CanContinue => Passes > 0 && Game is { Checkpoints.IsReached: true };

    /// <summary>Pays at once, so that leaving during the delay loses nothing.</summary>
    public IEnumerable<Wait> ShowLevelCompleteUI(float delay)
    {
        if (!EndLevel())
            yield break;
        NewCheckpointSystem.instance?.Remove();
        if (Game is { } game)
            Pay(game.level);
        yield return Wait.Seconds(delay);
        Game?.playerCharacter.anim.Set(PlayerParameters.Win, false);
        AdmobAdsManager.Instance?.ShowInterstitial();
        levelCompletedPanel.SetActive(true);
    }

    public IEnumerable<Wait> ShowLevelFailUI(string message, float delay)
    {
        if (!EndLevel())
            yield break;
        levelFailText.Text = message;
        yield return Wait.Seconds(SecondsBeforeDeathPan);
        Game?.fader.Require<ScreenFader>().Blink();
        Game?.camPan = true;
        yield return Wait.Seconds(delay);
        levelFailedPanel.SetActive(true);
    }

    public void PauseGame()
    {
        Click();
        SetPaused(true);
    }

    public void ResumeGame() => SetPaused(false);

    /// <summary>Dismisses the next objective, and hands back the controls that its step took away.</summary>
    public void CloseNextDetails()
    {
        Click();
        nextDetailsPanel.SetActive(false);
        if (!IsLevelOver)
            Switch(true, mainPanel, miniMapPanel);
        NextPanel();
    }

    /// <summary>Says that a checkpoint was reached, once for each.</summary>
    public void NextPanel()
    {
        if (Game?.Checkpoints is not { PanelDue: true } keys)
            return;
        checkpointImage.Object.SetActive(true);
        keys.PanelDue = false;
    }

    public void Home()
    {
        Click();
        Run(Leave(() => App.Scenes.Load(SceneNames.MainMenu)));
    }

    public void Next() => Home();

    /// <summary>From the checkpoint, or from the start, which forgets the checkpoint.</summary>
    public void Replay(bool isCheckpoint)
    {
        if (!isCheckpoint)
            Game?.Checkpoints.IsReached = false;
        Run(Leave(App.Scenes.Reload));
    }

    /// <summary>Spends a pass to go back to the checkpoint. Without one the level starts over.</summary>
    public void CheckpointBtn()
    {
        var hasPass = Passes > 0;
        if (hasPass)
        {
            App.Store.SetInt(StoreKeys.ContinuePasses, Passes - 1);
            continuePassText.Text = PassText;
        }
        Replay(isCheckpoint: hasPass);
    }

    /// <summary>Clears the screen for the ending. False if the level has had one already.</summary>
    private bool EndLevel()
    {
        if (IsLevelOver)
            return false;
        Switch(false, mainPanel, miniMapPanel, pauseBtn.Object, checkpointTimerPage);
        Switch(false, startingDetailsPanel, nextDetailsPanel, messageBox, bribeScreen);
        return IsLevelOver = true;
    }

    private void Pay(LevelBehaviour level)
    {
        levelCompleteCashText.Text = $"{level.levelCompleteCash}";
        Constants.AddXP(level.levelXP);
        var cash = (long)App.Store.GetInt(StoreKeys.Cash) + level.levelCompleteCash;
        App.Store.SetInt(StoreKeys.Cash, int.CreateSaturating(cash));
    }

    private void SetPaused(bool paused)
    {
        App.Clock.TimeScale = paused ? 0 : 1;
        pausePanel.SetActive(paused);
        Switch(!paused, miniMapPanel, pauseBtn.Object);
    }

    private IEnumerable<Wait> Leave(Action load)
    {
        miniMapPanel.SetActive(false);
        loadingPanel.SetActive(true);
        yield return Wait.UnscaledSeconds(LoadingCoverSeconds);
        load();
        App.Clock.TimeScale = 1;
    }
}

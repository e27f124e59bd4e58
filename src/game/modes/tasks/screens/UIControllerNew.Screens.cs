namespace Yardbird.Game.Modes;

// The full-screen moments: the briefing before play, the HUD that follows it, the game-over and hostage panels, the
// reward screen that counts the reward up and credits it, and the two ways out.
public sealed partial class UIControllerNew
{
    /// <summary>The balance of the task missions' rewards.</summary>
    public const string DollarsKey = "Dollars";

    private const float PopSeconds = 0.2f;

    /// <summary>The briefing's beats: its panel, then its start button, which grows in.</summary>
    private const float BriefingAfter = 1.5f;
    private const float StartButtonAfter = 2.5f;
    private const float StartButtonGrows = 0.3f;

    /// <summary>The reward screen's beats: its panel, its heading, the total and the line under it, the rows.</summary>
    private const float RewardPanelAfter = 2.5f;
    private const float HeadingAfter = 1;
    private const float HeadingShrinks = 0.05f;
    private const float TotalAfterHeading = 0.5f;
    private const float LineAfterTotal = 0.5f;
    private const float RowsAfterLine = 0.4f;

    /// <summary>The pause after each part of the total has been counted in.</summary>
    private const float CountRests = 0.3f;
    private const float FirstCountRate = 500;
    private const float SecondCountRate = 100;
    private const float HeadingScale = 2.5f;

    public SceneObject levelStartParent = null!;
    public SceneObject startMissionBtn = null!;
    public Label missionDetailText = null!;
    public SceneObject missionCompleteParent = null!;
    public SceneObject gameOverParent = null!;
    public SceneObject levelClearHeading = null!;
    public SceneObject enemiesKilledRow = null!;
    public SceneObject headShotsRow = null!;
    public SceneObject healtBonusRow = null!;
    public SceneObject buttonParent = null!;
    public SceneObject totalRewardParent = null!;
    public Label totalRewardText = null!;
    public Label enemiesKilledVal = null!;
    public Label headShotsVal = null!;
    public Label healthRemainingVal = null!;
    public Label enemiesKilledBonus = null!;
    public Label headShotsBonus = null!;
    public Label healthRemainingBonus = null!;
    public SceneObject centerLine = null!;
    public SceneObject hostageLevelCompleteParent = null!;
    public SceneObject loadingScreen = null!;
    public Button doubleRewardBtn = null!;

    /// <summary>What the reward screen credited, doubled once if the player asks.</summary>
    private int totalRewardEarned;

    /// <summary>Which scene the restart button loads: the one this level is played in.</summary>
    public string restartScene = "";

    /// <summary>
    /// Keeps its own time, because play is held still behind the briefing until its button is pressed.
    /// </summary>
    public IEnumerable<Wait> showLevelStartDetails(string message)
    {
        missionDetailText.Text = message;
        startMissionBtn.LocalScale = Vector3.Zero;
        yield return Wait.UnscaledSeconds(BriefingAfter);
        levelStartParent.SetActive(true);
        yield return Wait.UnscaledSeconds(StartButtonAfter);
        startMissionBtn.SetActive(true);
        startMissionBtn.ScaleTo(1, StartButtonGrows).Unscaled().Eased(Ease.OutBack);
    }

    public IEnumerable<Wait> showHud()
    {
        levelStartParent.SetActive(false);
        ShowPlay(true);
        SetTaskUiPanel();
        if (GameControllerNew.instance is { flashCount: > 0 })
            showFlashBangInstructions();
        yield return Wait.NextFrame;
    }

    public void showGameOver()
    {
        ShowPlay(false);
        gameOverParent.SetActive(true);
    }

    public void showHostageLevelComplete()
    {
        ShowPlay(false);
        hostageLevelCompleteParent.SetActive(true);
    }

    /// <summary>Doubles the reward once: the second half is credited as well as shown.</summary>
    public void doubleReward()
    {
        if (!doubleRewardBtn.Interactable)
            return;
        App.Store.SetInt(DollarsKey, App.Store.GetInt(DollarsKey) + totalRewardEarned);
        totalRewardEarned *= 2;
        totalRewardText.Text = $"{totalRewardEarned}";
        doubleRewardBtn.Interactable = false;
    }

    public void loadMainMenu()
    {
        LeaveFor(SceneNames.MainMenu);
        Frontend.AdsManager.Instance?.ShowBannerAll();
    }

    public void restartLevel() => LeaveFor(restartScene);

    public IEnumerable<Wait> showMissionCompleteUI(
        int enemiesKilled,
        int enemiesReward,
        int headShots,
        int headshotsReward,
        int healthRemaining,
        int healthBonusReward
    )
    {
        var total = 0;
        ShowPlay(false);
        yield return Wait.Seconds(RewardPanelAfter);
        missionCompleteParent.SetActive(true);
        enemiesKilledVal.Text = $"{enemiesKilled}";
        enemiesKilledBonus.Text = $"{enemiesReward}";
        headShotsVal.Text = $"{headShots}";
        headShotsBonus.Text = $"{headshotsReward}";
        healthRemainingVal.Text = $"{healthRemaining}%";
        healthRemainingBonus.Text = $"{healthBonusReward}";
        yield return Wait.Seconds(HeadingAfter);
        levelClearHeading.LocalScale = Vector3.One * HeadingScale;
        levelClearHeading.SetActive(true);
        levelClearHeading.ScaleTo(1, HeadingShrinks);
        yield return Wait.Seconds(TotalAfterHeading);
        yield return PopIn(totalRewardParent, then: LineAfterTotal);
        yield return PopIn(centerLine, then: RowsAfterLine);
        yield return PopIn(enemiesKilledRow, then: PopSeconds);
        foreach (var step in CountUp(() => total, value => total = value, enemiesReward, FirstCountRate))
            yield return step;
        yield return Wait.Seconds(CountRests);
        yield return PopIn(headShotsRow, then: PopSeconds);
        total += headshotsReward;
        totalRewardText.Text = $"{total}";
        yield return Wait.Seconds(CountRests);
        yield return PopIn(healtBonusRow, then: PopSeconds);
        var target = total + healthBonusReward;
        foreach (var step in CountUp(() => total, value => total = value, target, SecondCountRate))
            yield return step;
        yield return Wait.Seconds(CountRests);
        PopIn(buttonParent, then: 0);
        totalRewardEarned = total;
        App.Store.SetInt(DollarsKey, App.Store.GetInt(DollarsKey) + total);
    }

    /// <summary>Counts the total shown up to a target at so much a second, with the counter's sound.</summary>
    private IEnumerable<Wait> CountUp(Func<int> total, Action<int> set, int target, float rate)
    {
        counterSound.Play();
        float running = total();
        while (total() != target)
        {
            running = Scalar.MoveTowards(running, target, rate * DeltaTime);
            set((int)running);
            totalRewardText.Text = $"{total()}";
            yield return Wait.NextFrame;
        }
        counterSound.Stop();
    }

    /// <summary>Scales an object up from nothing with a little overshoot, and waits so long after.</summary>
    private Wait PopIn(SceneObject item, float then)
    {
        item.LocalScale = Vector3.Zero;
        item.SetActive(true);
        item.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        return Wait.Seconds(then);
    }

    /// <summary>Every way off a panel lets time run again, whichever screen froze it.</summary>
    private void LeaveFor(string scene)
    {
        btnClick.Play();
        loadingScreen.SetActive(true);
        App.Clock.TimeScale = 1;
        App.Scenes.Load(scene);
    }
}

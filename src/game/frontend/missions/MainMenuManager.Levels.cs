namespace Yardbird.Game.Frontend;

// Which missions are open, and which is chosen.
public sealed partial class MainMenuManager
{
    /// <summary>The alpha of a label that can't be chosen.</summary>
    public const float LockedAlpha = 50 / 255f;

    public List<LevelBtnController> levelBtns = [];
    public List<LevelChecks> checks = [];

    /// <summary>The chosen mission's number, less one.</summary>
    public int currentIndex { get; private set; }

    /// <summary>The furthest mission that is open.</summary>
    public int currentLevel => Math.Clamp(Store.GetInt(StoreKeys.LevelsCleared), 1, levelBtns.Count);

    /// <summary>The checkpoint at which the chosen mission would begin, or 0 for its start.</summary>
    public int StartingCheckpoint =>
        KeysOf(currentIndex + 1) is { IsReached: true, FromStart: false } keys ? Math.Max(1, keys.ResumedTask) : 0;

    public event Action? SelectionChanged;

    public bool IsOpen(int level) => level >= 1 && level <= currentLevel && levelBtns[level - 1].hasMission;

    public void SelectLevel(int lvlNumber)
    {
        KeysOf(lvlNumber).FromStart = true;
        Highlight(lvlNumber);
        Pick(lvlNumber);
    }

    public void SelectLevelCheckpoint(int lvlNumber)
    {
        KeysOf(lvlNumber).FromStart = false;
        Pick(lvlNumber);
    }

    /// <summary>Outlines one checkpoint of the chosen mission.</summary>
    public void HighlightCheckpoint(int index)
    {
        foreach (var (i, point) in checks[currentIndex].points.Index())
            point.Enabled = i == index;
    }

    public void CheckUnlockedLevels()
    {
        foreach (var (i, button) in levelBtns.Index())
            button.ShowOpen(IsOpen(i + 1));
    }

    private CheckpointKeys KeysOf(int level) => new(Store, level);

    private void Pick(int level)
    {
        Store.SetInt(StoreKeys.LevelSelected, level);
        SoundController.instance?.PlayLevelClickMusic();
        SelectionChanged?.Invoke();
    }

    private void Highlight(int level)
    {
        currentIndex = level - 1;
        var hasProgress = KeysOf(level).IsTaskDone(1) || KeysOf(level).IsTaskDone(2);
        foreach (var (i, button) in levelBtns.Index())
        {
            button.outline.Enabled = i == currentIndex;
            checks[i].points.ForEach(point => point.Enabled = i == currentIndex && hasProgress);
        }
    }

    /// <summary>Offers the mission that was chosen last or, straight after a win, the one that it opened.</summary>
    private void RestoreSelection()
    {
        var seen = App.Shared<SeenProgress>();
        var hasAdvanced = currentLevel > seen.Furthest;
        seen.Furthest = currentLevel;

        var stored = Store.GetInt(StoreKeys.LevelSelected);
        var level = IsOpen(stored) && !hasAdvanced ? stored : Enumerable.Range(1, currentLevel).Last(IsOpen);
        if (hasAdvanced || level != stored)
            KeysOf(level).FromStart = true;
        Store.SetInt(StoreKeys.LevelSelected, level);
        Highlight(level);
    }

    /// <summary>The outlines of one mission's checkpoint buttons.</summary>
    public sealed record LevelChecks(List<Outline> points);

    private sealed class SeenProgress
    {
        public int Furthest { get; set; } = int.MaxValue;
    }
}

/*
 * Looks up what a level pays, keeps the player's level and experience in the save, and fills the
 * pop-up at the end of a level. GameWon passes the saved level to OnGameOver, which posts the
 * experience first and then writes the texts. Levels count from 1 while the list counts from 0,
 * and Design does the conversion.
 */
namespace Yardbird.Game.Frontend;

/// <summary>What each level pays, and the pop-up that reports it. Levels count from 1.</summary>
public sealed class EconomyManager : Component
{
    private const string LevelKey = "CurrentLevel";
    private const string ExperienceKey = "XP";
    private const string ExperienceLevelKey = "XPLevel";
    private const int ReplayDivisor = 4;

    /// <summary>One record for each level.</summary>
    public IReadOnlyList<Economy> economymanager = [];

    /// <summary>The experience needed to leave each experience level.</summary>
    public IReadOnlyList<int> LevelXPThreshold = [];
    public PopUp popup = null!;

    public override int Order => RunOrder.Service;

    public int GetCurrentLevel() => App.Store.CountOf(LevelKey);

    public void SetCurrentLevel(int Level) => App.Store.SetInt(LevelKey, Level);

    public void IncrementLevel() => App.Store.Add(LevelKey, 1);

    public int GetCurrentXPLevel() => App.Store.CountOf(ExperienceLevelKey);

    public int TotalXpforLevel(int Level) => Design(Level).LevelXP + Design(Level).KillXP;

    public int GoldforThisLevel(int Level) => Design(Level).Gold;

    public int ScoreforThisLevel(int Level) => Design(Level).Score;

    /// <summary>The full amount the first time that it is asked for, and a quarter ever after.</summary>
    public int CashforThisLevel(int Level)
    {
        // Asking is what marks the level as paid, so a second call gets the quarter even within
        // the same run. Whole division drops the rest: 250 becomes 62.
        var paidKey = $"Replay_{Level}";
        if (App.Store.Has(paidKey))
            return Design(Level).Cash / ReplayDivisor;
        App.Store.SetString(paidKey, "true");
        return Design(Level).Cash;
    }

    /// <summary>
    /// Summed from the enemy list, not taken from the KillXP of the level's design: 10 enemies at 5
    /// and 2 at 20 give 90.
    /// </summary>
    public int KillXP(int CurrentLevel) =>
        economymanager[CurrentLevel - 1].enemy.Sum(kind => kind.XP * kind.CountPerLevel);

    public void PostXP(int XP)
    {
        App.Store.Add(ExperienceKey, XP);
        // Past the end of the list the last threshold serves for the higher levels. The list must
        // not be empty, or Clamp throws.
        var needed = LevelXPThreshold[Math.Clamp(GetCurrentXPLevel(), 0, LevelXPThreshold.Count - 1)];
        if (App.Store.GetInt(ExperienceKey) < needed)
            return;
        // What is over the threshold is kept. One call grants at most one level: 250 against a
        // threshold of 100 leaves 150, which counts at the next call.
        App.Store.Add(ExperienceKey, -needed);
        App.Store.Add(ExperienceLevelKey, 1);
    }

    public void OnGameOver(int Level)
    {
        var experience = TotalXpforLevel(GetCurrentLevel());
        popup.PopUpObject.SetActive(true);
        // Must come before the texts, so that they show the experience level just reached.
        PostXP(experience);
        popup.Coin.Text = $"{GoldforThisLevel(Level)}";
        popup.Cash.Text = $"{CashforThisLevel(Level)}";
        popup.XP.Text = $"{TotalXpforLevel(Level)}";
        popup.Level.Text = $"{GetCurrentXPLevel()}";
        popup.LevelNumber.Text = $"{GetCurrentLevel()}";
        popup.LevelBar.Text = $"Level  {GetCurrentXPLevel()}";
        popup.XPBar.Text = $"XP     {experience}";
    }

    public void GameWon() => OnGameOver(GetCurrentLevel());

    public void HidePopUp() => popup.PopUpObject.SetActive(false);

    public void OnButtonKill(int Level) => App.Log.Info($"Kill Reward = {CashforThisLevel(Level)}");

    protected override void OnCreated()
    {
        // When this returns false, the buttons are left without their handlers.
        if (!this.StayForTheRun())
            return;
        popup.Home.OnClick(HidePopUp);
        popup.Replay.OnClick(HidePopUp);
    }

    protected override void OnStarted()
    {
        // A new save starts both at 1, because a current level of 0 would make Design look up
        // index -1. Values already saved are kept.
        foreach (var key in (string[])[LevelKey, ExperienceLevelKey])
            if (!App.Store.Has(key))
                App.Store.SetInt(key, 1);
    }

    /// <summary>
    /// Valid from 1 up to the number of records; anything else throws.
    /// </summary>
    private LevelDesign Design(int level) => economymanager[level - 1].Leveldesign;

    public sealed record Economy(IReadOnlyList<Enemy> enemy, LevelDesign Leveldesign);

    public sealed record Enemy(int CountPerLevel, int XP);

    public sealed record LevelDesign(int Gold, int Cash, int Score, int LevelXP, int KillXP);

    public sealed record PopUp(
        SceneObject PopUpObject,
        Label Coin,
        Label Cash,
        Label XP,
        Label Level,
        Label LevelBar,
        Label XPBar,
        Label LevelNumber,
        Button Home,
        Button Replay
    );
}

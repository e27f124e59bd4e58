using Yardbird.Content.Screens;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend.Economy;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(300, 1, "LVL 2", 76f / 348)]
    [InlineData(100, 3, "LVL 3", 100f / 472)]
    [InlineData(-5, -9, "LVL 1", 0)]
    public void TheBadgeKeepsExperienceBeyondALevel(int experience, int level, string text, float fill)
    {
        using var menu = new Counter(app => ExperienceBadge.Add(app.World.Canvas("Menu")));
        menu.Save.SetInt("XP", experience);
        menu.Save.SetInt("LevelXP", level);
        Assert.Equal([text], menu.Start().Texts);
        Assert.Equal(fill, menu.App.World.First<XPLevelHandler>()!.xpText.Fill, 0.001f);
    }

    [Fact]
    public void ALevelPaysInFullOnlyOnce()
    {
        using var menu = new Counter(EconomyServices.Add).Start();
        var economy = menu.App.World.First<EconomyManager>()!;
        economy.IncrementLevel();
        economy.GameWon();
        Assert.Contains("250", menu.Texts);
        economy.GameWon();
        Assert.Contains("62", menu.Texts);
        menu.Click("Home");
        Assert.Empty(menu.Texts);

        economy.PostXP(100);
        Assert.Equal((2, 15), (economy.GetCurrentXPLevel(), menu.Save.GetInt("XP")));
    }

    [Fact]
    public void ScoresFollowTheStageAndWinsAreSetAgainstFails()
    {
        using var menu = new Counter(EconomyServices.Add).Start();
        var (scores, levels) = (menu.App.World.First<ScoreManager>()!, LevelManager.Instance!);
        foreach (var stage in (int[])[10, 13])
        {
            GameController.Instance.SelectedLevel = stage;
            scores.SetScoresAccordingToLevel();
            Array.ForEach([1, 1, 7], scores.SetScores);
            scores.calculateScores();
            Assert.Equal(100, scores.getTotalScore());
        }

        Array.ForEach([4, 4, 4, 4, 4], levels.PostAWin);
        Assert.Equal(1, levels.GetWinFailRatio(4));
        Array.ForEach([4, 4], levels.PostAFail);
        Assert.Equal(2, levels.GetWinFailRatio(4));
    }
}

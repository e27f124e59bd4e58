using System.Globalization;
using Yardbird.Content.Scenes;
using Yardbird.Content.Screens;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend.Economy;

public sealed class BonusTests
{
    [Fact]
    public void TheDailyBonusGoesRoundTheWeekOneDayAtATime()
    {
        using var menu = DailyBonus().Start();
        menu.Click("Close");
        menu.Start().Click("Day 1");
        menu.Press(Key.Enter);
        Assert.Equal(100, menu.Coins);
        Assert.Empty(menu.Start(hoursLater: 23).Texts);
        Assert.True(menu.Start(hoursLater: 2).Offers("Day 2"));

        for (var day = 2; day <= 7; day++)
        {
            Assert.False(menu.Start(hoursLater: 100).Offers("Day 1"));
            menu.Press(Key.Enter);
        }
        Assert.Equal(2650, menu.Coins);
        Assert.True(menu.Start(hoursLater: 25).Offers("Day 1"));
    }

    [Theory]
    [InlineData(-23, false)]
    [InlineData(-25, true)]
    [InlineData(500, false)]
    [InlineData(null, true)]
    public void AnOldOrUnreadableDateIsUnderstood(int? hours, bool isDue)
    {
        using var menu = DailyBonus();
        var date = hours is { } offset ? menu.Calendar.Now.AddHours(offset).ToString(CultureInfo.CurrentCulture) : "?";
        menu.Save.SetInt("HasLogin", 0);
        menu.Save.SetInt("CurrentGiftCollected", -7);
        menu.Save.SetString("LoginDayTime", date);
        Assert.Equal(isDue, menu.Start().Offers("Day 1"));
    }

    [Theory]
    [InlineData(0.25, "Collect in \n1h:45m:0s", 50)]
    [InlineData(1.5, "Collect in \n30m:0s", 50)]
    [InlineData(2, "50 Coins", 100)]
    [InlineData(24.5, "50 Coins", 100)]
    public void FreeCoinsComeTwoHoursAfterTheLastWerePaid(double hours, string caption, int coins)
    {
        using var menu = FreeCoins();
        menu.Save.SetString("NowDate", $"{long.MaxValue / 2}");
        menu.Start().Click("Handout");
        Assert.Contains(caption, menu.Start(hours).Texts);
        menu.Click("Handout");
        Assert.Equal(coins, menu.Coins);
        Assert.Equal(coins == 50, menu.Texts.Any(text => text.StartsWith("Come back in", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheVideoPaysWithoutStartingTheWait()
    {
        using var menu = FreeCoins().Start();
        menu.WatchVideo();
        menu.Click("OK", "Handout");
        Assert.Equal(150, menu.Coins);
    }

    [Fact]
    public void ALuckyLevelPaysWhatItSaysAndOnlyOnce()
    {
        using var level = LuckyLevel(6, isCleared: true).Start();
        level.Click("Lucky bonus");
        (string Name, string Key)[] prizes =
        [
            ("mediKit", "MedicPackCount"),
            ("missile", "MissilesCount"),
            ("air strike", "AirStrikeCount"),
        ];
        var given = Assert.Single(prizes, prize => level.Save.GetInt(prize.Key) == 1);
        Assert.Contains($"You have been awarded with 1 {given.Name}", level.Texts);

        Assert.Contains("on Levl:9", level.Start().Texts);
        Assert.False(level.Offers("Lucky bonus"));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(5, true)]
    public void TheLuckyBonusIsLockedUntilItsLevelIsCleared(int selected, bool isCleared)
    {
        using var level = LuckyLevel(selected, isCleared).Start();
        Assert.Contains("on Levl:6", level.Texts);
        Assert.False(level.Offers("Lucky bonus"));
    }

    private static Counter DailyBonus() => new(app => DailyBonusScreen.Add(app.World.Canvas("Menu")));

    private static Counter FreeCoins() =>
        new(app =>
        {
            AdvertServices.Add(app);
            FreeCoinsScreen.Add(app.World.Canvas("Menu")).SetActive(true);
        });

    private static Counter LuckyLevel(int selected, bool isCleared) =>
        new(app =>
        {
            GameController.Instance.SelectedLevel = selected;
            LuckyLevelCard.Add(app.World.Canvas("Menu"), isCleared);
        });
}

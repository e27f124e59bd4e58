/*
 * Plays the main menu with keys and clicks, then reads the balances off the screen as a player
 * would see them. Both tests begin with Menu, which answers Allow, and then wait for Collect: one
 * takes the bonus with Enter, the other leaves it with Escape to reach the level pages. Balance
 * finds a purse's chip by name and itself asserts that the chip draws that purse's name and icon.
 */
using Yardbird.Content.Screens;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Content.Scenes.Menu;

/// <summary>The four balances as the menus show them: each under its own name, and a reward in its own.</summary>
public sealed class PurseTests
{
    [Fact]
    public void The_daily_bonus_shows_its_coins_landing_in_the_purse_that_they_are_paid_into()
    {
        using var app = Menu();
        app.PlayUntil(() => app.Ui.FindButton("Collect") is { IsUsable: true });
        Assert.Equal("0", Balance(app, Purse.Coins));

        app.Tap(Key.Enter);
        app.PlaySeconds(0.5f);
        Assert.Equal("100", Balance(app, Purse.Coins));
        Assert.Equal(100, app.Store.GetInt("TotalCoins"));
    }

    [Fact]
    public void Each_kind_of_level_has_its_own_purse_under_its_own_name_and_icon()
    {
        using var app = Menu();
        app.PlayUntil(() => app.Ui.FindButton("Collect") is { IsUsable: true });
        app.Tap(Key.Escape);
        (string Page, Purse Purse)[] pages =
        [
            ("Missions", Purse.Cash),
            ("Prison escape", Purse.Coins),
            ("Task missions", Purse.Dollars),
            ("Cover shooter", Purse.Bounty),
        ];
        foreach (var (page, purse) in pages)
        {
            app.Click(page);
            app.PlaySeconds(1);
            // The escape's page welcomes a new player first.
            if (app.Ui.FindButton("OK") is { IsUsable: true })
                app.Click("OK");
            using var scope = app.Enter();
            Assert.True(Balance(app, purse) is not null, $"The {page} page shows no {purse.Name}.");
        }
        // Were two pages to share a name, Distinct would leave three.
        Assert.Equal(4, pages.Select(page => page.Purse.Name).Distinct().Count());
        Assert.Equal(4, pages.Select(page => page.Purse.Icon).Distinct().Count());
    }

    private static App Menu()
    {
        var app = Dev.Hosts.Start(SceneNames.MainMenu);
        app.PlayUntil(() => app.Ui.FindButton("Allow") is { IsUsable: true });
        app.Tap(Key.Enter);
        return app;
    }

    /// <summary>What the purse of that name shows, where one is shown.</summary>
    private static string? Balance(App app, Purse purse)
    {
        using var scope = app.Enter();
        // With no match the default value comes back, whose Element is null, and that is how a
        // purse not on show is told.
        var chip = app.Ui.Shown<Panel>().LastOrDefault(shown => shown.Element.Object.Name == purse.Name);
        if (chip.Element is null)
            return null;
        var words = chip.Element.Object.AllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(purse.Name, words);
        Assert.Contains(purse.Icon, chip.Element.Object.AllInChildren<Image>().Select(image => image.Sprite!.Icon));
        // The amount is read as the last label in the chip, so a label added after it would break
        // both tests.
        return words.Last();
    }
}

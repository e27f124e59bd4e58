/*
 * Goes from the menu into shooter level 2, wins it and returns, all in one visit, so that the
 * choice, the cash and the page that shows it share one store.
 */
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Tools;

/// <summary>The road from the menu into a cover-shooter level and back, as a player clicks it.</summary>
public sealed class ShooterRoadTests
{
    [Fact]
    public void The_shooter_page_leads_into_the_chosen_level_and_a_won_level_back_to_the_menu_and_its_cash()
    {
        using var visit = new Visit(new KeyValueStore());
        visit.ReachMenu();
        var walkthrough = Walkthrough.Of("shooter-2")!;
        walkthrough.ChooseIn(visit);
        Assert.Equal(SceneNames.CoverShooter, visit.App.Scenes.Active!.Name);
        Assert.Equal(2, visit.App.Store.GetInt(ShooterKeys.Level));

        // Game hands over the app already running, so the win is paid into this visit's store, not
        // a new one's.
        Assert.Equal(Verdict.Won, Autoplay.Play(walkthrough, new RunOptions { Game = visit.App }).Ending.Verdict);
        Assert.Equal(550, visit.App.Store.GetInt(STREXUIController.TotalCashKey));
        walkthrough.ReturnToMenu(visit);
        Assert.Equal(SceneNames.MainMenu, visit.App.Scenes.Active!.Name);

        // The page is opened again to see that the 550 is shown as well as stored.
        visit.Click("Cover shooter");
        visit.Settle();
        Assert.True(visit.Sees("550"), string.Join(" | ", visit.App.Ui.ShownTexts()));
    }
}

/*
 * Plays two visits on one save folder and checks that the second finds what the first left.
 * PlayAndQuit answers the consent question, collects coins, wins a mission, buys and earns items,
 * quits, and returns the amounts owned. The test then reopens the folder and compares the store
 * and the texts on screen with them.
 */
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Tools;

/// <summary>A new player's first run and their second, on a real save folder.</summary>
public sealed class FirstEveningTests : IDisposable
{
    private const string Coins = "TotalCoins";

    /// <summary>
    /// Both visits read the amounts in this order, so they can be compared by position.
    /// </summary>
    private static readonly string[] Possessions =
    [
        Coins,
        StoreKeys.Cash,
        StoreKeys.MediKits,
        StoreKeys.SmokeGrenades,
        StoreKeys.LevelsCleared,
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yardbird");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_is_answered_won_bought_and_earned_by_clicks_is_there_after_a_restart()
    {
        // The first visit and its store are disposed when this returns, before the same folder is
        // opened again.
        var owned = PlayAndQuit();

        using var save = KeyValueStore.Open(folder.FullName);
        using var visit = new Visit(save);
        visit.WaitForScene(SceneNames.MainMenu);
        visit.App.PlaySeconds(3);

        // Time has passed for a dialog to open, so none here means that consent isn't asked for
        // again.
        Assert.Null(visit.App.World.First<Modal>());
        Assert.True(visit.App.Consent.IsGranted);
        Assert.Equal(owned, Possessions.Select(key => save.GetInt(key)));
        Assert.Contains($"{save.GetInt(StoreKeys.SmokeGrenades)}", visit.App.Ui.ShownTexts());
        // Cash is shown with thousands separators, so "1,200" has to match 1200.
        Assert.Contains(
            $"{save.GetInt(StoreKeys.Cash)}",
            visit.App.Ui.ShownTexts().Select(text => text.Replace(",", ""))
        );
        visit.Click("Store");
        visit.Settle();
        Assert.Contains($"{save.GetInt(StoreKeys.MediKits)}", visit.App.Ui.ShownTexts());
    }

    private int[] PlayAndQuit()
    {
        using var save = KeyValueStore.Open(folder.FullName);
        using var visit = new Visit(save);
        visit.Click("Allow");
        Assert.Equal(100, Gain(Coins, () => visit.Click("Collect", "Close")));
        visit.ReachMenu();

        Assert.Equal(1, Gain(StoreKeys.LevelsCleared, WinFirstMission));

        visit.Click("Store");
        // Read after the mission, so that only the purchase lies between the two amounts.
        var cash = save.GetInt(StoreKeys.Cash);
        Assert.Equal(1, Gain(StoreKeys.MediKits, () => visit.Click("Buy Medical kits x1", "Back")));
        Assert.Equal(cash - 100, save.GetInt(StoreKeys.Cash));

        Assert.Equal(1, Gain(StoreKeys.SmokeGrenades, () => visit.Click("Free smoke", "Collect")));

        visit.Click("Exit", "Quit");
        Assert.True(visit.App.WantsToQuit);
        // Copied into an array now, because a lazy query would read the store after it was
        // disposed.
        return [.. Possessions.Select(key => save.GetInt(key))];

        // Returns the change in a stored number over the action, so the checks don't depend on
        // what was owned before.
        int Gain(string key, Action act)
        {
            var before = save.GetInt(key);
            act();
            return save.GetInt(key) - before;
        }

        void WinFirstMission()
        {
            var mission = Walkthrough.Of("mission-1")!;
            var report = visit.Play(mission);
            Assert.True(report.IsWon, report.ToString());
            // The store is opened from the menu next, so the mission's result has to be left
            // first.
            mission.ReturnToMenu(visit);
        }
    }
}

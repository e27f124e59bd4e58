/*
 * Plays the front end from the loader through the menu, the store and the mission choice, mainly
 * by clicking captions as a player would. Open starts the app with an optional prepared save,
 * answers the consent question and clears pop-ups until the first page is usable. Click then
 * follows a path of captions, and the tests read the active scene, the controller or the store.
 * The grant test needs no menu and works on a bare app's store.
 */
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Frontend;

public class MissionsMenuTests
{
    private const string FilmSeen = "HasAnimationPlayed";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachFirstGrantComesOnceInEitherOrder(bool cashFirst)
    {
        using var app = TestApp.Empty();
        var store = app.Store;
        // With cashFirst the order is cash, supplies, cash, supplies; without it, supplies, cash,
        // supplies. Each grant is thus repeated in at least one of the orders.
        if (cashFirst)
            FirstRun.GrantCash(store);
        FirstRun.GrantSupplies(store);
        // Emptied between the grants, so a second helping of supplies would show as a number other
        // than 0.
        store.SetInt(StoreKeys.SmokeGrenades, 0);
        FirstRun.GrantCash(store);
        FirstRun.GrantSupplies(store);

        string[] keys =
        [
            StoreKeys.Cash,
            StoreKeys.LevelsCleared,
            StoreKeys.ContinuePasses,
            StoreKeys.SmokeGrenades,
            "FirstTime",
        ];
        Assert.Equal([500, 1, 3, 0, 1], keys.Select(key => store.GetInt(key)));
    }

    [Fact]
    public void TheFirstMissionIsEnteredThroughTheFilmWhichSkipEndsAndLaterOnesGoStraightIn()
    {
        using var app = Open();
        Click(app, "Play");
        Assert.Equal(SceneNames.MissionIntro, app.Scenes.Active!.Name);

        Click(app, "Skip");
        app.PlayUntil(() => app.Scenes.Active!.Name == SceneNames.Mission, withinSeconds: 2);
        // Going home and pressing Play again must skip the film, which has now been seen.
        app.Step(app.Hud.Home);
        app.PlayUntil(() => app.Offers("Play"), withinSeconds: 3);
        Click(app, "Play");
        Assert.Equal(SceneNames.Mission, app.Scenes.Active!.Name);
    }

    [Fact]
    public void OnlyOpenMissionsThatExistCanBeChosenAndHomeLeadsBack()
    {
        using var app = Open(store =>
        {
            // No mission has the number 999, so the menu must not trust the saved value, and Play
            // still has to enter level 1.
            store.SetInt(StoreKeys.LevelSelected, 999);
            // Marks the film as seen, so that Play leads straight to the mission.
            store.SetInt(FilmSeen, 1);
        });
        Click(app, "Choose mission");
        Assert.True(app.Offers("Mission 1"));
        Assert.False(app.Offers("Mission 2"));
        Assert.False(app.Offers("Checkpoint 1"));

        Click(app, "Play");
        Assert.Equal(1, app.Controller.levelNo);
        app.Step(app.Hud.Home);
        app.PlayUntil(() => app.Offers("Choose mission"), withinSeconds: 2);
    }

    [Fact]
    public void ACheckpointButtonResumesAndTheTileStartsOver()
    {
        using var app = Open(store =>
        {
            store.SetInt(StoreKeys.LevelSelected, 1);
            store.SetInt(FilmSeen, 1);
            MissionChoice.ResumeAfter(store, 1);
        });
        var keys = new CheckpointKeys(app.Store, 1);
        Click(app, "Choose mission", "Mission 1");
        // Choosing the tile sets the mission to start over although the save holds checkpoint 1;
        // the checkpoint's own button then turns it back into a resume.
        Assert.True(keys.FromStart);
        Assert.False(app.Offers("Checkpoint 2"));

        Click(app, "Checkpoint 1");
        Assert.Contains(app.Ui.ShownTexts(), text => text.EndsWith("FROM CHECKPOINT 1"));
        Click(app, "Play");
        Assert.True(app.Controller.IsResumed);
    }

    [Fact]
    public void TheStoreSellsFromTheCashThatIsThereNow()
    {
        using var app = Open();
        // One short of the price of 150. The cash is then raised with the page still open, so the
        // purchase must read the store at the click and not when the page was built.
        app.Store.SetInt(StoreKeys.Cash, 149);
        Click(app, "Store", "Armour", "Buy Armour x1");
        Assert.Contains("Not enough cash", app.Ui.ShownTexts());

        app.Store.SetInt(StoreKeys.Cash, 150);
        Click(app, "Buy Armour x1");
        Assert.Contains("Armors Bought Successfully !!", app.Ui.ShownTexts());
        Assert.Equal((0, 1), (app.Store.GetInt(StoreKeys.Cash), app.Store.GetInt(StoreKeys.Armour)));

        app.Strike(Key.Escape);
        // The first Escape only backs out of what is open in the store; the question whether to
        // quit may come only after another.
        Assert.False(app.Offers("Quit"));
        app.PlaySeconds(0.5f);
        app.Strike(Key.Escape);
        app.PlayUntil(() => app.Offers("Quit"), withinSeconds: 1);
    }

    [Fact]
    public void PopUpsComeOneAtATime()
    {
        using var app = Open();
        var canvas = app.World.Canvas("Pop-ups");
        var (first, second) = (canvas.Group("A").Modal().Hidden().Object, canvas.Group("B").Modal().Hidden().Object);
        // Both are asked for in the same step, so the second has to wait, and it comes up by
        // itself once the first is hidden.
        app.Step(() => Array.ForEach([first, second], PopUpQueue.Show));
        Assert.Equal((true, false), (first.IsActive, second.IsActive));
        app.Step(() => first.SetActive(false));
        Assert.True(second.IsActive);
    }

    [Fact]
    public void TheInmateFellsTheGuardAndEndsOnTheBench()
    {
        using var app = Open();
        var play = app.World.First<PalyerControl_Mainmenu>()!;
        var head = play.Stealth_Aim.Find(ObjectNames.Head)!;
        // A head below half a metre is how the test knows that the guard is down.
        app.PlayUntil(() => head.Position.Y < 0.5f, withinSeconds: 12);
        app.PlayUntil(() => play.sittingCheck, withinSeconds: 42);
        // He may still be up to 1 m off when the sitting begins, but four seconds later he must
        // have settled within 5 cm.
        Assert.True(play.Object.DistanceTo(play.EndPosSitting) < 1);
        app.PlaySeconds(4);
        Assert.True(play.Object.DistanceTo(play.EndPosSitting) < 0.05f);
    }

    /// <summary>From the loader to the first page, with every pop-up dismissed.</summary>
    private static App Open(Action<KeyValueStore>? save = null)
    {
        var app = Hosts.Start(GameScenes.First, choose: save);
        app.Consent.Answer(false);
        app.PlaySeconds(1.5f);
        // Stops as soon as the menu can be used, or after five rounds, in which case the first
        // click of the test reports the missing button.
        for (var tries = 0; tries < 5 && !app.Offers("Choose mission"); tries++)
        {
            // A reward that can be collected is taken before Escape is pressed for whatever else
            // is open.
            if (app.Offers("Collect"))
                Click(app, "Collect");
            app.Strike(Key.Escape);
            app.PlaySeconds(0.5f);
        }
        return app;
    }

    private static void Click(App app, params string[] captions)
    {
        foreach (var caption in captions)
        {
            // Checked first so that a failure names the caption; the half second after each click
            // lets the next page arrive before its button is looked for.
            Assert.True(app.Offers(caption), caption);
            app.Input.ClickAt(app.Ui.FindButton(caption)!.Pixel);
            app.PlaySeconds(0.5f);
        }
    }
}

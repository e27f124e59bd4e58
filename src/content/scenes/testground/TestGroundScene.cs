using Yardbird.Content.Missions;

namespace Yardbird.Content.Scenes.TestGround;

/// <summary>
/// A yard in which to try the state-machine guard and his twin, the chase camera on the one, and the other cameras and
/// look controllers on a walker of their own, with the aids that show what can't be seen.
/// </summary>
internal static class TestGroundScene
{
    /// <summary>Belongs to no mission, so that no mission's own rules play here.</summary>
    private const int NoMission = 0;

    private const int Minutes = 60;

    /// <summary>Over the player's camera, and under the cameras of films.</summary>
    private const int ViewPriority = 5;

    /// <summary>Over the HUD, under its dialogs.</summary>
    private const int CanvasOrder = 50;

    public static void Build(App app)
    {
        TestGroundYard.Place(app);
        var premises = new Premises(new Dictionary<Doorway, Gate>(), rain: null);
        var level = MissionScene.Stage(app, NoMission, premises, TestGroundYard.Start);
        level.Hud.ShowMap(
            level.Player.Object,
            Rect.CentredOn(default, new(2 * TestGroundYard.HalfWidth + 4)),
            _ => TestGroundYard.Plan
        );
        level.Brief("Give the guards the slip, and try each view.", Minutes, cash: 0, xp: 0);
        level.StartAt(TestGroundYard.Start);
        app.Stage.Atmosphere = TimeOfDay.Day.Atmosphere;

        var canvas = app.World.Canvas("Test ground", CanvasOrder);
        var shown = canvas.Group("Shown").SeenWhile(() => !level.Hud.Ui.IsLevelOver && app.Clock.TimeScale > 0);
        var chest = level.Player.Figure.Rig[HumanBone.Chest];
        var machine = TestGuards.PostMachine(app, level.Root, chest);
        var twin = TestGuards.PostTwin(app, level.Root, chest);
        TestGuards.Tag(shown, machine.Object, "State machine", () => $"{machine.enemyState}");
        TestGuards.Tag(shown, twin.Object, "Twin", () => $"{twin.enemyState}");
        level.Hud.Ui.Object.Add(new CanvasController { coolDownText = AddTwinsCoolDown(shown) });

        var walker = new StandAloneWalker(
            app,
            shown,
            level.Point("Walker start", TestGroundYard.WalkerStart),
            level.Root
        );
        var column = shown.Column(spacing: 6).Sized(230, 0).At(Anchor.Left, Plates.Margin, 10);
        var views = new TestViews(level, walker, TestGuards.AddChaseCamera(machine, ViewPriority), column);
        walker.OrbitLens.Priority = walker.EyesLens.Priority = ViewPriority;
        AddWalkerKeys(column, walker, views);
        EditorAids.AddSwitch(app, column).Tall(TestViews.ButtonHeight);
        app.World.Create("Opening").Add(new Opening());
    }

    /// <summary>The twin's cool-down stands under the mission's, which the other guard counts down.</summary>
    private static Label AddTwinsCoolDown(UiElement parent) =>
        parent
            .Column(6)
            .Sized(560, 0)
            .At(Anchor.Top, y: 150)
            .Notice(Icons.Clock, TestGroundYard.Rounds.TwinColour)
            .Hidden();

    /// <summary>Whether the walker's own buttons work him, or the Shift and Control keys do.</summary>
    private static void AddWalkerKeys(UiElement column, StandAloneWalker walker, TestViews views)
    {
        const string OwnButtons = "His buttons",
            Keyboard = "Shift, Ctrl";
        var button = column.PlainButton(OwnButtons, Icons.Hand, Key.I).Tall(TestViews.ButtonHeight);
        var caption = button.Object.GetInChildren<Label>()!;
        button.OnClick(() =>
        {
            var own = caption.Text != OwnButtons;
            walker.UseOwnButtons(own);
            caption.Text = own ? OwnButtons : Keyboard;
        });
        button.ShownWhile(() => views.IsOnWalker);
    }

    /// <summary>The test ground needs no briefing: play begins with the scene.</summary>
    private sealed class Opening : Component
    {
        protected override void OnStarted() => GameManager.Current.StartGame();
    }
}

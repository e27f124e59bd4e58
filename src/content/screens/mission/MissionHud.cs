namespace Yardbird.Content.Screens;

/// <summary>Everything on the screen in a mission, from back to front, wired to its <see cref="UIManager"/>.</summary>
public sealed class MissionHud
{
    /// <summary>Above any canvas that a level or the player's gear adds.</summary>
    private const int DialogsSortOrder = 100;

    private readonly ActionPrompts prompts;
    private readonly Widget map;

    public MissionHud(App app)
    {
        var canvas = app.World.Canvas("Hud");
        canvas.Object.Tag = Tags.MainCanvas;
        Ui = canvas.Object.Add(new UIManager());
        var front = app.World.Canvas("Dialogs", DialogsSortOrder);
        var queue = front.Object.Add(new DialogQueue());

        Alerts.AddDamageFlash(canvas, Ui);
        var view = canvas.Group("PlayView").SeenWhile(() => !queue.IsShowingAny && !Ui.IsLevelOver);

        // The game can be paused in a talk or a scene too, when the pause button has gone with the main panel.
        view.Shortcut(Key.Escape).OnClick(Ui.PauseGame);

        var main = view.Group("MainPanel");
        Ui.mainPanel = main.Object;
        LookPad = main.LookPad().With(new UI_Aim());
        Reticle.Add(main);
        PlayerRig.BindViewKeys(main);
        Ui.mouseLook = LookPad.Object;
        Stick = main.MoveStick();
        (Ui.joyStick, Ui.joyStickImage) = (Stick.Object, Stick.Knob!.Object.Add(new Image { Enabled = false }));
        StatusCorner.Add(main, Ui);
        ActionTiles.Add(main, Ui);
        prompts = new ActionPrompts(main, Ui);
        Alerts.Add(view, Ui);
        map = main.Group("Minimap");
        Ui.miniMapPanel = map.Object;
        Ui.pauseBtn = PauseScreen.AddButton(main, Ui);
        Lessons = view.Group("Lessons").SeenWhile(() => Ui.mainPanel.IsActiveSelf);
        Ui.tutorialGroup = Lessons.Group("Tutorial").Hidden().Object;
        Ui.explanatoryTutorials = Lessons.Group("Hints").Object;

        Alerts.AddVerdict(canvas, Ui, Names, isDue: () => Ui.IsLevelOver && !queue.IsShowingAny);

        LockPanels.Add(front, Ui);
        Fader = Covers.AddFader(front);
        AddDialogs(new DialogStack(front, queue));
    }

    public UIManager Ui { get; }

    /// <summary>Read as the level ends, so a scene may rename it once the HUD stands.</summary>
    public LevelNames Names { get; } = new();
    public LookPad LookPad { get; }
    public Stick Stick { get; }

    /// <summary>Switch it on for a dip to black: see <see cref="ScreenFader"/>.</summary>
    public SceneObject Fader { get; }

    /// <summary>Room for a level's own widgets, over the play view and under the dialogs.</summary>
    public Widget Lessons { get; }

    public void ShowMap(SceneObject player, Rect area, Func<float, Texture> planAtHeight) =>
        map.MapDial(player, area, planAtHeight);

    /// <summary>Another action for the E key. It is on offer while its object is switched on.</summary>
    public Button Offer(string caption, Icon icon) => prompts.Offer(caption, icon);

    /// <summary>A hidden card at the left edge, whose first child is its text.</summary>
    public SceneObject Hint(string text) => Alerts.HintCard(Lessons, text);

    public SceneObject Hint(string text, out Label words) => Alerts.HintCard(Lessons, text, out words);

    /// <summary>From the least urgent to the most.</summary>
    private void AddDialogs(DialogStack stack)
    {
        ReadingPanels.AddObjective(stack, Ui);
        BribeScreen.Add(stack, Ui);
        ReadingPanels.AddMessageBox(stack, Ui);
        ReadingPanels.AddBriefing(stack, Ui);
        ReadingPanels.AddHealthPanel(stack, Ui);
        PauseScreen.Add(stack, Ui);
        ContinuePage.Add(stack, Ui);
        ResultScreens.AddFailure(stack, Ui);
        ResultScreens.AddVictory(stack, Ui, Names);
        Covers.AddLoading(stack, Ui);
    }
}

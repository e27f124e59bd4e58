namespace Yardbird.Content.Screens;

/// <summary>
/// What a stage says before and while it is played: its card with the start button, the first run's tip screen, the
/// guided lesson at the first guard, the stage's own lesson, and the notes that the controller shows for a while.
/// </summary>
internal sealed class StageLessons
{
    private const string FirstRunTips =
        "Keep out of the coloured cones on the floor: they are what the guards see. "
        + "Walk up behind a guard and press E to take him down. The clock is always running.";

    public StageLessons(DialogStack stack, UiElement notices, Game_Controller game, StageHud hud)
    {
        var play = game.Gameplay_Panel;
        Stages = hud
            .Play.Group("Stage lesson")
            .Object.Add(
                new Tutorial_Controller
                {
                    JoyPad = hud.Stick.Object,
                    Tutorials = new SceneObject?[Game_Controller.StagesPerMission],
                }
            );
        // Added first, the least urgent: the stage's card and the first run's tips come before it.
        AddStageLesson(stack);
        AddCard(stack, game, play);
        AddTipScreen(stack, hud, play);
        Guided = AddGuidedLesson(stack, game, play);
        game.TipText = notices
            .Notice(Icons.Hint, Palette.Amber, "Guards who see you will call the others. Stay behind them.")
            .Hidden()
            .Object;
        game.Stealth_TImages =
        [
            notices.Notice(Icons.Run, Palette.Amber, "Running is heard. Stealth mode keeps you quiet.").Hidden().Object,
        ];
    }

    /// <summary>Says what is new in the stage being played, in <see cref="LessonText"/>.</summary>
    public SceneObject Lesson { get; private set; } = null!;

    public Label LessonText { get; private set; } = null!;

    public Tutorial_Controller Stages { get; }

    /// <summary>The guided lesson, which only the stage that teaches the first steps switches on.</summary>
    public SceneObject Guided { get; }

    /// <summary>Set by the stage's words.</summary>
    public Label Brief { get; private set; } = null!;

    /// <summary>Like every panel that opens a stage, it holds the world and the clock while it is read.</summary>
    private void AddStageLesson(DialogStack stack)
    {
        var dialog = stack.Add(out var request, "New in this stage", "PRISON ESCAPE");
        Lesson = request;
        LessonText = dialog.Passage(Fonts.Body);
        dialog.Body.MainButton("Got it", Icons.Check).OnClick(Stages.Close).OnClick(() => request.SetActive(false));
    }

    private void AddCard(DialogStack stack, Game_Controller game, SceneObject play)
    {
        var dialog = stack.Add(out var card, "Stage", "PRISON ESCAPE");
        card.SetActive(true);
        Brief = dialog.Passage(Fonts.Body);
        var tutorial = card.Add(new Tutorial { Tutorial_Panel = card, Gameplay = play });
        dialog.Title.WhenShown(() => dialog.Title.Text = $"Stage {Game_Controller.StageNumber(game.LevelNo)}");
        dialog.Body.MainButton("Start", Icons.Play).OnClick(tutorial.Start_TheGame);
        Card = tutorial;
    }

    private Tutorial Card { get; set; } = null!;

    private void AddTipScreen(DialogStack stack, StageHud hud, SceneObject play)
    {
        var dialog = stack.Add(out var screen, "Staying unseen", "FIRST ESCAPE");
        dialog.Text(FirstRunTips, lines: 4);
        var tips = screen.CreateChild("Tips").Add(new Tips { Gameplay = play });
        var controller = screen.Add(new Tip_Controller { JoyPad = hud.Stick.Object });
        dialog.Body.MainButton("Play", Icons.Play).OnClick(tips.StartGamePlay).OnClick(controller.Close);
        Card.Tip = screen;
    }

    private static SceneObject AddGuidedLesson(DialogStack stack, Game_Controller game, SceneObject play)
    {
        var opening = stack.Add(out var first, "Get out", "FIRST ESCAPE");
        opening.Text("Push the stick, or W A S D, to move; drag the view with the mouse.");
        var near = stack.Add(out var guard, "A guard", "FIRST ESCAPE");
        near.Text("Guards see what their cones cover. Come at him from behind, and take him down with E.", lines: 3);
        var keypad = stack.Add(out var code, "A keypad", "FIRST ESCAPE");
        keypad.Text("Its code is one of those shown by the stage's computer.");
        var lesson = play.Parent!.CreateChild("Guided lesson");
        lesson.SetActive(false);
        var tutorial = lesson.Add(
            new MainTutorial
            {
                Panels = [first, guard, code],
                Gameplay = play,
                Player = game.Player,
            }
        );
        opening.Body.MainButton("Go", Icons.Play).OnClick(tutorial.Start_Game);
        near.Body.MainButton("Got it", Icons.Check).OnClick(tutorial.Enemy_Tutorial_Kill);
        keypad.Body.MainButton("Got it", Icons.Check).OnClick(tutorial.Find_KeyPad);
        return lesson;
    }
}

/*
 * Shows a grid of stage buttons on the left and, on the right, either a prompt or the rewards of
 * the picked stage. Clicks go to LevelSelectionUI, which holds the state: this code fills its
 * lists of buttons, locks and markers and gives it the reward panel, and the conditions passed to
 * ShownWhile read that state back. Nothing here changes a selection directly.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The stages of a mission, beside what the picked one has to offer.</summary>
internal static class StageScreen
{
    private const int Stages = EscapeProgress.StagesPerMission;

    private static readonly BoxStyle Marker = new(Palette.Amber.WithAlpha(0.2f), 10) { Border = new(Palette.Amber, 3) };

    private static GameController Hub => GameController.Instance;

    public static SceneObject Add(UiElement body, UIScreensHandler screens)
    {
        var screen = body.Group("Stage screen").Hidden();
        var choice = screen.Object.Add(new LevelSelectionUI { screens = screens });
        var sheet = screen.Sheet("Choose a stage", screens.GoBack);
        var grid = sheet.Grid(5, 128, 116, 12).Wide(688).At(Anchor.Left);
        for (var stage = 1; stage <= Stages; stage++)
            AddStage(grid, choice, stage);

        var side = sheet.Panel(Plates.Sunken).Wide(348).At(Anchor.Right);
        // The prompt and the rewards take turns in the same panel. RewardPanel is only set by
        // AddRewards further down, so this condition must not be evaluated before then.
        var prompt = side.Group("Prompt").ShownWhile(() => !choice.RewardPanel.IsActiveSelf);
        prompt.Image(Icons.Pin, Palette.Raised).Sized(72).At(Anchor.Centre, y: -40);
        prompt.Label("Pick an open stage", Fonts.Body.In(Palette.Muted)).Tall(28).At(Anchor.Centre, y: 32);
        // The shortcut belongs to the prompt, and takes the current stage as it is when Enter is
        // pressed.
        prompt.Shortcut(Key.Enter).OnClick(() => choice.LevelClicked(choice.CurrentStage));
        AddRewards(side.Group("Rewards").Inset(24).Hidden().SlidesIn(16, 0), choice);
        return screen.Object;
    }

    /// <summary>
    /// Adds one entry to each of three lists on the selection component. The calls come in stage
    /// order, so the entry at stage - 1 belongs to the same stage in all three.
    /// </summary>
    private static void AddStage(Grid grid, LevelSelectionUI choice, int stage)
    {
        var button = grid.Button($"Stage {stage}", Plates.Raised).Pulses().OnClick(() => choice.LevelClicked(stage));
        choice.stageMarkers.Add(button.Panel(Marker).Object);
        button.Label("STAGE", Fonts.Kicker.In(Palette.Muted)).Tall(18).At(Anchor.Centre, y: -26);
        button.Label($"{stage}", Fonts.Title).Tall(54).At(Anchor.Centre, y: 10);
        choice.stagesArray.Add(button.Image(Icons.Lock).Sized(18).At(Anchor.TopRight, 10, 10).Object);
        // Marked as the mission's road marks it, besides its pulse; a picked stage wears the frame instead.
        button
            .Image(Icons.Run, Palette.Amber)
            .Sized(18)
            .At(Anchor.TopRight, 10, 10)
            .ShownWhile(() => choice.CurrentStage == stage);
        choice.SB.Add(button);
    }

    private static void AddRewards(Widget panel, LevelSelectionUI choice)
    {
        choice.RewardPanel = panel.Object;
        var column = panel.Column(8).Aligned(Anchor.Top);
        column.Label("", Fonts.Kicker.Left).Tall(18).Showing(() => Hub.SelectedMission, number => $"MISSION {number}");
        column.Label("", Fonts.Title.Left).Tall(54).Showing(() => Hub.SelectedLevel, number => $"Stage {number}");
        column.Gap(16);
        column.Label("FOR A WIN", Fonts.Kicker.Left.In(Palette.Muted)).Tall(18);
        column.Chip(Icons.Star, "+3% experience", 300);
        // Both values are read as one pair, so Outcome judges the picked stage against the open
        // count of the same moment.
        column.Chip(Icons.Door, "", 300).Showing(() => (Hub.SelectedLevel, choice.unlockedLevels), Outcome);

        var start = panel.MainButton("Start", Icons.Play).At(Anchor.Bottom).OnClick(choice.StartAnimPlay);
        // Stands in the same place as Start under the opposite condition, so one of the two shows
        // at a time. It is a button that can't be pressed, kept at full opacity so that its words
        // stay readable.
        var refusal = panel.PlainButton("This stage isn't available yet").At(Anchor.Bottom);
        (refusal.Interactable, refusal.DisabledOpacity) = (false, 1);
        start.ShownWhile(() => choice.CanStart);
        refusal.ShownWhile(() => !choice.CanStart);
    }

    /// <summary>
    /// The last stage is tested first because no stage follows it. With 5 open, stage 3 gives "On
    /// to stage 4" and stage 5 gives "Opens stage 6".
    /// </summary>
    private static string Outcome((int Stage, int Open) picked) =>
        picked.Stage == Stages ? "The end of the mission"
        : picked.Stage < picked.Open ? $"On to stage {picked.Stage + 1}"
        : $"Opens stage {picked.Stage + 1}";
}

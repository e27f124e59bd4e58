namespace Yardbird.Content.Screens;

/// <summary>The countdown in which a pass or an advert takes the player back to his last checkpoint.</summary>
internal static class ContinuePage
{
    private const float Seconds = 12;

    public static void Add(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.checkpointTimerPage, "Continue?", "CHECKPOINT", stopsTime: false);
        var timer = ui.checkpointTimerPage.Add(new CheckpointTimer { totalTime = Seconds, hud = ui });

        var dial = dialog.Body.Group("Countdown").Sized(96);
        dial.Ring(Palette.Raised, 7);
        var ring = dial.Ring(Palette.Amber, 7);
        ring.EachFrame(() => ring.Fill = timer.remainingTime / timer.totalTime);
        timer.timerText = dial.Label("", Fonts.Title);

        var hint = dialog.Body.Column(12).Tall(0);
        hint.Label(
                "A continue pass takes you back to your last checkpoint. Decide before the time runs out.",
                Fonts.Body
            )
            .Tall(56);
        ui.hintPageContinuePassText = PassCount(hint);
        var accept = hint.MainButton("Use a pass", Icons.Pass).OnClick(() => timer.UseCheckpoint(isContinuePass: true));
        var caption = accept.Object.GetInChildren<Label>()!;
        accept.WhenShown(() => caption.Text = ui.Passes > 0 ? "Use a pass" : "OK");
        AddAdvertButton(hint, timer);

        var buttons = dialog.Body.Column(12).Tall(0);
        ui.continuePassText = PassCount(buttons);
        var pass = buttons
            .MainButton("Use a pass", Icons.Pass)
            .OnClick(() => timer.UseCheckpoint(isContinuePass: true));
        AddAdvertButton(buttons, timer);
        var restart = buttons.PlainButton("Start over", Icons.Replay, Key.R).OnClick(() => ui.Replay(false));
        restart.EachFrame(() => restart.OtherKey = pass.Interactable ? Key.None : Key.Enter);
        (timer.checkpointHintPanel, timer.buttons, timer.checkpointBtn) = (hint.Object, buttons.Object, pass.Object);
    }

    private static void AddAdvertButton(UiElement column, CheckpointTimer timer) =>
        column
            .PlainButton("Watch an advert", Icons.Video, Key.V)
            .OnClick(() => timer.UseCheckpoint(isContinuePass: false));

    private static Label PassCount(UiElement column) => column.Label("", Fonts.Strong.In(Palette.Muted)).Tall(26);
}

namespace Yardbird.Content.Screens;

internal static class PauseScreen
{
    private const float SlowestLook = 0.2f;
    private const float FastestLook = 3;

    public static Button AddButton(UiElement main, UIManager ui) =>
        main.IconButton("Pause", Icons.Pause, Key.Escape)
            .At(Anchor.TopRight, Plates.Margin + Readouts.MapSize + 12, Plates.Margin)
            .OnClick(ui.PauseGame);

    public static void Add(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.pausePanel, "Paused");
        var objective = dialog.Passage(Fonts.Body.In(Palette.Muted));
        objective.WhenShown(() => objective.Text = ui.CurrentObjective);
        AddSettings(dialog.Body.Column().Tall(0));
        dialog.Body.MainButton("Resume", Icons.Play).Bound(Key.Enter, Key.Escape).OnClick(ui.ResumeGame);
        dialog
            .Body.PlainButton("First aid", Icons.Medkit, Key.H)
            .OnClick(ui.ResumeGame)
            .OnClick(ui.ActivateHealthPanel)
            .ShownWhile(() => HealthAdvert.IsOnOffer);
        dialog.Body.PlainButton("Restart", Icons.Replay).OnClick(() => ui.Replay(isCheckpoint: false));
        dialog.Body.PlainButton("Main menu", Icons.Home).OnClick(ui.Home);
    }

    private static void AddSettings(Strip column)
    {
        var look = column.Setting("Look speed", SlowestLook, FastestLook);
        (look.LessKey, look.MoreKey, look.KeySteps) = (Key.Left, Key.Right, 28);
        look.WhenShown(() => look.SetQuietly(GameManager.Current.Player.Look.Sensitivity));
        look.Changed += value => GameManager.Current.Player.Look.Sensitivity = value;
        column.Toggle("Sound", Constants.isSoundOn, on => Constants.setSound(on ? 0 : 1));
        column.Toggle("Music", Constants.isMusicOn, SwitchMusic);
    }

    private static void SwitchMusic(bool on)
    {
        Constants.setMusic(on ? 0 : 1);
        if (on)
            SoundController.instance?.PlayInGameMusic();
        else
            SoundController.instance?.StopMusic();
    }
}

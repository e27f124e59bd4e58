namespace Yardbird.Content.Screens;

/// <summary>
/// The cover shooter's own settings, behind a button beside the pause: the volume of its effects and of its music,
/// kept by its sound controller from one run to the next, and the speed of the look.
/// </summary>
internal static class ShooterSettings
{
    private const float SlowestLook = 0.2f;
    private const float FastestLook = 3;

    public static void Add(Widget panel)
    {
        var dialog = new Dialog(panel, "Sound and look", kicker: "SETTINGS");
        var column = dialog.Body.Column().Tall(0);
        Bind(column.Setting("Effects", 0, 1), sounds => sounds.soundVolume, (sounds, v) => sounds.SetSoundVolume(v));
        Bind(column.Setting("Music", 0, 1), sounds => sounds.musicVolume, (sounds, v) => sounds.SetMusicVolume(v));
        var look = column.Setting("Look speed", SlowestLook, FastestLook);
        (look.LessKey, look.MoreKey, look.KeySteps) = (Key.Left, Key.Right, 28);
        look.WhenShown(() => look.SetQuietly(StrexGameController.Instance!.fpsPlayer.Look.Sensitivity));
        look.Changed += value => StrexSoundController.Instance?.SetSensitivity(value);
        dialog.Body.MainButton("Done", Icons.Check).Bound(Key.Enter, Key.O).OnClick(() => Show(dialog, false));
        panel
            .IconButton("Sound and look", Icons.Sound, Key.O)
            .At(Anchor.TopRight, Plates.Margin + Readouts.MapSize + 12, Plates.Margin + 64)
            .OnClick(() => Show(dialog, true));
    }

    /// <summary>The fight holds still while the card is up, as it does under the pause.</summary>
    private static void Show(Dialog dialog, bool isShown)
    {
        dialog.Object.SetActive(isShown);
        dialog.Object.App.Clock.TimeScale = isShown ? 0 : 1;
    }

    private static void Bind(
        Slider slider,
        Func<StrexSoundController, float> read,
        Action<StrexSoundController, float> write
    )
    {
        slider.WhenShown(() => slider.SetQuietly(StrexSoundController.Instance is { } sounds ? read(sounds) : 0));
        slider.Changed += value =>
        {
            if (StrexSoundController.Instance is { } sounds)
                write(sounds, value);
        };
    }
}

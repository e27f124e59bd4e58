namespace Yardbird.Content.Screens;

/// <summary>What comes and goes: warnings, news and tips, in a stack at the top of the screen.</summary>
internal static class Alerts
{
    private const float CheckpointSeconds = 3;
    private const float FaintestFlash = 0.005f;
    private const float HintWidth = 280;

    public static void Add(UiElement view, UIManager ui)
    {
        var top = view.Column(6).Sized(560, 0).At(Anchor.Top, y: Plates.Margin);
        AddDetectionBar(top, ui);
        ui.spotLightParent = top.Notice(Icons.Alert, Palette.Danger, "Get out of the light!").Hidden();
        ui.inRangeWarningText = top.Notice(Icons.Alert, Palette.Danger, "Mind your distance!").Hidden();
        ui.cooldownTimer = top.Notice(Icons.Clock, Palette.Amber).Hidden();
        AddCheckpoint(top, ui);
        ui.randomText = top.Notice(Icons.Bell, Palette.Amber).Hidden();
        ui.successMsg = top.Notice(Icons.Check, Palette.Good).Hidden();
        ui.Cash_Msg = top.Notice(Icons.Cash, Palette.Good, "Cash collected").Hidden();
        ui.codesFoundMsg = top.Notice(Icons.Key, Palette.Good, "Access codes found").Hidden();
        ui.searchText = top.Notice(Icons.Eye, Palette.Amber).Hidden();
        ui.levelTipsText = top.Notice(Icons.Hint, Palette.Amber);

        // Erasing a tip also hides its label, and nothing that writes the next one shows it again, so this does; an
        // erased tip leaves no empty box behind.
        top.EachFrame(() =>
            ui.levelTipsText.Object.SetActive(ui.mainPanel.IsActiveSelf && ui.levelTipsText.Text.Length > 0)
        );
    }

    /// <summary>Says how the level ended during the seconds before its last screen opens.</summary>
    public static void AddVerdict(UiElement canvas, UIManager ui, LevelNames names, Func<bool> isDue)
    {
        var band = canvas.Panel(new(Palette.Ink.WithAlpha(0.7f))).Tall(76).At(Anchor.Top, y: 60).ShownWhile(isDue);
        var verdict = band.Label("", Fonts.Heading).Inset(Plates.Margin, 4, Plates.Margin, 4);
        band.With(new FadeInController());
        band.WhenShown(() => verdict.Text = ui.levelFailText.IsSpeaking ? ui.levelFailText.Text : names.Won);
    }

    public static void AddDamageFlash(UiElement canvas, UIManager ui)
    {
        // The flash never quite dies away, and a layer over the whole screen is too dear to draw for nothing.
        var layer = canvas.Group("DamageFlash").ShownWhile(() => ui.playerDamageImage.Alpha > FaintestFlash);
        ui.playerDamageImage = layer.Image(null, Colour.Black.WithAlpha(0));
        ui.flashSpeedColor = ui.flashSpeedColor.WithAlpha(0.18f);
    }

    public static SceneObject HintCard(UiElement parent, string text) => HintCard(parent, text, out _);

    /// <param name="words">The card's text, for whoever changes it afterwards.</param>
    public static SceneObject HintCard(UiElement parent, string text, out Label words)
    {
        var card = parent.Panel(Plates.Glass).Sized(HintWidth, 0).At(Anchor.Left, Plates.Margin).With(new PopIn());
        var label = words = card.Label(text, Fonts.Body.Left with { Size = 18 }).Inset(20, 8, 14, 8);
        card.Panel(Plates.Accent.Pill).Inset(0, 12, 0, 12).Wide(4).At(Anchor.Left, 6);
        return card.EachFrame(() => card.Tall(label.RoomFor(HintWidth - 34).Y + 32)).Hidden().Object;
    }

    private static void AddDetectionBar(UiElement column, UIManager ui)
    {
        var (bar, value) = column.Meter(Icons.Eye, Palette.Danger, 300);
        (bar.Fill, value.Text) = (0, "SEEN");
        ui.playerDetectedImage = bar;
        value.Object.Parent!.Require<Widget>().ShownWhile(() => bar.Object.IsActiveSelf && bar.Fill > 0);
    }

    private static void AddCheckpoint(UiElement column, UIManager ui)
    {
        var plate = column.Image(null, Palette.Amber).Sized(230, 42).With(new PopIn()).Hidden();
        plate.Radius = Plates.Accent.Radius;
        plate.Image(Icons.Flag, Palette.Ink).Sized(18).At(Anchor.Left, 16);
        plate.Label("Checkpoint reached", Fonts.Strong.In(Palette.Ink)).Inset(40, 0, 12, 0);
        ui.checkpointImage = plate.WhenShown(() => plate.After(CheckpointSeconds, () => plate.Hidden()));
    }
}

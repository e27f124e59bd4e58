/*
 * Builds the security monitor's screen and hands its widgets to a SecurityCameraManager. Add
 * stacks the layers on one canvas: brackets for the sought target, the tube with its scan lines,
 * snow and captions, the case over the tube's edges, and the keys. The widgets then keep
 * themselves current by polling the manager, above all its cameraIndex and whether markBtn is
 * active. The manager's cameras must be set before Add is called, because the lamps are counted
 * from them.
 */
namespace Yardbird.Content.Screens;

/// <summary>
/// The security monitor: a case, a tube and a row of keys. It has no picture of its own. The feed's camera fills the
/// window behind it, so the prison is drawn once, as it is in play.
/// </summary>
internal static class MonitorScreen
{
    /// <summary>Over the HUD and under the dialogs.</summary>
    private const int SortOrder = 50;
    private const float Rim = 30;
    private const float ConsoleHeight = 104;
    private const float Margin = 28;
    private const float SnowSeconds = 0.3f;

    private static readonly Colour Case = Colour.Hex(0x1B2027);
    private static readonly Colour Phosphor = Colour.Hex(0xDDFBEA);
    private static readonly TextStyle Burnt = Fonts.Strong.In(Phosphor).OverWorld;

    /// <summary>
    /// Two rows in every four are darkened by 16%: rows 0 and 1 are dark, 2 and 3 clear.
    /// </summary>
    private static readonly Texture ScanLines = TexturePainter.Picture(
        2,
        580,
        p => p.Shade((at, _) => Colour.Black.WithAlpha((int)(at.Y * p.Height) % 4 < 2 ? 0.16f : 0))
    );

    private static readonly Texture Snow = TexturePainter.Picture(
        320,
        180,
        p => p.Fill(Colour.Hex(0x707C78)).Grain(0.9f).Mottle(0.3f, across: 1, down: 24)
    );

    /// <summary>Builds the screen, and gives the monitor its widgets.</summary>
    /// <param name="sought">What is bracketed on a feed that shows it.</param>
    public static void Add(SecurityCameraManager monitor, UIManager ui, SceneObject target, string sought)
    {
        var canvas = monitor.App.World.Canvas("Camera monitor", SortOrder);
        var speaker = canvas.Object.Add(new AudioSource());
        var panel = canvas.Group("Monitor").Modal().Hidden();
        monitor.cameraPanel = panel.Object;
        panel.Shortcut(Key.Escape).OnClick(ui.PauseGame);

        // AddKeys sets markBtn further down, so the condition reads it through the monitor each
        // time and must not use a local taken here.
        AddBrackets(panel.Group("Found").ShownWhile(() => monitor.markBtn.IsActiveSelf), target, sought);
        var tube = panel.Group("Tube").Inset(Rim, Rim, Rim, ConsoleHeight);
        tube.Image(ScanLines);
        AddSnow(tube, monitor, speaker);
        AddCase(panel);
        AddCaptions(tube, monitor, ui);
        AddKeys(panel.Group("Console").Tall(ConsoleHeight).At(Anchor.Bottom), monitor, speaker);
    }

    private static void AddBrackets(UiElement parent, SceneObject target, string sought)
    {
        var (size, arm) = (new Vector2(150, 250), 28);
        var frame = parent.Follower(target, metresAbove: 1).Sized(size.X, size.Y);
        // Each corner gets two strokes, 28 by 4 and 4 by 28, that meet in an L.
        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            frame.Image(null, Palette.Amber).Sized(arm, 4).At(corner);
            frame.Image(null, Palette.Amber).Sized(4, arm).At(corner);
        }
        // The negative offset hangs the 26-tall name plate under the frame, with a gap of 34 - 26
        // = 8.
        frame
            .Panel(Plates.Accent with { Radius = 3 })
            .Sized(size.X, 26)
            .At(Anchor.Bottom, y: -34)
            .Label(sought.ToUpperInvariant(), Fonts.Kicker.In(Palette.Ink));
    }

    /// <summary>The picture breaks up for a moment at each change.</summary>
    private static void AddSnow(UiElement tube, SecurityCameraManager monitor, AudioSource speaker)
    {
        var (app, snow, shown) = (monitor.App, tube.Image(Snow), -1);
        snow.EachFrame(() =>
        {
            // The local shown starts at -1, which matches no camera, so the first feed breaks up
            // too. Storing the index at once keeps the fade and the sound to one run per change.
            if (shown != monitor.cameraIndex)
            {
                (shown, snow.Alpha) = (monitor.cameraIndex, 1);
                // Unscaled time lets the snow clear even while the game's time is slowed or
                // stopped.
                snow.FadeTo(0, SnowSeconds).Unscaled();
                speaker.PlayOneShot(InterfaceSounds.Swish);
            }
            // Mirroring the one still texture at random each frame makes it look like moving
            // noise.
            snow.Object.LocalScale = new(app.EffectsRandom.Chance(0.5f) ? 1 : -1, 1, 1);
        });
    }

    private static void AddCase(UiElement panel)
    {
        const float Rounding = 26;
        // The rim's box starts at 30 - 14 = 16 and its border is 14 thick, so it ends at 30, where
        // the tube begins. An outer radius of 40 leaves an inner curve of 26.
        const float Lip = 14;
        panel.Image(null, Case).Tall(Rim).At(Anchor.Top);
        panel.Image(null, Case).Wide(Rim).At(Anchor.Left);
        panel.Image(null, Case).Wide(Rim).At(Anchor.Right);
        panel.Panel(new(Case) { FadesTo = Palette.Ink }).Tall(ConsoleHeight).At(Anchor.Bottom);

        // A thick rounded rim hides the picture's square corners.
        panel
            .Panel(new(Colour.Clear, Rounding + Lip) { Border = new(Case, Lip) })
            .Inset(Rim - Lip, Rim - Lip, Rim - Lip, ConsoleHeight - Lip);
        // This darker line runs from 26 to 32 and so covers the joint: 4 over the case and 2 over
        // the picture.
        panel
            .Panel(new(Colour.Clear, Rounding + 4) { Border = new(Colour.Hex(0x05070A), 6) })
            .Inset(Rim - 4, Rim - 4, Rim - 4, ConsoleHeight - 4);
    }

    private static void AddCaptions(UiElement tube, SecurityCameraManager monitor, UIManager ui)
    {
        monitor.cameraName = tube.Label("", Burnt.Left with { Size = 34 })
            .Sized(220, 40)
            .At(Anchor.TopLeft, Margin, Margin - 6);
        var room = tube.Label("", Burnt.Left).Sized(260, 26).At(Anchor.TopLeft, Margin, Margin + 34);
        // Indexing each frame needs at least one camera and a cameraIndex kept inside the array;
        // anything else throws.
        room.EachFrame(() => room.Text = monitor.cameras[monitor.cameraIndex].camera.Name);

        tube.Label("REC", Burnt.Right).Sized(60, 26).At(Anchor.TopRight, Margin, Margin);
        // Lit for the first 0.6 of each second: at 12.3 it shows, at 12.7 it doesn't.
        tube.Panel(new BoxStyle(Palette.Danger).Pill)
            .Sized(16)
            .At(Anchor.TopRight, Margin + 46, Margin + 5)
            .SeenWhile(() => monitor.App.Clock.TimeInScene % 1 < 0.6f);

        // The mission's clock doesn't stop for the monitor.
        var clock = tube.Label("", Burnt.Right).Sized(220, 26).At(Anchor.TopRight, Margin, Margin + 30);
        // Copying the HUD's text keeps both clocks worded alike, and needs ui.timeElapsedText set
        // before this first runs.
        clock.EachFrame(() => clock.Text = ui.timeElapsedText.Text);

        var hint = tube.Panel(Plates.Glass).Sized(560, 62).At(Anchor.Top, y: Margin - 6);
        hint.Image(Icons.Search, Palette.Amber).Sized(22).At(Anchor.Left, 20);
        monitor.hintPanelText = hint.Label("", Fonts.Strong).Inset(52, 6, 20, 6);
    }

    private static void AddKeys(UiElement console, SecurityCameraManager monitor, AudioSource speaker)
    {
        monitor.previous = Stepper(console, "Previous", Icons.Back, Key.A, Key.Left).At(Anchor.Left, Rim);
        var lamps = console.Row(8).Sized(340, 36).At(Anchor.Left, Rim + 230);
        monitor.next = Stepper(console, "Next", Icons.Next, Key.D, Key.Right).At(Anchor.Left, Rim + 580);
        // One lamp for each camera present now; later ones would get none. Seven take 7 * 36 + 6 *
        // 8 = 300 of the row's 340, and an eighth would need 344.
        foreach (var index in Enumerable.Range(0, monitor.cameras.Length))
        {
            var lamp = lamps.Panel(Plates.Sunken with { Radius = 6, Border = new(Palette.Edge, 1) }).Sized(36);
            var number = lamp.Label($"{index + 1}", Fonts.Strong);
            lamp.EachFrame(() =>
                (lamp.Colour, number.Colour) =
                    index == monitor.cameraIndex ? (Palette.Good, Palette.Ink) : (Palette.Ink, Palette.Muted)
            );
        }

        var socket = console.Panel(Plates.Sunken).Sized(260, Buttons.Height).At(Anchor.Right, Rim);
        socket.Label("Nothing to mark", Fonts.Small).ShownWhile(() => !monitor.markBtn.IsActiveSelf);
        // Starts hidden. Switching this object on, through markBtn, also brings up the brackets
        // and puts away the label above.
        var mark = socket.MainButton("Mark", Icons.Crosshair).Bound(Key.Enter, Key.E).With(new PopIn()).Hidden();
        monitor.markBtn = mark.OnClick(() => speaker.PlayOneShot(InterfaceSounds.Shutter)).Object;
    }

    private static Button Stepper(UiElement console, string caption, Icon icon, Key key, Key arrow) =>
        console.PlainButton(caption, icon, key).Bound(key, arrow).Wide(220);
}

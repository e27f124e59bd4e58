/*
 * Builds the laptop hacking game as one hidden modal panel and wires it to a ComputerHack, which
 * it creates and then gives its reels, tip and skip buttons. The constructor goes from the lid and
 * screen through header, reels and keyboard to the foot. The ComputerHack has to exist before the
 * reels and the foot, since both write into it and the reel buttons call its click methods. A
 * caller shows Object to start play and writes the time left to Clock. The nested LaptopBase only
 * paints the keyboard half.
 */
namespace Yardbird.Content.Screens;

/// <summary>
/// The laptop hack, on the laptop itself: five reels of numbers roll on its screen, each with its target over it and
/// its button, worked by a number key, under it.
/// </summary>
public sealed class LaptopScreen
{
    /// <summary>
    /// The names of each reel's target, of its middle cell where the target must stand, and of its button's word.
    /// </summary>
    public const string TargetName = "Target",
        FrameName = "Frame",
        ButtonName = "Button word";

    private const float ReelWidth = 116;
    private const float ReelGap = 20;
    private const float CellHeight = 38;
    /// <summary>
    /// Five reels, the four gaps between them and a margin of 40 at either side: 580 + 80 + 80 =
    /// 740. The 5 is written out here, so it has to agree with the length of Periods.
    /// </summary>
    private const float ScreenWidth = 5 * ReelWidth + 4 * ReelGap + 2 * 40;
    private const float ScreenHeight = 420;
    private const float LidBorder = 16;

    /// <summary>How fast each reel rolls: seconds a step, from the first to the last.</summary>
    private static readonly float[] Periods = [0.5f, 0.45f, 0.4f, 0.35f, 0.3f];

    private static readonly Colour Display = Colour.Hex(0x0A1322);
    private static readonly Colour Rule = Colour.Hex(0x24344F);
    private static readonly Colour Cool = Palette.Cool;
    private static readonly BoxStyle Lid = new(Colour.Hex(0x3A414C), 20)
    {
        FadesTo = Colour.Hex(0x262B33),
        Border = new(Colour.White.WithAlpha(0.15f), 2),
        Shadow = new(Colour.Black.WithAlpha(0.55f), new(0, 10), 24),
    };
    private static readonly BoxStyle Window = new(Colour.Hex(0x06101C), 8) { Border = new(Rule, 2) };
    private static readonly BoxStyle ReelButton = new(Colour.Hex(0x1B2A40), 8) { Border = new(Rule, 1.5f) };
    private static readonly Colour Hacked = Palette.Good;

    private readonly ComputerHack hack;

    internal LaptopScreen(UiElement canvas)
    {
        var frame = canvas.Panel(Plates.Scrim).Named("LaptopHack").Modal().Hidden();
        // The hack is a component of the panel's own scene object, so Object is set first and the
        // hack is added to it.
        Object = frame.Object;
        hack = Object.Add(
            new ComputerHack
            {
                hacked = Hacked,
                Sounds = [InterfaceSounds.Press, InterfaceSounds.Refuse, DoorSounds.AccessGranted],
            }
        );
        var laptop = frame.Group("Laptop").Sized(ScreenWidth + 2 * LidBorder + 120, 620).With(new PopIn());
        laptop.At(Anchor.Centre, y: -20);
        // The lid is 740 + 32 = 772 wide and 420 + 32 + 14 = 466 tall. The screen starts 22 down,
        // which leaves room above it for the small round camera dot and 24 below it.
        var lid = laptop.Panel(Lid).Sized(ScreenWidth + 2 * LidBorder, ScreenHeight + 2 * LidBorder + 14);
        lid.At(Anchor.Top);
        lid.Panel(new BoxStyle(Colour.Black, BoxStyle.Round)).Sized(8).At(Anchor.Top, y: 6);
        var screen = lid.Panel(new BoxStyle(Display) { FadesTo = Colour.Hex(0x0D1A30) })
            .Sized(ScreenWidth, ScreenHeight)
            .At(Anchor.Top, y: LidBorder + 6);
        Clock = AddHeader(screen);
        AddReels(screen);
        // Wider than the lid by 60 at either side, and placed at 466 - 4 = 462, so that it
        // overlaps the lid by 4 and no gap shows at the hinge.
        laptop
            .Child(new LaptopBase())
            .Sized(ScreenWidth + 2 * LidBorder + 120, 56)
            .At(Anchor.Top, y: lid.Widget.Size.Y - 4);
        AddFoot(frame);
        // Does nothing when there is no GameManager.
        frame.Shortcut(Key.Escape).OnClick(() => GameManager.Instance?.uiManager.PauseGame());
    }

    /// <summary>Show this to play.</summary>
    public SceneObject Object { get; }
    public ComputerHack Hack => hack;

    /// <summary>The seconds left, which whoever runs the clock writes.</summary>
    public Label Clock { get; }

    private static Label AddHeader(Panel screen)
    {
        var bar = screen.Panel(new BoxStyle(Colour.Hex(0x12213A), 0)).Tall(40).At(Anchor.Top);
        bar.Image(Icons.Laptop, Cool).Sized(18).At(Anchor.Left, 16);
        var heading = new TextStyle(15, Cool, Weight.Bold);
        bar.Label("FIREWALL  //  SECURITY SYSTEM", heading.Left).Inset(44, 0, 200, 0);
        bar.Image(Icons.Clock, Palette.Amber).Sized(16).At(Anchor.Right, 90);
        screen
            .Label("Stop every reel with its target in the frame", Fonts.Small.In(Cool.WithAlpha(0.8f)))
            .Sized(600, 22)
            .At(Anchor.Top, y: 52);
        // Starts empty; the constructor publishes this label as Clock.
        return bar.Label("", Fonts.Strong.Left).Sized(70, 30).At(Anchor.Right, 14);
    }

    private void AddReels(Panel screen)
    {
        // The row's top lies 420 - 22 - 320 = 78 down the screen, just clear of the hint line,
        // which ends at 52 + 22 = 74.
        var row = screen.Row(ReelGap).Sized(0, 320).At(Anchor.Bottom, y: 22);
        // Each entry in Periods makes one reel, in order, and the position in the array becomes
        // the reel's index. A sixth entry would also need a wider ScreenWidth and a new case in
        // Presses, or it would share the fifth reel's click.
        hack.reels = [.. Periods.Select((period, index) => AddReel(row, index, period))];
    }

    /// <summary>
    /// Builds one column, with target above, rolling window in the middle and button below, and
    /// returns the HackReel that holds the labels and button the hack works with.
    /// </summary>
    private HackReel AddReel(Strip row, int index, float period)
    {
        var column = row.Group($"Reel {index + 1}").Wide(ReelWidth);
        var target = column.Panel(
            new BoxStyle(Colour.Hex(0x1A2335), 8) { Border = new(Palette.Amber.WithAlpha(0.6f), 1.5f) }
        );
        target.Tall(54).At(Anchor.Top);
        target.Label("TARGET", Fonts.Kicker with { Size = 11 }).Tall(14).At(Anchor.Top, y: 5);
        var targetText = target.Label("", new TextStyle(26, Palette.Amber, Weight.Bold)).Named(TargetName);
        targetText.Inset(0, 18, 0, 2);

        // The extra 8 is taken up by the inset of 4 above and below the cells, so the cells fill
        // the window exactly. The 64 is the target's height of 54 and a gap of 10.
        var window = column.Panel(Window).Tall(HackReel.Cells * CellHeight + 8).At(Anchor.Top, y: 64);
        var cells = window.Column().Inset(0, 4, 0, 4);
        var reel = new HackReel { targetText = targetText, period = period };
        reel.cells = [.. Enumerable.Range(0, HackReel.Cells).Select(cell => AddCell(cells, cell))];
        // This is the frame the player aims for. It sits at the window's centre and is 4 taller
        // than a cell, so it surrounds the middle one; AddCell must go on treating that same cell
        // as the middle.
        window
            .Panel(new BoxStyle(Palette.Amber.WithAlpha(0.1f), 6) { Border = new(Palette.Amber, 2) })
            .Sized(ReelWidth - 8, CellHeight + 4)
            .At(Anchor.Centre);

        // Adding the index to Digit1 relies on the digit keys having consecutive values: index 2
        // gives Digit3. The key cap below repeats the sum and has to match the binding.
        reel.button = column
            .Button($"Reel {index + 1}", ReelButton)
            .Bound(Key.Digit1 + index)
            .Tall(Buttons.Height)
            .At(Anchor.Bottom)
            .OnClick(Presses(index));
        // Keeps the button at full strength when it is disabled, so its word and colour stay
        // readable.
        reel.button.DisabledOpacity = 1;
        reel.label = reel.button.Label("", Fonts.Strong.In(Palette.Text)).Inset(0, 0, 0, 10).Named(ButtonName);
        reel.button.KeyCap(Key.Digit1 + index).At(Anchor.Top, y: -11);
        var plate = reel.button.Object.Get<Panel>()!;
        // The colour is worked out afresh each frame from IsHacked, so the button turns green, or
        // back again, without anyone telling it. A colour set on this panel elsewhere would be
        // overwritten.
        reel.button.EachFrame(() =>
            plate.Colour = reel.IsHacked ? Hacked.BlendedTo(Palette.Ink, 0.7f) : ReelButton.Colour
        );
        return reel;
    }

    private static Label AddCell(Strip cells, int cell)
    {
        // Whole-number division finds the exact middle only for an odd number of cells: 5 would
        // give index 2, with two cells on either side.
        var isMiddle = cell == HackReel.Cells / 2;
        var style = isMiddle
            ? new TextStyle(30, Palette.Text, Weight.Bold)
            : new TextStyle(22, Cool.WithAlpha(0.55f), Weight.SemiBold);
        var label = cells.Label("", style).Tall(CellHeight);
        // Only the middle cell gets the name, so a search for FrameName within a reel finds the
        // one number that counts.
        return isMiddle ? label.Named(FrameName) : label;
    }

    /// <summary>
    /// Picks the hack's click method for a reel: index 0 gives Btn1_Click, and 4 reaches the last
    /// arm, as would any number outside 0 to 3. The hack field must be set before this is called,
    /// since the returned delegate is bound to that instance.
    /// </summary>
    private Action Presses(int index) =>
        index switch
        {
            0 => hack.Btn1_Click,
            1 => hack.Btn2_Click,
            2 => hack.Btn3_Click,
            3 => hack.Btn4_Click,
            _ => hack.Btn5_Click,
        };

    private void AddFoot(Panel frame)
    {
        var foot = frame.Row(16).Sized(0, Buttons.Height).At(Anchor.Bottom, y: 40);
        var tip = foot.Label(
            "Press a reel's number just as its target enters the frame. A wrong stop costs only time.",
            Fonts.Body.Left with
            {
                Size = 18,
            }
        );
        hack.Tip = tip.Sized(520, Buttons.Height).Object;
        // Also sets the hack's Msg label. Video is left at its default, so paying is the one skip
        // offered here.
        foot.SkipButtons(hack);
    }

    /// <summary>The keyboard half, seen from a little above.</summary>
    private sealed class LaptopBase : UiElement
    {
        private static readonly Colour Shell = Colour.Hex(0x4A525E);
        private static readonly Colour Edge = Colour.Hex(0x2A2F37);
        private static readonly Colour KeyTop = Colour.Hex(0x252A32);

        protected override void Paint(IPainter painter, in Placement at)
        {
            var (width, height) = (at.Size.X, at.Size.Y);
            const float Inset = 60;
            // A trapezium, narrower by 60 at each side along the back edge, gives the view from
            // above. It ends 10 short of the bottom, and the front lip starts 12 short, so the two
            // overlap by 2.
            painter.Polygon(
                at,
                [new(Inset, 0), new(width - Inset, 0), new(width, height - 10), new(0, height - 10)],
                Shell
            );
            painter.Box(at.Part(new(new(0, height - 12), new(width, 12))), new(Edge, 6));
            // The side inset shrinks towards the front to follow the slanted edge: about 51, 34
            // and 17 for rows 0, 1 and 2.
            for (var row = 0; row < 3; row++)
                PaintKeys(painter, at, row, Inset * (1 - (row + 0.5f) / 3.5f));
            painter.Box(at.Part(new(new(width / 2 - 50, height - 12), new(100, 4))), new(Colour.Hex(0x1A1E24), 2));
        }

        private static void PaintKeys(IPainter painter, in Placement at, int row, float side)
        {
            const int Keys = 14;
            const float Gap = 4;
            var y = 4 + row * 11;
            // What is left for keys after the slant and a margin of 30 at each side. At a width of
            // 892, row 0 has about 729; less 13 gaps of 4 and shared by 14, that makes keys about
            // 48 wide.
            var span = at.Size.X - 2 * side - 60;
            var key = (span - (Keys - 1) * Gap) / Keys;
            for (var i = 0; i < Keys; i++)
                painter.Box(at.Part(new(new(side + 30 + i * (key + Gap), y), new(key, 8))), new(KeyTop, 2));
        }
    }
}

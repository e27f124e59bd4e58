/*
 * Builds the wire-cut hack's widgets under a hidden modal frame and hands them to the Laser_Hack
 * component on that same frame. The constructor makes the component first, then gives it empty
 * arrays, which AddWire fills one wire at a time, and last the labels for chances and warnings. A
 * click or a number key on a slot goes to Wire_Cut with the wire's index, counted from 0.
 */
namespace Yardbird.Content.Screens;

/// <summary>The wire-cut hack: five wires, a light above each and one below, the chances left and the skips.</summary>
internal sealed class LaserHackScreen
{
    private const float Padding = 30;
    private const float WireGap = 96;
    private const float WireLength = 220;

    /// <summary>
    /// Indexed by wire, so it needs at least Laser_Hack.Wires entries, or AddWire runs past its
    /// end.
    /// </summary>
    private static readonly Colour[] WireColours =
    [
        Colour.Hex(0xE5483A),
        Colour.Hex(0x3F8FE0),
        Colour.Hex(0xF2C230),
        Colour.Hex(0x4CB860),
        Colour.Hex(0xE8E8E8),
    ];

    public LaserHackScreen(UiElement canvas)
    {
        var frame = canvas.Panel(Plates.Scrim).Named("Laser hack").Modal().Hidden();
        Object = frame.Object;
        Hack = frame.Object.Add(
            new Laser_Hack { Sounds = [DoorSounds.WireCut, DoorSounds.AccessGranted, DoorSounds.AccessDenied] }
        );
        var card = frame.Panel(Plates.Card).Sized(640, 560).With(new PopIn());
        card.Panel(Plates.Accent.Pill).Sized(72, 4).At(Anchor.Top);
        card.Label("Cut the wires", Fonts.Heading.Left).Sized(400, 40).At(Anchor.TopLeft, Padding, 24);
        card.Label("Cut a wire while both its lights are lit. Five cuts switch the grid off.", Fonts.Body)
            .Sized(580, 28)
            .At(Anchor.Top, y: 70);
        var board = card.Panel(Plates.Sunken).Sized(580, 300).At(Anchor.Top, y: 110);
        // These four arrays share one index, the wire's, and must exist before the loop, since
        // AddWire stores into them.
        Hack.Normal_Wire = new SceneObject[Laser_Hack.Wires];
        Hack.Cut_Wire = new SceneObject[Laser_Hack.Wires];
        Hack.Above_Light = new SceneObject[Laser_Hack.Wires];
        Hack.Bottom_Light = new SceneObject[Laser_Hack.Wires];
        for (var wire = 0; wire < Laser_Hack.Wires; wire++)
            AddWire(board, wire);
        var status = card.Row(16).Sized(580, 28).At(Anchor.Top, y: 420);
        status.Label("SPARE CHANCES", Fonts.Kicker.Left).Sized(150, 28);
        Hack.Chance = status.Label("2", Fonts.Strong.Left).Sized(40, 28);
        Hack.Warning = status.Label("", Fonts.Small.Left.In(Palette.Danger)).Sized(360, 28);
        card.Row(10).Sized(0, Buttons.Height).At(Anchor.BottomRight, Padding, Padding).SkipButtons(Hack, video: true);
    }

    public SceneObject Object { get; }
    public Laser_Hack Hack { get; }

    private void AddWire(UiElement board, int wire)
    {
        // The fifth wire, index 4, starts at 50 + 4 * 96 = 434 and its slot ends at 494, inside
        // the board's 580.
        var x = 50 + wire * WireGap;
        // Index 0 takes key 1, index 1 key 2, which relies on the digit keys having consecutive
        // values.
        var slot = board.Button($"Wire {wire + 1}").Sized(60, 280).At(Anchor.TopLeft, x, 10).Bound(Key.Digit1 + wire);
        slot.OnClick(() => Hack.Wire_Cut(wire));
        slot.KeyCap($"{wire + 1}").At(Anchor.Bottom, y: -10);
        Hack.Above_Light[wire] = Light(slot, Anchor.Top).Object;
        Hack.Bottom_Light[wire] = Light(slot, Anchor.Bottom).Object;
        Hack.Normal_Wire[wire] = slot.Image(null, WireColours[wire]).Sized(10, WireLength).At(Anchor.Centre).Object;
        // Two halves of 220 / 2 - 14 = 96 leave a gap of 28 in the middle. It starts hidden, with
        // the whole wire showing in its place.
        var cut = slot.Group("Cut").Sized(10, WireLength).At(Anchor.Centre).Hidden();
        cut.Image(null, WireColours[wire]).Sized(10, WireLength / 2 - 14).At(Anchor.Top);
        cut.Image(null, WireColours[wire]).Sized(10, WireLength / 2 - 14).At(Anchor.Bottom);
        Hack.Cut_Wire[wire] = cut.Object;
    }

    private static Image Light(UiElement slot, Vector2 edge)
    {
        var light = slot.Image(null, Colour.White).Sized(22).At(edge, y: edge == Anchor.Top ? 6 : 30);
        // Half the side of 22, which rounds the square into a disc.
        light.Radius = 11;
        light.Object.SetActive(false);
        return light;
    }
}

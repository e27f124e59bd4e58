namespace Yardbird.Content.Screens;

/// <summary>
/// A pin-tumbler lock, sawn open lengthways. Each spring presses a steel pin across the gap between the housing and the
/// plug; the brass pin below lifts it clear, and with all five clear the plug slides out.
/// </summary>
internal sealed class CutAwayLock(Moving_Pin pick) : UiElement
{
    /// <summary>Layout units to the gap between two pins.</summary>
    private const float Pitch = 100;
    private const float Left = 190;
    private const float Length = 620;
    private const float ChamberTop = 44;
    private const float ShearLine = 180;
    private const float KeywayTop = 250;
    private const float KeywayBottom = 316;
    private const float PlugBottom = 336;
    private const float PinWidth = 40;
    private const float SteelPinLength = 58;
    private const float BrassPinLength = 62;
    private const float PinFoot = 272;
    private const int SpringTurns = 6;

    private static readonly Colour Hollow = Colour.Hex(0x11141A);
    private static readonly Metal Brass = new(Colour.Hex(0xFFEDB0), Colour.Hex(0xB07A1C));
    private static readonly Metal Bronze = new(Colour.Hex(0xB98A45), Colour.Hex(0x6B4A20));
    private static readonly Metal Steel = new(Colour.Hex(0xF2F6FA), Colour.Hex(0x6F7C8B));
    private static readonly Metal Iron = new(Colour.Hex(0x66748A), Colour.Hex(0x343E4E));

    public static Vector2 Size { get; } = new(880, 396);

    /// <summary>Where in the picture a point along the lock is.</summary>
    public static float Across(float x) => 50 + x * Pitch;

    protected override void Paint(IPainter painter, in Placement at)
    {
        PaintHousing(painter, at);
        var plug = at.Part(new(new(pick.Lock * Pitch, 0), Size));
        PaintPlug(painter, plug);
        foreach (var pin in pick.pins)
            PaintStack(painter, at, plug, pin);
        PaintPick(painter, at);
    }

    private static Placement Area(in Placement at, float x, float y, float width, float height) =>
        at.Part(new(new(x, y), new(width, height)));

    private static void PaintHousing(IPainter painter, in Placement at)
    {
        var shadow = new Shadow(Colour.Black.WithAlpha(0.6f), new(0, 8), 18);
        painter.Box(Area(at, Left, 22, Length, 338), Iron.Plate(22) with { Shadow = shadow });
        painter.Box(Area(at, Left, ShearLine, Length, PlugBottom - ShearLine), new(Hollow));
        foreach (var x in (ReadOnlySpan<float>)[Left + 24, Left + Length - 52])
        {
            painter.Box(Area(at, x, 44, 28, 28), Steel.Plate(BoxStyle.Round));
            painter.Line(at, [new(x + 6, 65), new(x + 22, 51)], 4, Iron.Dark);
        }
    }

    private static void PaintPlug(IPainter painter, in Placement plug)
    {
        painter.Box(Area(plug, Left, ShearLine + 1, Length, PlugBottom - ShearLine - 2), Bronze.Plate(3));
        painter.Box(Area(plug, Left - 22, ShearLine - 14, 24, PlugBottom - ShearLine + 28), Brass.Plate(7));
        var keyway = new BoxStyle(Hollow) { FadesTo = Colour.Hex(0x2A2116) };
        painter.Box(Area(plug, Left - 22, KeywayTop, Length + 22, KeywayBottom - KeywayTop), keyway);
    }

    private void PaintStack(IPainter painter, in Placement at, in Placement plug, Pin_Unlock pin)
    {
        var x = Across(pin.X);
        var foot = PinFoot - pin.Risen * Pitch;
        var joint = foot - BrassPinLength;
        var bore = PinWidth + 8;
        painter.Box(Area(at, x - bore / 2, ChamberTop, bore, ShearLine - ChamberTop + 4), new(Hollow, 6));
        painter.Box(Area(plug, x - bore / 2, ShearLine, bore, KeywayTop - ShearLine + 1), new(Hollow));
        if (!pin.Open_Up && pin.IsOver(pick.tip))
        {
            var glow = new BoxStyle(Palette.Amber.WithAlpha(0.55f)) { FadesTo = Palette.Amber.WithAlpha(0) };
            painter.Box(Area(plug, x - bore / 2, KeywayTop, bore, KeywayBottom - KeywayTop), glow);
        }

        PaintSpring(painter, at, x, joint - SteelPinLength);
        Steel.PaintRod(painter, Area(at, x - PinWidth / 2, joint - SteelPinLength, PinWidth, SteelPinLength - 1));
        var shoulder = foot - 16;
        Brass.PaintRod(painter, Area(plug, x - PinWidth / 2, joint + 1, PinWidth, shoulder - joint));
        painter.Polygon(
            plug,
            [new(x - PinWidth / 2, shoulder), new(x + PinWidth / 2, shoulder), new(x + 5, foot), new(x - 5, foot)],
            Brass.Dark
        );
        painter.Polygon(
            plug,
            [new(x - 11, shoulder), new(x + 1, shoulder), new(x, foot), new(x - 3, foot)],
            Brass.Light.WithAlpha(0.6f)
        );
        if (pin.Open_Up)
            painter.Icon(
                Area(at, x - 10, joint - SteelPinLength / 2 - 10, 20, 20),
                Icons.Check,
                Colour.Hex(0x14753C),
                default
            );
    }

    /// <summary>The far side of each turn is darker than the near.</summary>
    private static void PaintSpring(IPainter painter, in Placement at, float x, float bottom)
    {
        const float Radius = PinWidth / 2 - 3;
        var step = (bottom - ChamberTop - 4) / SpringTurns;
        for (var turn = 0; turn < SpringTurns; turn++)
        {
            var y = ChamberTop + 3 + turn * step;
            painter.Line(at, [new(x + Radius, y + step / 2), new(x - Radius, y + step)], 3, Iron.Light);
            painter.Line(at, [new(x - Radius, y), new(x + Radius, y + step / 2)], 4, Steel.Light);
        }
    }

    private void PaintPick(IPainter painter, in Placement at)
    {
        const float Shaft = 610;
        var (x, y) = (Across(pick.tip.X), PinFoot - (pick.tip.Y - Pin_Unlock.Foot) * Pitch);
        painter.Box(Area(at, x - Shaft, y + 19, Shaft - 36, 9), Steel.Plate(2));
        painter.Line(
            at,
            [new(x - 40, y + 23.5f), new(x - 22, y + 22), new(x - 9, y + 16), new(x - 2, y + 8), new(x, y)],
            8,
            Steel.Dark
        );
        painter.Line(
            at,
            [new(x - 40, y + 21.5f), new(x - 23, y + 20), new(x - 10, y + 14), new(x - 3, y + 7), new(x - 1, y)],
            4,
            Steel.Light
        );
        var grip = new Metal(Colour.Hex(0xF0803A), Colour.Hex(0x8F3A12));
        painter.Box(Area(at, x - Shaft - 260, y + 8, 260, 31), grip.Plate(10));
    }

    private readonly record struct Metal(Colour Light, Colour Dark)
    {
        /// <summary>A flat face, lit from above.</summary>
        public BoxStyle Plate(float radius) =>
            new(Light, radius) { FadesTo = Dark, Border = new(Colour.White.WithAlpha(0.14f), 1.5f) };

        /// <summary>An upright cylinder, with its shine left of the middle.</summary>
        public void PaintRod(IPainter painter, in Placement at)
        {
            var (shine, size) = (0.35f * at.Size.X, at.Size);
            painter.Box(Area(at, 0, 0, shine + 1, size.Y), new(Dark) { FadesTo = Light, FadesAcross = true });
            painter.Box(Area(at, shine, 0, size.X - shine, size.Y), new(Light) { FadesTo = Dark, FadesAcross = true });
        }
    }
}

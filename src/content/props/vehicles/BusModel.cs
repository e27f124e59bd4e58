/*
 * Models the bus from side outlines of (Z, height) points, stretched across its width, with +Z as
 * the front. Model builds the cab, bonnet, wings and fittings, then calls AddWindows for the glass
 * and bars. Solids describes the same bus as two plain boxes, from the same constants. Things laid
 * on the sides widen by multiples of Proud: 2 for stripe and glass, 4 for the badge, 5 for the
 * bars, so that each covers the last.
 */
using static Yardbird.Content.Props.PropColours;
using static Yardbird.Content.Props.Vehicles.VehicleParts;

namespace Yardbird.Content.Props.Vehicles;

/// <summary>The bus that brings new inmates: a long bonnet, and bars on every window.</summary>
internal static class BusModel
{
    private const float Width = 2.45f;
    private const float End = 4.6f;
    private const float Dash = 3.2f;
    private const float Roof = 3;
    private const float Sill = 0.55f;
    private const float WheelRadius = 0.5f;
    private const int Windows = 7;
    private const int Body = 0xDDE1E4;

    /// <summary>
    /// The bonnet's slope, from 1.72 down to 1.4, becomes one flat box 1.6 high.
    /// </summary>
    public static OrientedBox[] Solids => [Solid((-End, Dash), (0, Roof), Width), Solid((Dash, End), (0, 1.6f), 2.2f)];

    public static void Model(MeshBuilder m)
    {
        const float RearAxle = -2.4f;
        const float FrontAxle = 3.8f;
        // The outline goes up the back, along the roof and down the front, so the arch comes last,
        // on the way back along the sill. Wheels must use the same axle, radius and sill as their
        // arch.
        m.Paint(Body)
            .Slab(
                Width,
                0.14f,
                [
                    (-End, Sill),
                    (-End, 2.75f),
                    (-4.35f, Roof),
                    (2.7f, Roof),
                    (3, 2.75f),
                    (Dash, 1.75f),
                    (Dash, Sill),
                    .. Arch(RearAxle, WheelRadius, Sill),
                ]
            );
        m.Slab(1.42f, 0.12f, (3.1f, Sill), (3.1f, 1.72f), (4.4f, 1.58f), (End, 1.4f), (End, Sill));
        m.Paint(Navy)
            .Slab(
                2.25f,
                0.05f,
                [
                    (3.05f, Sill),
                    (3.05f, 1.28f),
                    (4.3f, 1.28f),
                    (4.58f, 1.1f),
                    (4.58f, Sill),
                    .. Arch(FrontAxle, WheelRadius, Sill),
                ]
            );
        m.Flanks(Width + 2 * Proud, (-4.45f, 1.32f), (-4.45f, 1.72f), (3.05f, 1.72f), (3.05f, 1.32f));
        m.Paint(Brass).Badge(0, 1.45f, 0.3f, Width + 4 * Proud);
        // The first strip is a dark core that blocks the view through the wheel arches, which cut
        // across the full width.
        m.Paint(Rubber).Strip((-4.4f, 4.3f), (0.42f, 1.2f), 1.45f).Strip((4.5f, End + 0.02f), (1.05f, 1.36f), 1.05f);
        m.ArchedWheels(Width, WheelRadius, Sill, RearAxle).ArchedWheels(2.25f, WheelRadius, Sill, FrontAxle);
        m.Nose(End - 0.02f, 2.3f, 0.58f, 0.92f).Tail(-End, Width, 0.6f, 1.2f).WingMirrors(new(1.35f, 2.15f, 3), 0.4f);
        m.Paint(Steel)
            .Part((-2.8f, -1.9f), (Roof - 0.05f, Roof + 0.12f), 0.9f)
            .Part((0.4f, 1.3f), (Roof - 0.05f, Roof + 0.12f), 0.9f);
        // At Z 2.86 the roof has sloped down to about 2.87, so the lamps sit half sunk in it.
        m.Glow(
            0xFFA726,
            lit => lit.Mirrored(side => side.Box(new Vector3(0.75f, 2.86f, 2.86f), new(0.22f, 0.1f, 0.12f)))
        );
        AddWindows(m);
    }

    private static void AddWindows(MeshBuilder m)
    {
        const float Low = 1.88f;
        const float High = 2.6f;
        m.Paint(Glass)
            .Pane(2.05f, (3.03f + Proud, 2.64f), (3.18f + Proud, 1.86f))
            .Pane(1.7f, (-End - Proud, Low), (-End - Proud, High));
        m.Paint(Body).Beam(new(0, 2.66f, 3.04f), new(0, 1.84f, 3.2f), 0.07f, 0.04f);
        // Windows are 0.86 long and start 1.02 apart, which leaves posts of 0.16.
        for (var i = 0; i < Windows; i++)
        {
            var z = -4.25f + i * 1.02f;
            m.Paint(Glass).Flanks(Width + 2 * Proud, (z, Low), (z, High), (z + 0.86f, High), (z + 0.86f, Low));
            // Four bars, at 0.15, 0.33, 0.51 and 0.69 from the window's back edge. The foremost
            // side window gets none.
            for (var bar = z + 0.15f; bar < z + 0.8f && i < Windows - 1; bar += 0.18f)
                m.Paint(Steel)
                    .Flanks(Width + 5 * Proud, (bar, Low), (bar, High), (bar + 0.03f, High), (bar + 0.03f, Low));
        }
    }
}

/*
 * Draws a van in a given paint and supplies its two collision boxes. Everything hangs on one side
 * outline, widened into a slab, and glass, seams and panels are then set a Proud outside it. Sill,
 * Axle and WheelRadius feed both the arch cuts and the wheels, which keeps them together.
 */
using static Yardbird.Content.Props.PropColours;
using static Yardbird.Content.Props.Vehicles.VehicleParts;

namespace Yardbird.Content.Props.Vehicles;

internal static class VanModel
{
    private const float Width = 2;
    private const float End = 2.55f;
    private const float Roof = 2.25f;
    private const float Sill = 0.32f;
    private const float Axle = 1.6f;
    private const float WheelRadius = 0.37f;

    /// <summary>
    /// A tall box for the cabin and load space, and a low one for the bonnet ahead of Z 1.6.
    /// </summary>
    public static OrientedBox[] Solids =>
        [Solid((-End, 1.6f), (0, Roof), Width), Solid((1.6f, End), (0, 1.25f), Width)];

    public static void Model(MeshBuilder m, int paint)
    {
        const float Back = -End - Proud;
        // The front arch must precede the rear one, as the outline returns along the sill from
        // nose to tail.
        m.Paint(paint)
            .Slab(
                Width,
                0.09f,
                [
                    (-End, Sill),
                    (-End, 2.1f),
                    (-2.4f, Roof),
                    (0.9f, Roof),
                    (1.2f, 2.1f),
                    (1.8f, 1.32f),
                    (2.42f, 1.14f),
                    (End, 1),
                    (End, Sill),
                    .. Arch(Axle, WheelRadius, Sill),
                    .. Arch(-Axle, WheelRadius, Sill),
                ]
            );
        m.Paint(Glass).Pane(1.7f, (1.25f + Proud, 2.04f), (1.75f + Proud, 1.39f));
        m.Flanks(Width + 2 * Proud, (0.3f, 1.38f), (0.3f, 2), (1.1f, 2), (1.58f, 1.38f));
        // Each rear window spans 0.09 to 0.77 from the middle, leaving room for the door seam.
        m.Mirrored(side => side.Move(0.43f, 0, 0).Pane(0.68f, (Back, 1.42f), (Back, 1.95f)));
        m.Paint(Gunmetal).Pane(0.025f, (Back, 0.55f), (Back, 2.08f));
        m.Paint(Colour.Hex(paint) * 0.78f).Flanks(Width + 2 * Proud, (-2.3f, 1.38f), (-2.3f, 2), (0, 2), (0, 1.38f));
        // The dark core ends 0.725 from the middle, just inside the wheels, whose inner faces are
        // at about 0.741.
        m.Paint(Rubber)
            .Strip((-2.3f, 2.3f), (0.28f, 0.95f), 1.45f)
            .Strip((-1.05f, 1.05f), (0.55f, 0.65f), Width + 0.04f);
        m.Doors(0.16f, (0.42f, 1.32f), Width).WingMirrors(new(1.1f, 1.5f, 1.45f), 0.24f);
        m.ArchedWheels(Width, WheelRadius, Sill, Axle, -Axle)
            .Nose(End, Width, 0.45f, 0.85f)
            .Tail(-End, Width, 0.45f, 1);
    }
}

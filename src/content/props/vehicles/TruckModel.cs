/*
 * Draws a box truck and gives its collision boxes, with the hold either shut or open at the back.
 * Model builds cab, chassis and hold in turn, then adds a rolled-up shutter or a closed one. The
 * walls in Shell serve both as mesh and as collision, so what is seen and what blocks stay alike.
 * The open flag given to Model has to agree with the choice of OpenSolids or ClosedSolids, which
 * VehicleProps.Truck makes together.
 */
using static Yardbird.Content.Props.PropColours;
using static Yardbird.Content.Props.Vehicles.VehicleParts;

namespace Yardbird.Content.Props.Vehicles;

/// <summary>A box truck, whose hold is hollow so that someone can stand in it.</summary>
internal static class TruckModel
{
    /// <summary>
    /// The top of the hold's floor: the planks hang 0.1 below it, and the box beneath an open hold
    /// ends at it.
    /// </summary>
    public const float Floor = 1.1f;

    private const float Width = 2.4f;
    private const float CabWidth = 2.2f;
    private const float Roof = 3.3f;
    private const float Back = -3.5f;
    private const float Bulkhead = 1.5f;
    private const float Front = 3.5f;
    private const float Wall = 0.08f;
    private const float WheelRadius = 0.47f;

    private static readonly OrientedBox Cab = Solid((Bulkhead, Front), (0, 2.6f), CabWidth);

    /// <summary>
    /// Side walls, roof and bulkhead, with nothing at the back. Each side wall is centred at 1.16,
    /// so its outer face falls on 1.2, half the Width. Roof and bulkhead are narrowed by two walls
    /// to fit between them, and the bulkhead stops below the roof.
    /// </summary>
    private static readonly OrientedBox[] Shell =
    [
        Solid((Back, Bulkhead), (Floor, Roof), Wall, (Width - Wall) / 2),
        Solid((Back, Bulkhead), (Floor, Roof), Wall, (Wall - Width) / 2),
        Solid((Back, Bulkhead), (Roof - Wall, Roof), Width - 2 * Wall),
        Solid((Bulkhead - Wall, Bulkhead), (Floor, Roof - Wall), Width - 2 * Wall),
    ];

    /// <summary>
    /// A shut hold is one solid block down to the ground, while the open one is solid only up to
    /// its floor.
    /// </summary>
    public static OrientedBox[] ClosedSolids => [Cab, Solid((Back, Bulkhead), (0, Roof), Width)];
    public static OrientedBox[] OpenSolids => [Cab, Solid((Back, Bulkhead), (0, Floor), Width), .. Shell];

    public static void Model(MeshBuilder m, int paint, bool open)
    {
        AddCab(m, paint);
        AddChassis(m);
        AddHold(m, paint);
        if (open)
            m.Paint(Chrome)
                .Cylinder(new(-1.1f, Roof - 0.22f, Back + 0.2f), new(1.1f, Roof - 0.22f, Back + 0.2f), 0.16f, 8);
        else
            AddShutter(m);
    }

    private static void AddCab(MeshBuilder m, int paint)
    {
        const float Axle = 2.45f;
        // The outline climbs the back, passes over the roof and down the nose, and then returns
        // along the sill. Arch runs from front to back, so its points must come last to close the
        // loop without crossing it.
        m.Paint(paint)
            .Slab(
                CabWidth,
                0.08f,
                [
                    (1.6f, 0.55f),
                    (1.6f, 2.6f),
                    (3.05f, 2.6f),
                    (3.22f, 2.48f),
                    (Front, 1.6f),
                    (Front, 0.55f),
                    .. Arch(Axle, WheelRadius, 0.55f),
                ]
            );
        m.Paint(Paper).Slab(1.9f, 0.08f, (1.6f, 2.55f), (1.6f, 3.2f), (2.2f, 3.1f), (2.95f, 2.55f));
        m.Paint(Glass).Pane(1.9f, (3.25f + Proud, 2.4f), (3.48f + Proud, 1.68f));
        m.Flanks(CabWidth + 2 * Proud, (2.15f, 1.72f), (2.15f, 2.4f), (3.1f, 2.4f), (3.32f, 1.66f));
        m.Doors(2.02f, (1.1f, 1.68f), CabWidth).WingMirrors(new(1.24f, 2, 3.2f), 0.4f);
        m.Nose(Front, CabWidth, 0.58f, 0.92f).Paint(Rubber).Strip((3.4f, Front + 0.02f), (1.1f, 1.42f), 1.4f);
        // Radius, sill and axle must be those given to Arch above, or the black lining would leave
        // the cut.
        m.ArchedWheels(CabWidth, WheelRadius, 0.55f, Axle);
    }

    private static void AddChassis(MeshBuilder m)
    {
        m.Paint(Rubber).Strip((Back + 0.1f, 3.2f), (0.45f, Floor - 0.1f), 1.4f);
        m.Paint(Gunmetal).Strip((Back, Back + 0.1f), (0.6f, Floor - 0.1f), 2.2f);
        m.Paint(Steel).Mirrored(side => side.Move(0.88f, 0, 0).Rod((-0.4f, 1.1f), 0.66f, 0.27f));
        // The wheels top out at 0.94, under the planks at 1.0, so they need no arches.
        m.Wheels(Width - 0.06f, WheelRadius, -1.3f, -2.35f).Tail(Back, 2.2f, 0.52f, 0.82f);
    }

    private static void AddHold(MeshBuilder m, int paint)
    {
        m.Paint(0xE6E4DC);
        foreach (var wall in Shell)
            m.Box(wall);
        m.Paint(0xA98556).Strip((Back, Bulkhead), (Floor - 0.1f, Floor), Width - Wall);
        m.Paint(paint)
            .Flanks(
                Width + 2 * Proud,
                (Back, 1.45f),
                (Back, 1.95f),
                (-0.6f, 1.95f),
                (0.5f, 2.9f),
                (Bulkhead, 2.9f),
                (Bulkhead, 2.4f),
                (0.7f, 2.4f),
                (-0.4f, 1.45f)
            );
        m.Paint(Steel)
            .Mirrored(side =>
            {
                // Move changes the builder in place, so both loops below draw at the shifted X.
                // The posts are 0.02 wider than the rails and reach 0.01 past them, which covers
                // the rail ends.
                side.Move(Width / 2 - 0.03f, 0, 0);
                foreach (var y in new[] { Floor - 0.04f, Roof - 0.04f })
                    side.Strip((Back, Bulkhead), (y - 0.07f, y + 0.07f), 0.12f);
                foreach (var z in new[] { Back + 0.04f, Bulkhead - 0.04f })
                    side.Strip((z - 0.07f, z + 0.07f), (Floor - 0.12f, Roof + 0.04f), 0.14f);
            });
    }

    private static void AddShutter(MeshBuilder m)
    {
        const int Slats = 9;
        // The space from floor to the underside of the roof, 2.12, shared by nine slats is about
        // 0.236 each. Neighbours compute their common edge from the same index, so no gap opens.
        const float Slat = (Roof - Wall - Floor) / Slats;
        for (var i = 0; i < Slats; i++)
            m.Paint(i % 2 == 0 ? Chrome : 0xB9C1CC)
                .Pane(Width - Wall, (Back + 0.03f, Floor + i * Slat), (Back + 0.03f, Floor + (i + 1) * Slat));
        m.Paint(Rubber).Strip((Back - 0.02f, Back + 0.04f), (Floor + 0.12f, Floor + 0.18f), 0.4f);
    }
}

/*
 * Draws a forklift and gives the box that stands for it in collisions. Model works up from the
 * body to the wheels, seat, canopy and beacon, then hands the same builder to AddMast for the
 * lifting gear at the front. Profiles are pairs of Z and Y, and the canopy height is shared by the
 * posts, the roof and the box.
 */
using static Yardbird.Content.Props.PropColours;
using static Yardbird.Content.Props.Vehicles.VehicleParts;

namespace Yardbird.Content.Props.Vehicles;

internal static class ForkliftModel
{
    private const float Width = 1.15f;
    private const float Canopy = 2.1f;

    /// <summary>
    /// The box ends at Z 0.95, behind the fork blades, which run from 1.01 to 2 and so lie outside
    /// it.
    /// </summary>
    public static OrientedBox[] Solids => [Solid((-1.25f, 0.95f), (0, Canopy), Width)];

    public static void Model(MeshBuilder m)
    {
        m.Paint(Yellow)
            .Slab(
                Width - 0.1f,
                0.05f,
                (-0.9f, 0.2f),
                (-0.9f, 1.05f),
                (-0.05f, 1.05f),
                (0.05f, 0.6f),
                (0.4f, 0.6f),
                (0.48f, 1.1f),
                (0.72f, 1.05f),
                (0.75f, 0.2f)
            );
        m.Paint(Gunmetal)
            .Slab(
                Width - 0.06f,
                0.09f,
                (-0.88f, 0.25f),
                (-1.15f, 0.25f),
                (-1.27f, 0.6f),
                (-1.2f, 1.12f),
                (-0.88f, 1.15f)
            );
        m.Wheels(Width + 0.06f, 0.31f, 0.48f).Wheels(Width + 0.04f, 0.25f, -0.7f);
        m.Paint(Rubber).Part((-0.55f, -0.05f), (1.04f, 1.16f), 0.52f).Part((-0.64f, -0.52f), (1.1f, 1.58f), 0.5f);
        // The ring's axis, (0, 1, -0.6), nearly matches the slope of the column, 0.31 up for 0.19
        // back, so the wheel sits square on it.
        m.Cylinder(new(0, 1.05f, 0.55f), new(0, 1.36f, 0.36f), 0.03f, 5)
            .Torus(new(0, 1.36f, 0.36f), new(0, 1, -0.6f), 0.16f, 0.035f, 10, 4);
        m.Paint(Paper).Capsule(new(-0.25f, 1.3f, -1.02f), new(0.25f, 1.3f, -1.02f), 0.15f, sides: 8);
        m.Paint(Rubber)
            .Mirrored(side =>
                side.Tube(
                    [
                        new(0.48f, 1, -0.78f),
                        new(0.48f, Canopy, -0.72f),
                        new(0.48f, Canopy, 0.35f),
                        new(0.48f, 1, 0.66f),
                    ],
                    0.045f,
                    4
                )
            );
        m.Paint(Yellow).Part((-0.76f, 0.38f), (Canopy, Canopy + 0.07f), 1.04f);
        m.Glow(0xFF9A1F, lit => lit.Cylinder(new(0.3f, Canopy, -0.6f), new(0.3f, Canopy + 0.2f, -0.6f), 0.06f, 6));
        AddMast(m);
    }

    private static void AddMast(MeshBuilder m)
    {
        m.Paint(Gunmetal).Mirrored(side => side.Move(0.32f, 0, 0).Strip((0.8f, 0.93f), (0.1f, 2.35f), 0.1f));
        // The two low bars are 0.98 wide and back the forks. The top one, 0.6 wide, ends inside
        // the rails, which span 0.27 to 0.37 on each side.
        foreach (var y in new[] { 0.3f, 0.75f, 2.22f })
            m.Strip((0.84f, 0.96f), (y, y + 0.1f), y < 1 ? 0.98f : 0.6f);
        m.Paint(Chrome).Cylinder(new(0, 0.3f, 0.86f), new(0, 2.22f, 0.86f), 0.035f, 6);
        // Upright and blade meet at Z 1.01, and the upright starts at 0.96, where the crossbars
        // end.
        m.Paint(Steel)
            .Mirrored(side =>
                side.Move(0.3f, 0, 0)
                    .Strip((0.96f, 1.01f), (0.06f, 0.85f), 0.12f)
                    .Strip((1.01f, 2), (0.06f, 0.1f), 0.12f)
            );
    }
}

/*
 * Shapes the still parts of a helicopter and, apart from them, a rotor of any size. Fuselage lays
 * the hull and the cockpit glass as lofts through hoops, adds doors, engine housing and mast, and
 * leaves the fin, lamps and skids to AddTail and AddSkid. Rotor is built about its own hub, so
 * that Helicopter can hang it on a spinning child object. The mast ends at Y 3.15, the height at
 * which Helicopter sets the main hub, so the two must change together.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Vehicles;

internal static class HelicopterModel
{
    /// <summary>
    /// Helicopter passes this both to Rotor and to its blur disc, so blades and disc keep one size.
    /// </summary>
    public const float RotorRadius = 5;
    public const float TailRotorRadius = 0.85f;

    private const int Body = 0x2C4A86;

    public static void Fuselage(MeshBuilder m)
    {
        // The hoops run from tail to nose in rising Z. Between -0.8 and 1.25 the hull keeps a half
        // width of 1, which gives the doors a flat stretch to lie on.
        m.Paint(Body)
            .Loft(
                [
                    Hoop(-6.2f, 2.1f, 0.1f, 0.13f),
                    Hoop(-2.6f, 1.9f, 0.28f, 0.33f),
                    Hoop(-1.5f, 1.55f, 0.85f, 0.8f),
                    Hoop(-0.8f, 1.45f, 1, 0.95f),
                    Hoop(1.25f, 1.45f, 1, 0.95f),
                    Hoop(2.1f, 1.02f, 0.84f, 0.48f),
                    Hoop(2.65f, 1.02f, 0.56f, 0.36f),
                    Hoop(2.9f, 1.02f, 0.22f, 0.16f),
                ],
                axis: Vector3.Forward
            );
        m.Paint(Glass)
            .Loft(
                [
                    Hoop(1.2f, 1.68f, 0.96f, 0.69f),
                    Hoop(1.9f, 1.6f, 0.85f, 0.62f),
                    Hoop(2.45f, 1.38f, 0.6f, 0.42f),
                    Hoop(2.72f, 1.2f, 0.3f, 0.16f),
                ],
                axis: Vector3.Forward
            );
        m.Paint(Paper)
            .Slab(2.04f, 0.05f, (-0.78f, 1.02f), (-0.78f, 1.85f), (-0.65f, 2), (1.1f, 2), (1.1f, 0.9f), (-0.65f, 0.9f));
        // Glass and badge share the width 2.07, just outside the door's 2.04. They do not overlap,
        // as the badge tops out at 1.34 and the windows begin at 1.42.
        m.Paint(Glass).Flanks(2.07f, (-0.68f, 1.42f), (-0.68f, 1.9f), (0.08f, 1.9f), (0.08f, 1.42f));
        m.Flanks(2.07f, (0.22f, 1.42f), (0.22f, 1.9f), (0.98f, 1.9f), (0.98f, 1.42f));
        m.Paint(Brass).Badge(0.15f, 1.16f, 0.18f, 2.07f);
        m.Paint(Paper).Slab(1.05f, 0.12f, (-2.2f, 2.1f), (-1.7f, 2.8f), (0.5f, 2.8f), (1.1f, 2.3f));
        m.Paint(Gunmetal).Mirrored(side => side.Move(0.42f, 0, 0).Rod((-2.3f, -1.4f), 2.5f, 0.15f));
        m.Cylinder(new(0, 2.8f, 0), new(0, 3.15f, 0), 0.11f, 8);
        AddTail(m);
        m.Paint(Iron).Mirrored(AddSkid);
    }

    /// <summary>Blades about Y, with warning stripes at their tips.</summary>
    public static void Rotor(MeshBuilder m, int blades, float radius)
    {
        // Blades widen with the radius: 0.305 for a radius of 5, and about 0.118 for 0.85.
        var chord = 0.08f + radius * 0.045f;
        m.Paint(Steel).Cylinder(new(0, -0.06f, 0), new(0, 0.08f, 0), chord * 0.9f, 8);
        for (var i = 0; i < blades; i++)
            m.At(
                default,
                360f * i / blades,
                blade =>
                    blade
                        .Paint(Gunmetal)
                        .Strip((0, radius * 0.9f), (0, 0.035f), chord)
                        .Paint(Yellow)
                        .Strip((radius * 0.9f, radius), (0, 0.035f), chord)
            );
    }

    private static Ring Hoop(float z, float y, float halfWidth, float halfHeight) =>
        new(new(0, y, z), halfWidth, halfHeight) { Squareness = 0.45f };

    private static void AddTail(MeshBuilder m)
    {
        m.Paint(Paper)
            .Slab(
                0.12f,
                0.03f,
                (-5.5f, 2.1f),
                (-6.3f, 3.3f),
                (-6.7f, 3.3f),
                (-6.3f, 2.1f),
                (-6.5f, 1.4f),
                (-6.2f, 1.4f)
            );
        m.Part((-4.9f, -4.4f), (2, 2.07f), 2);
        m.Glow(RedLight, lit => lit.Sphere(new(0, 3.36f, -6.5f), 0.09f, 6));
        // The hull's underside is at about 0.6 here, so the lamp sits half sunk in it.
        m.Glow(WarmLight, lit => lit.Sphere(new(0, 0.6f, 2.4f), 0.16f, 6));
    }

    /// <summary>
    /// Models the skid at positive X only, in the colour the caller has set, and Mirrored supplies
    /// the other. The runner's centre is at 0.06, equal to its radius, so it rests on the ground.
    /// </summary>
    private static void AddSkid(MeshBuilder m)
    {
        m.Tube([new(1.1f, 0.06f, -1.4f), new(1.1f, 0.06f, 1.8f), new(1.1f, 0.28f, 2.25f)], 0.06f, 6);
        foreach (var z in new[] { -0.7f, 1.1f })
            m.Tube([new(1.1f, 0.06f, z), new(0.98f, 0.45f, z), new(0.55f, 0.66f, z)], 0.05f, 6);
    }
}

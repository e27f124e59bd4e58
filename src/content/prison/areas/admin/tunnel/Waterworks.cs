/*
 * Models four props for machine rooms, each built by a lambda that chains shapes onto a mesh
 * builder and then given a simple blocking box by Solid. Paint colours the shapes that come after
 * it, so the order of calls in a chain matters. The props are static and know nothing of where
 * they stand; a room hands one to the Site, as the server room does with Switchgear.
 */
namespace Yardbird.Content.Prison;

/// <summary>The machinery of the pump hall.</summary>
public static class Waterworks
{
    private const int Iron = 0x384046;
    private const int Red = 0xC03C30;

    /// <summary>A motor and a pump on one bed, with a pipe up to the tunnel's ceiling.</summary>
    public static Prop Pump { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(0x8C8C84)
                .BevelledBox(new(0, 0.15f, 0), new(1.5f, 0.3f, 3.2f), 0.05f)
                .Paint(Iron)
                .Box(new(0, 0.45f, -0.75f), new(0.9f, 0.3f, 1.1f))
                .Cylinder(new(0, 0.95f, -0.2f), new(0, 0.95f, 0.6f), 0.12f, 6);
            // The motor's underside is at 1 - 0.52 = 0.48, sunk into the iron block whose top is
            // at 0.6, and the pump casing comes down to 1 - 0.7 = 0.3, the top of the bed. The
            // pipe starts at 1.5, inside the casing, so no gap shows. Solid stops at the casing's
            // top, 1.7, and leaves the pipe out.
            m.Paint(0x3C7C5C)
                .Capsule(new(0, 1, -1), new(0, 1, -0.5f), 0.52f, sides: 10)
                .Paint(0x3468A0)
                .Cylinder(new(0, 1, 0.55f), new(0, 1, 1.15f), 0.7f, 12)
                .Cylinder(new(0, 1.5f, 0.85f), new(0, 3.2f, 0.85f), 0.22f, 8, false);
            m.Paint(Iron)
                .Cylinder(new(0, 1.85f, 0.85f), new(0, 1.95f, 0.85f), 0.32f, 8)
                .Cylinder(new(0, 1, 1.15f), new(0, 1, 1.42f), 0.05f, 5)
                .Paint(Red)
                .Torus(new(0, 1, 1.42f), Vector3.Forward, 0.28f, 0.035f, 10, 4)
                .Box(new(0, 1, 1.42f), new(0.56f, 0.04f, 0.03f));
        }).Solid(1.5f, 1.7f, 3.2f);

    public static Prop Vessel { get; } =
        new Prop(m =>
        {
            // Lathe points are radius and height, from the floor up. The red band's radius of
            // 0.915 stands just proud of the 0.9 shell, so the two surfaces don't coincide.
            m.CastShadows(false)
                .Paint(0xA8B0A8)
                .Lathe(
                    default,
                    [
                        new(0.7f, 0),
                        new(0.7f, 0.3f),
                        new(0.9f, 0.55f),
                        new(0.9f, 1.4f),
                        new(0.9f, 2.3f),
                        new(0.6f, 2.7f),
                        new(0.15f, 2.85f),
                        new(0.15f, 3.2f),
                    ],
                    12
                )
                .Paint(Red)
                .Cylinder(new(0, 1.7f, 0), new(0, 1.9f, 0), 0.915f, 12, false);
            // The gauge's stem starts at z 0.8, inside the shell, and its dial lies 0.01 in front
            // of the stem's end.
            m.Paint(Iron)
                .Cylinder(new(0, 1.35f, 0.8f), new(0, 1.35f, 0.96f), 0.15f, 8)
                .Paint(0xF0F0E4)
                .Disc(new(0, 1.35f, 0.97f), Vector3.Forward, 0.12f, 8);
        }).Solid(1.8f, 2.9f, 1.8f);

    /// <summary>A riser with a handwheel. Put it at a wall.</summary>
    public static Prop Stopcock { get; } =
        new Prop(m =>
        {
            // The wall is at z 0 and the wheel reaches z 0.45, so Solid is shifted forward by 0.22
            // to cover that span.
            m.CastShadows(false)
                .Paint(0x7C5C44)
                .Cylinder(new(0, 0, 0.18f), new(0, 3.2f, 0.18f), 0.12f, 7, false)
                .Paint(Iron)
                .Box(new(0, 1.3f, 0.2f), new(0.32f, 0.36f, 0.36f))
                .Paint(Red)
                .Torus(new(0, 1.3f, 0.42f), Vector3.Forward, 0.24f, 0.03f, 10, 4)
                .Box(new(0, 1.3f, 0.41f), new(0.48f, 0.04f, 0.06f));
        }).Solid(0.6f, 3, 0.45f, new(0, 0, 0.22f));

    public static Prop Switchgear { get; } =
        new Prop(m =>
        {
            // The cabinet's front is at z 0.35; the patches sit at 0.36 and 0.37 so that they
            // layer without sharing a plane.
            m.CastShadows(false)
                .Paint(0x78867C)
                .BevelledBox(new(0, 1.05f, 0), new(1.8f, 2.1f, 0.7f), 0.03f)
                .Mirrored(s =>
                    s.Patch(0x8E9C92, new(0.43f, 1.05f, 0.36f), 0.8f, 1.85f)
                        .Patch(0xE8C030, new(0.43f, 1.1f, 0.37f), 0.24f, 0.24f)
                        .Patch(Iron, new(0.43f, 0.45f, 0.37f), 0.55f, 0.3f)
                );
            // The lamps differ in colour from left to right, so they stay outside Mirrored.
            m.Use(Materials.Glowing)
                .Patch(0x60F090, new(0.43f, 1.7f, 0.37f), 0.3f, 0.06f)
                .Patch(0xFF5040, new(-0.43f, 1.7f, 0.37f), 0.3f, 0.06f);
        }).Solid(1.8f, 2.1f, 0.7f);
}

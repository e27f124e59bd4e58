/*
 * Pairs a fixed mount with a head that turns, for each device that watches. Mount and head are
 * modelled apart, each round its own origin, and Swivel.MountOn joins them by placing the head at
 * Pivot. Pivot, Lens and LensRadius repeat measures from the Model methods, so a change to a shape
 * may need one there too.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Devices;

/// <summary>The devices that keep watch.</summary>
public static class Swivels
{
    /// <summary>
    /// Both the top of the pedestal's pole and the pivot of the lamp, so that they stay joined if
    /// it changes.
    /// </summary>
    private const float LampHeight = 1.15f;

    /// <summary>Hangs by its origin on a wall that faces +Z.</summary>
    public static Swivel SecurityCamera { get; } =
        new(new(ModelBracket), new(ModelCamera), Pivot: new(0, -0.1f, 0.36f), Lens: 0.28f, LensRadius: 0.05f);

    /// <summary>Stands on its origin, on a tower or a roof.</summary>
    public static Swivel Searchlight { get; } =
        new(new(ModelPedestal), new(ModelLamp), Pivot: new(0, LampHeight, 0), Lens: 0.33f, LensRadius: 0.3f);

    private static void ModelBracket(MeshBuilder m)
    {
        m.Paint(Steel).Part((0, 0.04f), (-0.02f, 0.24f), 0.16f);
        // The tube ends 6 cm above the camera's pivot, which is inside the camera's body, so the
        // joint stays closed as the head turns.
        m.Tube([new(0, 0.14f, 0), new(0, 0.14f, 0.3f), new(0, 0.09f, 0.36f), new(0, -0.04f, 0.36f)], 0.026f, 6);
    }

    private static void ModelCamera(MeshBuilder m)
    {
        m.Paint(Paper).Part((-0.18f, 0.24f), (-0.08f, 0.07f), 0.16f);
        // The hood reaches 10 cm past the front of the body and 1.5 cm past each side. Slab takes
        // its corners in either direction.
        m.Paint(Chrome)
            .Slab(
                0.19f,
                0.012f,
                (-0.2f, 0.01f),
                (-0.2f, 0.09f),
                (0.34f, 0.09f),
                (0.34f, 0.07f),
                (0.23f, 0.05f),
                (0.2f, 0.01f)
            );
        m.Paint(Rubber)
            .Strip((0.23f, 0.244f), (-0.066f, 0.05f), 0.13f)
            .Paint(Iron)
            .Rod((0.24f, 0.275f), -0.005f, 0.05f);
        m.Glow(0x4F9BE0, lit => lit.Rod((0.27f, 0.278f), -0.005f, 0.034f));
        m.Glow(RedLight, lit => lit.Sphere(new(0, -0.085f, 0.19f), 0.02f, 6));
    }

    private static void ModelPedestal(MeshBuilder m)
    {
        m.Paint(Gunmetal)
            .Lathe(
                default,
                [new(0.3f, 0), new(0.3f, 0.05f), new(0.11f, 0.14f), new(0.08f, 0.65f), new(0.15f, 0.7f), new(0, 0.7f)],
                8
            );
        m.Paint(Steel).Cylinder(new(0, 0.7f, 0), new(0, LampHeight, 0), 0.06f, 8);
    }

    private static void ModelLamp(MeshBuilder m)
    {
        m.Paint(Gunmetal).Cylinder(new(-0.39f, 0, 0), new(0.39f, 0, 0), 0.07f, 8);
        m.Tube(
            [new(-0.16f, 0, -0.28f), new(-0.14f, 0, -0.46f), new(0.14f, 0, -0.46f), new(0.16f, 0, -0.28f)],
            0.018f,
            5
        );
        // Made before the turn below, while +Z is still forward. The rim made last spans z = 0.24
        // to 0.36, and so surrounds this disc at 0.31.
        m.Glow(WarmLight, lit => lit.Disc(new(0, 0, 0.31f), Vector3.Forward, 0.32f, 12));
        // Lathe outlines run up the Y axis; this turn lays that axis along +Z, so the heights in
        // both outlines below are distances forward.
        m.Turn(90, 0, 0)
            .Paint(Steel)
            .Lathe(default, [new(0, -0.36f), new(0.2f, -0.32f), new(0.32f, -0.15f), new(0.33f, 0.24f)]);
        m.Paint(Gunmetal)
            .Lathe(
                default,
                [new(0.33f, 0.24f), new(0.37f, 0.25f), new(0.37f, 0.36f), new(0.33f, 0.36f), new(0.31f, 0.3f)]
            );
    }
}

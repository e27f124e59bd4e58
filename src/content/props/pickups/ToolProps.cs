/*
 * Models tools and errand goods, each drawn by a private method that its public prop hands to a
 * Prop. Round handles and sticks are raised by their own radius, so that they rest on the origin's
 * plane. Joined pieces overlap a little, which hides the seams. Paint and moves carry over to
 * later calls, so a new shape must go after the colour and place it needs.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Pickups;

/// <summary>
/// What opens doors, and what else an errand calls for. Each is true to scale and lies on its origin.
/// </summary>
public static class ToolProps
{
    public static Prop Wire { get; } = new(ModelWire);
    public static Prop MetalFile { get; } = new(ModelFile);
    public static Prop Screwdriver { get; } = new(ModelScrewdriver);
    public static Prop Keys { get; } = new(ModelKeys);
    public static Prop KeyCard { get; } = new(ModelKeyCard);
    public static Prop Handcuffs { get; } = new(ModelHandcuffs);
    public static Prop Bomb { get; } = new(ModelBomb);

    private static void ModelWire(MeshBuilder m)
    {
        const int Steps = 30;
        const float DegreesPerStep = 36;
        // Ten steps of 36 degrees make a turn, so 30 make three. Each turn is 0.005 tighter and
        // 0.007 higher than the last, which keeps the wire from running into itself: the radius
        // goes from 0.06 to 0.0455. The two points put before the coil are its loose end.
        var coil = Enumerable
            .Range(0, Steps)
            .Select(i =>
                Angles.Heading(i * DegreesPerStep) * (0.06f - i * 0.0005f) + Vector3.Up * (0.005f + i * 0.0007f)
            );
        m.Paint(0xE08A45).Tube([new(-0.125f, 0.005f, 0.085f), new(-0.11f, 0.005f, 0.06f), .. coil], 0.004f, 4);
    }

    private static void ModelFile(MeshBuilder m)
    {
        m.Paint(Walnut).Capsule(new(0, 0.016f, -0.12f), new(0, 0.016f, -0.05f), 0.016f, 0.013f, 8);
        m.Paint(Brass)
            .Rod((-0.045f, -0.028f), 0.016f, 0.012f)
            .Paint(Chrome)
            .Strip((-0.03f, 0.14f), (0.012f, 0.02f), 0.028f);
        // Nine slanting ridges, the last from 0.118 to 0.128, short of the blade's end at 0.14.
        // They are centred on its upper face, so half of each is sunk.
        for (var z = -0.01f; z < 0.13f; z += 0.016f)
            m.Paint(Iron).Beam(new(-0.013f, 0.02f, z), new(0.013f, 0.02f, z + 0.01f), 0.004f, 0.002f);
    }

    private static void ModelScrewdriver(MeshBuilder m)
    {
        m.Paint(Yellow).Capsule(new(0, 0.018f, -0.1f), new(0, 0.018f, -0.025f), 0.018f, 0.015f, 8);
        // The handle tapers from 0.018, so a grip of 0.0185 stays outside it all along.
        m.Paint(Rubber).Rod((-0.085f, -0.045f), 0.018f, 0.0185f);
        m.Paint(Chrome).Rod((-0.02f, 0.1f), 0.018f, 0.005f, 6).Strip((0.095f, 0.12f), (0.016f, 0.02f), 0.013f);
    }

    private static void ModelKeys(MeshBuilder m)
    {
        // This move stays in force and makes the ring's centre the point that the keys fan out
        // from. Their bows, 0.011 round a point 0.038 out, reach in to 0.027 and so hang on the
        // ring's 0.03.
        m.Move(0, 0.004f, -0.04f).Paint(Chrome).Torus(default, Vector3.Up, 0.03f, 0.006f, 10, 4);
        foreach (var (yaw, metal) in new[] { (-42, Brass), (0, Chrome), (42, Brass) })
            m.At(
                default,
                yaw,
                key =>
                {
                    key.Paint(metal)
                        .Torus(new(0, 0.003f, 0.038f), Vector3.Up, 0.011f, 0.009f, 8, 4)
                        .Rod((0.05f, 0.12f), 0.003f, 0.0045f, 5);
                    // Moved aside by 0.01, the teeth run from 0.002 to 0.018 and so show on one
                    // side of the shank.
                    key.Move(0.01f, 0, 0)
                        .Strip((0.092f, 0.1f), (0, 0.006f), 0.016f)
                        .Strip((0.107f, 0.117f), (0, 0.006f), 0.016f);
                }
            );
    }

    private static void ModelKeyCard(MeshBuilder m)
    {
        m.Paint(Paper).Part((-0.035f, 0.035f), (0, 0.004f), 0.11f);
        // Goes 0.001 beyond the card above and below, so that one strip marks both faces.
        m.Paint(0x2C7BE0).Strip((0.013f, 0.031f), (-0.001f, 0.005f), 0.106f);
        m.Paint(Brass).Box(new Vector3(-0.032f, 0.004f, -0.01f), new(0.024f, 0.002f, 0.024f));
        m.Paint(Iron)
            .Move(0.017f, 0, 0)
            .Strip((-0.005f, 0), (0, 0.005f), 0.05f)
            .Strip((-0.019f, -0.014f), (0, 0.005f), 0.05f);
    }

    /// <summary>
    /// The lift is half the lock blocks' thickness of 0.016, which puts their undersides at height
    /// 0.
    /// </summary>
    private static void ModelHandcuffs(MeshBuilder m) =>
        m.Move(0, 0.008f, 0)
            .Mirrored(side =>
            {
                side.Paint(Chrome).Torus(new(0.085f, 0, 0.012f), Vector3.Up, 0.035f, 0.011f, 10, 4);
                side.Torus(new(0.012f, 0, -0.004f), Vector3.Up, 0.011f, 0.005f, 6, 3)
                    .Torus(new(0.028f, 0, 0), Vector3.Forward, 0.007f, 0.004f, 6, 3);
                side.Paint(Steel).BevelledBox(new(0.048f, 0, 0.004f), new(0.026f, 0.016f, 0.044f), 0.004f);
            });

    private static void ModelBomb(MeshBuilder m)
    {
        // The sticks are 0.06 thick but 0.058 apart, so that neighbours touch without a gap.
        for (var stick = -1; stick <= 1; stick++)
            m.Paint(Red).Cylinder(new(-0.14f, 0.03f, stick * 0.058f), new(0.14f, 0.03f, stick * 0.058f), 0.03f, 8);
        m.Paint(Rubber).Mirrored(side => side.Move(0.09f, 0, 0).Part((-0.09f, 0.09f), (0, 0.063f), 0.03f));
        m.Paint(Gunmetal).Part((-0.045f, 0.045f), (0.055f, 0.09f), 0.13f);
        m.Paint(Yellow)
            .Mirrored(side =>
                side.Tube(
                    [new(0.06f, 0.078f, 0), new(0.13f, 0.095f, 0.01f), new(0.165f, 0.06f, 0), new(0.14f, 0.03f, 0)],
                    0.005f,
                    4
                )
            );
        // The middle two are 0.034 apart and the outer ones 0.023 from their neighbours, so the
        // four read as two pairs.
        foreach (var x in new[] { -0.04f, -0.017f, 0.017f, 0.04f })
            m.Glow(GreenLight, lit => lit.Move(x, 0, 0).Strip((-0.02f, 0.02f), (0.09f, 0.092f), 0.016f));
    }
}

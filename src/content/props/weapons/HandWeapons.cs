/*
 * Models a knife, a baton and an iron bar, each as a Prop with its own build method. The origin
 * lies within the handle, and the parts are placed so that the weapon rises along +Y from a fist
 * closed there.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Weapons;

/// <summary>
/// Blades and clubs. The middle of the handle is the origin, and they stand out of the fist along +Y.
/// </summary>
public static class HandWeapons
{
    public static Prop Knife { get; } = new(ModelKnife);
    public static Prop Baton { get; } = new(ModelBaton);
    public static Prop IronBar { get; } = new(ModelIronBar);

    private static void ModelKnife(MeshBuilder m)
    {
        // Part and Slab lay their lengths along Z, so this turn has to come first to stand the
        // whole knife along +Y.
        m.Turn(-90, 0, 0).Paint(Walnut).Part((-0.06f, 0.055f), (-0.016f, 0.016f), 0.024f);
        m.Paint(Brass)
            .Part((0.055f, 0.066f), (-0.032f, 0.026f), 0.026f)
            .Part((-0.072f, -0.058f), (-0.019f, 0.018f), 0.027f);
        m.Paint(Chrome)
            .Slab(
                0.009f,
                0.004f,
                (0.066f, 0.017f),
                (0.19f, 0.017f),
                (0.255f, 0.008f),
                (0.2f, -0.019f),
                (0.066f, -0.021f)
            );
    }

    private static void ModelBaton(MeshBuilder m)
    {
        m.Paint(Gunmetal).Capsule(new(0, -0.07f, 0), new(0, 0.48f, 0), 0.016f, 0.021f, 8);
        m.Paint(Rubber).Cylinder(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.02f, 8);
        // The side handle, still in Rubber, leaves the shaft at 0.1, just above the chrome ring.
        m.Capsule(new(0, 0.1f, 0), new(0, 0.1f, 0.11f), 0.015f, 0.018f, 6);
        m.Paint(Chrome).Cylinder(new(0, 0.07f, 0), new(0, 0.082f, 0), 0.022f, 8);
    }

    private static void ModelIronBar(MeshBuilder m)
    {
        m.Paint(Red).Tube([new(0, -0.12f, 0), new(0, 0.52f, 0), new(0, 0.58f, 0.025f), new(0, 0.6f, 0.07f)], 0.015f, 6);
        // The claw starts at Z 0.065, inside the bar's end at 0.07, so the joint stays closed.
        m.Paint(Steel).Cone(new(0, 0.6f, 0.065f), new(0, 0.56f, 0.14f), 0.016f, 0.005f, 6);
        m.Paint(Khaki).Cylinder(new(0, -0.08f, 0), new(0, 0.08f, 0), 0.019f, 6);
    }
}

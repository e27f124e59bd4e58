/*
 * Models the missiles as props, each from a private method that draws onto a MeshBuilder. Paint,
 * Move and Turn change the builder's state and hold for the shapes after them, so the order of
 * calls decides a shape's colour and frame. Sizes here are plain: Projectiles and Munitions
 * enlarge the models where they show them.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Weapons;

/// <summary>What is thrown or fired. Each is centred on its origin, and what has a nose flies along +Z.</summary>
public static class Missiles
{
    public static Prop Grenade { get; } = new(ModelGrenade);
    public static Prop SmokeGrenade { get; } = new(ModelSmokeGrenade);
    public static Prop Rock { get; } = new(ModelRock);
    public static Prop Rocket { get; } = new(ModelRocket);

    /// <summary>True to scale, for a camera that follows it closely.</summary>
    public static Prop Bullet { get; } = new(ModelBullet);

    private static void ModelGrenade(MeshBuilder m)
    {
        m.Paint(Olive).Faceted().Ellipsoid(default, new(0.04f, 0.05f, 0.04f), 8);
        m.Paint(Yellow).Cylinder(new(0, 0.034f, 0), new(0, 0.042f, 0), 0.028f, 8);
        AddFuse(m, 0.045f);
    }

    private static void ModelSmokeGrenade(MeshBuilder m)
    {
        m.Paint(0x6F8496).Cylinder(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.034f, 10);
        // The band's radius is 1.5 mm more than the body's 0.034, so it shows outside the body
        // instead of being buried in it.
        m.Paint(Paper).Cylinder(new(0, -0.005f, 0), new(0, 0.03f, 0), 0.0355f, 10, capped: false);
        AddFuse(m, 0.06f);
    }

    /// <summary>
    /// Leaves the builder moved up to y, so call it last in a model. The grenade passes 0.045, just
    /// under its top at 0.05, so the fuse sinks into the curve without a gap.
    /// </summary>
    private static void AddFuse(MeshBuilder m, float y)
    {
        m.Move(0, y, 0).Paint(Steel).Cylinder(default, new(0, 0.024f, 0), 0.013f, 6);
        m.Tube(
            [new(0, 0.026f, 0.012f), new(0, 0.022f, -0.022f), new(0, -0.015f, -0.044f), new(0, -0.07f, -0.044f)],
            0.006f,
            4
        );
        m.Paint(Chrome).Torus(new(0.025f, 0.01f, 0), Vector3.Forward, 0.014f, 0.004f, 8, 3);
    }

    private static void ModelRock(MeshBuilder m)
    {
        m.Faceted().Paint(0x9A958A).Turn(20, 10, 25).Ellipsoid(default, new(0.06f, 0.042f, 0.05f), 6);
        m.Paint(0x868176).Turn(50, 40, 0).Ellipsoid(new(0.014f, 0, 0.006f), new(0.045f, 0.046f, 0.042f), 5);
    }

    private static void ModelRocket(MeshBuilder m)
    {
        m.Paint(Iron).Rod((-0.25f, 0.05f), 0, 0.02f);
        // Turns add up: four quarter turns space the fins evenly and complete a circle, so the
        // Turn after the loop starts from the first frame.
        for (var fin = 0; fin < 4; fin++)
            m.Turn(0, 0, 90).Slab(0.006f, 0.002f, (-0.26f, 0.015f), (-0.28f, 0.07f), (-0.22f, 0.07f), (-0.15f, 0.015f));
        // A quarter turn about X lays the profile's height along +Z. Its last radius, 0.024, meets
        // the base of the red cone.
        m.Turn(90, 0, 0)
            .Paint(Olive)
            .Lathe(default, [new(0.02f, 0), new(0.045f, 0.08f), new(0.045f, 0.14f), new(0.024f, 0.22f)], 10);
        m.Paint(Red).Cone(new(0, 0.22f, 0), new(0, 0.28f, 0), 0.024f, sides: 10);
    }

    /// <summary>
    /// The profile starts and ends at radius 0, which closes both ends.
    /// </summary>
    private static void ModelBullet(MeshBuilder m) =>
        m.Turn(90, 0, 0)
            .Paint(0xD9904A)
            .Lathe(
                default,
                [
                    new(0, -0.022f),
                    new(0.005f, -0.022f),
                    new(0.0065f, -0.015f),
                    new(0.0065f, 0.002f),
                    new(0.004f, 0.015f),
                    new(0, 0.025f),
                ]
            );
}

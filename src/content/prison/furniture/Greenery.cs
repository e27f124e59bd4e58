namespace Yardbird.Content.Prison;

public static class Greenery
{
    private const int Bark = 0x6A4E38;

    public static Prop Tree { get; } = new Prop(ModelTree).Solid(0.45f, 2.5f, 0.45f);
    public static Prop Pine { get; } = new Prop(ModelPine).Solid(0.45f, 2.5f, 0.45f);

    /// <summary>1.7 m across, and high enough to crouch behind.</summary>
    public static Prop Bush { get; } = new Prop(ModelBush).Solid(1.5f, 1.2f, 1.1f);

    /// <summary>A tuft for the foot of a wall or a fence.</summary>
    public static Prop Weeds { get; } = new(ModelWeeds);

    private static void ModelTree(MeshBuilder m)
    {
        m.Faceted().Paint(Bark).Cone(default, new(0, 3.4f, 0), 0.26f, 0.14f, 5, capped: false);
        Foliage(m, 0x5C8F42, new(0, 5, 0), 2.1f);
        Foliage(m, 0x4C7D3C, new(1.3f, 3.9f, 0.4f), 1.5f);
        Foliage(m, 0x6F9F48, new(-1.1f, 4, -0.6f), 1.5f);
    }

    private static void ModelPine(MeshBuilder m)
    {
        m.Faceted().Paint(Bark).Cylinder(default, new(0, 2.3f, 0), 0.22f, 5, capped: false);
        for (var tier = 0; tier < 3; tier++)
            m.Paint(Colour.Hex(0x356648) * (1 + tier * 0.1f))
                .Cone(new(0, 2.2f + tier * 1.8f, 0), new(0, 5.6f + tier * 1.6f, 0), 2.2f - tier * 0.5f, sides: 6);
    }

    private static void ModelBush(MeshBuilder m)
    {
        Foliage(m.Faceted(), 0x4F8040, new(-0.25f, 0.6f, 0), 0.75f);
        Foliage(m, 0x659446, new(0.4f, 0.45f, 0.1f), 0.6f);
    }

    private static void ModelWeeds(MeshBuilder m)
    {
        m.CastShadows(false).Paint(0x7C9A48);
        for (var i = 0; i < 4; i++)
            m.Turn(0, 100, 0).Cone(new(0.06f, 0, 0), new(0.2f, 0.25f + 0.06f * i, 0), 0.045f, sides: 3, capped: false);
    }

    private static void Foliage(MeshBuilder m, int paint, Vector3 centre, float radius) =>
        m.Paint(paint)
            .At(
                centre,
                centre.X * 40,
                clump =>
                    clump
                        .Scale(radius)
                        .Lathe(
                            default,
                            [new(0, -0.8f), new(0.85f, -0.5f), new(1, 0.15f), new(0.6f, 0.72f), new(0, 0.9f)],
                            6
                        )
            );
}

namespace Yardbird.Content.Prison;

/// <summary>What the inmates spend their hour outside on.</summary>
public static class YardProps
{
    /// <summary>From the middle of a picnic table to the middle of either bench.</summary>
    public const float BenchOffset = 0.75f;

    private const int Steel = 0x56626C;
    private const int Timber = 0xB58850;
    private const int Iron = 0x2E3238;

    public static Prop PicnicTable { get; } = new Prop(ModelTable).Solid(2.1f, 0.78f, 1.8f);
    public static Prop Bench { get; } = new Prop(ModelBench).Solid(2, 0.9f, 0.55f);

    /// <summary>Four tiers, 6 m wide. The origin is under the middle of the front one.</summary>
    public static Prop Bleachers { get; } =
        new Prop(ModelBleachers).Solid(6, 0.9f, 1.1f, new(0, 0, -0.35f)).Solid(6, 1.8f, 1.3f, new(0, 0, -1.55f));

    public static Prop Hoop { get; } = new Prop(ModelHoop).Solid(0.4f, 1.8f, 0.4f);
    public static Prop Ball { get; } = new(m => m.Paint(0xD9702A).Sphere(new(0, 0.12f, 0), 0.12f, 8));
    public static Prop BenchPress { get; } =
        new Prop(ModelBenchPress).Solid(0.4f, 0.45f, 1.4f).Solid(1.8f, 1.2f, 0.4f, new(0, 0, -0.6f));
    public static Prop Barbell { get; } = new(m => ModelBarbell(m.Move(0, 0.22f, 0)));
    public static Prop PullUpBars { get; } =
        new Prop(ModelPullUpBars)
            .Solid(0.15f, 1.8f, 0.15f)
            .Solid(0.15f, 1.8f, 0.15f, new(1.6f, 0, 0))
            .Solid(0.15f, 1.8f, 0.15f, new(-1.6f, 0, 0));

    /// <summary>A stack of lorry tyres.</summary>
    public static Prop Tyres { get; } = new Prop(ModelTyres).Solid(1.1f, 1.2f, 1.1f);

    /// <summary>A raised bed with a hedge in it, 3 by 1.1 m.</summary>
    public static Prop Planter { get; } = new Prop(ModelPlanter).Solid(3, 1.3f, 1.1f);

    /// <summary>Two telephones on a screen wall, 2.6 m wide.</summary>
    public static Prop Telephones { get; } = new Prop(ModelTelephones).Solid(2.6f, 2.2f, 0.5f);

    private static void ModelTable(MeshBuilder m)
    {
        for (var plank = -1; plank <= 1; plank++)
            m.Paint(Timber).Box(new(0, 0.75f, plank * 0.28f), new(2.1f, 0.05f, 0.26f));
        foreach (var z in (float[])[-BenchOffset, BenchOffset])
        {
            m.Paint(0x3F7C8C).Box(new(0, 0.425f, z), new(2.1f, 0.05f, 0.3f));
            m.Paint(Steel).Mirrored(leg => leg.Beam(new(0.75f, 0, z), new(0.75f, 0.72f, z * 0.35f), 0.06f, 0.08f));
        }
        m.Mirrored(half => half.Box(new(0.75f, 0.37f, 0), new(0.08f, 0.06f, 1.75f)));
    }

    private static void ModelBench(MeshBuilder m)
    {
        m.Paint(Timber).Box(new(0, 0.425f, 0), new(2, 0.05f, 0.46f));
        m.Box(new(0, 0.64f, -0.25f), new(2, 0.13f, 0.04f)).Box(new(0, 0.82f, -0.25f), new(2, 0.13f, 0.04f));
        m.Paint(Steel)
            .Mirrored(half =>
                half.Box(new(0.8f, 0.2f, 0), new(0.07f, 0.4f, 0.42f))
                    .Box(new(0.8f, 0.45f, -0.29f), new(0.07f, 0.9f, 0.05f))
            );
    }

    private static void ModelBleachers(MeshBuilder m)
    {
        const float Rise = 0.45f;
        const float Tread = 0.65f;
        for (var tier = 0; tier < 4; tier++)
        {
            var (top, z) = (Rise * (tier + 1), -Tread * tier);
            m.Subdivide(2)
                .Paint(0xB4B0A4)
                .Block(new(-3, 0, z - Tread + 0.17f), new(3, top - 0.05f, z + 0.17f), BoxFaces.All & ~BoxFaces.Bottom);
            m.Paint(tier % 2 == 0 ? 0x3F7C8C : 0xD08A36).Box(new(0, top - 0.025f, z), new(5.9f, 0.05f, 0.4f));
        }
    }

    private static void ModelHoop(MeshBuilder m)
    {
        m.Paint(Steel).Tube([default, new(0, 2.6f, 0), new(0, 3.3f, 0.6f), new(0, 3.35f, 1.15f)], 0.08f, 6);
        m.Paint(0x2F5C8F).Box(new(0, 0.85f, 0), new(0.34f, 1.7f, 0.34f));
        m.Paint(0xF0EEE6).Box(new(0, 3.45f, 1.18f), new(1.8f, 1.1f, 0.05f));
        m.Paint(0xC8452F).Picture(new(0, 3.3f, 1.22f), new(0.66f, 0.5f), Vector3.Forward);
        m.Torus(new(0, 3.05f, 1.47f), Vector3.Up, 0.24f, 0.022f, 10, 3);
        m.Paint(0xF0EEE6).Picture(new(0, 3.3f, 1.235f), new(0.54f, 0.38f), Vector3.Forward);
        for (var cord = 0; cord < 6; cord++)
            m.At(
                new(0, 3.05f, 1.47f),
                cord * 60,
                net => net.Beam(new(0.23f, 0, 0), new(0.08f, -0.4f, 0.1f), 0.015f, 0.015f)
            );
    }

    private static void ModelBenchPress(MeshBuilder m)
    {
        m.Paint(0xA83A30).BevelledBox(new(0, 0.41f, 0), new(0.36f, 0.09f, 1.4f), 0.025f);
        m.Paint(Steel)
            .Box(new(0, 0.19f, 0.5f), new(0.3f, 0.38f, 0.06f))
            .Box(new(0, 0.33f, -0.6f), new(1, 0.06f, 0.06f));
        m.Mirrored(half => half.Box(new(0.5f, 0.55f, -0.6f), new(0.07f, 1.1f, 0.07f)));
        ModelBarbell(m.Move(0, 1.12f, -0.6f));
    }

    private static void ModelBarbell(MeshBuilder m) =>
        m.Paint(0xB9C0C6)
            .Cylinder(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.022f, 4)
            .Paint(Iron)
            .Mirrored(end => end.Cylinder(new(0.64f, 0, 0), new(0.78f, 0, 0), 0.22f, 10));

    private static void ModelPullUpBars(MeshBuilder m)
    {
        for (var post = -1; post <= 1; post++)
            m.Paint(0xD9A62E).Box(new(post * 1.6f, 1.3f, 0), new(0.12f, 2.6f, 0.12f));
        m.Paint(Iron)
            .Cylinder(new(-1.6f, 2.45f, 0), new(0, 2.45f, 0), 0.025f, 4)
            .Cylinder(new(0, 2.2f, 0), new(1.6f, 2.2f, 0), 0.025f, 4);
    }

    private static void ModelTyres(MeshBuilder m)
    {
        for (var tyre = 0; tyre < 3; tyre++)
            m.Paint(0x35383E)
                .Lathe(
                    new(tyre % 2 * 0.07f, tyre * 0.4f, 0),
                    [new(0.44f, 0), new(0.56f, 0.2f), new(0.46f, 0.4f), new(0.26f, 0.38f), new(0, 0.2f)],
                    8
                );
    }

    private static void ModelPlanter(MeshBuilder m)
    {
        m.Paint(0xBFB9AA).BevelledBox(new(0, 0.28f, 0), new(3, 0.6f, 1.1f), 0.04f);
        for (var shrub = -1; shrub <= 1; shrub++)
            m.Paint(shrub == 0 ? 0x5F9145 : 0x4F8040)
                .BevelledBox(
                    new(shrub * 0.86f, 0.85f, 0),
                    new(1.05f, shrub == 0 ? 1 : 0.9f, shrub == 0 ? 0.95f : 0.88f),
                    0.2f
                );
    }

    private static void ModelTelephones(MeshBuilder m)
    {
        m.Paint(0xC9C2B0).Box(new(0, 1.1f, -0.1f), new(2.6f, 2.2f, 0.3f));
        m.Paint(0x2F5C8F)
            .Box(new(0, 2.25f, 0.1f), new(2.8f, 0.1f, 0.9f))
            .Box(new(0, 1.5f, 0.25f), new(0.05f, 1.4f, 0.4f));
        m.Mirrored(half =>
        {
            half.Paint(0x9BA4B0).Box(new(0.65f, 1.4f, 0.13f), new(0.36f, 0.58f, 0.16f));
            half.Paint(Iron)
                .Box(new(0.74f, 1.42f, 0.24f), new(0.07f, 0.32f, 0.07f))
                .Box(new(0.58f, 1.36f, 0.215f), new(0.13f, 0.17f, 0.02f));
        });
    }
}

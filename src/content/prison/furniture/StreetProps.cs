namespace Yardbird.Content.Prison;

/// <summary>What stands about on pavements and forecourts.</summary>
public static class StreetProps
{
    private const int Steel = 0x4A555E;
    private const int White = 0xEDEAE0;
    private const int Red = 0xC23F30;

    public static Prop BusShelter { get; } =
        new Prop(ModelShelter).Solid(4, 2.4f, 0.2f, new(0, 0, -0.7f)).Solid(0.15f, 2.4f, 1.4f, new(1.95f, 0, 0));
    public static Prop Flagpole { get; } = new Prop(ModelFlagpole).Solid(1.2f, 0.6f, 1.2f);
    public static Prop LitterBin { get; } =
        new Prop(m =>
            m.Paint(0x3A5F4A).Lathe(default, [new(0.24f, 0), new(0.3f, 0.9f), new(0.23f, 0.9f), new(0, 0.6f)], 8)
        ).Solid(0.55f, 0.9f, 0.55f);
    public static Prop Hydrant { get; } =
        new Prop(m =>
            m.Paint(Red)
                .Lathe(default, [new(0.13f, 0), new(0.13f, 0.6f), new(0.17f, 0.62f), new(0, 0.82f)], 6)
                .Cylinder(new(-0.22f, 0.45f, 0), new(0.22f, 0.45f, 0), 0.06f, 5)
        ).Solid(0.35f, 0.8f, 0.35f);
    public static Prop TrafficCone { get; } =
        new(m =>
            m.Paint(0xE8692A)
                .Box(new(0, 0.02f, 0), new(0.4f, 0.04f, 0.4f))
                .Cone(default, new(0, 0.7f, 0), 0.16f, 0.03f, 6)
                .Paint(White)
                .Cone(new(0, 0.32f, 0), new(0, 0.46f, 0), 0.112f, 0.086f, 6, capped: false)
        );
    public static Prop Kennel { get; } = new Prop(ModelKennel).Solid(1.3f, 1.3f, 1.5f);

    /// <summary>A sentry box, 2.2 m square.</summary>
    public static Prop Booth { get; } =
        new Prop(ModelBooth).Solid(2.2f, 2.6f, 2.2f).Shining(new(new(0, 2.2f, 1.8f), Colour.Hex(0xFFE2B0), 6, 0.8f));

    private static void ModelShelter(MeshBuilder m)
    {
        m.Paint(Red).BevelledBox(new(0, 2.5f, 0.05f), new(4.3f, 0.2f, 1.9f), 0.06f);
        m.Paint(0x8FB4C0).Box(new(0, 1.3f, -0.7f), new(3.9f, 2.2f, 0.04f));
        m.Paint(0xB58850).Box(new(0, 0.425f, -0.45f), new(3, 0.05f, 0.4f));
        for (var post = -1; post <= 1; post++)
            m.Paint(Steel).Box(new(post * 1.95f, 1.2f, -0.7f), new(0.1f, 2.4f, 0.1f));
        m.Box(new(1.95f, 1.2f, 0.05f), new(0.12f, 2.4f, 1.36f));
        m.At(new(0, 2.5f, 1.012f), name => Lettering.Write(name.Paint(White), "BUS 12", 0.1f));
        m.Use(Materials.NightBulb).Paint(0xF2C96B).Box(new(1.95f, 1.35f, 0.05f), new(0.15f, 1.7f, 1.1f));
    }

    private static void ModelFlagpole(MeshBuilder m)
    {
        m.Paint(0xBFB9AA).BevelledBox(new(0, 0.28f, 0), new(1.2f, 0.6f, 1.2f), 0.08f);
        m.Paint(White)
            .Cone(default, new(0, 10, 0), 0.09f, 0.04f, 6)
            .Paint(0xE3B341)
            .Sphere(new(0, 10.05f, 0), 0.12f, 6);
        static Vector3 Fold(int i, float y) => new(0.05f + i * 0.5f, y - i * i * 0.025f, i % 2 * 0.18f);
        for (var fold = 0; fold < 5; fold++)
        for (var stripe = 0; stripe < 3; stripe++)
            m.Paint(stripe == 1 ? 0xE8B730 : 0x23407E)
                .Beam(Fold(fold, 8.6f + stripe * 0.5f), Fold(fold + 1, 8.6f + stripe * 0.5f), 0.02f, 0.5f);
    }

    private static void ModelKennel(MeshBuilder m)
    {
        m.Paint(0xA87848)
            .Prism(
                [
                    new(-0.6f, 0, -0.7f),
                    new(-0.6f, 0.85f, -0.7f),
                    new(0, 1.25f, -0.7f),
                    new(0.6f, 0.85f, -0.7f),
                    new(0.6f, 0, -0.7f),
                ],
                new(0, 0, 1.4f)
            );
        m.Paint(0x7A3A30)
            .Mirrored(half => half.Move(0.35f, 1.05f, 0).Turn(0, 0, -33.7f).Box(default, new(0.9f, 0.06f, 1.6f)));
        m.Paint(0x26221E).Picture(new(0, 0.38f, 0.715f), new(0.55f, 0.72f), Vector3.Forward);
        m.Paint(0xB9C0C6).Cone(new(0.55f, 0, 1), new(0.55f, 0.09f, 1), 0.13f, 0.17f, 7);
    }

    private static void ModelBooth(MeshBuilder m)
    {
        m.Paint(0x35597E)
            .Box(new(0, 0.55f, 0), new(2.2f, 1.1f, 2.2f))
            .BevelledBox(new(0, 2.55f, 0), new(2.7f, 0.24f, 2.7f), 0.06f);
        for (var yaw = 0; yaw < 360; yaw += 90)
            m.Paint(White)
                .At(
                    default,
                    yaw,
                    side =>
                        side.Box(new(1.02f, 1.78f, 1.02f), new(0.16f, 1.36f, 0.16f))
                            .Box(new(0, 1.78f, 1.04f), new(0.06f, 1.36f, 0.06f))
                );
        m.Paint(0x4F7388).Box(new(0, 1.78f, 0), new(2.06f, 1.36f, 2.06f));
    }
}

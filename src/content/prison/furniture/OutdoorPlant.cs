namespace Yardbird.Content.Prison;

/// <summary>The plant that keeps the place running, on the ground and on the roofs.</summary>
public static class OutdoorPlant
{
    private const int Steel = 0x56626C;
    private const int Zinc = 0xAAB2B6;
    private const int Soot = 0x2E3238;

    /// <summary>4 by 1.8 m, with its panel at the front.</summary>
    public static Prop Generator { get; } = new Prop(ModelGenerator).Solid(4, 2.2f, 1.8f);
    public static Prop FuelTank { get; } = new Prop(ModelFuelTank).Solid(4.4f, 2.2f, 1.9f);
    public static Prop FuelPump { get; } = new Prop(ModelFuelPump).Solid(0.9f, 1.7f, 0.6f);

    /// <summary>An air conditioner's outdoor half, 1.8 by 1.1 m.</summary>
    public static Prop Chiller { get; } = new Prop(ModelChiller).Solid(1.8f, 1.35f, 1.1f);
    public static Prop Cowl { get; } =
        new(m =>
            m.Paint(Zinc)
                .Lathe(default, [new(0.3f, 0), new(0.3f, 1.7f), new(0.6f, 1.7f), new(0.55f, 1.95f), new(0, 2.2f)], 8)
        );
    public static Prop WaterTower { get; } = new(ModelWaterTower);
    public static Prop Chimney { get; } = new(ModelChimney);

    /// <summary>A loudspeaker for a wall.</summary>
    public static Prop Horn { get; } =
        new(m =>
            m.Paint(Zinc)
                .Cone(default, new(0, -0.1f, 0.55f), 0.07f, 0.26f, 8)
                .Paint(Soot)
                .Disc(new(0, -0.102f, 0.562f), new(0, -0.18f, 1), 0.2f, 8)
        );

    private static void ModelGenerator(MeshBuilder m)
    {
        m.Paint(Soot)
            .Box(new(0, 0.12f, 0), new(4, 0.24f, 1.8f))
            .Cylinder(new(1.3f, 2, 0), new(1.3f, 3.1f, 0), 0.12f, 6);
        m.Paint(0xD9A62E).BevelledBox(new(0, 1.2f, 0), new(3.9f, 2, 1.7f), 0.08f);
        for (var slat = 0; slat < 7; slat++)
            m.Paint(Soot)
                .Box(new(0.9f, 0.7f + slat * 0.17f, 0), new(1.5f, 0.08f, 1.74f), BoxFaces.Front | BoxFaces.Back);
        m.Box(new(-1, 1.4f, 0.86f), new(0.9f, 0.7f, 0.06f));
        m.Use(Materials.Glowing).Paint(0x6BE89A).Picture(new(-1, 1.52f, 0.905f), new(0.6f, 0.2f), Vector3.Forward);
    }

    private static void ModelFuelTank(MeshBuilder m)
    {
        m.Paint(0xD8D6CC).Capsule(new(-1.3f, 1.25f, 0), new(1.3f, 1.25f, 0), 0.92f, sides: 10);
        m.Paint(0x9C988E).Mirrored(half => half.Box(new(1, 0.35f, 0), new(0.4f, 0.7f, 1.6f)));
        m.Paint(0xB5452F).Cylinder(new(0, 2.1f, 0), new(0, 2.35f, 0), 0.25f, 8);
        Lettering.Write(m.Move(0, 1.25f, 0.94f), "DIESEL", 0.28f);
    }

    private static void ModelFuelPump(MeshBuilder m)
    {
        m.Paint(0xB5452F).BevelledBox(new(0, 0.85f, 0), new(0.8f, 1.7f, 0.5f), 0.06f);
        m.Paint(0xEDEAE0).Box(new(0, 1.3f, 0), new(0.56f, 0.36f, 0.53f));
        m.Paint(Soot)
            .Tube(
                [new(0.4f, 1.4f, 0), new(0.56f, 0.5f, 0), new(0.46f, 0.4f, 0.1f), new(0.43f, 1.05f, 0.15f)],
                0.03f,
                4
            );
    }

    private static void ModelChiller(MeshBuilder m)
    {
        m.Paint(Zinc).BevelledBox(new(0, 0.66f, 0), new(1.8f, 1.38f, 1.1f), 0.04f);
        m.Mirrored(half =>
        {
            half.Paint(Soot).Disc(new(0.43f, 0.75f, 0.565f), Vector3.Forward, 0.35f, 10);
            half.Paint(Steel).Picture(new(0.43f, 0.75f, 0.58f), new(0.66f, 0.08f), Vector3.Forward);
        });
    }

    private static void ModelWaterTower(MeshBuilder m)
    {
        const float Legs = 6;
        for (var yaw = 0; yaw < 360; yaw += 90)
            m.Paint(Steel)
                .At(
                    default,
                    yaw,
                    side =>
                        side.Beam(new(2.2f, 0, 2.2f), new(1.6f, Legs, 1.6f), 0.2f, 0.2f)
                            .Beam(new(-1.9f, 3, 1.9f), new(1.9f, 3, 1.9f), 0.1f, 0.1f)
                            .Mirrored(brace =>
                                brace
                                    .Beam(new(-1.9f, 3, 1.9f), new(1.6f, Legs, 1.6f), 0.07f, 0.07f)
                                    .Beam(new(-2.2f, 0, 2.2f), new(1.9f, 3, 1.9f), 0.07f, 0.07f)
                            )
                );
        m.Paint(0xD9DDD8).Lathe(new(0, Legs, 0), [new(0, -0.7f), new(2.6f, 0.1f), new(2.6f, 3.8f)], 14);
        m.Paint(0xB5452F).Lathe(new(0, Legs + 3.8f, 0), [new(0, 0), new(2.85f, 0), new(0, 1.4f)], 14);
        m.Cylinder(new(0, Legs + 1.6f, 0), new(0, Legs + 2.4f, 0), 2.63f, 14, capped: false);
        m.Paint(Steel).Cylinder(default, new(0, Legs, 0), 0.2f, 6, capped: false);
    }

    private static void ModelChimney(MeshBuilder m)
    {
        m.Faceted().Paint(0x9C5842).Lathe(default, [new(1.2f, 0), new(1.2f, 2), new(1, 2.3f), new(0.7f, 12)], 8);
        m.Paint(0x4A403C).Lathe(new(0, 12, 0), [new(0.7f, 0), new(0.9f, 0.3f), new(0.85f, 0.9f), new(0, 0.9f)], 8);
    }
}

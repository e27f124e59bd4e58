namespace Yardbird.Content.Prison;

/// <summary>Lamps that come on after dark. Each throws its pool a little ahead of it.</summary>
public static class OutdoorLamps
{
    private const int Steel = 0x4A555E;

    private static readonly Colour Sodium = Colour.Hex(0xFFD08C);
    private static readonly Colour Arc = Colour.Hex(0xFFF4DC);

    public static Prop Post { get; } =
        new Prop(ModelPost)
            .Solid(0.3f, 1.8f, 0.3f)
            .Shining(new BakedLamp(new(0, 5.6f, 1.4f), Sodium, 10.5f, 2.6f).Aimed(Vector3.Down, 105));

    /// <summary>A bank of floodlights, 9 m up.</summary>
    public static Prop Mast { get; } =
        new Prop(ModelMast)
            .Solid(0.5f, 1.8f, 0.5f)
            .Shining(new BakedLamp(new(0, 8.6f, 0.9f), Arc, 19, 1.9f).Aimed(new(0, -1, 0.7f), 80));

    /// <summary>Put it at the foot of a wall: it hangs 3.5 m above that.</summary>
    public static Prop OnWall { get; } = new Prop(ModelWallLamp).Shining(new(new(0, 3.2f, 0.9f), Sodium, 7, 1.3f));

    private static void ModelPost(MeshBuilder m)
    {
        m.Paint(Steel).Lathe(default, [new(0.15f, 0), new(0.15f, 0.9f), new(0.085f, 1.05f), new(0.055f, 5.6f)], 6);
        m.Beam(new(0, 5.55f, -0.03f), new(0, 6, 1), 0.08f, 0.08f).Box(new(0, 6, 1.35f), new(0.38f, 0.14f, 0.85f));
        Bulb(m).Box(new(0, 5.89f, 1.38f), new(0.3f, 0.09f, 0.62f));
    }

    private static void ModelMast(MeshBuilder m)
    {
        m.Paint(0xA9A59B).Box(new(0, 0.3f, 0), new(0.5f, 0.6f, 0.5f));
        m.Paint(Steel).Cone(new(0, 0.6f, 0), new(0, 9, 0), 0.16f, 0.08f, 6).Box(new(0, 9, 0), new(2.2f, 0.1f, 0.1f));
        for (var i = -1; i <= 1; i++)
            m.At(
                new(i * 0.8f, 9, 0.2f),
                Rotations.Euler(35, i * 18, 0),
                head =>
                    Bulb(head.Box(default, new(0.62f, 0.46f, 0.26f)))
                        .Picture(new(0, 0, 0.14f), new(0.54f, 0.38f), Vector3.Forward)
            );
    }

    private static void ModelWallLamp(MeshBuilder m)
    {
        m.CastShadows(false)
            .Paint(Steel)
            .Profile([new(0, 3.5f), new(0, 3.75f), new(0.45f, 3.56f), new(0.45f, 3.5f)], 0.5f);
        Bulb(m).Box(new(0, 3.44f, 0.2f), new(0.4f, 0.12f, 0.32f));
    }

    private static MeshBuilder Bulb(MeshBuilder m) => m.CastShadows(false).Use(Materials.NightBulb).Paint(Colour.White);
}

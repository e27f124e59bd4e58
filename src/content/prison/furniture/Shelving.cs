using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>Where things are kept. Each stands on its middle, so set it half its depth from a wall.</summary>
public static class Shelving
{
    private static readonly int[] Goods = [0xB88E58, 0xD9D2BC, 0xA67C48, 0x5F86A0, 0xC49C66, 0xB0553F, 0x7A9458];
    private static readonly int[] Spines = [0x8C3B32, 0x2F5570, 0xC9A94E, 0x41694A, 0xD8CDB2, 0x5B3F5E, 0xB5653A];

    /// <summary>2 by 0.6 m and 2.2 m high, stocked, and open on both sides.</summary>
    public static Prop Rack { get; } = Indoor(DrawRack).Solid(2, 2.2f, 0.6f);

    /// <summary>2 by 0.4 m and 2.2 m high.</summary>
    public static Prop Bookcase { get; } = Indoor(DrawBookcase).Solid(2, 2.2f, 0.4f);

    /// <summary>A bank of four: 2 by 0.5 m and 2 m high.</summary>
    public static Prop Lockers { get; } = Indoor(DrawLockers).Solid(2, 2.05f, 0.5f);

    /// <summary>0.6 m square and 0.45 m high.</summary>
    public static Prop Carton { get; } = Indoor(m => DrawCarton(m, 0xB88E58)).Solid(0.6f, 0.45f, 0.6f);

    /// <summary>A pile to crouch behind: 1.3 m square and 1.35 m high.</summary>
    public static Prop Cartons { get; } = Indoor(DrawCartons).Solid(1.3f, 1.35f, 1.3f);

    public static Prop Bin { get; } =
        Indoor(m =>
            {
                m.Paint(0x4A6B55)
                    .Lathe(default, [new(0.21f, 0), new(0.27f, 0.68f), new(0.29f, 0.68f), new(0.29f, 0.75f)], 10);
                m.Paint(0x1E2426).Disc(new(0, 0.74f, 0), Vector3.Up, 0.29f, 10);
            })
            .Solid(0.5f, 0.75f, 0.5f);

    private static void DrawCarton(MeshBuilder model, int colour)
    {
        model.Paint(colour).Standing(0, 0, 0, 0.6f, 0.44f, 0.6f);
        model.Paint(0xDCC9A0).Standing(0, 0.3f, 0, 0.09f, 0.15f, 0.62f);
        model.Paint(0xEEEAE0).Facia(0.17f, 0.15f, 0.31f, 0.16f, 0.11f);
    }

    private static void DrawCartons(MeshBuilder model)
    {
        for (var i = 0; i < 10; i++)
        {
            var spot = new Vector3(i % 2 * 0.66f - 0.33f, i / 4 * 0.44f, i / 2 % 2 * 0.66f - 0.33f);
            model.At(spot, Noise.Hash(i, 3) * 12 - 6, m => DrawCarton(m, Goods[i % 3 * 2]));
        }
    }

    private static void DrawRack(MeshBuilder model)
    {
        model.Paint(0x3D5F82).FourLegs(1.95f, 0.55f, 2.2f);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var y = 0.14f + shelf * 0.56f;
            model.Paint(0x9AA3A8).Box(new(0, y - 0.02f, 0), new(1.96f, 0.04f, 0.56f));
            for (var i = 0; i < 3; i++)
                model
                    .Paint(Goods[(shelf * 5 + i * 3) % Goods.Length])
                    .Standing(
                        (i - 1) * 0.61f,
                        y,
                        0,
                        0.4f + Noise.Hash(i, shelf) * 0.18f,
                        0.26f + Noise.Hash(shelf, i + 7) * 0.2f,
                        0.46f
                    );
        }
    }

    private static void DrawBookcase(MeshBuilder model)
    {
        model.Paint(0x5E4028).Standing(0, 0, -0.18f, 1.9f, 2.15f, 0.03f);
        model.Paint(0x8A5F3A).Mirrored(m => m.Standing(0.975f, 0, 0, 0.05f, 2.2f, 0.4f));
        for (var shelf = 0; shelf <= 5; shelf++)
        {
            var y = 0.1f + shelf * 0.415f;
            model.Paint(0x8A5F3A).Box(new(0, y - 0.025f, 0), new(1.9f, 0.05f, 0.38f), BoxFaces.Front | BoxFaces.Top);
            for (var i = 0; i < 13 && shelf < 5; i++)
            {
                var (pick, height) = (Noise.Hash(i, shelf), 0.22f + Noise.Hash(shelf + 9, i) * 0.11f);
                if (pick < 0.9f)
                    model
                        .Paint(Spines[(int)(pick * 70) % Spines.Length])
                        .Box(
                            new((i - 6) * 0.143f, y + height / 2, 0),
                            new(0.135f, height, 0.3f),
                            BoxFaces.Front | BoxFaces.Top
                        );
            }
        }
    }

    private static void DrawLockers(MeshBuilder model)
    {
        model.Paint(0x3A5266).Standing(0, 0, 0, 2, 2.05f, 0.48f);
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * 0.49f;
            model.Paint(i == 2 ? 0x5E8AA6 : 0x6894B2).Facia(x, 1.06f, 0.25f, 0.45f, 1.86f);
            model.Paint(0x263542).Facia(x - 0.16f, 1.05f, 0.26f, 0.04f, 0.16f);
            for (var slot = 0; slot < 3; slot++)
                model.Facia(x, 1.72f + slot * 0.06f, 0.26f, 0.28f, 0.025f);
            model.Paint(0xE8E4D4).Facia(x, 1.52f, 0.26f, 0.12f, 0.07f);
        }
    }
}

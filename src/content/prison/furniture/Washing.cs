using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>The laundry's machines and linen, and the showers.</summary>
public static class Washing
{
    private const int Linen = 0xEDEBE2;
    private const int Jumpsuit = 0xE07A2C;

    /// <summary>1.2 by 1 m, as is the dryer.</summary>
    public static Prop Washer { get; } = Machine(0xD5DCDE, 1.55f, 0x2F5570);
    public static Prop Dryer { get; } = Machine(0xD9C78E, 2.05f, 0x3A302A);

    /// <summary>A heaped canvas cart, big enough to crouch behind.</summary>
    public static Prop Cart { get; } =
        Indoor(m =>
            {
                m.Paint(DarkSteel).FourLegs(1.1f, 0.6f, 0.16f, 0.1f);
                m.Paint(0x4F7396).BevelledBox(new(0, 0.6f, 0), new(1.4f, 0.9f, 0.9f), 0.06f);
                m.Paint(Linen).Ellipsoid(new(-0.22f, 1.04f, 0), new(0.42f, 0.24f, 0.37f), 7);
                m.Paint(Jumpsuit).Ellipsoid(new(0.3f, 1.04f, 0.03f), new(0.34f, 0.18f, 0.33f), 7);
            })
            .Solid(1.4f, 1.2f, 0.9f);

    /// <summary>Folded things, to stand on a table.</summary>
    public static Prop Folded { get; } =
        Indoor(m =>
        {
            for (var i = 0; i < 11; i++)
                m.Paint(Colour.Hex(i % 3 == 1 ? Jumpsuit : Linen) * (1 - i % 2 * 0.14f))
                    .Standing((i % 3 - 1) * 0.52f, i / 3 * 0.08f, Noise.Hash(i, 4) * 0.05f, 0.42f, 0.08f, 0.46f);
        });

    /// <summary>Sheets on a rail, 3 m long, which hide someone standing.</summary>
    public static Prop Airer { get; } =
        Indoor(m =>
            {
                m.Paint(Stainless).Box(new(0, 2.1f, 0), new(3, 0.04f, 0.04f));
                m.Mirrored(s => s.Standing(1.48f, 0, 0, 0.05f, 2.14f, 0.05f).Standing(1.48f, 0, 0, 0.07f, 0.06f, 0.5f));
                m.At(new(-0.7f, 0.35f, 0), s => s.Paint(Linen).Drape(1.36f, 1.76f));
                m.At(new(0.7f, 0.5f, 0), s => s.Paint(0xB9CFDD).Drape(1.36f, 1.61f));
            })
            .Solid(3, 2.1f, 0.3f);

    /// <summary>For a wall, with its drain.</summary>
    public static Prop Shower { get; } =
        Indoor(m =>
        {
            m.Paint(Stainless).Tube([new(0, 1.1f, 0.03f), new(0, 2.3f, 0.03f), new(0, 2.3f, 0.35f)], 0.02f, 5);
            m.Cone(new(0, 2.2f, 0.35f), new(0, 2.31f, 0.35f), 0.11f, 0.02f, 8)
                .Box(new(0, 1.1f, 0.04f), new(0.22f, 0.08f, 0.08f));
            m.Paint(DarkSteel).Disc(new(0, 0.02f, 0.6f), Vector3.Up, 0.1f, 8);
        });

    private static Prop Machine(int paint, float height, int glass) =>
        Indoor(m =>
            {
                var door = new Vector3(0, height * 0.47f, 0.5f);
                m.Paint(paint).BevelledBox(new(0, height / 2, 0), new(1.2f, height, 1), 0.04f);
                m.Paint(0x7F8A92).Cylinder(door, door + Vector3.Forward * 0.06f, 0.43f, 14);
                m.Paint(glass).Disc(door + Vector3.Forward * 0.07f, Vector3.Forward, 0.33f, 14);
                m.Paint(Jumpsuit).Disc(door + new Vector3(0.05f, -0.13f, 0.08f), Vector3.Forward, 0.17f, 6);
                m.Paint(DarkSteel).Facia(0, height - 0.18f, 0.51f, 1.04f, 0.16f);
                m.Use(Materials.Glowing).Paint(0x7CE88A).Facia(0.34f, height - 0.18f, 0.52f, 0.2f, 0.07f);
            })
            .Solid(1.2f, height, 1);
}

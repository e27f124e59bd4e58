namespace Yardbird.Content.Prison;

/// <summary>What offices are furnished with. Whoever uses a desk sits at its front.</summary>
public static class OfficeFurniture
{
    public const float DeskHeight = 0.76f;

    private const int Steel = 0x7C8890;
    private const int Plastic = 0x2A2F36;
    private const int Paper = 0xF0EDE2;

    /// <summary>1.8 m by 0.8 m, and bare.</summary>
    public static Prop Desk { get; } = new Prop(DrawDesk).Solid(1.8f, DeskHeight, 0.8f);

    /// <summary>A desk with a computer and papers, and its left third free.</summary>
    public static Prop Workstation { get; } =
        new Prop(m =>
        {
            DrawDesk(m);
            m.At(new(0, DeskHeight, -0.1f), DrawComputer).At(new(-0.62f, DeskHeight, 0), DrawPapers);
        }).Solid(1.8f, DeskHeight, 0.8f);

    public static Prop Computer { get; } = new(DrawComputer);
    public static Prop Papers { get; } = new(DrawPapers);

    /// <summary>A swivel chair, which is not solid.</summary>
    public static Prop Chair { get; } =
        new(m =>
        {
            m.CastShadows(false)
                .Paint(Plastic)
                .Cone(new(0, 0.02f, 0), new(0, 0.1f, 0), 0.29f, 0.03f, 5)
                .Cylinder(default, new(0, 0.4f, 0), 0.03f, 5, false);
            m.Box(new(0, 0.55f, -0.27f), new(0.07f, 0.36f, 0.03f))
                .Paint(0x35507A)
                .BevelledBox(new(0, 0.41f, 0), new(0.48f, 0.08f, 0.48f), 0.025f)
                .BevelledBox(new(0, 0.8f, -0.23f), new(0.44f, 0.46f, 0.07f), 0.025f);
        });

    /// <summary>Four drawers: 0.6 m square and 1.45 m high.</summary>
    public static Prop FilingCabinet { get; } = Cabinet(4, Steel);

    /// <summary>Six drawers, and too high to see over.</summary>
    public static Prop TallCabinet { get; } = Cabinet(6, 0x74846C);

    public static Prop Plant { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Faceted()
                .Paint(0xB0603C)
                .Lathe(default, [new(0.17f, 0), new(0.25f, 0.45f), new(0, 0.42f)], 7);
            for (var leaf = 0; leaf < 9; leaf++)
                m.At(
                    new(0, 0.4f, 0),
                    Rotations.Euler(6 + leaf * 3.5f, leaf * 137, 0),
                    l =>
                        l.Paint(leaf % 2 == 0 ? 0x3F7D42 : 0x5A9A4C)
                            .Scale(1, 1.25f - leaf * 0.06f, 0.3f)
                            .Lathe(default, [new(0.01f, 0), new(0.13f, 0.62f), new(0, 1)], 4)
                );
        }).Solid(0.45f, 0.9f, 0.45f);

    public static Prop WaterCooler { get; } =
        new Prop(m =>
            m.CastShadows(false)
                .Paint(0xDADDDC)
                .BevelledBox(new(0, 0.5f, 0), new(0.36f, 1, 0.36f), 0.03f)
                .Paint(Plastic)
                .Box(new(0, 0.76f, 0.18f), new(0.22f, 0.22f, 0.02f))
                .Paint(0x6FB4E0)
                .Lathe(new(0, 1, 0), [new(0.05f, 0), new(0.15f, 0.1f), new(0.15f, 0.42f), new(0, 0.45f)], 8)
        ).Solid(0.4f, 1.4f, 0.4f);

    public static Prop Copier { get; } =
        new Prop(m =>
            m.CastShadows(false)
                .Paint(0xCFCFC6)
                .BevelledBox(new(0, 0.55f, 0), new(1.1f, 1.1f, 0.7f), 0.04f)
                .Paint(Plastic)
                .Box(new(0, 0.78f, 0.01f), new(0.8f, 0.14f, 0.7f))
                .Box(new(0.1f, 1.15f, -0.03f), new(0.8f, 0.1f, 0.55f))
                .Paint(Steel)
                .Box(new(0, 0.2f, 0.01f), new(0.9f, 0.2f, 0.7f))
                .Box(new(0, 0.45f, 0.01f), new(0.9f, 0.2f, 0.7f))
                .Paint(0x6FE0A0)
                .Box(new(-0.4f, 1.11f, 0.2f), new(0.14f, 0.02f, 0.14f))
        ).Solid(1.1f, 1.2f, 0.7f);

    /// <summary>A screen between desks, 2 m long and 1.5 m high.</summary>
    public static Prop Partition { get; } =
        new Prop(m =>
            m.CastShadows(false)
                .Paint(Steel)
                .Box(new(0, 0.75f, 0), new(2, 1.5f, 0.06f))
                .Paint(0x4F8A8C)
                .Box(new(0, 0.8f, 0), new(1.9f, 1.3f, 0.09f))
                .Paint(Paper)
                .Box(new(0.6f, 1.2f, 0), new(0.2f, 0.28f, 0.11f))
                .Paint(0xF0D860)
                .Box(new(-0.5f, 1.25f, 0), new(0.1f, 0.1f, 0.11f))
        ).Solid(2, 1.5f, 0.1f);

    /// <summary>A flat patch of colour that faces +Z: a label, a drawer's front or a line on a screen.</summary>
    internal static MeshBuilder Patch(this MeshBuilder model, int colour, Vector3 centre, float width, float height) =>
        model.Paint(colour).Box(centre, new(width, height, 0.001f), BoxFaces.Front);

    private static Prop Cabinet(int drawers, int colour)
    {
        const float Pitch = 0.35f;
        var height = drawers * Pitch + 0.05f;
        return new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(Colour.Hex(colour) * 0.7f)
                .Box(new(0, height / 2, 0), new(0.59f, height, 0.58f), BoxFaces.All & ~BoxFaces.Bottom);
            for (var i = 0; i < drawers; i++)
            {
                var y = (i + 0.6f) * Pitch;
                m.Patch(colour, new(0, y, 0.3f), 0.53f, 0.31f)
                    .Patch(Paper, new(0, y + 0.07f, 0.31f), 0.13f, 0.06f)
                    .Patch(Plastic, new(0, y - 0.04f, 0.31f), 0.2f, 0.03f);
            }
        }).Solid(0.6f, height, 0.6f);
    }

    private static void DrawDesk(MeshBuilder m)
    {
        m.CastShadows(false)
            .Paint(0xC29A66)
            .BevelledBox(new(0, DeskHeight - 0.025f, 0), new(1.8f, 0.05f, 0.8f), 0.012f);
        m.Paint(Steel)
            .Box(new(-0.64f, 0.355f, 0), new(0.44f, 0.71f, 0.7f))
            .Box(new(0.84f, 0.355f, 0), new(0.04f, 0.71f, 0.7f))
            .Box(new(0.2f, 0.48f, -0.32f), new(1.24f, 0.46f, 0.03f));
        for (var i = 0; i < 3; i++)
            m.Patch(0x98A4AC, new(-0.64f, 0.14f + i * 0.22f, 0.36f), 0.38f, 0.19f);
    }

    private static void DrawComputer(MeshBuilder m)
    {
        m.CastShadows(false)
            .Paint(Plastic)
            .Box(new(0, 0.32f, -0.08f), new(0.58f, 0.38f, 0.04f))
            .Box(new(0, 0.1f, -0.12f), new(0.1f, 0.2f, 0.04f))
            .Box(new(0, 0.012f, 0.28f), new(0.44f, 0.024f, 0.15f));
        m.Use(Materials.Glowing).Patch(0x2C6AA0, new(0, 0.32f, -0.05f), 0.53f, 0.33f);
        for (var line = 0; line < 4; line++)
            m.Patch(
                0xBFE4FF,
                new(0.03f * (line % 3), 0.42f - line * 0.065f, -0.04f),
                0.42f - 0.06f * (line % 3),
                0.02f
            );
    }

    private static void DrawPapers(MeshBuilder m) =>
        m.CastShadows(false)
            .Paint(0xD0A860)
            .Box(new(0, 0.015f, 0.08f), new(0.27f, 0.03f, 0.35f))
            .Paint(0xC04A3A)
            .Cylinder(new(0.05f, 0, -0.24f), new(0.05f, 0.1f, -0.24f), 0.04f, 6)
            .Turn(0, 14, 0)
            .Paint(Paper)
            .Box(new(0, 0.04f, 0.08f), new(0.21f, 0.02f, 0.29f));
}

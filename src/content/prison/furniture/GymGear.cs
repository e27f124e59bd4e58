using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>What the inmates train on. A machine's user faces the way that it does.</summary>
public static class GymGear
{
    private const int Frame = 0xD3D8DA;
    private const int Padding = 0xB03A32;
    private const int Iron = 0x2A2F35;

    public static Prop Treadmill { get; } =
        Indoor(m =>
            {
                m.Paint(0x6A747C).BevelledBox(new(0, 0.09f, 0), new(0.9f, 0.18f, 2), 0.04f);
                m.Paint(Iron).Box(new(0, 0.18f, -0.1f), new(0.62f, 0.02f, 1.65f), BoxFaces.Top);
                m.Paint(Frame)
                    .Mirrored(s =>
                        s.Beam(new(0.4f, 0.1f, 0.9f), new(0.4f, 1.25f, 0.75f), 0.06f, 0.08f)
                            .Box(new(0.4f, 1.05f, 0.45f), new(0.05f, 0.05f, 0.65f))
                    );
                m.Move(0, 1.35f, 0.78f).Turn(-25, 180, 0).Paint(Iron).Box(default, new(0.86f, 0.36f, 0.08f));
                m.Use(Materials.Glowing).Paint(0x6FD0E8).Facia(0, 0.02f, 0.05f, 0.4f, 0.18f);
            })
            .Solid(0.9f, 1.3f, 2);

    /// <summary>A seat under a bar, which lifts a stack of weights.</summary>
    public static Prop PullDown { get; } =
        Indoor(m =>
            {
                m.Paint(Frame)
                    .Mirrored(s => s.Standing(0.32f, 0, 0.55f, 0.07f, 2.25f, 0.07f))
                    .Box(new(0, 2.28f, 0.55f), new(0.75f, 0.08f, 0.09f));
                m.Box(new(0, 2.28f, 0.1f), new(0.07f, 0.07f, 0.9f))
                    .Standing(0, 0, 0, 0.1f, 0.07f, 1.3f)
                    .Standing(0, 0, -0.35f, 0.07f, 0.42f, 0.07f);
                m.Paint(Padding).BevelledBox(new(0, 0.44f, -0.35f), new(0.42f, 0.09f, 0.46f), 0.03f);
                for (var i = 0; i < 8; i++)
                    m.Paint(i == 5 ? 0xD9A62E : Iron).Standing(0, 0.08f + i * 0.11f, 0.55f, 0.5f, 0.09f, 0.2f);
                m.Standing(0, 0.9f, 0.55f, 0.02f, 1.36f, 0.02f).Standing(0, 1.85f, -0.3f, 0.02f, 0.4f, 0.02f);
                m.Tube(
                    [
                        new(-0.58f, 1.73f, -0.3f),
                        new(-0.35f, 1.85f, -0.3f),
                        new(0.35f, 1.85f, -0.3f),
                        new(0.58f, 1.73f, -0.3f),
                    ],
                    0.02f,
                    5
                );
            })
            .Solid(0.8f, 2.3f, 1.3f);

    public static Prop BenchPress { get; } =
        Indoor(m =>
            {
                m.Paint(Padding).BevelledBox(new(0, 0.41f, 0.05f), new(0.36f, 0.09f, 1.4f), 0.03f);
                m.Paint(Frame).FourLegs(0.24f, 1.1f, 0.38f);
                m.Mirrored(s =>
                    s.Standing(0.5f, 0, -0.55f, 0.07f, 1.13f, 0.07f).Standing(0.5f, 0, -0.55f, 0.09f, 0.06f, 0.6f)
                );
                DrawWeight(m.Move(0, 1.15f, -0.55f), 0.9f, 0.24f, 10);
            })
            .Solid(0.5f, 0.45f, 1.5f)
            .Solid(1.8f, 1.3f, 0.5f, new(0, 0, -0.55f));

    public static Prop Dumbbells { get; } =
        Indoor(m =>
            {
                m.Paint(Frame).FourLegs(1.9f, 0.4f, 0.72f).Box(new(0, 0.72f, 0), new(2, 0.05f, 0.5f));
                for (var i = 0; i < 5; i++)
                    m.At(
                        new((i - 2) * 0.38f, 0.81f + i * 0.012f, 0),
                        90,
                        w => DrawWeight(w, 0.2f, 0.075f + i * 0.014f, 6)
                    );
            })
            .Solid(2, 0.9f, 0.5f);

    /// <summary>1.2 by 2.2 m, and thin enough to walk on.</summary>
    public static Prop Mat { get; } = Indoor(m => m.Paint(0x35699E).Standing(0, 0, 0, 1.2f, 0.03f, 2.2f));

    /// <summary>For a wall, on a bracket.</summary>
    public static Prop PunchBag { get; } =
        Indoor(m =>
            {
                m.Paint(Iron)
                    .Box(new(0, 2.7f, 0.55f), new(0.07f, 0.07f, 1.1f))
                    .Beam(new(0, 3.3f, 0), new(0, 2.7f, 1), 0.04f, 0.04f);
                m.Standing(0, 1.9f, 1, 0.025f, 0.8f, 0.025f);
                m.Paint(Padding)
                    .Lathe(new(0, 0.7f, 1), [new(0, 0), new(0.24f, 0.06f), new(0.24f, 1.15f), new(0, 1.27f)], 10);
                m.Paint(Frame).Cylinder(new(0, 1.3f, 1), new(0, 1.45f, 1), 0.25f, 10, capped: false);
            })
            .Solid(0.5f, 2, 0.5f, new(0, 0, 1));

    /// <summary>For a wall.</summary>
    public static Prop WallBars { get; } =
        Indoor(m =>
        {
            m.Paint(Oak).Mirrored(s => s.Standing(0.6f, 0, 0.07f, 0.06f, 2.7f, 0.14f));
            for (var i = 1; i <= 9; i++)
                m.Box(
                    new(0, i * 0.28f, 0.1f),
                    new(1.2f, 0.04f, 0.04f),
                    BoxFaces.Front | BoxFaces.Top | BoxFaces.Bottom
                );
        });

    private static void DrawWeight(MeshBuilder model, float reach, float radius, int sides)
    {
        model.Paint(Stainless).Box(default, new(2 * reach, 0.035f, 0.035f));
        model.Paint(Iron).Mirrored(m => m.Cylinder(new(reach - 0.13f, 0, 0), new(reach - 0.03f, 0, 0), radius, sides));
    }
}

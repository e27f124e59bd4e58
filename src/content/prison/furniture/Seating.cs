using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>Tables, and things to sit on. The long ones run along X.</summary>
public static class Seating
{
    public const float SeatHeight = 0.45f;
    public const float TableHeight = 0.76f;

    /// <summary>From the middle of a mess table to the middle of either of its benches.</summary>
    public const float MessBenchOffset = 0.72f;

    /// <summary>1.8 by 0.9 m.</summary>
    public static Prop Table { get; } =
        Indoor(m =>
            {
                m.Paint(Oak).BevelledBox(new(0, TableHeight - 0.03f, 0), new(1.8f, 0.06f, 0.9f), 0.015f);
                m.Paint(DarkSteel)
                    .FourLegs(1.6f, 0.72f, 0.7f)
                    .Box(new(0, 0.66f, 0), new(1.58f, 0.08f, 0.7f), BoxFaces.Sides);
            })
            .Solid(1.8f, TableHeight, 0.9f);

    /// <summary>3 by 1.8 m, with a bench bolted to each side.</summary>
    public static Prop MessTable { get; } = Indoor(DrawMessTable).Solid(3, TableHeight, 1.76f);

    /// <summary>2 m long, with no back.</summary>
    public static Prop Bench { get; } =
        Indoor(m =>
            {
                m.Paint(Oak).BevelledBox(new(0, SeatHeight - 0.03f, 0), new(2, 0.06f, 0.42f), 0.015f);
                m.Paint(DarkSteel).FourLegs(1.6f, 0.3f, 0.4f);
            })
            .Solid(2, SeatHeight, 0.42f);

    public static Prop Chair { get; } =
        Indoor(m =>
            {
                m.Paint(0x3F6F9A).BevelledBox(new(0, SeatHeight - 0.025f, 0), new(0.46f, 0.05f, 0.44f), 0.015f);
                m.Box(new(0, 0.74f, -0.2f), new(0.44f, 0.26f, 0.035f));
                m.Paint(DarkSteel).FourLegs(0.38f, 0.36f, 0.41f, 0.03f);
                m.Mirrored(side => side.Box(new(0.17f, 0.6f, -0.23f), new(0.03f, 0.4f, 0.025f), BoxFaces.Sides));
            })
            .Solid(0.46f, SeatHeight, 0.46f);

    public static Prop Stool { get; } =
        Indoor(m =>
            {
                m.Paint(Oak).Cylinder(new(0, 0.4f, 0), new(0, SeatHeight, 0), 0.2f, 10);
                m.Paint(DarkSteel).FourLegs(0.23f, 0.23f, 0.4f, 0.03f);
            })
            .Solid(0.4f, SeatHeight, 0.4f);

    private static void DrawMessTable(MeshBuilder model)
    {
        model.Paint(0xCBD2D2).BevelledBox(new(0, TableHeight - 0.03f, 0), new(3, 0.06f, 0.84f), 0.02f);
        foreach (var z in (float[])[-MessBenchOffset, MessBenchOffset])
        {
            model.Paint(0x2F7F86).BevelledBox(new(0, SeatHeight - 0.03f, z), new(3, 0.06f, 0.32f), 0.02f);
            model.Paint(DarkSteel).Mirrored(m => m.Box(new(1.1f, 0.2f, z), new(0.08f, 0.4f, 0.08f), BoxFaces.Sides));
        }
        model.Mirrored(m =>
            m.Box(new(1.1f, 0.35f, 0), new(0.08f, 0.7f, 0.14f), BoxFaces.Sides)
                .Standing(1.1f, 0.2f, 0, 0.06f, 0.07f, 1.4f)
        );
    }
}

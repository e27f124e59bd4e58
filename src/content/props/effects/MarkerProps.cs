namespace Yardbird.Content.Props.Effects;

/// <summary>
/// The shapes of markers, in white and greys to be tinted. Dark rims keep them legible on a bright floor.
/// </summary>
internal static class MarkerProps
{
    private const float AboveFloor = 0.04f;
    private const int Sides = 28;

    private static readonly Material Solid = new() { Unlit = true };

    /// <summary>A ring of radius 1 that glows inwards.</summary>
    public static Prop Ring { get; } =
        new(m => Bands(m, (0.45f, 0, 0), (0.87f, 0, 0.35f), (0.88f, 0, 1), (1, 0, 1), (1.01f, 0, 0.3f), (1.15f, 0, 0)));

    /// <summary>A wall of light on that ring, which fades out by head height.</summary>
    public static Prop Column { get; } = new(m => Bands(m, (0.94f, 0, 0.42f), (0.94f, 0.5f, 0.16f), (0.94f, 1.6f, 0)));

    /// <summary>Points down at its origin.</summary>
    public static Prop Chevron { get; } = new(ModelChevron);

    /// <summary>Lies flat, and points along +Z.</summary>
    public static Prop Arrow { get; } = new(ModelArrow);

    private static void Bands(MeshBuilder m, params (float Radius, float Height, float Alpha)[] edges) =>
        m.Use(EffectMaterials.Flat)
            .Loft(
                [
                    .. edges.Select(edge => new Ring(Vector3.Up * (AboveFloor + edge.Height), edge.Radius)
                    {
                        Colour = Colour.White.WithAlpha(edge.Alpha),
                    }),
                ],
                Sides,
                capped: false,
                Vector3.Up
            );

    /// <summary>Two crossed, so that it is never seen edge on as it turns.</summary>
    private static void ModelChevron(MeshBuilder m)
    {
        (float, float)[] outline =
        [
            (0, 0),
            (-0.26f, 0.27f),
            (-0.26f, 0.47f),
            (0, 0.22f),
            (0.26f, 0.47f),
            (0.26f, 0.27f),
        ];
        for (var half = 0; half < 2; half++)
        {
            m.Use(Solid).Turn(0, 90, 0).Paint(0xA8A090).Slab(0.07f, 0.015f, outline);
            m.Paint(Colour.White * (1 - 0.1f * half)).Flanks(0.08f, outline);
        }
    }

    private static void ModelArrow(MeshBuilder m)
    {
        Vector2[] plan = [new(0, 0.26f), new(0.22f, -0.16f), new(0, -0.05f), new(-0.22f, -0.16f)];
        m.Use(Solid).Paint(Colour.White).Extrude(plan, 0.01f, 0.03f);
        m.Paint(0x40362C).Scale(1.25f, 1, 1.25f).Extrude(plan, 0, 0.02f);
    }
}

using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>The girders, trusses and great lamps of the tall halls.</summary>
internal static class Steelwork
{
    /// <summary>Holds up a gallery, and is wide enough to stand behind.</summary>
    public static Prop Column { get; } =
        Indoor(m =>
            {
                m.Paint(0xFFFFFF).Subdivide(1.3f).Box(new(0, 1.8f, 0), new(0.55f, 3.6f, 0.55f), BoxFaces.Sides);
                m.Paint(0x4A5258).Standing(0, 0, 0, 0.63f, 0.3f, 0.63f).Box(new(0, 3.3f, 0), new(0.7f, 0.16f, 0.7f));
                m.Paint(0xF0C23C).Box(new(0, 1.28f, 0), new(0.57f, 0.14f, 0.57f), BoxFaces.Sides);
            })
            .Solid(0.56f, 3.6f, 0.56f);

    /// <summary>A caged wall lamp. Put it at the foot of the wall.</summary>
    public static Prop Bulkhead { get; } =
        Indoor(m =>
            {
                m.Paint(DarkSteel)
                    .Box(new(0, 2.5f, 0.03f), new(0.28f, 0.44f, 0.06f))
                    .Box(new(0, 2.5f, 0.12f), new(0.22f, 0.03f, 0.14f));
                m.Use(Materials.Glowing).Paint(0xFFDCA0).Box(new(0, 2.5f, 0.11f), new(0.18f, 0.34f, 0.12f));
            })
            .Shining(new(new(0, 2.4f, 0.7f), Colour.Hex(0xFFD498), 6, 0.7f));

    /// <summary>A railing, and the painted girder under it.</summary>
    public static void GalleryEdge(Site site, int paint, params Vector3[] points)
    {
        site.Railing(points);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            site.Draw(
                new Place((from + to) / 2 + Vector3.Down * 0.17f, 0),
                m => m.CastShadows(false).Subdivide(3).Paint(paint).Beam((from - to) / 2, (to - from) / 2, 0.1f, 0.46f)
            );
    }

    /// <summary>A pier on each wall, in the model's colour, and a roof truss between them along X.</summary>
    public static void Portal(MeshBuilder model, float halfSpan, float height)
    {
        const int Panels = 4;
        const BoxFaces Proud = BoxFaces.Sides & ~BoxFaces.Right;
        Vector3 Chord(float share) => new(halfSpan * share, height - 0.7f - 1.5f * share * share, 0);

        model
            .CastShadows(false)
            .Mirrored(m =>
                m.Subdivide(2.5f).Block(new(halfSpan - 0.12f, 0, -0.24f), new(halfSpan, height, 0.24f), Proud)
            );
        model.Paint(DarkSteel).Box(new(0, height - 0.1f, 0), new(2 * halfSpan, 0.2f, 0.16f));
        model.Mirrored(m =>
        {
            for (var i = 0f; i < Panels; i++)
            {
                var (inner, outer) = (Chord(i / Panels), Chord((i + 1) / Panels));
                m.Cylinder(inner, outer, 0.11f, 4, capped: false);
                m.Cylinder(outer, inner with { Y = height - 0.1f }, 0.05f, 3, capped: false);
            }
        });
    }

    /// <summary>
    /// An enamel shade on a long rod, which throws a pool on the floor and a glow on the upper walls.
    /// </summary>
    public static void Pendant(Site site, Vector3 ceiling, float drop, Colour light)
    {
        var bulb = ceiling + Vector3.Down * drop;
        site.Draw(
            new Place(bulb, 0),
            m =>
            {
                m.CastShadows(false).Paint(0x2E4A44).Cylinder(default, Vector3.Up * drop, 0.025f, 3, capped: false);
                m.Lathe(default, [new(0.6f, 0), new(0.42f, 0.26f), new(0.1f, 0.45f)], 10);
                m.Use(Materials.Glowing).Paint(light).Lathe(default, [new(0, -0.14f), new(0.58f, 0)], 10);
            }
        );
        site.Light(new BakedLamp(bulb + Vector3.Down * 0.3f, light, 13, 1.6f).Aimed(Vector3.Down, 66));
        site.Light(new(bulb + Vector3.Down * 0.3f, light, 9.5f, 0.5f));
    }
}

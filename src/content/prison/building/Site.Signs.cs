namespace Yardbird.Content.Prison;

public sealed partial class Site
{
    /// <summary>Paint stands this far off its surface, so that the two don't flicker.</summary>
    private const float PaintLift = 0.012f;

    /// <summary>A plate with words on it, on a wall at that place.</summary>
    /// <param name="height">Of its middle, above the place.</param>
    /// <param name="size">The height of its capitals.</param>
    public void Sign(
        string text,
        Place wall,
        float height = 2.9f,
        float size = 0.22f,
        int plate = 0x23405E,
        int ink = 0xFFFFFF
    )
    {
        const float Thickness = 0.04f;
        var board = new Vector3(Lettering.Width(text, size) + size * 1.2f, size * 2, Thickness);
        Draw(wall, model => model.CastShadows(false).Paint(plate).Box(new(0, height, Thickness / 2), board));
        Stencil(text, wall.Moved(ahead: Thickness), height, size, ink);
    }

    /// <summary>Words painted straight on a wall.</summary>
    public void Stencil(string text, Place wall, float height, float size, int ink = 0x2A323C) =>
        Draw(wall, model => Lettering.Write(model.Paint(ink).Move(0, height, PaintLift), text, size));

    /// <summary>Words painted on the floor, to be read by someone standing at the place.</summary>
    public void FloorText(string text, Place place, float size, int ink = 0xE8C547) =>
        Draw(place, model => Lettering.Write(model.Paint(ink).Move(0, PaintLift, 0).Turn(-90, 180, 0), text, size));

    /// <summary>A line painted on the floor through those points.</summary>
    public void FloorLine(int colour, float width, params Vector3[] points)
    {
        var isLoop = points[0].DistanceTo(points[^1]) < width;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var way = (to - from).Normalised();
            var before =
                i > 1 ? Overrun(from - points[i - 2], way)
                : isLoop ? Overrun(from - points[^2], way)
                : width / 2;
            var after =
                i + 1 < points.Length ? Overrun(way, points[i + 1] - to)
                : isLoop ? Overrun(way, points[1] - to)
                : width / 2;
            (from, to) = (from - way * before, to + way * after);
            var stroke = new Vector3(width, 2 * PaintLift, from.DistanceTo(to));
            var middle = new Place((from + to) / 2, Angles.YawOf(way));
            Draw(
                middle,
                model => model.CastShadows(false).Subdivide(LightGrain).Paint(colour).Box(default, stroke, BoxFaces.Top)
            );
        }

        // Just far enough past a bend for the outer edges to meet.
        float Overrun(Vector3 into, Vector3 outOf)
        {
            var cosine = Math.Clamp(Vector3.Dot(into.Normalised(), outOf.Normalised()), 0, 1);
            return width / 2 * MathF.Tan(MathF.Acos(cosine) / 2);
        }
    }

    /// <summary>A patch of dirt, oil or damp on the floor.</summary>
    public void Stain(Place place, float size, int colour = 0x2A2620, float strength = 0.35f) =>
        Draw(
            place,
            model => Smudge(model, colour, strength).Picture(Vector3.Up * PaintLift / 2, new(size), Vector3.Up)
        );

    /// <summary>A patch of dirt, rust or damp on a wall.</summary>
    public void WallStain(Place wall, float height, Vector2 size, int colour = 0x3A3426, float strength = 0.35f) =>
        Draw(
            wall,
            model => Smudge(model, colour, strength).Picture(new(0, height, PaintLift / 2), size, Vector3.Forward)
        );

    private static MeshBuilder Smudge(MeshBuilder model, int colour, float strength) =>
        model.CastShadows(false).Use(EffectMaterials.Smoke).Paint(Colour.Hex(colour, strength));
}

/*
 * Builds strokes and filled shapes out of quads, with a clear rim around the ink so that edges
 * look smooth. Arc and Line turn their path into a row of Sections, and Join lays a strip between
 * each and the one before. Fan fills an outline directly and adds its own rim. Distances are in
 * the brush's units, where brush.Pixel is one pixel.
 */
namespace Yardbird.Desktop.Painting;

/// <summary>Arcs, lines and fans, each with an edge that fades over one pixel.</summary>
internal sealed class ShapePainter(Brush brush)
{
    private const float FullTurn = 360;

    private float HalfPixel => brush.Pixel / 2;

    public void Arc(Vector2 size, float from, float sweep, float thickness, Colour colour)
    {
        var outer = MathF.Min(size.X, size.Y) / 2;
        if (sweep == 0 || outer <= 0)
            return;
        (from, sweep) = (MathF.Min(from, from + sweep), MathF.Min(MathF.Abs(sweep), FullTurn));
        // A stroke as thick as the radius fills the middle. Starting one pixel below zero puts
        // both near corners at the centre once Section clamps them, so no faded hole is left.
        var inner = thickness < outer ? outer - thickness : -brush.Pixel;
        // Half a pixel along the rim, in degrees. The cap stops the two ends of a tiny arc from
        // crossing, and a full turn has no ends to fade.
        var fade = sweep < FullTurn ? MathF.Min(HalfPixel / outer / Angles.ToRadians, sweep / 2) : 0;
        var steps = Curves.StepsFor(outer / brush.Pixel, sweep);

        var last = Spoke(from - fade, colour.WithAlpha(0));
        for (var i = 0; i <= steps; i++)
            last = Join(last, Spoke(from + fade + (sweep - 2 * fade) * i / steps, colour));
        Join(last, Spoke(from + sweep + fade, colour.WithAlpha(0)));

        Section Spoke(float degrees, Colour ink) => new(size / 2, Curves.Towards(degrees), inner, outer, ink);
    }

    public void Line(ReadOnlySpan<Vector2> points, float width, Colour colour)
    {
        var half = MathF.Max(width / 2, HalfPixel);
        Section last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var across = Curves.Mitre(
                points[Math.Max(i - 1, 0)],
                points[i],
                points[Math.Min(i + 1, points.Length - 1)]
            );
            // Starting two half-widths back keeps distances positive, out of reach of Section's
            // clamp. With half = 2, ink runs from 2 to 6, which is -2 to 2 around the point.
            var section = new Section(points[i] - across * 2 * half, across, half, 3 * half, colour);
            last = i == 0 ? section : Join(last, section);
        }
    }

    public void Fan(ReadOnlySpan<Vector2> points, Matrix3x2 toTexture, Colour colour)
    {
        if (points.Length < 3)
            return;
        Span<Corner> inner = stackalloc Corner[points.Length];
        Span<Corner> outer = stackalloc Corner[points.Length];
        var outwards = IsClockwise(points) ? HalfPixel : -HalfPixel;
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[(i + points.Length - 1) % points.Length];
            var fringe = Curves.Mitre(before, points[i], points[(i + 1) % points.Length]) * outwards;
            inner[i] = At(points[i] - fringe, colour);
            outer[i] = At(points[i] + fringe, colour.WithAlpha(0));
        }
        // Two triangles a quad, all from the first corner, which must see the whole shape. Five
        // points give 0-1-2-3, then 0-3-4-4, whose second half is empty.
        for (var i = 2; i < inner.Length; i += 2)
            brush.Quad(inner[0], inner[i - 1], inner[i], inner[Math.Min(i + 1, inner.Length - 1)]);
        brush.Strip(inner, outer, closed: true);

        Corner At(Vector2 point, Colour ink) => new(point, ink, Vector2.Transform(point, toTexture));
    }

    private static bool IsClockwise(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Vector2.Cross(points[i - 1] - points[0], points[i] - points[0]);
        // With y pointing down, (0,0), (1,0), (1,1) sums to 1, which is clockwise.
        return area > 0;
    }

    private Section Join(Section a, Section b)
    {
        brush.Strip(Trace(stackalloc Corner[4], a), Trace(stackalloc Corner[4], b), closed: false);
        return b;
    }

    private Span<Corner> Trace(Span<Corner> corners, Section section)
    {
        // Each fade straddles its true edge: ink from 10 to 14 with a pixel of 1 gives 9.5, 10.5,
        // 13.5 and 14.5.
        corners[0] = section.Clear(section.Near - HalfPixel);
        corners[1] = section.Solid(section.Near + HalfPixel);
        corners[2] = section.Solid(section.Far - HalfPixel);
        corners[3] = section.Clear(section.Far + HalfPixel);
        return corners;
    }

    /// <summary>
    /// A cut across a stroke: ink from <paramref name="Near"/> to <paramref name="Far"/> along a ray.
    /// </summary>
    private readonly record struct Section(Vector2 Origin, Vector2 Direction, float Near, float Far, Colour Ink)
    {
        public Corner Solid(float distance) => new(Origin + Direction * MathF.Max(distance, 0), Ink);

        public Corner Clear(float distance) => Solid(distance) with { Colour = Ink.WithAlpha(0) };
    }
}

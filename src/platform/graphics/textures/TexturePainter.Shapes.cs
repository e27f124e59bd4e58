/*
 * Draws shapes into the painter's pixels, each blended over what is already there, so the order of
 * calls matters. A shape gives Draw its bounds and a distance function; Draw visits the pixels
 * around those bounds and turns each distance into coverage. Disc and Bricks are built from Line
 * and Rectangle.
 */
namespace Yardbird.Platform.Graphics;

// Each shape is told by the distance to its edge, negative inside, which also gives it smooth edges.
public sealed partial class TexturePainter
{
    public TexturePainter Rectangle(Vector2 topLeft, Vector2 size, Colour colour, float rounding = 0) =>
        Draw(
            topLeft,
            topLeft + size,
            colour,
            point =>
            {
                // How far the point lies past a box shrunk by the rounding, on each axis. For a 10
                // by 6 rectangle without rounding, the centre gives (-5, -3) and so a distance of
                // -3.
                var beyond = Vector2.Abs(point - topLeft - size / 2) - size / 2 + new Vector2(rounding);
                return Vector2.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
            }
        );

    /// <summary>
    /// A line of no length, whose round ends make the disc.
    /// </summary>
    public TexturePainter Disc(Vector2 centre, float radius, Colour colour) => Line(centre, centre, radius * 2, colour);

    /// <summary>Full strength in the middle, fading to nothing at the radius.</summary>
    public TexturePainter SoftDisc(Vector2 centre, float radius, Colour colour) =>
        Draw(centre, centre, colour, point => Vector2.Distance(point, centre) - radius / 2, radius / 2, blur: radius);

    public TexturePainter Circle(Vector2 centre, float radius, float width, Colour colour) =>
        Draw(
            centre,
            centre,
            colour,
            point => MathF.Abs(Vector2.Distance(point, centre) - radius) - width / 2,
            radius + width
        );

    /// <summary>With round ends.</summary>
    public TexturePainter Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        Draw(
            Vector2.Min(from, to),
            Vector2.Max(from, to),
            colour,
            point => DistanceToLine(point, from, to) - width / 2,
            width / 2
        );

    /// <summary>
    /// The last corner joins the first. At least one corner is needed, as Aggregate throws on an
    /// empty array.
    /// </summary>
    public TexturePainter Polygon(Vector2[] corners, Colour colour) =>
        Draw(
            corners.Aggregate(Vector2.Min),
            corners.Aggregate(Vector2.Max),
            colour,
            point => DistanceToOutline(point, corners)
        );

    /// <summary>
    /// Courses of bricks or tiles over the whole texture, each a shade of its own, with joints between.
    /// </summary>
    /// <param name="stagger">How far every other row is shifted, in bricks.</param>
    public TexturePainter Bricks(
        int across,
        int down,
        Colour colour,
        float joint,
        float variation = 0.05f,
        float stagger = 0.5f
    )
    {
        var size = Size / new Vector2(across, down);
        for (var row = 0; row < down; row++)
        for (var column = 0; column < across; column++)
        {
            // Odd rows run past the right edge, and on a tile come back at the left. With 64-pixel
            // bricks, four across, a joint of 4 and the usual stagger, the last starts at 226 and
            // ends at 286 of 256.
            var topLeft = new Vector2(column + row % 2 * stagger, row) * size + new Vector2(joint / 2);
            Rectangle(topLeft, size - new Vector2(joint), colour * Brightness(Noise.Hash(column, row), variation));
        }
        return this;
    }

    /// <summary>
    /// Margin is how far the shape reaches beyond min and max, and blur is the width of its fading
    /// edge in pixels. Too small a margin would cut the shape off.
    /// </summary>
    private TexturePainter Draw(
        Vector2 min,
        Vector2 max,
        Colour colour,
        Func<Vector2, float> distance,
        float margin = 0,
        float blur = 1
    )
    {
        (min, max) = (min - new Vector2(margin + blur + 1), max + new Vector2(margin + blur + 1));
        // Without this, Wrapped would bring the overhang back at the opposite edge of a picture.
        if (!wraps)
            (min, max) = (Vector2.Max(min, default), Vector2.Min(max, Size));
        for (var y = (int)min.Y; y < max.Y; y++)
        for (var x = (int)min.X; x < max.X; x++)
        {
            ref var pixel = ref pixels[Wrapped(y, Height) * Width + Wrapped(x, Width)];
            // Measured at the pixel's centre, before wrapping. With a blur of 1, Smooth is given 1
            // half a pixel inside the edge, 0.5 on it and 0 half a pixel outside.
            pixel = Over(pixel, colour, Scalar.Smooth(0.5f - distance(new(x + 0.5f, y + 0.5f)) / blur));
        }
        return this;
    }

    /// <summary>
    /// The remainder of a negative index is negative, hence the second step: -1 of 8 becomes 7.
    /// </summary>
    private static int Wrapped(int index, int count) => (index % count + count) % count;

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        // Equal ends would divide zero by zero, so they count as a single point.
        var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Scalar.Clamp01(along)));
    }

    private static float DistanceToOutline(Vector2 point, Vector2[] corners)
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (int i = 0, before = corners.Length - 1; i < corners.Length; before = i++)
        {
            var (from, to) = (corners[before], corners[i]);
            nearest = MathF.Min(nearest, DistanceToLine(point, from, to));
            // Each edge crossed to the right of the point flips inside. Level edges never pass
            // this test, so the division below can't be by zero.
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }
        return inside ? -nearest : nearest;
    }
}

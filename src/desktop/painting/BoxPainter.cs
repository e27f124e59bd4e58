namespace Yardbird.Desktop.Painting;

/// <summary>
/// Rounded boxes, as bands between contours of one shape. An edge is a band one pixel wide that fades to nothing,
/// which is as smooth as multisampling at no cost for the pixels inside.
/// </summary>
internal sealed class BoxPainter(Brush brush)
{
    private const int MostStepsRoundACorner = 32;
    private const int ShadowBands = 4;

    private readonly Vector2[] outwards = new Vector2[4 * (MostStepsRoundACorner + 1)];
    private Rect box;
    private float radius;
    private int steps;

    private int ContourLength => 4 * (steps + 1);
    private float HalfPixel => brush.Pixel / 2;

    public void Paint(Vector2 size, in BoxStyle style)
    {
        if (size.X <= 0 || size.Y <= 0)
            return;
        var min = brush.Snapped(default);
        box = new Rect(min, Vector2.Max(brush.Snapped(size) - min, new Vector2(brush.Pixel)));
        radius = MathF.Min(style.Radius, ShorterSide(box.Size) / 2);
        var widestCurve = radius + style.Shadow.Blur;
        steps = Math.Clamp(Curves.StepsFor(widestCurve / brush.Pixel, degrees: 90), 1, MostStepsRoundACorner);
        TurnCorners();

        if (style.Shadow.IsVisible)
            PaintShadow(style.Shadow);
        PaintFace(new Wash(style.Colour, style.FadesTo ?? style.Colour, style.FadesAcross));
        if (style.Border.IsVisible)
            PaintBorder(style.Border);
    }

    private static float ShorterSide(Vector2 size) => MathF.Min(size.X, size.Y);

    private void PaintShadow(Shadow shadow)
    {
        var caster = box;
        box = box with { Min = box.Min + shadow.Offset };
        var (inner, outer) = (-shadow.Blur / 2 - HalfPixel, shadow.Blur + HalfPixel);
        Span<Level> levels = stackalloc Level[ShadowBands + 1];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = LevelAt((float)i / ShadowBands);
        Paint(new Wash(shadow.Colour), levels, filled: true);
        box = caster;

        Level LevelAt(float share) => new(float.Lerp(inner, outer, share), 1 - share * share * (3 - 2 * share));
    }

    private void PaintFace(Wash wash)
    {
        if (wash.From.A <= 0 && wash.To.A <= 0)
            return;
        Paint(wash, [new(-HalfPixel, 1), new(HalfPixel, 0)], filled: true);
    }

    private void PaintBorder(Stroke border)
    {
        var width = MathF.Max(1, MathF.Round(border.Width / brush.Pixel)) * brush.Pixel;
        Paint(
            new Wash(border.Colour),
            [new(HalfPixel, 0), new(-HalfPixel, 1), new(HalfPixel - width, 1), new(-HalfPixel - width, 0)],
            filled: false
        );
    }

    /// <summary>
    /// Bands between each contour and the next, after filling the first if asked. Each contour is traced once, as
    /// it bounds two bands.
    /// </summary>
    private void Paint(Wash wash, ReadOnlySpan<Level> levels, bool filled)
    {
        Span<Corner> inside = stackalloc Corner[ContourLength];
        Span<Corner> outside = stackalloc Corner[ContourLength];
        Trace(inside, wash, levels[0]);
        if (filled)
            Fill(inside);
        foreach (var level in levels[1..])
        {
            Trace(outside, wash, level);
            brush.Strip(inside, outside, closed: true);
            var traced = outside;
            outside = inside;
            inside = traced;
        }
    }

    /// <summary>In level slices: a contour's two halves mirror each other.</summary>
    private void Fill(ReadOnlySpan<Corner> contour)
    {
        for (var i = 1; i < contour.Length / 2; i++)
            brush.Quad(contour[i - 1], contour[i], contour[^(i + 1)], contour[^i]);
    }

    /// <summary>The way out of the box at each point of a contour, the same for every contour of a box.</summary>
    private void TurnCorners()
    {
        for (var i = 0; i < ContourLength; i++)
        {
            var (quarter, step) = Math.DivRem(i, steps + 1);
            outwards[i] = Curves.Towards(90 * (quarter + (float)step / steps));
        }
    }

    /// <summary>Clockwise from where the top edge meets its right corner.</summary>
    private void Trace(Span<Corner> contour, Wash wash, Level level)
    {
        var half = Vector2.Max(box.Size / 2 + new Vector2(level.GrownBy), default);
        var curve = Math.Clamp(radius + level.GrownBy, 0, ShorterSide(half));
        for (var i = 0; i < contour.Length; i++)
        {
            var quarter = i / (steps + 1);
            var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 1 or 2 ? 1 : -1);
            var point = box.Centre + side * (half - new Vector2(curve)) + outwards[i] * curve;
            var colour = wash.At((point - box.Min) / box.Size);
            contour[i] = new Corner(point, colour.WithAlpha(colour.A * level.Strength));
        }
    }

    /// <summary>A contour: how far outside the box it runs, and how much of the colour is left there.</summary>
    private readonly record struct Level(float GrownBy, float Strength);

    private readonly record struct Wash(Colour From, Colour To, bool Across)
    {
        public Wash(Colour colour)
            : this(colour, colour, false) { }

        public Colour At(Vector2 share) => From.BlendedTo(To, Across ? share.X : share.Y);
    }
}

namespace Yardbird.Desktop.Painting;

/// <summary>
/// Rounded boxes, as bands between contours of one shape. An edge is a band one pixel wide that fades to nothing,
/// which is as smooth as multisampling at no cost for the pixels inside.
/// </summary>
internal sealed class BoxPainter(Brush brush)
{
    private const int MostStepsRoundACorner = 32;
    private const int ShadowBands = 4;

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
        var wash = new Wash(shadow.Colour);
        var (inner, outer) = (-shadow.Blur / 2 - HalfPixel, shadow.Blur + HalfPixel);
        Fill(wash, inner);
        for (var i = 0f; i < ShadowBands; i++)
            Band(wash, LevelAt(i / ShadowBands), LevelAt((i + 1) / ShadowBands));
        box = caster;

        Level LevelAt(float share) => new(float.Lerp(inner, outer, share), 1 - share * share * (3 - 2 * share));
    }

    private void PaintFace(Wash wash)
    {
        if (wash.From.A <= 0 && wash.To.A <= 0)
            return;
        Fill(wash, -HalfPixel);
        Band(wash, new(-HalfPixel, 1), new(HalfPixel, 0));
    }

    private void PaintBorder(Stroke border)
    {
        var wash = new Wash(border.Colour);
        var width = MathF.Max(1, MathF.Round(border.Width / brush.Pixel)) * brush.Pixel;
        Band(wash, new(HalfPixel, 0), new(-HalfPixel, 1));
        Band(wash, new(-HalfPixel, 1), new(HalfPixel - width, 1));
        Band(wash, new(HalfPixel - width, 1), new(-HalfPixel - width, 0));
    }

    /// <summary>In level slices: a contour's two halves mirror each other.</summary>
    private void Fill(Wash wash, float grownBy)
    {
        var contour = Trace(stackalloc Corner[ContourLength], wash, new(grownBy, 1));
        for (var i = 1; i < contour.Length / 2; i++)
            brush.Quad(contour[i - 1], contour[i], contour[^(i + 1)], contour[^i]);
    }

    private void Band(Wash wash, Level from, Level to) =>
        brush.Strip(
            Trace(stackalloc Corner[ContourLength], wash, from),
            Trace(stackalloc Corner[ContourLength], wash, to),
            closed: true
        );

    /// <summary>Clockwise from where the top edge meets its right corner.</summary>
    private Span<Corner> Trace(Span<Corner> contour, Wash wash, Level level)
    {
        var half = Vector2.Max(box.Size / 2 + new Vector2(level.GrownBy), default);
        var curve = Math.Clamp(radius + level.GrownBy, 0, ShorterSide(half));
        for (var i = 0; i < contour.Length; i++)
        {
            var (quarter, step) = Math.DivRem(i, steps + 1);
            var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 1 or 2 ? 1 : -1);
            var outwards = Curves.Towards(90 * (quarter + (float)step / steps));
            var point = box.Centre + side * (half - new Vector2(curve)) + outwards * curve;
            var colour = wash.At((point - box.Min) / box.Size);
            contour[i] = new Corner(point, colour.WithAlpha(colour.A * level.Strength));
        }
        return contour;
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

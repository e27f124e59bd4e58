/*
 * Sends each kind of drawing to the painter that knows its shape, all of them sharing one brush.
 * Every drawing method first moves the brush to its placement, which sets the clip, the opacity
 * and the plain texture, and draws nothing if the brush reports that nothing would be seen. The
 * painters rely on that: they work in whatever placement the brush was last given.
 */
using Raylib_cs;

namespace Yardbird.Desktop.Painting;

/// <summary>Draws the interface over the world. Calls go between <see cref="Begin"/> and <see cref="End"/>.</summary>
internal sealed class Painter : IPainter, IDisposable
{
    private readonly Brush brush = new();
    private readonly Func<Texture, Texture2D> pictures;
    private readonly BoxPainter boxes;
    private readonly ShapePainter shapes;
    private readonly TextPainter letters;

    /// <param name="pictures">Finds a texture's copy on the graphics card.</param>
    public Painter(Func<Texture, Texture2D> pictures)
    {
        this.pictures = pictures;
        boxes = new BoxPainter(brush);
        shapes = new ShapePainter(brush);
        letters = new TextPainter(brush);
    }

    /// <summary>Shapes come in either winding, and may be mirrored.</summary>
    public void Begin() => Rlgl.DisableBackfaceCulling();

    public void End()
    {
        // Lifting draws the quads still waiting in the batch, so it must come before culling
        // returns, or those with the other winding would be lost.
        brush.Lift();
        Rlgl.EnableBackfaceCulling();
    }

    public void Box(in Placement at, in BoxStyle style)
    {
        if (brush.MoveTo(at))
            boxes.Paint(at.Size, style);
    }

    public void Arc(in Placement at, float from, float sweep, float thickness, Colour colour)
    {
        if (brush.MoveTo(at))
            shapes.Arc(at.Size, from, sweep, thickness, colour);
    }

    public void Polygon(in Placement at, ReadOnlySpan<Vector2> points, Colour colour)
    {
        // The default matrix is all zeros, not the identity: it takes every point to (0, 0).
        if (brush.MoveTo(at))
            shapes.Fan(points, default, colour);
    }

    public void Picture(
        in Placement at,
        ReadOnlySpan<Vector2> points,
        Texture texture,
        Matrix3x2 toTexture,
        Colour tint
    )
    {
        if (!brush.MoveTo(at))
            return;
        // Has to follow MoveTo, which puts the default texture back each time. That also means the
        // picture's texture needs no resetting afterwards.
        brush.Use(pictures(texture).Id);
        shapes.Fan(points, toTexture, tint);
    }

    public void Line(in Placement at, ReadOnlySpan<Vector2> points, float width, Colour colour)
    {
        if (brush.MoveTo(at))
            shapes.Line(points, width, colour);
    }

    public void Text(in Placement at, string text, in TextStyle style)
    {
        if (brush.MoveTo(at))
            letters.Text(at.Size, text, style);
    }

    public void Icon(in Placement at, Icon icon, Colour colour, Stroke outline)
    {
        if (brush.MoveTo(at))
            letters.Icon(at.Size, icon, colour, outline);
    }

    public void Dispose() => letters.Dispose();
}

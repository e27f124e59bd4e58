namespace Yardbird.Platform.Ui;

/// <summary>
/// Receives the list of things to draw, back to front, from <see cref="UiSystem.Paint"/>. Points and lengths are in
/// the placement's own units, Y down; every colour's alpha is to be multiplied by its opacity.
/// </summary>
public interface IPainter
{
    /// <summary>Fills the placement. A corner radius of half its side or more makes a circle or a pill.</summary>
    void Box(in Placement at, in BoxStyle style);

    /// <summary>
    /// Part of the largest ring that fits, in degrees clockwise from the top. Its thickness grows inwards.
    /// </summary>
    void Arc(in Placement at, float from, float sweep, float thickness, Colour colour);

    /// <summary>A fan of triangles from the first point, in either winding: any convex shape, or a pie slice.</summary>
    void Polygon(in Placement at, ReadOnlySpan<Vector2> points, Colour colour);

    /// <summary>
    /// A fan cut from a texture. <paramref name="toTexture"/> takes each point to 0..1 from the top left.
    /// </summary>
    void Picture(in Placement at, ReadOnlySpan<Vector2> points, Texture texture, Matrix3x2 toTexture, Colour tint);

    /// <summary>Joins the points in order.</summary>
    void Line(in Placement at, ReadOnlySpan<Vector2> points, float width, Colour colour);

    /// <summary>Text aligned within the placement. Line feeds always break.</summary>
    void Text(in Placement at, string text, in TextStyle style);

    /// <summary>A glyph of the icon font, centred and as large as fits.</summary>
    void Icon(in Placement at, Icon icon, Colour colour, Stroke outline);
}

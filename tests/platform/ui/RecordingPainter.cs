/*
 * Turns each drawing call into one Painted entry, in call order, so that a test can read back
 * where and in what colour the interface was drawn.
 */
namespace Yardbird.Tests.Platform.Ui;

/// <summary>
/// Points stays null for boxes, arcs, text and icons. ToTexture is set by Picture alone and is
/// otherwise all zeros, not the identity.
/// </summary>
internal sealed record Painted(Placement At, Colour Colour, Vector2[]? Points = null, Matrix3x2 ToTexture = default);

internal sealed class RecordingPainter : IPainter
{
    public List<Painted> Calls { get; } = [];

    public void Box(in Placement at, in BoxStyle style) => Calls.Add(new(at, style.Colour));

    public void Arc(in Placement at, float from, float sweep, float thickness, Colour colour) =>
        Calls.Add(new(at, colour));

    /// <summary>
    /// A span can't be kept in a list, so the points are copied into an array.
    /// </summary>
    public void Polygon(in Placement at, ReadOnlySpan<Vector2> points, Colour colour) =>
        Calls.Add(new(at, colour, [.. points]));

    public void Picture(
        in Placement at,
        ReadOnlySpan<Vector2> points,
        Texture texture,
        Matrix3x2 toTexture,
        Colour tint
    ) => Calls.Add(new(at, tint, [.. points], toTexture));

    public void Line(in Placement at, ReadOnlySpan<Vector2> points, float width, Colour colour) =>
        Calls.Add(new(at, colour, [.. points]));

    public void Text(in Placement at, string text, in TextStyle style) => Calls.Add(new(at, style.Colour));

    public void Icon(in Placement at, Icon icon, Colour colour, Stroke outline) => Calls.Add(new(at, colour));
}

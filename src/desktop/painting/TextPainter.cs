/*
 * Places characters first and paints them afterwards. Text arranges its lines and Icon centres a
 * single character, both by filling the shared list of pens, which PaintPlaced then stamps as
 * shadow, outline and letters. Each call must clear that list before filling it, so calls can't
 * overlap.
 */
using Yardbird.Desktop.Painting.Fonts;

namespace Yardbird.Desktop.Painting;

/// <summary>Text and icons, with their outlines and shadows.</summary>
internal sealed class TextPainter : IDisposable
{
    /// <summary>From the top of a line to its baseline, in ems. It leaves capitals in the middle of the line.</summary>
    private const float Baseline = 0.864f;

    /// <summary>The middle of an icon lies this many ems above the baseline.</summary>
    private const float IconMiddle = 0.375f;

    /// <summary>An outline is the same letters stamped this many times around them.</summary>
    private const int OutlineStamps = 8;

    private readonly FontFamily fonts = FontFamily.Open();
    /// <summary>
    /// Creates a texture at once, so the painter needs a graphics context to exist already.
    /// </summary>
    private readonly GlyphAtlas atlas = new();
    private readonly List<(Typeface Face, int CodePoint, Vector2 Pen)> placed = [];
    private readonly TextLayout layout;
    private readonly Brush brush;

    /// <summary>
    /// The layout measures with the same fonts that Text advances by, so line widths match what is
    /// painted.
    /// </summary>
    public TextPainter(Brush brush) => (this.brush, layout) = (brush, new TextLayout(fonts));

    public void Text(Vector2 room, string text, in TextStyle style)
    {
        if (text.Length == 0 || style.Size <= 0)
            return;
        layout.Arrange(text, style, room);
        placed.Clear();
        // Align shares out the spare height: 0 is top, 1 is bottom. One line of size 20 in a room
        // of 100, aligned at 0.5, has its baseline at 40 + 17.28.
        var baseline = (room.Y - layout.Height) * style.Align.Y + Baseline * layout.Size;
        foreach (var line in layout.Lines)
        {
            // Only the start of a line is snapped; later pens keep their fractions, so rounding
            // never adds up along it.
            var pen = brush.Snapped(new((room.X - line.Width * layout.Size) * style.Align.X, baseline));
            foreach (var character in text.AsSpan(line.Start..line.End))
            {
                var face = fonts.FaceFor(character, style.Weight);
                placed.Add((face, character, pen));
                pen.X += face.Advance(character) * layout.Size;
            }
            baseline += TextLayout.Leading * layout.Size;
        }
        PaintPlaced(layout.Size, style.Colour, style.Outline, style.Shadow);
    }

    public void Icon(Vector2 room, Icon icon, Colour colour, Stroke outline)
    {
        var width = fonts.Icons.Advance(icon.Codepoint);
        // Icons narrower than an em count as one em wide, which also avoids dividing by zero. A
        // width of 1.5 in a room of 40 by 30 gives about 26.7.
        var size = MathF.Min(room.Y, room.X / MathF.Max(width, 1));
        placed.Clear();
        placed.Add((fonts.Icons, icon.Codepoint, room / 2 + new Vector2(-width / 2, IconMiddle) * size));
        PaintPlaced(size, colour, outline, default);
    }

    public void Dispose() => atlas.Dispose();

    private void PaintPlaced(float size, Colour colour, Stroke outline, Shadow shadow)
    {
        brush.Use(atlas.TextureId);
        if (shadow.IsVisible)
            Stamp(size, shadow.Offset, shadow.Colour);
        // Later stamps cover earlier ones, so the order is shadow, outline, letters. The outline's
        // stamps stand 45 degrees apart.
        for (var i = 0; outline.IsVisible && i < OutlineStamps; i++)
            Stamp(size, Curves.Towards(360f * i / OutlineStamps) * outline.Width, outline.Colour);
        Stamp(size, default, colour);
    }

    private void Stamp(float size, Vector2 shift, Colour colour)
    {
        foreach (var (face, codePoint, pen) in placed)
        {
            // Looked up anew on each pass and not kept in the list, because a full atlas wipes
            // itself and moves its pictures. A blank such as a space yields an empty quad.
            var glyph = atlas.Find(face, codePoint, size / brush.Pixel);
            var min = pen + shift + glyph.Offset * size;
            var max = min + glyph.Size * size;
            brush.Quad(
                new(min, colour, glyph.UvMin),
                new(new(min.X, max.Y), colour, new(glyph.UvMin.X, glyph.UvMax.Y)),
                new(max, colour, glyph.UvMax),
                new(new(max.X, min.Y), colour, new(glyph.UvMax.X, glyph.UvMin.Y))
            );
        }
    }
}

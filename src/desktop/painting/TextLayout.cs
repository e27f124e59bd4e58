using Yardbird.Desktop.Painting.Fonts;

namespace Yardbird.Desktop.Painting;

/// <summary>Some characters of a text, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks a text into lines and finds the size at which they fit. Holds the last text that it arranged.
/// </summary>
internal sealed class TextLayout(FontFamily fonts)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float Leading = 1.28f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size of the type, after any shrinking.</summary>
    public float Size { get; private set; }

    public float Width { get; private set; }
    public float Height => ((Lines.Count - 1) * Leading + 1) * Size;

    public void Arrange(string text, in TextStyle style, Vector2 room)
    {
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            Break(text, style.Weight, style.Wraps ? room.X / Size : float.PositiveInfinity);
            if (!style.ShrinksToFit || Width <= room.X && Height <= room.Y || Size <= style.Size * SmallestShare)
                return;
        }
    }

    private void Break(string text, Weight weight, float widest)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start <= text.Length; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start, text, weight, widest));
            Width = MathF.Max(Width, Lines[^1].Width * Size);
        }
    }

    /// <summary>As many words as fit, and always one.</summary>
    private TextLine LineFrom(int start, string text, Weight weight, float widest)
    {
        TextLine? wholeWords = null;
        var line = new TextLine(start, start, 0);
        while (line.End < text.Length && text[line.End] is var next and not '\n')
        {
            if (next == ' ')
                wholeWords = line;
            line = new TextLine(start, line.End + 1, line.Width + fonts.Advance(next, weight));
            if (line.Width > widest && wholeWords is { } fitting)
                return fitting;
        }
        return line;
    }
}

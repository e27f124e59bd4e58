/*
 * Arranges short texts in boxes of a given width and compares the lines, width and height that
 * come out. Each case calls Arrange first, as Lines, Width and Height tell of the latest
 * arrangement.
 */
using Raylib_cs;
using Yardbird.Desktop.Painting;
using Yardbird.Desktop.Painting.Fonts;

namespace Yardbird.Tests.Desktop;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(20, Colour.White);

    private readonly TextLayout layout;

    public TextLayoutTests()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        layout = new TextLayout(new FontFamily());
    }

    [Theory]
    [InlineData("Find the file cabinet", 400, "Find the file cabinet")]
    [InlineData("Find the file cabinet", 130, "Find the file|cabinet")]
    [InlineData("Solitary confinement now", 30, "Solitary|confinement|now")]
    [InlineData("Run\n\nHide", 400, "Run||Hide")]
    [InlineData("\uF023 \uF084", 35, "\uF023|\uF084")]
    public void LinesBreakBetweenWordsAndAtLineFeeds(string text, float width, string lines)
    {
        // With shrinking off, width alone decides the breaks: three lines still come out whole
        // though the box is only 10 high.
        layout.Arrange(text, Style with { ShrinksToFit = false }, new(width, 10));

        // Start and End index the text itself, so the slices show that the space or line feed at a
        // break belongs to neither line.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TextShrinksJustEnoughToFit(bool wraps)
    {
        layout.Arrange("Your contact has a job for you in the canteen", Style with { Wraps = wraps }, new(180, 36));

        Assert.Equal(wraps ? 2 : 1, layout.Lines.Count);
        // The lower bound fails a text that shrank further than it had to.
        Assert.InRange(layout.Width, 140, 180);
        Assert.InRange(layout.Height, 0, 36);
    }
}

/*
 * Draws text on the back of a Form as straight, thick strokes. Write centres the line, turns each
 * letter into a path of digits through PathOf, and marks one stroke for each neighbouring pair. A
 * character without a path, such as a space, throws once the letters before it are drawn.
 */
namespace Yardbird.Content.Cast.Sculpting;

/// <summary>The lettering on people's backs.</summary>
internal static class Stencil
{
    private const float Width = 0.46f;
    private const float Pitch = 0.86f;
    private const float Stroke = 0.2f;

    /// <param name="y">The middle of the line.</param>
    public static void Write(this Form form, string text, Colour ink, float y, float height, float lift)
    {
        foreach (var (index, letter) in text.Index())
        {
            Vector2 centre = new((index - (text.Length - 1) / 2f) * Pitch * height, y);
            // Key 1 is top left and 9 bottom right: '6' gives column 1 and row 0, the middle of
            // the right edge.
            Vector2 Place(char key) =>
                centre + new Vector2(((key - '1') % 3 - 1) * Width, 1 - (key - '1') / 3) * height / 2;

            var path = PathOf(letter);
            // A pair with a space in it is dropped, so "146 39" draws 1-4, 4-6 and 3-9.
            foreach (var (start, end) in path.Zip(path.Skip(1)).Where(pair => pair is (not ' ', not ' ')))
            {
                // Half a stroke's thickness past each end, which fills the corners where strokes
                // meet.
                var overrun = Vector2.Normalize(Place(end) - Place(start)) * Stroke * height / 2;
                form.Mark(
                    Aspect.Back,
                    ink,
                    Outline.Line(Place(start) - overrun, Place(end) + overrun, Stroke * height),
                    lift
                );
            }
        }
    }

    /// <summary>The pen's way over a telephone's keys; it lifts at a space.</summary>
    private static string PathOf(char letter) =>
        letter switch
        {
            '0' or 'O' => "13971",
            '1' or 'I' => "28",
            '2' => "136479",
            '3' => "1397 46",
            '4' => "146 39",
            '5' or 'S' => "314697",
            '6' => "317964",
            '7' => "138",
            '8' => "13971 46",
            '9' => "641397",
            'A' => "7139 46",
            'C' => "3179",
            'D' => "126871",
            'E' => "3179 45",
            'G' => "31796",
            'L' => "179",
            'P' => "71364",
            'R' => "71364 59",
            'U' => "1793",
            _ => throw new ArgumentException($"There is no stencil for '{letter}'."),
        };
}

/*
 * Works out the corner lists that Form.Mark cuts its triangles against, which must be convex; Box
 * is a level Line, while Of takes its corners as given.
 */
namespace Yardbird.Content.Cast.Sculpting;

/// <summary>Shapes to mark on a <see cref="Form"/>.</summary>
internal static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] corners) =>
        [.. corners.Select(at => new Vector2(at.X, at.Y))];

    public static Vector2[] Box(float x, float y, float width, float height) =>
        Line(new(x - width / 2, y), new(x + width / 2, y), height);

    public static Vector2[] Line(Vector2 from, Vector2 to, float width)
    {
        // Half the width, at right angles to the line, so the two ends must differ. From (-2, 0)
        // to (2, 0) with width 2 it is (0, 1).
        var aside = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * width / 2;
        return [from - aside, to - aside, to + aside, from + aside];
    }

    public static Vector2[] Oval(float x, float y, float width, float height, int corners = 6) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => 360f * i / corners)
                .Select(angle => new Vector2(x + width / 2 * Angles.Cos(angle), y + height / 2 * Angles.Sin(angle))),
        ];

    /// <summary>Square at the top and pointed below: a badge, a pocket or a flap.</summary>
    public static Vector2[] Shield(float x, float y, float width, float height)
    {
        // The point takes up the lowest quarter: a height of 4 about 0 puts the shoulders at -1
        // and the tip at -2.
        var (left, right, top, shoulder) = (x - width / 2, x + width / 2, y + height / 2, y - height / 4);
        return Of((left, top), (right, top), (right, shoulder), (x, y - height / 2), (left, shoulder));
    }
}

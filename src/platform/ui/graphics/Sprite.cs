/*
 * Paints whichever of a texture or an icon glyph it holds. The two conversions set one each, so a
 * null Texture is what marks an icon.
 */
namespace Yardbird.Platform.Ui;

/// <summary>A small picture: a texture, or a glyph of the icon font. Either converts to one.</summary>
public sealed record Sprite
{
    private Sprite() { }

    public Texture? Texture { get; private init; }
    public Icon Icon { get; private init; }

    public static implicit operator Sprite(Texture texture) => new() { Texture = texture };

    public static implicit operator Sprite(Icon icon) => new() { Icon = icon };

    internal void Paint(IPainter painter, in Placement at, Colour tint, float radius = 0, Stroke outline = default)
    {
        if (Texture is null)
            painter.Icon(at, Icon, tint, outline);
        else
            PaintPart(painter, at, Fans.Rounded(stackalloc Vector2[Fans.MostPoints], at.Size, radius), Texture, tint);
    }

    /// <summary>
    /// Dividing by the placement's size turns the fan's points into texture coordinates from 0 to
    /// 1: in a placement of 40 by 20, (20, 5) reads the texture at (0.5, 0.25).
    /// </summary>
    internal static void PaintPart(
        IPainter painter,
        in Placement at,
        ReadOnlySpan<Vector2> fan,
        Texture texture,
        Colour tint
    ) => painter.Picture(at, fan, texture, Matrix3x2.CreateScale(Vector2.One / at.Size), tint);
}

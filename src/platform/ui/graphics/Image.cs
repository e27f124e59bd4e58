namespace Yardbird.Platform.Ui;

public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>From the top. Not for icons.</summary>
    Clockwise,
}

/// <summary>A sprite, or without one a block of colour, that can be partly filled: pictures, bars and rings.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; set; }

    /// <summary>Makes a ring of a clockwise fill without a sprite, which is otherwise a pie.</summary>
    public float? RingThickness { get; set; }

    internal override float CornerRadius => Radius;

    protected internal override void Paint(IPainter painter, in Placement at)
    {
        if (Fill == 0 || Alpha <= 0)
            return;
        if (FillDirection == FillDirection.Clockwise)
            PaintSwept(painter, at);
        else
            PaintWhole(painter, Fill == 1 ? at : at.ClippedTo(at.Part(FilledPart(at.Size)).Bounds));
    }

    private Rect FilledPart(Vector2 size) =>
        FillDirection == FillDirection.Rightwards
            ? new(default, size with { X = size.X * Fill })
            : Rect.Around(new(0, size.Y * (1 - Fill)), size);

    private void PaintWhole(IPainter painter, in Placement at)
    {
        if (Sprite is null)
            painter.Box(at, new(ShownColour, Radius));
        else
            Sprite.Paint(painter, at, ShownColour, Radius);
    }

    private void PaintSwept(IPainter painter, in Placement at)
    {
        var degrees = 360 * Fill;
        if (Sprite is null)
            painter.Arc(at, 0, degrees, RingThickness ?? MathF.Min(at.Size.X, at.Size.Y) / 2, ShownColour);
        else if (Sprite.Texture is { } texture)
            Sprite.PaintPart(
                painter,
                at,
                Fans.Swept(stackalloc Vector2[Fans.MostPoints], at.Size, degrees),
                texture,
                ShownColour
            );
        else
            PaintWhole(painter, at);
    }
}

namespace Yardbird.Platform.Ui;

/// <summary>
/// A window onto a longer child, moved by the wheel or by dragging, with a thin bar that shows how far.
/// </summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 90;
    private const float GlidePerFrame = 0.3f;
    private const float BarWidth = 5;

    /// <summary>What the wheel has asked for and the content has yet to travel.</summary>
    private float glide;

    /// <summary>A child that is anchored, and has its pivot, at the top or at the left.</summary>
    public Widget? Content { get; set; }
    public bool IsHorizontal { get; set; }
    public Colour BarColour { get; set; } = Colour.White.WithAlpha(0.35f);

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get => Scalar.InverseLerp(0, Overflow, Travel);
        set => (Travel, glide) = (value * Overflow, 0);
    }

    internal bool CanScroll => Overflow > 0;

    private Vector2 Along => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Overflow =>
        Content is null ? 0 : MathF.Max(0, Vector2.Dot(Content.Placement.Size - Placement.Size, Along));

    private float Travel
    {
        get => -Vector2.Dot(Content?.Offset ?? default, Along);
        set => Content?.Offset += (Travel - Math.Clamp(value, 0, Overflow)) * Along;
    }

    internal void TurnWheel(float notches) => glide -= notches * UnitsPerNotch;

    internal override void Adjust(ref Placement at) => at = at.ClippedTo(at.Bounds);

    internal override void PointerWentDown(Vector2 pixel) => glide = 0;

    internal override void PointerHeld(Vector2 pixel, Vector2 moved) =>
        Travel -= Vector2.Dot(moved, Along) / App.Ui.Scale;

    internal override void Update()
    {
        // Content that has shrunk is pulled back into view as well.
        if (glide == 0 && Travel == 0)
            return;
        var step = MathF.Abs(glide) < 1 ? glide : glide * GlidePerFrame;
        Travel += step;
        glide -= step;
    }

    protected internal override void PaintOverChildren(IPainter painter, in Placement at)
    {
        if (!CanScroll)
            return;
        var across = Vector2.One - Along;
        var room = Vector2.Dot(at.Size, Along);
        var length = room * room / (room + Overflow);
        var corner = (room - length) * Position * Along + (at.Size - new Vector2(BarWidth)) * across;
        painter.Box(at.Part(new(corner, length * Along + BarWidth * across)), new(BarColour, BoxStyle.Round));
    }
}

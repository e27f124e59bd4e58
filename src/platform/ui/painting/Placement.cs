namespace Yardbird.Platform.Ui;

/// <summary>
/// Where something is drawn: the rectangle from (0, 0) to <paramref name="Size"/>, carried into the window.
/// </summary>
/// <param name="ToWindow">From its own units to window pixels; may scale and turn.</param>
/// <param name="Clip">In window pixels. Nothing is drawn outside it.</param>
public readonly record struct Placement(Vector2 Size, Matrix3x2 ToWindow, Rect Clip, float Opacity = 1)
{
    /// <summary>Pixels to one unit, for choosing a sharp font size.</summary>
    public float Scale => new Vector2(ToWindow.M21, ToWindow.M22).Length();

    public Vector2 Centre => ToPixel(Size / 2);

    /// <summary>The upright rectangle of pixels around it.</summary>
    public Rect Bounds =>
        Rect.Around(ToPixel(default), ToPixel(Size))
            .With(ToPixel(Size with { X = 0 }))
            .With(ToPixel(Size with { Y = 0 }));

    /// <summary>The pixels around it that are not clipped away.</summary>
    public Rect Seen => Bounds.Within(Clip);

    /// <summary>Neither faded out, nor clipped or scaled to nothing.</summary>
    public bool CanShow => Opacity > 0 && !Clip.IsEmpty && ToWindow.GetDeterminant() != 0;

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, ToWindow);

    /// <summary>Not a number if the placement is scaled to nothing.</summary>
    public Vector2 FromPixel(Vector2 pixel)
    {
        Matrix3x2.Invert(ToWindow, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    public bool Contains(Vector2 pixel) => Clip.Contains(pixel) && new Rect(default, Size).Contains(FromPixel(pixel));

    /// <summary>A rectangle given in this one's units.</summary>
    public Placement Part(Rect area) =>
        this with
        {
            Size = area.Size,
            ToWindow = ToWindow with { Translation = ToPixel(area.Min) },
        };

    /// <summary>Scaled and then turned clockwise about one of its own points.</summary>
    public Placement Turned(float degrees, Vector2 scale, Vector2 about) =>
        this with
        {
            ToWindow =
                Matrix3x2.CreateScale(scale, about)
                * Matrix3x2.CreateRotation(degrees * Angles.ToRadians, about)
                * ToWindow,
        };

    public Placement ClippedTo(Rect pixels) => this with { Clip = Clip.Within(pixels) };
}

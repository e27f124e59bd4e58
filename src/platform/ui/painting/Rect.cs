namespace Yardbird.Platform.Ui;

/// <summary>An upright rectangle; <paramref name="Min"/> is its top left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Around(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect CentredOn(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    /// <summary>Grown to take in the point.</summary>
    public Rect With(Vector2 point) => Around(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The part that also lies in the other.</summary>
    public Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, default));
    }
}

namespace Yardbird.Content.Cast.Sculpting;

/// <summary>
/// A level cut through a body part: its half width, the Z of its front and back, and the X of its middle.
/// </summary>
internal readonly record struct Slice(float Y, float HalfWidth, float Front, float Back, float X = 0)
{
    public static Slice Round(float y, float radius, float x, float z = 0) => new(y, radius, z + radius, z - radius, x);

    public Slice BlendedTo(Slice other, float amount) =>
        new(
            Scalar.Lerp(Y, other.Y, amount),
            Scalar.Lerp(HalfWidth, other.HalfWidth, amount),
            Scalar.Lerp(Front, other.Front, amount),
            Scalar.Lerp(Back, other.Back, amount),
            Scalar.Lerp(X, other.X, amount)
        );
}

namespace Yardbird.Platform.Graphics;

/// <summary>A solid box, ready to have rays cast at it.</summary>
internal readonly struct Occluder(OrientedBox box)
{
    private readonly Vector3 half = Vector3.Abs(box.Size) / 2;
    private readonly Matrix4x4 toLocal =
        Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateFromQuaternion(box.Rotation.Inverse());

    public Bounds Bounds { get; } = (box with { Size = Vector3.Abs(box.Size) }).Bounds;

    /// <summary>It lies along the world's axes, so a ray that meets its bounds has met the box.</summary>
    public bool FillsBounds { get; } =
        IsAlongAnAxis(box.Rotation, Vector3.Right) && IsAlongAnAxis(box.Rotation, Vector3.Up);

    /// <summary>One over each component, kept finite so that a ray along a face never yields NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new(1e-9f)), direction);

    /// <summary>How far along the ray the box begins: 0 from inside, and infinity for a miss.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var start = Vector3.Transform(origin, toLocal);
        var pace = Reciprocal(Vector3.TransformNormal(direction, toLocal));
        var (low, high) = ((-half - start) * pace, (half - start) * pace);
        var (near, far) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return enter <= float.MinNative(far.X, float.MinNative(far.Y, far.Z)) ? enter : float.PositiveInfinity;
    }

    /// <summary>The way out through one of the six faces, for a point inside.</summary>
    public (Vector3 Direction, float Depth) Exit(Vector3 point, int face)
    {
        var (axis, sign) = (face / 2, face % 2 * 2 - 1);
        var direction = new Vector3(toLocal[0, axis], toLocal[1, axis], toLocal[2, axis]) * sign;
        return (direction, half[axis] - Vector3.Transform(point, toLocal)[axis] * sign);
    }

    private static bool IsAlongAnAxis(Quaternion rotation, Vector3 side) =>
        Vector3.Sum(Vector3.Abs(rotation.Rotate(side))) < 1.0001f;
}

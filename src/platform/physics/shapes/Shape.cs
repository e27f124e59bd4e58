namespace Yardbird.Platform.Physics;

/// <summary>A collider's form in the world: a box, or everything within a radius of a segment.</summary>
/// <param name="Extents">
/// A box's half size in its own axes; otherwise the way from the centre to the segment's end.
/// </param>
internal readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius, bool IsBox)
{
    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Extents) + new Vector3(Radius);
            if (IsBox)
                reach =
                    Vector3.Abs(Axis(0)) * Extents.X
                    + Vector3.Abs(Axis(1)) * Extents.Y
                    + Vector3.Abs(Axis(2)) * Extents.Z;
            return new(Centre - reach, Centre + reach);
        }
    }

    public static Shape Box(Vector3 centre, Vector3 size, Quaternion rotation) =>
        new(centre, rotation, Vector3.Abs(size) / 2, 0, true);

    public static Shape Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Shape Capsule(Vector3 centre, Vector3 halfSegment, float radius) =>
        new(centre, Quaternion.Identity, halfSegment, radius, false);

    public Shape At(Vector3 centre) => this with { Centre = centre };

    public Vector3 Axis(int index) =>
        Rotation.Rotate(
            index == 0 ? Vector3.UnitX
            : index == 1 ? Vector3.UnitY
            : Vector3.UnitZ
        );

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverse().Rotate(point - Centre);

    public Vector3 ToWorld(Vector3 point) => Centre + Rotation.Rotate(point);

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (IsBox)
            return ToWorld(Vector3.Clamp(ToLocal(point), -Extents, Extents));
        var core = OnSegment(point);
        return core + (point - core).Limited(Radius);
    }

    /// <summary>The nearest point of a round shape's segment.</summary>
    public Vector3 OnSegment(Vector3 point)
    {
        var squared = Extents.LengthSquared();
        return squared == 0
            ? Centre
            : Centre + Extents * Math.Clamp(Vector3.Dot(point - Centre, Extents) / squared, -1, 1);
    }
}

namespace Yardbird.Platform.Navigation;

public enum PathStatus
{
    /// <summary>It leads to the destination.</summary>
    Complete,

    /// <summary>The destination can't be reached; it leads as near as one can get.</summary>
    Partial,

    /// <summary>There is no path: the start is off the mesh, or the destination is no place at all.</summary>
    Invalid,
}

/// <summary>A way across the mesh. Keep one and have it refilled, and finding a path allocates nothing.</summary>
public sealed class NavigationPath
{
    private const int UsualMostCorners = 64;

    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    /// <summary>The start, each turn and the end; an invalid path has none.</summary>
    public int CornerCount => Points.Count;

    public float Length => LengthFrom(0);

    internal List<MeshPoint> Points { get; } = new(UsualMostCorners);

    public Vector3 this[int corner] => Points[corner].Position;

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < CornerCount; i++)
            length += this[i - 1].DistanceTo(this[i]);
        return length;
    }

    internal void Clear(PathStatus status)
    {
        Points.Clear();
        Status = status;
    }
}

namespace Yardbird.Platform.Navigation;

/// <summary>
/// A box that follows its object and, while it is <see cref="Carving"/>, is cut out of the mesh: a door, a gate, a
/// crate. One that isn't carving stops nobody.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>An obstacle has moved once any part of it is about this far from where it was.</summary>
    private const float MoveThreshold = 0.1f;

    private OrientedBox lastSeen;
    private float stillFor;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
    public bool Carving { get; set; } = true;

    /// <summary>Leaves the mesh whole while it moves, which saves carving it anew at every step.</summary>
    public bool CarveOnlyStationary { get; set; } = true;

    /// <summary>The seconds it must stand still to count as stationary.</summary>
    public float TimeToStationary { get; set; } = 0.5f;

    /// <summary>What it cuts out of the mesh at present.</summary>
    internal OrientedBox? Hole { get; private set; }

    private OrientedBox Box => new(Object.ToWorld(Centre), Vector3.Abs(Size * Object.Scale), Object.Rotation);

    protected override void OnEnabled()
    {
        (lastSeen, stillFor) = (Box, float.PositiveInfinity);
        App.Navigation.Obstacles.Add(this);
        Watch(0);
    }

    protected override void OnDisabled()
    {
        App.Navigation.Obstacles.Remove(this);
        Cut(null);
    }

    internal void Watch(float seconds)
    {
        var box = Box;
        stillFor += seconds;
        if (Shift(lastSeen, box) > MoveThreshold)
            (lastSeen, stillFor) = (box, 0);

        var isStationary = stillFor >= TimeToStationary;
        if (!Carving || (CarveOnlyStationary && !isStationary))
            Cut(null);
        else if (Hole is not { } hole || Shift(hole, box) > MoveThreshold)
            Cut(box);
    }

    private static float Shift(OrientedBox from, OrientedBox to)
    {
        if (from == to)
            return 0;
        var swing = from.Rotation.AngleTo(to.Rotation) * Angles.ToRadians * to.Size.Length() / 2;
        return from.Centre.DistanceTo(to.Centre) + from.Size.DistanceTo(to.Size) + swing;
    }

    private void Cut(OrientedBox? hole)
    {
        if (Hole == hole)
            return;
        Hole = hole;
        App.Navigation.CarvingChanged();
    }
}

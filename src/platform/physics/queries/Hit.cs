namespace Yardbird.Platform.Physics;

/// <summary>What a cast met.</summary>
/// <param name="Point">On the surface of the collider.</param>
/// <param name="Normal">Out of the collider.</param>
/// <param name="Distance">How far the ray or the sphere's centre had come.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    /// <summary>Nearest first; of two equally near, the older collider.</summary>
    internal static int Compare(Hit a, Hit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Age.CompareTo(b.Collider.Age);
}

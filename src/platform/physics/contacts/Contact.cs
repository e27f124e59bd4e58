namespace Yardbird.Platform.Physics;

/// <summary>
/// Two colliders touching, as one of them sees it. Contacts are reported in the physics step: exits, then entries
/// (nearest first along a swept sphere's way), then a stay for each older one.
/// <list type="bullet">
/// <item>Both sides hear: the listeners on the collider's object, switched on or not, and those on its
/// rigid body's.</item>
/// <item>One of the two must have moved at some time, or have a rigid body or character controller on or
/// above it.</item>
/// <item>Colliders under one rigid body or character controller never touch each other. Without either, a collider
/// doesn't touch those on the objects above it.</item>
/// <item>A collider that is switched off, hidden or destroyed loses its contacts at once and <b>no exit is reported</b>
/// to either side. Switched on again, it enters afresh. An object told to be destroyed touches nothing more.</item>
/// </list>
/// </summary>
/// <param name="Normal">The way from the other collider to one's own.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The object that carries the other collider: the fist, not its owner.</summary>
    public SceneObject Object => Other.Object;
}

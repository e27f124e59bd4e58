namespace Yardbird.Game.Escape;

/// <summary>
/// Keeps the camera out of walls and fences: while one stands between the rig and the far point, the camera comes in
/// along the line from the rig to just short of it, never nearer than the near point. Bringing it back out, once the
/// way is clear, is the collision checker's work beside it.
/// </summary>
public sealed class Cam_Dis : Component
{
    /// <summary>How far short of a wall the camera stays.</summary>
    private const float Clearance = 0.2f;

    public SceneObject Close_Pos = null!;
    public SceneObject far_Pos = null!;

    /// <summary>The camera stands nearer than the far point because something is in the way.</summary>
    public bool moveBackCheck;

    /// <summary>After the checker has eased the camera out, so that what it puts behind a wall comes straight back.</summary>
    public override int Order => RunOrder.Late + 3;

    protected override void OnLateFrame()
    {
        var pivot = Object.Parent!.Position;
        var way = far_Pos.Position - pivot;
        var (direction, length) = (way.Normalised(), way.Length());
        var least = Close_Pos.Position.DistanceTo(pivot);
        var current = Object.Position.DistanceTo(pivot);
        moveBackCheck = App.Physics.SphereCast(pivot, Clearance, direction, length, out var hit, Layers.BlocksCamera);
        if (moveBackCheck)
            Object.Position = pivot + direction * MathF.Min(current, MathF.Max(least, hit.Distance - Clearance));
    }
}

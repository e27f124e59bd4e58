namespace Yardbird.Game.Escape;

/// <summary>
/// Keeps the camera out of walls: while a wall stands between the rig and the far point, the camera comes in along the
/// line from the rig to just short of the wall, never nearer than the near point; once clear, it eases back out.
/// </summary>
public sealed class Cam_Dis : Component
{
    private const float OutEasing = 2;
    private const float BackEnough = 0.05f;

    /// <summary>How far short of a wall the camera stays.</summary>
    private const float Clearance = 0.2f;

    public SceneObject Close_Pos = null!;
    public SceneObject far_Pos = null!;

    /// <summary>The camera is easing back out to the far point.</summary>
    public bool moveBackCheck;

    public override int Order => RunOrder.Late + 2;

    protected override void OnLateFrame()
    {
        var pivot = Object.Parent!.Position;
        var way = far_Pos.Position - pivot;
        var (direction, length) = (way.Normalised(), way.Length());
        var least = Close_Pos.Position.DistanceTo(pivot);
        var current = Object.Position.DistanceTo(pivot);
        if (App.Physics.SphereCast(pivot, Clearance, direction, length, out var hit, Layers.BlocksSight))
        {
            moveBackCheck = true;
            var allowed = MathF.Max(least, hit.Distance - Clearance);
            Object.Position = pivot + direction * MathF.Min(current, allowed);
            return;
        }
        if (!moveBackCheck)
            return;
        Object.Position = Vector3.Lerp(Object.Position, far_Pos.Position, MathF.Min(1, DeltaTime * OutEasing));
        if (Object.Position.DistanceTo(far_Pos.Position) < BackEnough)
        {
            Object.Position = far_Pos.Position;
            moveBackCheck = false;
        }
    }
}

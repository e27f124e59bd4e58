namespace Yardbird.Game.Escape;

/// <summary>Slides the camera in towards the player while a wall stands between them, and back out once it doesn't.</summary>
public sealed class Cam_Dis : Component
{
    private const float InEasing = 2.5f;
    private const float OutEasing = 2;
    private const float BackEnough = 0.05f;

    /// <summary>How far short of a wall the camera stays.</summary>
    private const float Clearance = 0.25f;

    public SceneObject Close_Pos = null!;
    public SceneObject far_Pos = null!;
    public bool moveBackCheck;

    public override int Order => RunOrder.Late + 2;

    protected override void OnLateFrame()
    {
        var pivot = Close_Pos.Position;
        var way = far_Pos.Position - pivot;
        if (App.Physics.SphereCast(pivot, Clearance, way.Normalised(), way.Length(), out var hit, Layers.BlocksSight))
        {
            // A wall is in the way: come in at once to just short of it, so that the camera is never inside one.
            moveBackCheck = false;
            var nearest = pivot + way.Normalised() * hit.Distance;
            Object.Position = Vector3.Lerp(Object.Position, Close_Pos.Position, MathF.Min(1, DeltaTime * InEasing));
            if (Object.Position.DistanceTo(pivot) > nearest.DistanceTo(pivot))
                Object.Position = nearest;
        }
        else
        {
            moveBackCheck = moveBackCheck || Object.Position.DistanceTo(far_Pos.Position) > BackEnough;
            if (moveBackCheck)
                Object.Position = Vector3.Lerp(Object.Position, far_Pos.Position, MathF.Min(1, DeltaTime * OutEasing));
            if (Object.Position.DistanceTo(far_Pos.Position) < BackEnough)
                moveBackCheck = false;
        }
    }
}

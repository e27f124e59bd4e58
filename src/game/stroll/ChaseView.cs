namespace Yardbird.Game.Stroll;

/// <summary>Orbits a figure as the look pad is dragged, and closes in rather than pass through a wall.</summary>
public sealed class ChaseView(SceneObject target, LayerMask walls) : Component
{
    private const float DegreesPerPixel = 0.14f;
    private const float LowestPitch = -30;
    private const float HighestPitch = 65;
    private const float PivotHeight = 1.55f;
    private const float Distance = 3.8f;
    private const float LensRadius = 0.25f;

    /// <summary>Closing in is instant; backing out again is eased at this rate.</summary>
    private const float BackOutRate = 5;

    private float pitch = 12;
    private float distance = Distance;

    public float Yaw { get; private set; } = target.Yaw;
    public float Sensitivity { get; set; } = 1;

    public override int Order => RunOrder.Last;

    public void Look(ScreenTouch drag)
    {
        var turn = drag.Delta * DegreesPerPixel * Sensitivity;
        Yaw += turn.X;
        pitch = Math.Clamp(pitch - turn.Y, LowestPitch, HighestPitch);
    }

    protected override void OnLateFrame()
    {
        Object.Rotation = Rotations.Euler(pitch, Yaw, 0);
        var pivot = target.Position + Vector3.Up * PivotHeight;
        var filter = new QueryFilter(walls, Ignoring: target);
        var room = App.Physics.SphereCast(pivot, LensRadius, -Object.Forward, Distance, out var hit, filter)
            ? hit.Distance
            : Distance;
        distance = MathF.Min(room, Scalar.Lerp(distance, room, Scalar.Decay(BackOutRate, DeltaTime)));
        Object.Position = pivot - Object.Forward * distance;
    }
}

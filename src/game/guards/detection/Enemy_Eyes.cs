namespace Yardbird.Game.Guards;

/// <summary>Swings a guard's eyes, and the cones that hang on them, from side to side.</summary>
public sealed class Enemy_Eyes : Component
{
    private const float DegreesPerSecond = 125;
    private const float WidestYaw = 97.18f;

    /// <summary>Counted from the far left, so that he starts by looking ahead.</summary>
    private float swung = WidestYaw;

    protected override void OnPhysicsStep()
    {
        swung = Scalar.Repeat(swung + DegreesPerSecond * DeltaTime, 4 * WidestYaw);
        Object.LocalRotation = Rotations.Yaw(Scalar.PingPong(swung, 2 * WidestYaw) - WidestYaw);
    }
}

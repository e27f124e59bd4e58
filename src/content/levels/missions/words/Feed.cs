namespace Yardbird.Content.Missions;

/// <summary>One of the prison's cameras, as the monitor shows it.</summary>
/// <param name="Mount">Where it hangs, facing away from its wall.</param>
/// <param name="Subject">The ground that it pans over. Without one it follows what the player is looking for.</param>
public readonly record struct Feed(string Name, Place Mount, Vector3? Subject = null);

/// <summary>Swings a feed's camera slowly to either side of its subject.</summary>
internal sealed class FeedPan(Func<Vector3> subject, float degrees) : Component
{
    private const float SecondsEachWay = 5;
    private const float ChestHeight = 1.1f;

    protected override void OnLateFrame()
    {
        Object.LookAt(subject() + Vector3.Up * ChestHeight);
        var swing = degrees * MathF.Sin(MathF.PI * App.Clock.TimeInScene / SecondsEachWay);
        Object.Rotation = Rotations.Yaw(swing) * Object.Rotation;
    }
}

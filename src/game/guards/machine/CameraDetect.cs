namespace Yardbird.Game.Guards;

/// <summary>
/// A camera that rides with one guard. When he breaks into a chase it glides from its rest pose to its
/// chase pose, and back when he slows again. After every frame it keeps out of walls.
/// </summary>
/// <remarks>
/// Its poses are local to its parent, the pivot that it swings about, and lie straight behind it. A wall between the
/// pivot and where the camera would stand brings the camera in to the wall.
/// </remarks>
public sealed class CameraDetect : Component
{
    /// <summary>How far short of a wall the camera stops, so that the wall doesn't fill the picture.</summary>
    private const float ShortOfTheWall = 0.2f;

    /// <summary>The guard watched: his legs' speed, and the chase speed of his stats.</summary>
    public AIAgent? enemyAI;

    /// <summary>
    /// Set while the rig rests and waits for a chase; clear while it is in the chase pose, or gliding to it.
    /// </summary>
    public bool stop;

    /// <summary>Seconds of one glide; above 0.</summary>
    public float desiredDuration = 1;

    public float elapsedDuration;

    /// <summary>The rest pose, which is where the rig starts.</summary>
    public Vector3 position;
    public Vector3 rotation;

    /// <summary>The chase pose, as pitch, yaw and roll.</summary>
    public Vector3 newPosition;
    public Vector3 newRotation;

    /// <summary>Where the camera stands when nothing is in the way: the start, and then the glide's place.</summary>
    private Vector3 cameraOffset;

    /// <summary>After the guard and the look of the pivot have moved.</summary>
    public override int Order => RunOrder.Last + 1;

    protected override void OnCreated()
    {
        cameraOffset = position = Object.LocalPosition;
        rotation = Object.LocalRotation.ToEuler();
    }

    protected override void OnFrame()
    {
        if (enemyAI.IfExists() is not { navMeshAgent: { } legs } guard)
            return;
        var isChasing = legs.Speed >= guard.enemyStats.chaseSpeed;
        if (isChasing && !stop || !isChasing && stop)
            return;
        elapsedDuration += DeltaTime;
        var glide = Scalar.Clamp01(elapsedDuration / desiredDuration);
        var ((fromPlace, fromTurn), (toPlace, toTurn)) = isChasing
            ? ((position, rotation), (newPosition, newRotation))
            : ((newPosition, newRotation), (position, rotation));
        Object.LocalPosition = cameraOffset = Vector3.Lerp(fromPlace, toPlace, glide);
        Object.LocalRotation = Rotations.Euler(Vector3.Lerp(fromTurn, toTurn, glide));
        if (elapsedDuration < desiredDuration)
            return;
        elapsedDuration = 0;
        stop = !isChasing;
    }

    protected override void OnLateFrame()
    {
        var pivot = Object.Parent?.Position ?? Vector3.Zero;
        var wanted = Object.Parent?.ToWorld(cameraOffset) ?? cameraOffset;
        if (App.Physics.Linecast(pivot, wanted, out var hit))
            Object.LocalPosition = new(0, 0, -MathF.Max(0, hit.Distance - ShortOfTheWall));
        else
            Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, cameraOffset, Scalar.Clamp01(DeltaTime));
    }
}

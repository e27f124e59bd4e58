namespace Yardbird.Game.Guards;

/// <summary>
/// The sight of the state-machine guard: whoever he hunts is seen within a radius and an opening angle, unless
/// something stands in the way. It also works out the fan of what he sees, clipped by obstacles, for a picture to show.
/// </summary>
public sealed partial class FieldOfViewController : Component
{
    /// <summary>The target is inside the radius and the angle, and not hidden.</summary>
    public bool inRange;

    /// <summary>Something of the target layers is within the radius.</summary>
    public bool inCircleRange;

    /// <summary>Taken from the guard on the same object when the sight is created.</summary>
    public SceneObject? targetPosition;

    public float viewRadius = 10;

    /// <summary>The whole opening, in degrees.</summary>
    public float viewAngle = 90;

    /// <summary>What counts for the radius.</summary>
    public LayerMask targetMask = Layers.Player;

    /// <summary>What hides the target and clips the fan.</summary>
    public LayerMask environmentMask = Layers.BlocksSight;

    /// <summary>The fan is to be shown.</summary>
    public bool showFOVRenderer = true;

    /// <summary>Rays of the fan to each degree of the opening.</summary>
    public float meshResolution = 1;

    /// <summary>Halvings spent on finding the corner of an obstacle between two rays.</summary>
    public int edgeResolveIterations = 4;

    /// <summary>Two neighbouring rays that meet things further apart than this have a corner between them.</summary>
    public float edgeDistThresshold = 0.5f;

    /// <summary>Before the guard, who reads what it sees.</summary>
    public override int Order => RunOrder.Normal - 1;

    /// <summary>
    /// The horizontal direction of a yaw in degrees; one that is not global is turned by this object's own yaw.
    /// </summary>
    public Vector3 DirFromAngle(float angleInDegree, bool angleIsGlobal)
    {
        if (!angleIsGlobal)
            angleInDegree += Object.Yaw;
        var radians = angleInDegree * 0.017453292f;
        return new(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    /// <summary>
    /// The guard's target, when he has one. The twin guard has his own, which the sight takes when there is no
    /// state-machine guard on the object, so that the twin is not blind.
    /// </summary>
    protected override void OnCreated() =>
        targetPosition =
            Object.Get<AIAgent>()?.targetPosition ?? Object.Get<EnemyAI>()?.targetPosition ?? targetPosition;

    protected override void OnFrame()
    {
        inCircleRange = App.Physics.CheckSphere(Object.Position, viewRadius, targetMask);
        inRange = inCircleRange && targetPosition.IfExists() is { } target && Sees(target.Position);
    }

    private bool Sees(Vector3 target)
    {
        var way = target - Object.Position;
        var distance = way.Length();
        if (distance == 0 || Angles.Between(Object.Forward, way) >= viewAngle / 2)
            return false;
        return !App.Physics.Raycast(Object.Position, way / distance, distance, out _, environmentMask);
    }
}

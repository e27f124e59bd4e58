namespace Yardbird.Game.Modes;

/// <summary>
/// An enemy who comes down a helicopter's rope: he waits for his number, slides, and on touching the ground becomes a
/// guard like any other and lets the next man go.
/// </summary>
public sealed class CoolEntryController : Component
{
    public static readonly BoolParameter RopeHold = new("RopeHold");

    /// <summary>From being put at the top to letting go.</summary>
    private const float HoldsOn = 2;

    /// <summary>The mark on the ground is a volume, which the probe must see.</summary>
    private QueryFilter Marks => new(LayerMask.All, Triggers: true, Ignoring: Object);

    public Animator? anim;
    public RigidBody? rigidBody;
    public SceneObject startingPoint = null!;
    public SceneObject endingPoint = null!;
    public float fallingSpeed = 5;

    /// <summary>His place in the order of release, from 0.</summary>
    public int index;

    /// <summary>How far below him the ground is felt for.</summary>
    public float range = 1;
    public NavigationAgent? navMeshAgent;
    public Enemy_Behaviour enemyBehaviour = null!;
    public ThrowRope rope = null!;

    /// <summary>Down and a guard.</summary>
    public bool HasLanded { get; private set; }

    public void SomeFunction(int i)
    {
        if (i != index)
            return;
        rope.releaseEnemy -= SomeFunction;
        Run(Slide());
    }

    protected override void OnStarted() => rope.releaseEnemy += SomeFunction;

    protected override void OnDestroyed() => rope.releaseEnemy -= SomeFunction;

    private IEnumerable<Wait> Slide()
    {
        Object.Position = startingPoint.Position;
        yield return Wait.Seconds(HoldsOn);
        anim?.Set(RopeHold, true);
        while (!IsOnTheGround())
        {
            var share = Scalar.Clamp01(fallingSpeed * DeltaTime);
            Object.Position += (endingPoint.Position - Object.Position) * share;
            yield return Wait.EndOfFrame;
        }
        rope.index++;
        anim?.Set(RopeHold, false);
        navMeshAgent?.Enabled = true;
        rigidBody?.UseGravity = true;
        enemyBehaviour.Enabled = true;
        HasLanded = true;
    }

    private bool IsOnTheGround() =>
        App.Physics.Raycast(Object.Position + Vector3.Up * 0.05f, Vector3.Down, range, out var hit, Marks)
        && hit.Object.Tag == Tags.Shadow;
}

using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Yardbird.Platform.Physics;

/// <summary>
/// A ball joint with limits, for ropes and ragdolls: it hangs its object's rigid body from another, in the pose that
/// the two have at its first physics step. Bodies nested under one outer body don't collide with each other.
/// </summary>
public sealed class Joint : Component
{
    private const float Unlimited = 179;

    private readonly List<Constraint> constraints = [];
    private RigidBody? connected;
    private SolverBody? own;
    private SolverBody? other;

    /// <summary>Stands in the solver for a kinematic partner, or for the world.</summary>
    private SolverBody? hook;

    /// <summary>Without one, the body hangs from a fixed point of the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The way the limb runs, in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How many degrees the axis may swing.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>How many degrees the body may turn about the axis, either way.</summary>
    public float TwistLimit { get; init; } = 30;

    internal void Prepare(SolverWorld world)
    {
        var body = Object.PhysicsParts.Body?.Simulated?.Solver;
        var partner = ConnectedBody?.Simulated?.Solver;
        var isBroken = ConnectedBody is { IsRunning: false };
        if (isBroken || body != own || (partner ?? hook) != other || connected != ConnectedBody)
            Release();
        if (own is null && body is not null && !isBroken)
            Connect(world, body, partner ?? MakeHook(world));
        if (hook is not null && ConnectedBody is not null)
            PullHook(hook, ConnectedBody.Object);
    }

    protected override void OnEnabled() => App.Physics.Simulation.Joints.Add(this);

    protected override void OnDisabled()
    {
        App.Physics.Simulation.Joints.Remove(this);
        Release();
    }

    private void Connect(SolverWorld world, SolverBody body, SolverBody partner)
    {
        (own, other, connected) = (body, partner, ConnectedBody);
        var axis = Object.Rotation.Rotate(Axis.Normalised());
        Add<BallSocket>().Initialize(Object.ToWorld(Anchor));
        if (SwingLimit < Unlimited)
            Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        if (TwistLimit < Unlimited)
            Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));

        T Add<T>()
            where T : Constraint, new()
        {
            var constraint = world.CreateConstraint<T>(partner, body);
            constraints.Add(constraint);
            return constraint;
        }
    }

    private SolverBody MakeHook(SolverWorld world)
    {
        var holder = ConnectedBody?.Object ?? Object;
        hook = world.CreateRigidBody();
        hook.MotionType = MotionType.Kinematic;
        (hook.Position, hook.Orientation) = (holder.Position, holder.Rotation);
        return hook;
    }

    /// <summary>Moves the hook by its velocity, so that what hangs from it is drawn along rather than jerked.</summary>
    private static void PullHook(SolverBody hook, SceneObject holder)
    {
        var velocity = (holder.Position - (Vector3)hook.Position) / Clock.PhysicsStepLength;
        if (velocity != (Vector3)hook.Velocity)
            hook.Velocity = velocity;
        if (holder.Rotation.AngleTo(hook.Orientation) > 0.1f)
            hook.Orientation = holder.Rotation;
    }

    private void Release()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                own!.World.Remove(constraint);
        constraints.Clear();
        hook?.World.Remove(hook);
        own = other = hook = null;
    }
}

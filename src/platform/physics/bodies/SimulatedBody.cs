/*
 * Keeps a Jitter rigid body in step with one of the game's bodies. The constructor builds it from
 * the body's obstacle colliders; after that a step runs FollowObject, BeforeStep, the world's own
 * step and AfterStep, in that order. The two latest poses are held in before and after, and Show
 * poses the object between them. Comparing shown and told with the body's present state tells
 * changes made by the game from the solver's own.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Yardbird.Platform.Physics;

/// <summary>A dynamic body's twin in the solver, and the traffic between it and its object.</summary>
internal sealed class SimulatedBody
{
    private const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>In the object's axes: the solver turns a body about its own origin.</summary>
    private readonly Vector3 centreOfMass;
    /// <summary>
    /// World poses of the object's origin, not of the centre of mass that the solver works with.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) after;

    /// <summary>The local pose that was last given to the object; any other was set by the game.</summary>
    private (Vector3 Position, Quaternion Rotation) shown;
    /// <summary>
    /// In degrees a second, as last read from the solver. It starts at zero, so a new twin of a
    /// moving body passes the velocity on at its first step.
    /// </summary>
    private (Vector3 Linear, Vector3 Angular) told;

    public SimulatedBody(RigidBody body, SolverWorld world, SimulatedBody? former)
    {
        Body = body;
        // A rebuilt twin goes on from the former one's latest pose, since the object itself may be
        // shown at a blend that lags behind it.
        before = after = former?.after ?? (Object.Position, Object.Rotation);
        // The colliders are measured from the object, so it must stand at the latest pose first.
        Show(1);
        var solids = body.Colliders.Where(collider => collider.IsObstacle).ToList();
        var shapes = solids.ConvertAll(collider => collider.Measure());
        var centre =
            shapes.Count == 0
                ? Object.Position
                : shapes.Aggregate(Vector3.Zero, (sum, shape) => sum + shape.Centre) / shapes.Count;
        centreOfMass = Object.Rotation.Inverse().Rotate(centre - Object.Position);

        Solver = world.CreateRigidBody();
        // One collider speaks for the whole body when the broad phase filter asks about layers.
        Solver.Tag = solids.FirstOrDefault();
        PlaceSolver();
        foreach (var shape in shapes)
            Solver.AddShape(SolverShapes.Of(shape, centre, Object.Rotation), MassInertiaUpdateMode.Preserve);
        // With true, both arguments are inverses: no inverse inertia means that nothing can turn
        // the body, and the mass goes in as 1 / mass.
        if (body.FreezeRotation)
            Solver.SetMassInertia(default, 1 / body.Mass, true);
        else
            Solver.SetMassInertia(body.Mass);
        (Solver.Friction, Solver.Restitution) = (body.Friction, body.Bounce);
        (Solver.AffectedByGravity, Solver.EnableCcd) = (body.UseGravity, true);
        for (var item = Object.Parent; item is not null; item = item.Parent)
            Depth++;
    }

    public RigidBody Body { get; }
    public SolverBody Solver { get; }

    /// <summary>How far down the hierarchy it is: a parent must be posed before its children.</summary>
    public int Depth { get; }

    /// <summary>What it went into the last two steps with.</summary>
    public (Vector3 Last, Vector3 Earlier) RecentVelocities { get; set; }

    private SceneObject Object => Body.Object;

    /// <summary>Takes over whatever the game has done to the object's pose.</summary>
    public void FollowObject()
    {
        // Local poses are compared, so a parent's movement alone does not count as the game moving
        // this body.
        if (shown == (Object.LocalPosition, Object.LocalRotation))
            return;
        // Both poses are overwritten, so the object jumps instead of gliding from its old place.
        // Position and rotation are taken separately, so setting one leaves the other's blend
        // alone.
        if (shown.Position != Object.LocalPosition)
            before.Position = after.Position = Object.Position;
        if (shown.Rotation != Object.LocalRotation)
            before.Rotation = after.Rotation = Object.Rotation;
        shown = (Object.LocalPosition, Object.LocalRotation);
        PlaceSolver();
    }

    public void BeforeStep()
    {
        RecentVelocities = (Body.Velocity, RecentVelocities.Last);
        Solver.Damping = (
            Scalar.Decay(Body.Drag, Clock.PhysicsStepLength),
            Scalar.Decay(Body.AngularDrag, Clock.PhysicsStepLength)
        );
        // Equal values mean that the game has set nothing since the last step, and the solver
        // keeps its own.
        if (told == (Body.Velocity, Body.AngularVelocity))
            return;
        Solver.Velocity = Body.Velocity;
        Solver.AngularVelocity = Body.FreezeRotation ? Vector3.Zero : Body.AngularVelocity / DegreesPerRadian;
    }

    public void AfterStep()
    {
        Quaternion rotation = Solver.Orientation;
        before = after;
        // The solver reports the centre of mass. With that 1 above the origin, an upright body
        // reported at height 5 puts its object at 4.
        after = ((Vector3)Solver.Position - rotation.Rotate(centreOfMass), rotation);
        told = ((Vector3)Solver.Velocity, (Vector3)Solver.AngularVelocity * DegreesPerRadian);
        (Body.Velocity, Body.AngularVelocity) = told;
        Show(1);
    }

    public void Show(float blend)
    {
        var (position, rotation) =
            before == after || blend == 1
                ? after
                : (before.Position.BlendedTo(after.Position, blend), before.Rotation.BlendedTo(after.Rotation, blend));
        if (position != Object.Position || rotation != Object.Rotation)
            Object.SetPose(position, rotation);
        // Read back rather than computed, so that rounding on the way through the parents is not
        // taken for a move by the game.
        shown = (Object.LocalPosition, Object.LocalRotation);
    }

    private void PlaceSolver() =>
        (Solver.Position, Solver.Orientation) = (after.Position + after.Rotation.Rotate(centreOfMass), after.Rotation);
}

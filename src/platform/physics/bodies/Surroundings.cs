using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Yardbird.Platform.Physics;

/// <summary>
/// Lends the solver the walls, floors and figures that are near a dynamic body, for as long as they are.
/// </summary>
internal sealed class Surroundings(SolverWorld world, ColliderIndex index, LayerMatrix layers)
{
    private const float Margin = 0.25f;

    private readonly Dictionary<Collider, StandIn> byCollider = [];
    private readonly List<StandIn> standIns = [];
    private readonly List<Collider> near = [];

    public void Update(List<SimulatedBody> bodies)
    {
        foreach (var body in bodies)
            for (var i = 0; i < body.Body.Colliders.Count; i++)
                Surround(body, body.Body.Colliders[i]);

        // Goes backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = standIns.Count - 1; i >= 0; i--)
        {
            var standIn = standIns[i];
            if (!standIn.IsWanted)
            {
                world.Remove(standIn.Solver);
                byCollider.Remove((Collider)standIn.Solver.Tag!);
                standIns.RemoveAt(i);
            }
            // Has to be earned again at the next update.
            standIn.IsWanted = false;
        }
    }

    private void Surround(SimulatedBody body, Collider collider)
    {
        if (!collider.IsObstacle)
            return;
        // Two steps' travel, since the object is shown up to a step behind the solver.
        var reach = Margin + body.Body.Velocity.Length() * Clock.PhysicsStepLength * 2;
        // With a step of 0.02, for example, a body at speed 10 looks 0.25 + 10 * 0.02 * 2 = 0.65
        // around itself.
        index.Near(collider.Proxy.Bounds.Grown(reach), near);
        // Lend comes last, so only colliders that pass the other tests are lent. A change wakes
        // the body, which might otherwise sleep on while its floor moves away.
        foreach (var other in near)
            if (other.IsObstacle && !other.IsDynamic && layers.Touch(collider, other) && Lend(other))
                body.Solver.SetActivationState(true);
    }

    /// <summary>Returns whether the solver's picture of the collider changed.</summary>
    private bool Lend(Collider collider)
    {
        if (!byCollider.TryGetValue(collider, out var standIn))
        {
            // The tag serves the broad phase filter and also leads back to the dictionary key on
            // removal.
            standIns.Add(byCollider[collider] = standIn = new(world.CreateRigidBody()));
            (standIn.Solver.MotionType, standIn.Solver.Friction, standIn.Solver.Tag) = (MotionType.Static, 0, collider);
        }
        standIn.IsWanted = true;
        return standIn.Follow(collider.Shape);
    }

    private sealed class StandIn(SolverBody solver)
    {
        private Shape shape;

        public SolverBody Solver => solver;
        public bool IsWanted { get; set; }

        public bool Follow(in Shape now)
        {
            if (now == shape)
                return false;
            (solver.Position, solver.Orientation) = (now.Centre, now.Rotation);
            if (solver.Shapes.Count == 0 || now.Radius != shape.Radius || now.Extents.DistanceTo(shape.Extents) > 1e-5f)
            {
                solver.ClearShapes(MassInertiaUpdateMode.Preserve);
                solver.AddShape(SolverShapes.Of(now, now.Centre, now.Rotation), MassInertiaUpdateMode.Preserve);
            }
            shape = now;
            return true;
        }
    }
}

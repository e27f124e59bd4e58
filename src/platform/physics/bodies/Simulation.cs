/*
 * Advances the dynamic bodies by one physics step and poses their objects between steps. Step
 * takes in what the game has moved, builds or withdraws twins, has the surroundings lend nearby
 * scenery, runs the solver between BeforeStep and AfterStep, and ends with the rebounds. The
 * simulated list is kept in order of depth, so parents are posed before their children.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using SolverWorld = Jitter2.World;

namespace Yardbird.Platform.Physics;

/// <summary>Runs the dynamic bodies and their joints on a solver that is made when the first of them appears.</summary>
internal sealed class Simulation(ColliderIndex index, LayerMatrix layers) : IBroadPhaseFilter, IDisposable
{
    /// <summary>How far short of a surface the solver may stop a fast body, which has struck it all the same.</summary>
    public const float BrakingGap = 0.035f;

    private const int Substeps = 4;

    private readonly Rebounds rebounds = new(index, layers);
    private readonly List<SimulatedBody> simulated = [];
    private SolverWorld? world;
    private Surroundings? surroundings;

    public Roster<RigidBody> Bodies { get; } = new();
    public Roster<Joint> Joints { get; } = new();

    public void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        Withdraw(body);
    }

    public void Step(Vector3 gravity)
    {
        // Comes before any rebuilding, because a new twin starts from the former one's pose and
        // would lose a move that had not reached it.
        FollowObjects();
        foreach (var body in Bodies)
            if (body.IsKinematic)
                Withdraw(body);
            else if (body.Simulated is null || body.NeedsRebuild)
                Enter(body);

        index.Refresh();
        // Runs even when no body is left, so that scenery lent earlier is taken back.
        surroundings?.Update(simulated);
        if (world is null || simulated.Count == 0)
            return;
        foreach (var joint in Joints)
            joint.Prepare(world);
        foreach (var body in simulated)
            body.BeforeStep();
        world.Gravity = gravity;
        world.Step(Clock.PhysicsStepLength, false);
        foreach (var body in simulated)
            body.AfterStep();
        // AfterStep has moved the objects, so the index is out of date until this.
        index.Refresh();
        foreach (var body in simulated)
            rebounds.Apply(body);
    }

    public void Show(float blend)
    {
        // Otherwise the blend would overwrite a pose that the game has set since the last step.
        FollowObjects();
        foreach (var body in simulated)
            if (!body.Body.IsKinematic)
                body.Show(blend);
    }

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }

    /// <summary>
    /// A pair goes on to collide only if both bodies are tagged with a collider and their layers
    /// touch.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is RigidBodyShape { RigidBody.Tag: Collider first }
        && b is RigidBodyShape { RigidBody.Tag: Collider second }
        && layers.Touch(first, second);

    private void FollowObjects()
    {
        foreach (var body in simulated)
            body.FollowObject();
    }

    private void Enter(RigidBody body)
    {
        world ??= new()
        {
            SubstepCount = Substeps,
            CcdRelaxationFactor = 1,
            BroadPhaseFilter = this,
            SolveMode = Jitter2.SolveMode.Deterministic,
        };
        surroundings ??= new(world, index, layers);
        var former = body.Simulated;
        Withdraw(body);
        var twin = new SimulatedBody(body, world, former);
        (body.Simulated, body.NeedsRebuild) = (twin, false);
        // Goes in after the last twin that is no deeper: among depths 0, 1, 1, 3 a new 1 lands at
        // index 3. If none is found, -1 + 1 puts it at the front.
        simulated.Insert(simulated.FindLastIndex(other => other.Depth <= twin.Depth) + 1, twin);
    }

    private void Withdraw(RigidBody body)
    {
        if (body.Simulated is not { } twin)
            return;
        world?.Remove(twin.Solver);
        simulated.Remove(twin);
        body.Simulated = null;
    }
}

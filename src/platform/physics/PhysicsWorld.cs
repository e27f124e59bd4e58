namespace Yardbird.Platform.Physics;

/// <summary>
/// An app's physics. Colliders live in an index that serves queries, characters and contact reports; only dynamic
/// bodies and their surroundings reach the solver, so a level in which nothing tumbles doesn't pay for one.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly App app;
    private readonly ContactTracker contacts;

    internal PhysicsWorld(App app)
    {
        this.app = app;
        contacts = new(Index, Layers);
        Simulation = new(Index, Layers);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public LayerMatrix Layers { get; } = new();

    internal ColliderIndex Index { get; } = new();
    internal Simulation Simulation { get; }

    public void Dispose() => Simulation.Dispose();

    internal void Step()
    {
        Index.Refresh();
        Simulation.Step(Gravity);
        contacts.Step();
    }

    /// <summary>
    /// Shows dynamic bodies between their last two steps, since frames and steps don't keep time together.
    /// </summary>
    internal void BlendPoses() => Simulation.Show(app.Clock.PhysicsBlend);
}

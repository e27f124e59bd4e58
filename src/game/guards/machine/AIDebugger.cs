using System.Runtime.InteropServices;

namespace Yardbird.Game.Guards;

/// <summary>
/// Shows where a guard's legs are taking him, among the scene's aids: his speed in red, the speed he wants in green,
/// and in white the turns of his path, each ringed.
/// </summary>
public sealed class AIDebugger : Component, IEditorAid
{
    private const float CornerRadius = 0.8f;

    public bool velocity = true;
    public bool desiredVelocity = true;
    public bool path = true;

    private readonly List<Vector3> corners = [];

    public NavigationAgent? agent { get; private set; }

    public void DrawAid(AidSketch sketch)
    {
        if (agent is null)
            return;
        var here = Object.Position;
        if (velocity)
            sketch.Line(here, here + agent.Velocity, AidSketch.Red);
        if (desiredVelocity)
            sketch.Line(here, here + agent.DesiredVelocity, AidSketch.Green);
        if (!path)
            return;
        agent.PathAhead(corners);
        sketch.Path(CollectionsMarshal.AsSpan(corners), Colour.White);
        foreach (var corner in corners)
            sketch.WireSphere(corner, CornerRadius, Colour.White);
    }

    protected override void OnStarted() => agent = Object.Require<NavigationAgent>();
}

/*
 * Runs one endless routine that takes a free waypoint, walks the agent to it and hands it back on
 * arrival.
 */
namespace Yardbird.Game.Guards;

/// <summary>A guard who strolls from one free point of the <see cref="WaypointsContainer"/> to the next.</summary>
public sealed class EnemyAnim : Component
{
    private const float SetsOffAfter = 2;

    protected override void OnStarted() => Run(Stroll(Object.Require<NavigationAgent>()));

    private static IEnumerable<Wait> Stroll(NavigationAgent agent)
    {
        yield return Wait.Seconds(SetsOffAfter);
        while (true)
        {
            // Waiting here on every pass keeps the loop from spinning within a single frame when
            // no point is free and it continues.
            yield return Wait.EndOfFrame;
            if (WaypointsContainer.Instance?.AssignPoint() is not { } point)
                continue;
            agent.SetDestination(point.Position);
            while (agent.RemainingDistance > agent.StoppingDistance)
                yield return Wait.EndOfFrame;
            WaypointsContainer.Instance?.FreeAssignPoint(point);
        }
    }
}

namespace Yardbird.Game.Stroll;

/// <summary>Walks from stop to stop, and lingers a while at each.</summary>
public sealed class Roamer(NavigationAgent agent, IReadOnlyList<Vector3> stops) : Component
{
    private const float ShortestStay = 1;
    private const float LongestStay = 4;

    /// <summary>Several may be bound for one stop, so near enough is there.</summary>
    private const float NearEnough = 0.8f;

    protected override void OnStarted() => Run(Roam());

    private IEnumerable<Wait> Roam()
    {
        var arrival = Wait.Until(() => agent.RemainingDistance <= NearEnough);
        agent.StoppingDistance = NearEnough;
        while (true)
        {
            agent.SetDestination(App.Random.Pick(stops));
            yield return arrival;
            yield return Wait.Seconds(App.Random.Range(ShortestStay, LongestStay));
        }
    }
}

namespace Yardbird.Dev.Autopilot;

/// <summary>Where a route should end.</summary>
/// <param name="PointIn">The place, so many seconds from now.</param>
/// <param name="Within">How near to it is near enough.</param>
/// <param name="Stay">For how many seconds it must be safe to stand there.</param>
internal sealed record Goal(Func<float, Vector3> PointIn, float Within, float Stay);

/// <summary>
/// Finds the quickest unseen way through space and time. It is A* over pairs of a spot and one of its lulls, in which
/// one may wait on a spot for as long as its lull lasts.
/// </summary>
internal sealed class RoutePlanner(Lattice lattice, Forecast forecast, Caution caution, float speed)
{
    private const int MostSteps = 30_000;

    /// <summary>Whoever is already too near to danger has this long to get clear of it.</summary>
    private const float Grace = 0.45f;

    /// <summary>A refuge is somewhere that stays safe for at least this long.</summary>
    private const float RefugeSeconds = 8;

    private readonly Dictionary<Spot, List<Lull>> lulls = [];

    /// <summary>Places that turned out not to be passable.</summary>
    public IReadOnlyList<Vector3> Snags { get; init; } = [];

    /// <summary>After a search that failed: the way to the safe spot nearest the goal, if there is one.</summary>
    public Route? Refuge { get; private set; }

    /// <param name="longestWay">No detour of more metres than this is tried.</param>
    public Route? Plan(Vector3 from, Goal goal, float longestWay)
    {
        var start = lattice.Enter(from);
        var open = new PriorityQueue<Step, float>([(new(start, LullsAt(start, from)[0], 0, 0, null), 0)]);
        Dictionary<(Spot, Lull), float> earliest = [];
        Step? refuge = null;
        var centre = goal.PointIn(0);

        for (var count = 0; count < MostSteps && open.TryDequeue(out var step, out _); count++)
        {
            if (earliest.GetValueOrDefault((step.Spot, step.Lull), step.Arrival) < step.Arrival)
                continue;
            if (Reaches(step, goal))
                return Retrace(step, Finish(step, goal));
            if (refuge is null || Drawback(step, centre) < Drawback(refuge, centre))
                refuge = step;
            foreach (var next in StepsFrom(step, from))
            {
                var position = next.Spot.Position;
                if (position.DistanceTo(from) + position.DistanceTo(centre) > longestWay)
                    continue;
                if (earliest.TryGetValue((next.Spot, next.Lull), out var best) && best <= next.Arrival)
                    continue;
                earliest[(next.Spot, next.Lull)] = next.Arrival;
                open.Enqueue(next, next.Arrival + position.DistanceTo(goal.PointIn(next.Arrival)) / speed);
            }
        }
        Refuge = refuge is null ? null : Retrace(refuge);
        return null;
    }

    /// <summary>A goal tighter than the lattice is reached from the spot next to it, by a last step onto it.</summary>
    private static bool Reaches(Step step, Goal goal) =>
        step.Lull.Until - step.Arrival >= goal.Stay
        && step.Spot.Position.DistanceTo(goal.PointIn(step.Arrival)) <= MathF.Max(goal.Within, Lattice.Reach);

    private (float Time, Vector3 Position)? Finish(Step step, Goal goal)
    {
        var point = goal.PointIn(step.Arrival);
        var left = step.Spot.Position.DistanceTo(point);
        return left <= goal.Within ? null : (step.Arrival + left / speed, point);
    }

    /// <summary>Safety comes first, then being near the goal, then getting there soon.</summary>
    private static float Drawback(Step step, Vector3 goal) =>
        100 * MathF.Max(0, RefugeSeconds - (step.Lull.Until - step.Arrival))
        + step.Spot.Position.DistanceTo(goal)
        + step.Arrival;

    private static Route Retrace(Step last, (float, Vector3)? onto = null)
    {
        List<(float, Vector3)> stops = onto is { } final ? [final] : [];
        for (var step = last; step is not null; step = step.Before)
        {
            stops.Add((step.Arrival, step.Spot.Position));
            if (step.Before is { } before && step.Departure > before.Arrival)
                stops.Add((step.Departure, before.Spot.Position));
        }
        stops.Reverse();
        return new(stops);
    }

    private IEnumerable<Step> StepsFrom(Step step, Vector3 origin)
    {
        foreach (var next in lattice.Around(step.Spot))
        {
            var travel = step.Spot.Position.DistanceTo(next.Position) / speed;
            foreach (var lull in LullsAt(next, origin))
            {
                var arrival = MathF.Max(step.Arrival + travel, lull.From);
                if (arrival <= lull.Until && arrival - travel <= step.Lull.Until)
                    yield return new(next, lull, arrival - travel, arrival, step);
            }
        }
    }

    private List<Lull> LullsAt(Spot spot, Vector3 origin)
    {
        if (lulls.TryGetValue(spot, out var found))
            return found;
        var distance = spot.Position.FlatDistanceTo(origin);
        var isUnderfoot = distance < Clearance.Radius || lulls.Count == 0;
        var isSnagged = !isUnderfoot && Snags.Any(snag => snag.DistanceTo(spot.Position) < 2 * Clearance.Radius);
        found = isSnagged ? [] : forecast.LullsAt(spot.Position, caution);
        var mayPass =
            isUnderfoot || (!isSnagged && distance < Grace * speed && forecast.WatcherOf(spot.Position, 0, 0) is null);
        if (mayPass && (found.Count == 0 || found[0].From > 0))
            found.Insert(0, new(0, Grace));
        return lulls[spot] = found;
    }

    private sealed record Step(Spot Spot, Lull Lull, float Departure, float Arrival, Step? Before);
}

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// One way from here to a goal: plans it, keeps to its timetable, and plans again whenever the world doesn't behave as
/// forecast.
/// </summary>
/// <param name="quarry">A guard who may be walked right up to, from where he isn't looking.</param>
internal sealed class Journey(Pilot pilot, Func<Goal> goal, SceneObject? quarry = null)
{
    /// <summary>Routes are timed at this share of a run, which leaves something in hand to catch up with.</summary>
    private const float Pace = 0.85f;
    private const float LongestDetour = 40;

    private const float LookAhead = 0.22f;
    private const float OnTheSpot = 0.2f;
    private const float RunBeyond = 0.6f;
    private const float WorstLag = 1.3f;

    private const float ReviewEvery = 0.25f;
    private const float ReviewAhead = 5;
    private const float ReviewMargin = 0.3f;

    private const float SnaggedAfter = 0.8f;
    private const float SnagsLast = 6;

    /// <summary>
    /// With no unseen way, it waits this long before it looks again, and gives up after so many looks.
    /// </summary>
    private const float RetryEvery = 3;
    private const int MostRetries = 4;

    /// <summary>From the most comfortable way of going to the last resort.</summary>
    private static readonly (Caution Caution, bool Crouched)[] Tactics =
    [
        (Caution.Ample, false),
        (Caution.Tight, false),
        (Caution.Tight, true),
    ];

    private readonly List<(Vector3 Place, float Until)> snags = [];
    private Lattice lattice = new(pilot.App.Navigation);
    private Route? route;
    private bool leadsToGoal;
    private bool crouches;
    private float plannedAt;
    private float reviewedAt;
    private int retries;
    private (Vector3 Place, float Time) progress;

    /// <summary>
    /// Whether the way planned has come to its end. Near the goal is not yet there while the plan still means to wait
    /// on the spot for the moment when it is safe to stand on the goal itself.
    /// </summary>
    public bool IsDue => route is null || !leadsToGoal || Elapsed >= route.Duration - LookAhead;

    private Mode Mode => pilot.Mode;
    private float Speed => Mode.TopSpeed(crouches) * Pace;
    private float Elapsed => pilot.Seconds - plannedAt;

    /// <summary>Plays frames until <paramref name="isDone"/>.</summary>
    public void Travel(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (pilot.HandleInterruption())
            {
                route = null;
                continue;
            }
            if (Mode.CanMove)
                Steer();
            else
                WaitForControls();
            pilot.Tick();
        }
        pilot.Legs.Halt();
    }

    private void WaitForControls()
    {
        route = null;
        pilot.Legs.Halt();
        pilot.Trouble = "the player has no controls";
    }

    private void Steer()
    {
        if (route is null || !StillHolds(route))
            route = Plan();
        if (route is null)
            return;
        pilot.Crouch(crouches).Perform();
        var aim = route.At(Elapsed + LookAhead);
        var distance = aim.FlatDistanceTo(Mode.Feet);
        if (distance > OnTheSpot)
            pilot.Legs.GoTowards(aim, run: distance > RunBeyond);
        else
            Wait();
    }

    private void Wait()
    {
        pilot.Legs.Halt();
        pilot.Legs.LookTowards(goal().PointIn(0));
        progress = (Mode.Feet, pilot.Seconds);
    }

    private bool StillHolds(Route planned)
    {
        if (IsSnagged(planned) || Elapsed > planned.Duration + (leadsToGoal ? LookAhead : RetryEvery))
            return false;
        if (pilot.Seconds - reviewedAt < ReviewEvery)
            return true;
        reviewedAt = pilot.Seconds;
        var wanted = goal();
        var miss = planned.End.DistanceTo(wanted.PointIn(MathF.Max(0, planned.Duration - Elapsed))) - wanted.Within;
        return (!leadsToGoal || miss < RunBeyond)
            && planned.At(Elapsed).FlatDistanceTo(Mode.Feet) < WorstLag
            && StaysUnseen(planned);
    }

    private bool StaysUnseen(Route planned)
    {
        var forecast = Foresee(ReviewAhead);
        var until = leadsToGoal ? MathF.Min(ReviewAhead, planned.Duration - Elapsed) : ReviewAhead;
        for (var ahead = 2 * Forecast.Slice; ahead < until; ahead += Forecast.Slice)
            if (forecast.WatcherOf(planned.At(Elapsed + ahead), ahead, ReviewMargin) is not null)
                return false;
        return true;
    }

    /// <summary>
    /// Something that the navigation mesh doesn't know of is in the way: a bystander, or a closing door.
    /// </summary>
    private bool IsSnagged(Route planned)
    {
        if (progress.Place.FlatDistanceTo(Mode.Feet) > RunBeyond / 2)
            progress = (Mode.Feet, pilot.Seconds);
        if (pilot.Seconds - progress.Time < SnaggedAfter)
            return false;
        var ahead = (planned.At(Elapsed + LookAhead) - Mode.Feet).Flat().Normalised();
        snags.Add((Mode.Feet + ahead * 2 * Clearance.Radius, pilot.Seconds + SnagsLast));
        lattice = new(pilot.App.Navigation);
        progress = (Mode.Feet, pilot.Seconds);
        return true;
    }

    private Route? Plan()
    {
        if (route is null)
            progress = (Mode.Feet, pilot.Seconds);
        plannedAt = reviewedAt = pilot.Seconds;
        snags.RemoveAll(snag => snag.Until < pilot.Seconds);
        pilot.Trouble = snags.Count > 0 ? "something solid is in the way" : "the goal was never reached";

        var wanted = goal();
        var shortest = new NavigationPath();
        if (pilot.App.Navigation.FindPath(Mode.Feet, wanted.PointIn(0), shortest) == PathStatus.Invalid)
            throw RunEnded.Stuck("the player or the goal is off the navigation mesh");
        var direct = Route.Along(shortest, Speed);
        if (shortest.Status == PathStatus.Partial && direct.End.DistanceTo(wanted.PointIn(0)) > wanted.Within)
        {
            (pilot.Trouble, lattice) = ("no path leads there", new(pilot.App.Navigation));
            wanted = wanted with { PointIn = _ => direct.End };
            return PlanUnseen(wanted, direct, shortest.Length, isGoal: false);
        }
        return PlanUnseen(wanted, direct, shortest.Length, isGoal: true);
    }

    private Route? PlanUnseen(Goal wanted, Route direct, float length, bool isGoal)
    {
        Route? refuge = null;
        foreach (var (caution, isLow) in Tactics)
        {
            crouches = isLow;
            var stay = caution == Caution.Ample ? wanted.Stay : 0;
            var planner = new RoutePlanner(lattice, Foresee(Forecast.Horizon), caution, Speed)
            {
                Snags = [.. snags.Select(snag => snag.Place)],
            };
            if (planner.Plan(Mode.Feet, wanted with { Stay = stay }, length + LongestDetour) is { } found)
            {
                (leadsToGoal, retries) = (isGoal, 0);
                return found;
            }
            refuge ??= planner.Refuge;
        }
        leadsToGoal = crouches = false;
        var blockers = Blockers(direct, Foresee(Forecast.Horizon));
        if (blockers.Count > 0)
            pilot.Trouble = $"every way is watched, by {blockers[0].Name} at {Report.Describe(blockers[0].Position)}";
        return ++retries > MostRetries && RemoveOneOf(blockers) ? null : refuge;
    }

    /// <summary>Those who watch some part of the shortest way for good, nearest first.</summary>
    private static List<SceneObject> Blockers(Route direct, Forecast forecast)
    {
        List<SceneObject> found = [];
        for (var time = 0f; time < direct.Duration + Forecast.Slice; time += Forecast.Slice / 2)
            if (forecast.LullsAt(direct.At(time), Caution.Tight).Count == 0)
                if (forecast.WatcherOf(direct.At(time), 0, Caution.Tight.Metres) is { } watcher)
                    found.Add(watcher.Object);
        return found;
    }

    private bool RemoveOneOf(List<SceneObject> blockers)
    {
        if (quarry is not null || blockers.Intersect(Mode.Guards).FirstOrDefault() is not { } guard)
            return false;
        retries = 0;
        Brawl.TakeDown(pilot, guard);
        return true;
    }

    private Forecast Foresee(float seconds) =>
        new(pilot.IsReckless ? [] : Mode.Watchers().Select(Approachable), Mode, crouches, seconds);

    private Watcher Approachable(Watcher watcher) =>
        watcher.Object == quarry ? watcher with { GazeIn = time => watcher.GazeIn(time).Ahead() } : watcher;
}

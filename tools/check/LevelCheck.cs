using Yardbird.Game.Core;

namespace Yardbird.Dev.Check;

/// <summary>
/// Everyone in a mission must stand on the navigation mesh, and be able to get to where they are wanted. The player may
/// walk there from his start, or from where a story trigger takes him.
/// </summary>
internal static class LevelCheck
{
    public static IEnumerable<string> Faults(App app)
    {
        if (GameManager.Instance is not { } game)
            return [];
        OpenWorkedGates(app);
        var level = game.level;
        var start = level.playerStartingPos;
        SceneObject[] arrivals =
        [
            start,
            .. app
                .World.Objects.SelectMany(item => item.Components.OfType<EnterTrigger>())
                .Select(trigger => trigger.nextPlayePos)
                .OfType<SceneObject>(),
        ];
        return
        [
            .. arrivals.SelectMany(arrival => Walks(app, arrival, [arrival])),
            .. level.checkPointPos.SelectMany(point => Walks(app, ArrivalReaching(app, arrivals, point), [point])),
            .. level
                .enemyPositions.Zip(level.walkWaypoints)
                .SelectMany(guard => Walks(app, guard.First, [guard.First, .. guard.Second.waypoints])),
            .. level.wayPointsContainer.SelectMany(shared => Walks(app, shared.point, [shared.point])),
            .. Objectives(level)
                .Where(objective => !CanReach(app, arrivals, objective))
                .Select(objective => $"The objective \"{objective.Name}\" can't be reached, at {objective.Position}."),
        ];
    }

    private static bool CanReach(App app, SceneObject[] arrivals, SceneObject point) =>
        Array.Exists(arrivals, arrival => app.Navigation.CanReach(arrival.Position, point.Position));

    /// <summary>One from which the point can be walked to, or else the start.</summary>
    private static SceneObject ArrivalReaching(App app, SceneObject[] arrivals, SceneObject point) =>
        Array.Find(arrivals, arrival => app.Navigation.CanReach(arrival.Position, point.Position)) ?? arrivals[0];

    private static IEnumerable<string> Walks(App app, SceneObject origin, SceneObject[] stops) =>
        from stop in stops
        let fault = PrisonCheck.FaultAt(app, stop.Position, origin.Position)
        where fault is not null
        select $"\"{stop.Name}\" {fault}";

    /// <summary>These may lie on a desk or a bunk, so it is enough to get near them.</summary>
    private static IEnumerable<SceneObject> Objectives(LevelBehaviour level)
    {
        SceneObject?[] all =
        [
            level.startingTarget,
            level.levelCompleteTrigger,
            level.friend,
            level.friendTrigger,
            level.nextGuard,
            level.warden,
            level.safeSpace,
            level.terminal,
            level.laptop,
            level.enterTrigger,
            level.securityManager,
            .. level.itemProcure?.AllInChildren<Collider>().Select(item => item.Object) ?? [],
            .. level.lockTypeList.Select(entry => entry.lockPos),
        ];
        return all.OfType<SceneObject>().Distinct();
    }

    /// <summary>
    /// A gate that some component holds will be opened in play. Any other shut gate bounds the level.
    /// </summary>
    private static void OpenWorkedGates(App app)
    {
        foreach (var component in app.World.Objects.SelectMany(item => item.Components).ToList())
        foreach (var gate in Fields.HeldBy<Gate>(component))
            gate.Open();
        app.Tick();
    }
}

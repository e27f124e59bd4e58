using Yardbird.Game.Core;

namespace Yardbird.Dev.Check;

/// <summary>Everyone in a mission must stand on the navigation mesh, and be able to get to where they are wanted.</summary>
internal static class LevelCheck
{
    public static IEnumerable<string> Faults(App app)
    {
        if (GameManager.Instance is not { } game)
            return [];
        OpenWorkedGates(app);
        var level = game.level;
        var start = level.playerStartingPos;
        return
        [
            .. Walks(app, start, [start, .. level.checkPointPos]),
            .. level
                .enemyPositions.Zip(level.walkWaypoints)
                .SelectMany(guard => Walks(app, guard.First, [guard.First, .. guard.Second.waypoints])),
            .. level.wayPointsContainer.SelectMany(shared => Walks(app, shared.point, [shared.point])),
            .. Objectives(level)
                .Where(objective => !app.Navigation.CanReach(start.Position, objective.Position))
                .Select(objective => $"The objective \"{objective.Name}\" can't be reached, at {objective.Position}."),
        ];
    }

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

    /// <summary>A gate that some component holds will be opened in play. Any other shut gate bounds the level.</summary>
    private static void OpenWorkedGates(App app)
    {
        foreach (var component in app.World.Objects.SelectMany(item => item.Components).ToList())
        foreach (var gate in Fields.HeldBy<Gate>(component))
            gate.Open();
        app.Tick();
    }
}

using Yardbird.Game.Core;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// Watches for what no player should ever meet: a body fallen through the world or caught inside a wall, a place or a
/// turn that is no number at all, a screen with no way on, a guard who means to walk and never gets anywhere, and an
/// error in the log.
/// </summary>
internal sealed class Watchdog(App app, Func<IReadOnlyList<string>>? takeLogLines = null)
{
    /// <summary>Lower than the lowest floor of any level.</summary>
    private const float FallLimit = -30;

    /// <summary>Nothing to press and nothing that moves for this long is a dead end, not a pause for thought.</summary>
    private const float DeadEndSeconds = 90;

    /// <summary>
    /// A guard on his way who covers less than <see cref="StuckDistance"/> in this time is stuck for good.
    /// </summary>
    private const float StuckSeconds = 60;
    private const float StuckDistance = 0.5f;

    /// <summary>
    /// A player inside something solid for this long is caught there, not brushing past a closing door.
    /// </summary>
    private const float CaughtSeconds = 3;

    /// <summary>Where a body is checked for walls: at the hips, well inside its own capsule.</summary>
    private const float HipHeight = 0.6f;
    private const float HipRadius = 0.1f;

    /// <summary>
    /// A scene that holds more than twice what it held once settled, and a good many more things besides, is piling up
    /// what it should let go of.
    /// </summary>
    private const float SettledAfter = 20;
    private const int ManyMoreThings = 1000;

    /// <summary>The world is looked at this often, which is plenty for any of the above.</summary>
    public const float LookEvery = 0.5f;

    private readonly HashSet<SceneObject> fallen = [];
    private readonly Dictionary<SceneObject, (Vector3 Where, float Since)> stillGuards = [];
    private readonly HashSet<SceneObject> stuck = [];
    private readonly Dictionary<SceneObject, float> insideSince = [];
    private readonly HashSet<SceneObject> caught = [];
    private readonly HashSet<SceneObject> unmeasurable = [];
    private readonly List<Collider> touching = [];
    private (Scene? Scene, float Since, int Settled, bool Told) growth;
    private string lastScreen = "";
    private float screenSince;
    private float nextLook;

    public List<(string Kind, string Detail)> Look(float now)
    {
        List<(string, string)> found = [];
        if (now < nextLook)
            return found;
        nextLook = now + LookEvery;
        LookForFalls(found);
        LookForBodiesInWalls(now, found);
        LookForNumbersThatAreNone(found);
        LookForADeadEnd(now, found);
        LookForStuckGuards(now, found);
        LookForErrors(found);
        LookForGrowth(now, found);
        return found;
    }

    private void LookForFalls(List<(string, string)> found)
    {
        IEnumerable<SceneObject> bodies = app.World.All<CharacterController>().Select(body => body.Object);
        foreach (var body in bodies.Concat(app.World.All<NavigationAgent>().Select(agent => agent.Object)))
            if (body.Position.Y < FallLimit && fallen.Add(body))
                found.Add(("fall", $"{body.Name} fell to {body.Position}"));
    }

    /// <summary>Something solid at a player's hips, that neither walks nor is thrown about itself.</summary>
    private void LookForBodiesInWalls(float now, List<(string, string)> found)
    {
        foreach (var player in app.World.Tagged(Tags.Player).Where(IsBody))
        {
            var hips = player.Position + Vector3.Up * HipHeight;
            var filter = new QueryFilter(Ignoring: player);
            app.Physics.OverlapSphere(hips, HipRadius, touching, filter);
            if (!touching.Exists(IsFixed))
            {
                insideSince.Remove(player);
                continue;
            }
            var since = insideSince.TryAdd(player, now) ? now : insideSince[player];
            if (now - since >= CaughtSeconds && caught.Add(player))
                found.Add(("caught in a wall", $"{player.Name} at {player.Position} is inside {Names(touching)}"));
        }
    }

    private static bool IsBody(SceneObject item) =>
        item.IsActive && (item.Get<CharacterController>() is not null || item.Get<RigidBody>() is not null);

    /// <summary>Not part of anyone who walks, nor of anything that the physics throws about.</summary>
    private static bool IsFixed(Collider collider) =>
        collider.Object.GetInParents<NavigationAgent>() is null
        && collider.Object.GetInParents<CharacterController>() is null
        && collider.Object.GetInParents<RigidBody>() is null;

    private static string Names(List<Collider> colliders) =>
        string.Join(", ", colliders.Where(IsFixed).Select(collider => collider.Object.Name).Distinct());

    private void LookForNumbersThatAreNone(List<(string, string)> found)
    {
        foreach (var item in app.World.Objects)
            if (!IsFinite(item) && unmeasurable.Add(item))
                found.Add(("not a number", $"{item.Name} stands at {item.LocalPosition}, turned {item.LocalRotation}"));
    }

    private static bool IsFinite(SceneObject item) =>
        float.IsFinite(item.LocalPosition.X + item.LocalPosition.Y + item.LocalPosition.Z)
        && float.IsFinite(item.LocalRotation.X + item.LocalRotation.Y + item.LocalRotation.Z + item.LocalRotation.W)
        && float.IsFinite(item.LocalScale.X + item.LocalScale.Y + item.LocalScale.Z);

    private void LookForErrors(List<(string, string)> found)
    {
        foreach (var line in takeLogLines?.Invoke() ?? [])
            if (LooksWrong(line))
                found.Add(("error in the log", line));
    }

    private static bool LooksWrong(string line) =>
        ((string[])["error", "exception", "threw", "fault", "failed"]).Any(word =>
            line.Contains(word, StringComparison.OrdinalIgnoreCase)
        );

    private void LookForGrowth(float now, List<(string, string)> found)
    {
        var things = app.World.Objects.Count();
        if (growth.Scene != app.Scenes.Active)
            growth = (app.Scenes.Active, now, 0, false);
        else if (growth.Settled == 0 && now - growth.Since >= SettledAfter)
            growth.Settled = things;
        else if (growth is { Settled: > 0, Told: false } && things > 2 * growth.Settled + ManyMoreThings)
        {
            found.Add(("growth", $"{app.Scenes.Active?.Name} holds {things} things, from {growth.Settled}"));
            growth.Told = true;
        }
    }

    /// <summary>The screen is what shows, where the player stands, and which scene this is.</summary>
    private void LookForADeadEnd(float now, List<(string, string)> found)
    {
        var buttons = app.Ui.ShownButtons();
        var players = app.World.Tagged(Tags.Player).Select(player => Vector3.Round(player.Position * 4));
        var screen = string.Join(
            '|',
            [app.Scenes.Active?.Name, .. buttons.Select(button => button.Caption), .. players]
        );
        if (screen != lastScreen || buttons.Any(button => button.IsUsable))
        {
            (lastScreen, screenSince) = (screen, now);
            return;
        }
        if (now - screenSince < DeadEndSeconds)
            return;
        found.Add(("dead end", $"in {app.Scenes.Active?.Name}, nothing to press and nothing moved"));
        screenSince = now;
    }

    private void LookForStuckGuards(float now, List<(string, string)> found)
    {
        foreach (var agent in app.World.All<NavigationAgent>())
        {
            var guard = agent.Object;
            var isUnderway = agent is { IsRunning: true, HasPath: true, IsStopped: false, Speed: > 0 };
            if (!isUnderway || !stillGuards.TryGetValue(guard, out var still))
            {
                stillGuards[guard] = (guard.Position, now);
                continue;
            }
            if (guard.Position.DistanceTo(still.Where) > StuckDistance)
                stillGuards[guard] = (guard.Position, now);
            else if (now - still.Since > StuckSeconds && stuck.Add(guard))
                found.Add(("stuck guard", $"{guard.Name} at {guard.Position} hasn't moved toward {agent.Destination}"));
        }
    }
}

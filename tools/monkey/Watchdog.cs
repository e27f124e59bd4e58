using Yardbird.Game.Core;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// Watches for what no player should ever meet: a body fallen through the world, a screen with no way on, and a guard
/// who means to walk and never gets anywhere.
/// </summary>
internal sealed class Watchdog(App app)
{
    /// <summary>Lower than the lowest floor of any level.</summary>
    private const float FallLimit = -30;

    /// <summary>Nothing to press and nothing that moves for this long is a dead end, not a pause for thought.</summary>
    private const float DeadEndSeconds = 90;

    /// <summary>A guard on his way who covers less than <see cref="StuckDistance"/> in this time is stuck for good.</summary>
    private const float StuckSeconds = 60;
    private const float StuckDistance = 0.5f;

    /// <summary>The world is looked at this often, which is plenty for any of the above.</summary>
    private const float LookEvery = 0.5f;

    private readonly HashSet<SceneObject> fallen = [];
    private readonly Dictionary<SceneObject, (Vector3 Where, float Since)> stillGuards = [];
    private readonly HashSet<SceneObject> stuck = [];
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
        LookForADeadEnd(now, found);
        LookForStuckGuards(now, found);
        return found;
    }

    private void LookForFalls(List<(string, string)> found)
    {
        IEnumerable<SceneObject> bodies = app.World.All<CharacterController>().Select(body => body.Object);
        foreach (var body in bodies.Concat(app.World.All<NavigationAgent>().Select(agent => agent.Object)))
            if (body.Position.Y < FallLimit && fallen.Add(body))
                found.Add(("fall", $"{body.Name} fell to {body.Position}"));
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

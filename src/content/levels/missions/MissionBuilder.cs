namespace Yardbird.Content.Missions;

/// <summary>The words that a mission is written in. This file has those that every mission needs.</summary>
public sealed partial class MissionBuilder
{
    private const int SecondsPerMinute = 60;

    public required GameManager Game { get; init; }
    public required Premises Premises { get; init; }
    public required MissionHud Hud { get; init; }
    public required PlayerRig Player { get; init; }

    public App App => Game.App;
    public LevelBehaviour Record => Game.level;

    /// <summary>The parent of all the level's objects. It is switched on when the controller starts.</summary>
    public SceneObject Root => Record.Object;

    /// <summary>A new object of the level, standing at a place.</summary>
    public SceneObject Point(string name, Place place)
    {
        var point = Root.CreateChild(name, place.Position);
        point.Yaw = place.Yaw;
        return point;
    }

    public void Brief(string objective, float minutes, int cash, int xp)
    {
        Record.levelDetails = objective;
        Record.timeFrame = minutes * SecondsPerMinute;
        (Record.levelCompleteCash, Record.levelXP) = (cash, xp);
    }

    public void StartAt(Place place) => Record.playerStartingPos = Point("Start", place);

    /// <summary>Has these doors start shut, to keep the mission to one part of the prison.</summary>
    public void Shut(params IEnumerable<Doorway> doorways) => Premises.Shut(doorways);

    /// <summary>
    /// Where a run resumes after the next task. Add the result to the object that finishes that task.
    /// </summary>
    public CheckpointItem Checkpoint(Place resumeAt)
    {
        if (!Record.isCheckpointLevel)
            Hud.Ui.levelDetailsText.Object.Add(new Details());
        Record.isCheckpointLevel = true;
        Record.checkPointPos = [.. Record.checkPointPos, Point("Checkpoint", resumeAt)];
        return new CheckpointItem { checkpointIndex = Record.checkPointPos.Length - 1 };
    }

    /// <summary>The first shows when play starts, and each further one when a step asks for the next.</summary>
    public void Tips(params IEnumerable<string> tips)
    {
        Record.hasLevelTips = true;
        Record.levelGuide.AddRange(tips.Select(tip => new LevelBehaviour.Guides(tip)));
    }

    /// <summary>
    /// A guard who stands still. Returns his number: guards are spawned in the order they are written.
    /// </summary>
    public int Post(Place place) => Guard(place, []);

    /// <summary>A guard who starts at the first stop and walks the round. Returns his number.</summary>
    public int Patrol(params Place[] stops) => Guard(stops[0].Facing(stops[1]), stops);

    private int Guard(Place start, Place[] route)
    {
        Record.enemyPositions = [.. Record.enemyPositions, Point("Guard post", start)];
        Record.walkWaypoints.Add(new() { waypoints = [.. route.Select(stop => Point("Patrol stop", stop))] });
        Record.enemyCount++;
        return Record.enemyPositions.Length - 1;
    }
}

namespace Yardbird.Game.Core;

/// <summary>Something that only stands in a running mission, and may move its story on.</summary>
public abstract class MissionComponent : Component
{
    /// <summary>Seconds from the deed that wins a level to its result screen.</summary>
    protected const float ResultDelay = 3;

    protected static GameManager Manager => GameManager.Current;
    protected static LevelBehaviour Record => Manager.level;
    protected static UIManager Hud => Manager.uiManager;
    protected static int LevelNumber => Manager.levelNo;

    /// <summary>This run began at a checkpoint.</summary>
    protected static bool IsResumed => Manager.IsResumed;

    /// <summary>Shows an object and makes it the objective.</summary>
    protected static void LeadTo(SceneObject? target)
    {
        Record.startingTarget = target;
        target.IfExists()?.SetActive(true);
    }

    /// <summary>Opens the next-objective panel.</summary>
    protected static void Announce(string objective)
    {
        Hud.nextDetailsPanel.SetActive(true);
        Hud.SetLevelDetails(objective, false);
    }

    protected static void FaceEachOther(SceneObject one, SceneObject other)
    {
        one.Face(other.Position);
        other.Face(one.Position);
    }

    /// <summary>Puts the player somewhere else, looking the way that the place faces.</summary>
    protected static void MovePlayerTo(SceneObject place) => Manager.MovePlayerTo(place);

    /// <summary>Records a task, to be resumed at this object's checkpoint.</summary>
    protected void FinishTask(int task) => NewCheckpointSystem.RecordTask(task, Object.Require<CheckpointItem>());

    /// <summary>This object is no longer an objective, though it stays in sight.</summary>
    protected static void Unmark(SceneObject? marked)
    {
        MinimapIcon.RemoveFrom(marked);
        if (marked?.Get<DestinationIconScript>() is { } icon)
            icon.Enabled = false;
    }
}

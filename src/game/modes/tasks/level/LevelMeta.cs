namespace Yardbird.Game.Modes;

/// <summary>
/// A task mission's description, as its author wrote it: what kind of level, and what the player must do.
/// </summary>
public sealed class LevelMeta : Component
{
    public TypeOfLevel levelType;
    public GunType gunType;
    public InitialGun initialGun;

    /// <summary>In the order of play.</summary>
    public List<TaskOneByOne> taskOneByOne = [];
    public LevelWithConditions levelConditions = new();

    /// <summary>The record of a task by its number, counted from 1.</summary>
    public TaskOneByOne GetTaskData(int taskId) =>
        taskId >= 1 && taskId <= taskOneByOne.Count
            ? taskOneByOne[taskId - 1]
            : throw new ArgumentOutOfRangeException(nameof(taskId), taskId, "There is no task of that number.");

    /// <summary>The conditions on one line of the log.</summary>
    public void PrintLevelData()
    {
        var c = levelConditions;
        App.Log.Info(
            $"initial gun {c.isGiveInitialSpecialGun} {initialGun}, bombs {c.isplantBomb} {c.totalBombCount}, "
                + $"enemies {c.totalEnemies}, headshots {c.isKillWithHeadShot} {c.headShotCount}, "
                + $"gun {c.isKillWithSpecificGun} {c.specificGunName} {c.specificGunKillCount}, "
                + $"grenades {c.isKillWithGrenade} {c.grenadeKillEnemyCount}"
        );
    }
}

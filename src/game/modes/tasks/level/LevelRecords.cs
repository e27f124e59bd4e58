namespace Yardbird.Game.Modes;

/// <summary>What a conditions level asks: bombs to blast, enemies to kill, and how some of them must die.</summary>
public sealed class LevelWithConditions
{
    public int totalBombCount = 2;
    public int totalEnemies = 5;
    public int headShotCount;
    public int specificGunKillCount;
    public int grenadeKillEnemyCount;
    public bool isGiveInitialSpecialGun;
    public bool isplantBomb;

    /// <summary>The three side conditions below count only while this is on.</summary>
    public bool isKillEnemies;
    public bool isKillWithHeadShot;
    public bool isKillWithSpecificGun;
    public bool isKillWithGrenade;

    /// <summary>The gun's name as the player is told it.</summary>
    public string specificGunName = "";
}

/// <summary>One task of a level whose tasks come one after another.</summary>
public sealed class TaskOneByOne
{
    /// <summary>A label for whoever writes the level.</summary>
    public string taskNumber = "TaskNumber";

    /// <summary>Shown when the task begins and hidden when it is done.</summary>
    public SceneObject? objectToActive;
    public Task task;

    /// <summary>The task needs <see cref="amount"/> reports.</summary>
    public bool isIncremental;
    public int amount;

    /// <summary>Hidden when the task is done.</summary>
    public SceneObject? objectsToDeActivate;
}

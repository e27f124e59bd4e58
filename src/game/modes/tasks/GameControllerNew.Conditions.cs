namespace Yardbird.Game.Modes;

// The conditions of a level: set up from its description, counted kill by kill and blast by blast, and the rule that
// decides the level once its scenarios, the bomb and the enemy conditions, are all complete.
public sealed partial class GameControllerNew
{
    /// <summary>From the tracker's rows to the briefing.</summary>
    private const float BriefingDelay = 0.5f;

    public const string BombCondition = "Bomb";
    public const string EnemiesCondition = "TotalEnemies";
    public const string HeadCondition = "Head";
    public const string SpecialGunCondition = "SpecialGun";
    public const string GrenadeCondition = "Grenade";

    /// <summary>The body part whose kills count as headshots.</summary>
    public const string HeadPart = "Head";

    public LevelMeta? levelMeta;
    public bool isGiveInitialGun;
    public string initialGunName = "";
    public int initialtGunId = GunIds.Pistol;

    public bool isBombPlant;
    public int totalLevelBombs;
    public int plantedBombCount;

    public bool isShootEnemies;
    public int totalEnemiesCount;
    public int killedEnemies;

    public bool isHeadShotKill;
    public int headShotCount;
    public int KilledByHeadShots;

    public bool isSpecialGunKill;
    public string specialGunName = "";
    public int specialGunCount;
    public int specialGunKilled;
    public int SpecialGunId;

    public bool isKillWithGrenade;
    public int grenadeKillCount;
    public int killedWithGrenade;

    /// <summary>
    /// Conditions completed, of all of the level's; scenarios completed, of the bomb and the enemies.
    /// </summary>
    public int taskCompleted;
    public int totaltask;
    public int currentScenerioCount;
    public int totalScenerio;

    private readonly HashSet<string> completed = [];

    private bool IsConditionsLevel => levelMeta?.levelType == TypeOfLevel.levelWithConditions;

    public void SetLevelData(LevelMeta? levelMetaObj)
    {
        levelMeta = levelMetaObj;
        if (levelMeta is null)
            return;
        if (levelMeta.levelType == TypeOfLevel.TaskOneByOne)
            UpdateTask();
        if (IsConditionsLevel)
            ReadConditions(levelMeta, levelMeta.levelConditions);
    }

    /// <summary>The tracker's rows, and half a second later the briefing.</summary>
    public void SetLeveltaskUI()
    {
        LevelTaskUIHandler.instance?.SetLevelTaskUI(
            isBombPlant,
            isShootEnemies,
            isHeadShotKill,
            isSpecialGunKill,
            isKillWithGrenade
        );
        After(BriefingDelay, BriefAndWait);
    }

    /// <summary>The briefing is filled in, and the world waits behind it until the player starts.</summary>
    private void BriefAndWait()
    {
        SetTaskPopUpUI();
        if (!hasStarted)
            App.Clock.TimeScale = 0;
    }

    /// <summary>
    /// One kill of the player's, by the part that was struck, the id of his gun, and whether by a grenade.
    /// </summary>
    public void UpdateEnemyKillCount(string bodyPartName, int dieWithPlayerGun, bool isGrenadeDie)
    {
        killedEnemies++;
        if (!IsConditionsLevel)
            return;
        if (isShootEnemies)
            CountKill(bodyPartName, dieWithPlayerGun, isGrenadeDie);
        DecideIfDone();
        LevelTaskUIHandler.instance?.UpdateTaskUI();
    }

    public void UpdateBombPlantedStatus()
    {
        plantedBombCount++;
        if (isBombPlant && plantedBombCount >= totalLevelBombs && Complete(BombCondition))
            currentScenerioCount++;
        DecideIfDone();
        LevelTaskUIHandler.instance?.UpdateTaskUI();
    }

    private void ReadConditions(LevelMeta meta, LevelWithConditions conditions)
    {
        if (conditions.isGiveInitialSpecialGun)
        {
            isGiveInitialGun = true;
            initialGunName = $"{meta.initialGun}";
            initialtGunId = GunIds.Of(meta.initialGun) ?? initialtGunId;
        }
        if (conditions.isplantBomb)
        {
            (isBombPlant, totalLevelBombs) = (true, conditions.totalBombCount);
            (totaltask, totalScenerio) = (totaltask + 1, totalScenerio + 1);
        }
        if (!conditions.isKillEnemies)
            return;
        (isShootEnemies, totalEnemiesCount) = (true, conditions.totalEnemies);
        (totaltask, totalScenerio) = (totaltask + 1, totalScenerio + 1);
        if (conditions.isKillWithHeadShot)
            (isHeadShotKill, headShotCount, totaltask) = (true, conditions.headShotCount, totaltask + 1);
        if (conditions.isKillWithSpecificGun)
        {
            (isSpecialGunKill, specialGunName) = (true, conditions.specificGunName);
            (specialGunCount, totaltask) = (conditions.specificGunKillCount, totaltask + 1);
            SpecialGunId = GunIds.Of(meta.gunType) ?? SpecialGunId;
        }
        if (conditions.isKillWithGrenade)
            (isKillWithGrenade, grenadeKillCount, totaltask) = (true, conditions.grenadeKillEnemyCount, totaltask + 1);
    }

    /// <summary>
    /// The enemy condition first, then the side conditions, so that the last kill counts for them all.
    /// </summary>
    private void CountKill(string bodyPartName, int gunId, bool isGrenadeDie)
    {
        if (killedEnemies >= totalEnemiesCount && Complete(EnemiesCondition))
            currentScenerioCount++;
        if (isHeadShotKill)
        {
            if (bodyPartName == HeadPart)
                KilledByHeadShots++;
            if (KilledByHeadShots >= headShotCount)
                Complete(HeadCondition);
        }
        if (isSpecialGunKill)
        {
            if (gunId == SpecialGunId)
                specialGunKilled++;
            if (specialGunKilled >= specialGunCount)
                Complete(SpecialGunCondition);
        }
        if (isKillWithGrenade && isGrenadeDie && ++killedWithGrenade >= grenadeKillCount)
            Complete(GrenadeCondition);
    }

    /// <summary>Each condition completes once. Returns whether this was the time.</summary>
    private bool Complete(string condition)
    {
        if (!completed.Add(condition))
            return false;
        taskCompleted++;
        LevelTaskUIHandler.instance?.UpdateTaskUI();
        LevelTaskUIHandler.instance?.ShowTaskCompletedAnim(condition);
        return true;
    }

    /// <summary>
    /// Once every scenario is complete, a missed side condition loses the level, and otherwise it is won.
    /// </summary>
    private void DecideIfDone()
    {
        if (currentScenerioCount < totalScenerio)
            return;
        if (taskCompleted < totaltask)
            setGameOver();
        else if (!isGameover)
            setMissionCompleted();
    }

    private void SetTaskPopUpUI() =>
        ShowLevelTasksInUI.instance?.SetTaskUI(
            isBombPlant,
            totalLevelBombs,
            isShootEnemies,
            totalEnemiesCount,
            isHeadShotKill,
            headShotCount,
            isSpecialGunKill,
            specialGunCount,
            specialGunName,
            isKillWithGrenade,
            grenadeKillCount
        );
}

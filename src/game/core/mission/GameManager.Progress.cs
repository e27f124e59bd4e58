namespace Yardbird.Game.Core;

// What brings the player nearer to the exit.
public sealed partial class GameManager
{
    /// <summary>The file that a guard with a password drops.</summary>
    public Template fileGameObject = null!;

    /// <summary>Where the package of mission 17 is taken.</summary>
    public SceneObject? level17Point;
    public int totalEnemies;
    public int killedEnemies;

    private readonly HashSet<SceneObject> fallen = [];

    /// <summary>A guard has died. A blow and a takedown may both report him; he counts once.</summary>
    public void EnemyKilled(SceneObject E)
    {
        if (E.Get<Enemy_Behaviour>() is not { } guard || !fallen.Add(E))
            return;
        guard.EnemyDeadEvent();
        if (guard.hasPassword && SystemPasscodeManager.Instance is not { PasswordCollected: true })
            DropFile(guard);
        if (killedEnemies >= totalEnemies)
            return;
        killedEnemies++;
        uiManager.SetRemainingEnemyText(killedEnemies, totalEnemies);
        CheckWinningCondition();
    }

    /// <summary>The pass-code guard's ID is the objective once it lies on the floor.</summary>
    private void DropFile(Enemy_Behaviour guard)
    {
        var file = App.World.Spawn(fileGameObject, guard.Object.Position);
        if (guard.passcodesMission)
            level.startingTarget = file;
    }

    /// <summary>
    /// Opens the exit if nothing is left to do. Missions 12 and 19 end on a step of their own instead.
    /// </summary>
    public void CheckWinningCondition()
    {
        var isAllDone =
            (isSystemHacked || !level.hasSystemDataBase)
            && !(level.isSpecialLevel && level.continueLevel)
            && killedEnemies >= totalEnemies
            && locksOpened >= level.lockTypeList.Count;
        if (isAllDone && currentLevel is not (Levels.Level12 or Levels.Level19))
            level.levelCompleteTrigger?.SetActive(true);
    }

    /// <summary>Mission 4's first task: the drugs are planted, and a guard is to be told.</summary>
    public void StashDrugs()
    {
        if (currentLevel != Levels.Level4 || !level.hasFriend)
            return;
        uiManager.nextDetailsPanel.SetActive(true);
        uiManager.SetLevelDetails("follow the guard to the warden", isStarting: false);
        uiManager.stashButton.SetActive(false);
        Resumptions.AfterStash(level);
        if (level.friend?.GetInParents<CheckpointItem>() is { } item)
            NewCheckpointSystem.RecordTask(1, item);
    }
}

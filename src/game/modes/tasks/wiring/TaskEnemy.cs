namespace Yardbird.Game.Modes;

/// <summary>
/// An enemy of a task mission. Once play has begun and the player comes within his range, he and every other enemy
/// come for the player; his fall is reported to the level, with the blow that felled him.
/// </summary>
public sealed class TaskEnemy : Component
{
    /// <summary>The player within this of him brings the whole level into range.</summary>
    public float range = 40;

    private EnemyCommonBehaviour guard = null!;
    private bool isWoken;

    protected override void OnCreated()
    {
        guard = Object.Require<EnemyCommonBehaviour>();
        guard.Fell += Report;
    }

    protected override void OnFrame()
    {
        if (isWoken || guard.Death_Chk || !guard.Enabled || GameControllerNew.instance is not { } game)
            return;
        if (!game.ui.hudParent.IsActive || game.level is not { } level)
            return;
        if (!level.allEnemiesActive && Object.DistanceTo(game.fpsPlayer) < range)
            level.playerEnterInRange(game.fpsPlayer);
        if (!level.allEnemiesActive)
            return;
        isWoken = true;
        guard.Alert();
    }

    private void Report()
    {
        guard.Fell -= Report;
        if (LevelController.instance is not { } level)
            return;
        var (part, weapon) = guard.lastBlow;
        var bodyPart = part == ObjectNames.Head ? GameControllerNew.HeadPart : part;
        level.EnemyKilled(Object, bodyPart, GunIds.Of(weapon), weapon == WeaponType.Grenade);
    }
}

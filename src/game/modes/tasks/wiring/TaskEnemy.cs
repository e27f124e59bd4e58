namespace Yardbird.Game.Modes;

/// <summary>An enemy of a task mission: his fall is reported to the level, with the blow that felled him.</summary>
public sealed class TaskEnemy : Component
{
    private EnemyCommonBehaviour guard = null!;

    protected override void OnCreated()
    {
        guard = Object.Require<EnemyCommonBehaviour>();
        guard.Fell += Report;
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

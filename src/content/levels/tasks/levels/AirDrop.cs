using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

/// <summary>
/// A helicopter lets three men down its rope; two must fall to the submachine gun and one to a grenade.
/// </summary>
internal sealed class AirDrop() : TaskLevel(4)
{
    public override string Title => "Air drop";

    internal override void Build(TaskBuilder level)
    {
        level.Brief("A helicopter is bringing men in over the motor pool. Meet them with the MP5 and a grenade.");
        level.Meta.levelType = TypeOfLevel.levelWithConditions;
        (level.Meta.initialGun, level.Meta.gunType) = (InitialGun.MP5, GunType.MP5);
        level.Conditions.isGiveInitialSpecialGun = true;
        (level.Conditions.isKillEnemies, level.Conditions.totalEnemies) = (true, 3);
        level.Conditions.isKillWithSpecificGun = true;
        (level.Conditions.specificGunKillCount, level.Conditions.specificGunName) = (2, "MP5");
        (level.Conditions.isKillWithGrenade, level.Conditions.grenadeKillEnemyCount) = (true, 1);
        // The men come down on the far side of the pool, where the helicopter is seen whole against the sky.
        var dropZone = MotorPool.Centre.Moved(ahead: -5, right: -3);
        level.StartAt(MotorPool.WingDoor.Moved(ahead: 2).Facing(dropZone.Position));
        level.Player.Body.Look.Pitch = 0;
        level.Weapon(MotorPool.WingDoor.Moved(ahead: 4), WeaponType.Grenade);
        level.RopeDrop(MotorPool.SouthEastCorner.Moved(ahead: -60), dropZone, enemies: 3, afterSeconds: 2);
    }
}

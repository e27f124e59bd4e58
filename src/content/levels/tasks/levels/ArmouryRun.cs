/*
 * Builds a pickup mission in which the steps and the weapons are tied together by their tasks. The
 * steps go into the level's list in the order in which they must be done, and each weapon is
 * placed with the task of one of them. That task is what the weapon reports when taken, and its
 * badge shows only while the task is current.
 */
using Yardbird.Game.Modes;
using Task = Yardbird.Game.Modes.Task;

namespace Yardbird.Content.Tasks;

/// <summary>Arms left about the motor pool, to be taken in order: a pistol, a shotgun, then three grenades.</summary>
internal sealed class ArmouryRun() : TaskLevel(3)
{
    public override string Title => "Armoury run";

    internal override void Build(TaskBuilder level)
    {
        level.Brief("Someone has scattered the armoury over the motor pool. Pick it up, one thing after another.");
        level.Meta.levelType = TypeOfLevel.TaskOneByOne;
        level.StartAt(MotorPool.WingDoor.Moved(ahead: 2));
        level.Step(Task.PickAPistol);
        level.Step(Task.PickShotGun);
        // An amount above zero makes the step incremental. Three grenades below carry this task,
        // so leaving one out would make the step impossible to finish from them.
        level.Step(Task.PickGrenade, amount: 3);
        level.Weapon(MotorPool.BehindVan, WeaponType.M1911, Task.PickAPistol);
        level.Weapon(MotorPool.AtGenerator.Moved(right: 3), WeaponType.ShotGun, Task.PickShotGun);
        level.Weapon(MotorPool.Centre, WeaponType.Grenade, Task.PickGrenade);
        level.Weapon(MotorPool.LaneWest, WeaponType.Grenade, Task.PickGrenade);
        level.Weapon(MotorPool.AtPump, WeaponType.Grenade, Task.PickGrenade);
    }
}

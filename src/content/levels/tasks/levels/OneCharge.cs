using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

/// <summary>
/// One charge, taken from the motor pool and set at the generator; a man comes down a rope to stop it.
/// </summary>
internal sealed class OneCharge() : TaskLevel(6)
{
    public override string Title => "One charge";

    internal override void Build(TaskBuilder level)
    {
        level.Brief("Take the charge by the van, set it at the generator, and get well clear before it goes.");
        level.Meta.levelType = TypeOfLevel.none;
        level.StartAt(MotorPool.WingDoor.Moved(ahead: 2));
        level.Player.Body.Inventory[WeaponType.Ak47]!.Take(90);
        level.Player.Body.Inventory.StartSwitch((int)WeaponType.Ak47);
        level.SingleBomb(MotorPool.BehindVan, MotorPool.AtGenerator);
        level.SkyDiver(MotorPool.Centre, Heli_SkyDive.DiveTpye.Rope);
    }
}

/*
 * Builds a rescue that sets no conditions or steps. The call that places the hostages also starts
 * a watch, which completes the level once each task enemy is down, while the timer running out
 * reports the hostages as lost.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

/// <summary>
/// Three inmates held in the courtyard against the clock; flash-bangs help, and one more gunman drops in.
/// </summary>
internal sealed class HostageYard() : TaskLevel(5)
{
    public override string Title => "Hostages";

    internal override void Build(TaskBuilder level)
    {
        level.Brief(
            "Gunmen hold three inmates in the courtyard. Free them before the clock runs out.",
            hint: "Throw a flash-bang with F before you break cover: dazed men can't shoot back."
        );
        level.Meta.levelType = TypeOfLevel.none;
        level.Meta.initialGun = InitialGun.M4;
        level.Game.flashCount = 2;
        level.StartAt(Courtyard.SouthDoor.Moved(ahead: 2).Facing(Side.North));
        // The rifle gets its rounds here, before the switch to it.
        level.Player.Body.Inventory[WeaponType.M4]!.Take(90);
        level.Player.Body.Inventory.StartSwitch((int)WeaponType.M4);
        // The inmates stand 1.2 m apart, centred on the place: three of them are at -1.2, 0 and
        // 1.2 m to its right.
        level.Hostages(Courtyard.NorthDoor.Moved(ahead: 3), count: 3, seconds: 150);
        level.Enemy(Courtyard.NorthDoor.Moved(ahead: 5, right: -2));
        level.Enemy(Courtyard.NorthDoor.Moved(ahead: 5, right: 2), rifle: true);
        level.Enemy(Courtyard.Centre.Facing(Side.South));
        level.SkyDiver(Courtyard.ByTables, Heli_SkyDive.DiveTpye.Parachute);
    }
}

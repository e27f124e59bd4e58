using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Missions;

// Weapons: lying about to be picked up, or in the player's hands from the start.
public sealed partial class MissionBuilder
{
    /// <summary>A weapon to walk into, with rounds besides a full magazine; by default what it usually comes with.</summary>
    public WeaponPickup Weapon(Place place, WeaponType type, int? rounds = null)
    {
        var pickup = App
            .World.Spawn(WeaponPickups.Of(type), place.Position, place.Rotation, Root)
            .Require<WeaponPickup>();
        pickup.rounds = rounds;
        return pickup;
    }

    /// <summary>The player starts with this weapon, and with its rounds.</summary>
    public void Arm(WeaponType type, int? rounds = null)
    {
        var carried =
            Player.Body.Inventory[type] ?? throw new ArgumentException($"The kit has no {type}.", nameof(type));
        carried.Take(rounds ?? carried.weapon.Spare);
    }
}

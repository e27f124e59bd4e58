namespace Yardbird.Game.Kit;

/// <summary>
/// The weapons, by their place in the inventory. 0 is empty hands. The cover shooter opens with the weapon of this
/// number. The tiles of the weapons carried take the digit keys in this order; a task mission, which shows no tiles,
/// gives each the digit of its number.
/// </summary>
public enum WeaponType
{
    None,
    Knife,
    M1911,
    ShotGun,
    MP5,
    Ak47,
    M4,
    Sniper,
    RocketLauncher,
    Grenade,
    Bow,
    Katana,
    Shield,
    FlashLight,
    Bar,
}

namespace Yardbird.Game.Modes;

/// <summary>
/// The numbers by which the task missions' conditions tell guns apart. They are not the weapons' own numbers: a kill is
/// reported with the id of the gun that made it, and a condition compares that id with the one its gun maps to.
/// </summary>
public static class GunIds
{
    /// <summary>What a pistol kill reports, and what a level with no particular gun asks for.</summary>
    public const int Pistol = 1;
    public const int Mp5 = 2;
    public const int Ak47 = 3;
    public const int M4 = 4;
    public const int Sniper = 5;
    public const int Knife = 7;
    public const int ShotGun = 8;

    /// <summary>No gun of the map: a rocket, a grenade or empty hands.</summary>
    public const int Unmapped = 0;

    /// <summary>The id of a level's gun, or null for a value that is not one of the guns.</summary>
    public static int? Of(GunType gun) =>
        gun switch
        {
            GunType.none or GunType.M1911 => Pistol,
            GunType.knife => Knife,
            GunType.ShotGun => ShotGun,
            GunType.MP5 => Mp5,
            GunType.AK47 => Ak47,
            GunType.M4 => M4,
            GunType.Sniper => Sniper,
            _ => null,
        };

    public static int? Of(InitialGun gun) => Of((GunType)gun);

    /// <summary>The id that a kill with one of the player's weapons reports.</summary>
    public static int Of(WeaponType weapon) =>
        weapon is > WeaponType.None and <= WeaponType.Sniper ? Of((GunType)weapon) ?? Unmapped : Unmapped;

    /// <summary>The weapon of the kit that hands a level's initial gun over.</summary>
    public static WeaponType WeaponOf(InitialGun gun) =>
        gun is > InitialGun.none and <= InitialGun.Sniper ? (WeaponType)gun : WeaponType.None;
}

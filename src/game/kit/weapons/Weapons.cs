/*
 * Holds the fixed figures for each weapon in one table, built once when the class is first used
 * and read by position. An entry's place in the list must equal the number of its WeaponType,
 * because the lookup goes by place and does not compare the type written inside the entry. The
 * nulls therefore count as places: the four after the grenade stand for 10 to 13, so that the iron
 * bar falls on 14. Figures that an entry leaves out, such as a magazine for the knife, stay at
 * whatever Weapon itself starts them with.
 */
namespace Yardbird.Game.Kit;

/// <summary>
/// The weapons of the game, one to a <see cref="WeaponType"/>. Those that nobody carries yet have none.
/// </summary>
public static class Weapons
{
    /// <summary>In the order of <see cref="WeaponType"/>.</summary>
    public static IReadOnlyList<Weapon?> Table { get; } =
    [
        null,
        new(WeaponType.Knife, "Knife", Delivery.Blade, Weapon.BladePose)
        {
            Damage = 55,
            SecondsPerShot = 0.55f,
            Range = 1.7f,
        },
        new(WeaponType.M1911, "Pistol", Delivery.Bullets, Weapon.PistolPose)
        {
            Damage = 34,
            SecondsPerShot = 0.2f,
            Magazine = 12,
            Spare = 36,
            MostSpare = 96,
            ReloadSeconds = 1.4f,
            Range = 70,
            Spread = 1.6f,
            AimedSpread = 0.25f,
            Kick = 1.8f,
            HeardWithin = 25,
        },
        new(WeaponType.ShotGun, "Shotgun", Delivery.Bullets, Weapon.LongGunPose)
        {
            Damage = 15,
            Pellets = 8,
            SecondsPerShot = 0.85f,
            Magazine = 6,
            Spare = 18,
            MostSpare = 48,
            ReloadSeconds = 2.2f,
            Range = 30,
            Spread = 4.5f,
            AimedSpread = 3.5f,
            Kick = 5,
            HeardWithin = 35,
        },
        new(WeaponType.MP5, "Submachine gun", Delivery.Bullets, Weapon.LongGunPose)
        {
            Damage = 18,
            SecondsPerShot = 0.075f,
            IsAutomatic = true,
            Magazine = 30,
            Spare = 90,
            MostSpare = 240,
            ReloadSeconds = 1.9f,
            Range = 60,
            Spread = 2.6f,
            AimedSpread = 0.9f,
            Kick = 0.7f,
            HeardWithin = 28,
        },
        new(WeaponType.Ak47, "Assault rifle", Delivery.Bullets, Weapon.LongGunPose)
        {
            Damage = 30,
            SecondsPerShot = 0.11f,
            IsAutomatic = true,
            Magazine = 30,
            Spare = 90,
            MostSpare = 240,
            ReloadSeconds = 2.3f,
            Range = 100,
            Spread = 2.8f,
            AimedSpread = 0.6f,
            Kick = 1.3f,
            HeardWithin = 40,
        },
        new(WeaponType.M4, "Carbine", Delivery.Bullets, Weapon.LongGunPose)
        {
            Damage = 25,
            SecondsPerShot = 0.09f,
            IsAutomatic = true,
            Magazine = 30,
            Spare = 90,
            MostSpare = 240,
            ReloadSeconds = 2.1f,
            Range = 100,
            Spread = 2,
            AimedSpread = 0.35f,
            Kick = 0.95f,
            AimedFieldOfView = 40,
            HeardWithin = 35,
        },
        new(WeaponType.Sniper, "Sniper rifle", Delivery.Bullets, Weapon.LongGunPose)
        {
            Damage = 150,
            SecondsPerShot = 1.3f,
            Magazine = 5,
            Spare = 15,
            MostSpare = 40,
            ReloadSeconds = 2.6f,
            Range = 250,
            Spread = 5,
            AimedSpread = 0,
            Kick = 6,
            AimedFieldOfView = 14,
            HasScope = true,
            HeardWithin = 50,
        },
        new(WeaponType.RocketLauncher, "Rocket launcher", Delivery.Rocket, Weapon.LongGunPose)
        {
            Damage = 220,
            SecondsPerShot = 1,
            Magazine = 1,
            Spare = 3,
            MostSpare = 8,
            ReloadSeconds = 2.6f,
            Range = 200,
            Kick = 4,
            BlastRadius = 5,
            AimedFieldOfView = 42,
            HeardWithin = 60,
        },
        new(WeaponType.Grenade, "Grenade", Delivery.Thrown, Weapon.ThrownPose)
        {
            Damage = 200,
            SecondsPerShot = 1.1f,
            Magazine = 1,
            Spare = 2,
            MostSpare = 9,
            Range = 26,
            BlastRadius = 6,
            Fuse = 2.5f,
            HeardWithin = 60,
        },
        null,
        null,
        null,
        null,
        new(WeaponType.Bar, "Iron bar", Delivery.Blade, Weapon.ClubPose)
        {
            Damage = 40,
            SecondsPerShot = 0.75f,
            Range = 1.9f,
        },
    ];

    /// <summary>
    /// Uses the enum's number as the index, so Grenade, which is 9, gives the tenth entry. The
    /// result is null both for a place that holds null, such as Bow at 10, and for a number outside
    /// the table, such as 15 or -1; neither throws, so a caller must be ready for null and cannot
    /// tell the two apart. If the enum gains or loses a member, the table must change at the same
    /// place: with one of the four nulls dropped, the bar would slide to 13, FlashLight would
    /// return it and Bar would return null.
    /// </summary>
    public static Weapon? Of(WeaponType type) => Table.ElementAtOrDefault((int)type);
}

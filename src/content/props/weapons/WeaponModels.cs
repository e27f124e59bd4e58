namespace Yardbird.Content.Props.Weapons;

/// <summary>How a weapon of the kit looks in the hand.</summary>
/// <param name="Muzzle">Where its shots come out, if it fires any.</param>
/// <param name="SightHeight">How far above the grip the eye looks along it, for aiming in first person.</param>
/// <param name="Support">Where the other hand holds it, from the grip; none for a weapon held in one hand.</param>
public sealed record WeaponModel(Prop Prop, Vector3? Muzzle, float SightHeight, Vector3? Support)
{
    private static readonly Vector3 LongGunSupport = new(0, 0.03f, 0.27f);

    /// <summary>By <see cref="WeaponType"/>: none where the kit has no such weapon.</summary>
    public static WeaponModel? Of(WeaponType type) =>
        type switch
        {
            WeaponType.Knife => new(HandWeapons.Knife, null, 0, null),
            WeaponType.M1911 => FromGun(Guns.Pistol, 0.111f, new(-0.01f, -0.02f, 0.01f)),
            WeaponType.ShotGun => FromGun(Guns.Shotgun, 0.115f, LongGunSupport with { Z = 0.3f }),
            WeaponType.MP5 => FromGun(Guns.SubmachineGun, 0.135f, LongGunSupport with { Z = 0.24f }),
            WeaponType.Ak47 => FromGun(Guns.AssaultRifle, 0.135f, LongGunSupport),
            WeaponType.M4 => FromGun(Guns.Carbine, 0.14f, LongGunSupport),
            WeaponType.Sniper => FromGun(Guns.SniperRifle, 0.155f, LongGunSupport with { Z = 0.32f }),
            WeaponType.RocketLauncher => FromGun(Guns.RocketLauncher, 0.2f, new(0, 0.02f, 0.25f)),
            WeaponType.Grenade => new(Missiles.Grenade, null, 0, null),
            WeaponType.Bar => new(HandWeapons.IronBar, null, 0, null),
            _ => null,
        };

    /// <summary>It is held in the fist and stands out of it, rather than pointing along the forearm.</summary>
    public bool IsHandHeld => Muzzle is null;

    private static WeaponModel FromGun(Gun gun, float sightHeight, Vector3 support) =>
        new(gun.Prop, gun.Muzzle, sightHeight, support);
}

namespace Yardbird.Game.Guards;

/// <summary>
/// What the rules tell the state machine of a pro shooter or a laser sniper, beyond <see cref="GuardParameters"/>.
/// </summary>
public static class ShooterParameters
{
    public static readonly TriggerParameter EquipRifle = new(nameof(EquipRifle));
    public static readonly TriggerParameter Reload = new(nameof(Reload));
    public static readonly TriggerParameter LaserShoot = new(nameof(LaserShoot));
    public static readonly BoolParameter Firing = new(nameof(Firing));
    public static readonly BoolParameter WalkWithRifle = new(nameof(WalkWithRifle));
    public static readonly BoolParameter Crouch = new(nameof(Crouch));
    public static readonly BoolParameter ProShooterWalk = new(nameof(ProShooterWalk));
    public static readonly BoolParameter SniperWalk = new(nameof(SniperWalk));
    public static readonly BoolParameter SniperIdle = new(nameof(SniperIdle));
    public static readonly BoolParameter LaserAim = new(nameof(LaserAim));

    /// <summary>0 strolls and 1 walks with the rifle up.</summary>
    public static readonly FloatParameter LaserWalkValue = new(nameof(LaserWalkValue));

    public static IReadOnlyList<AnimationParameter> All { get; } =
    [
        EquipRifle,
        Reload,
        LaserShoot,
        Firing,
        WalkWithRifle,
        Crouch,
        ProShooterWalk,
        SniperWalk,
        SniperIdle,
        LaserAim,
        LaserWalkValue,
    ];
}

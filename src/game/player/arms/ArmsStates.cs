namespace Yardbird.Game.Player;

/// <summary>
/// The values of <see cref="ArmsParameters.ArmsState"/>: what the upper body is doing with the weapon in hand.
/// </summary>
public static class ArmsStates
{
    public const int Lowered = 0;
    public const int Aiming = 1;
    public const int Firing = 2;
    public const int Reloading = 3;
    public const int Switching = 4;
}

/// <summary>What the figure's arm layers need to know of the weapon, beyond <see cref="PlayerParameters"/>.</summary>
public static class ArmsParameters
{
    /// <summary>One of <see cref="ArmsStates"/>.</summary>
    public static readonly IntParameter ArmsState = new(nameof(ArmsState));

    /// <summary>How the weapon in hand is held: see <see cref="Weapon.Pose"/>.</summary>
    public static readonly IntParameter HeldWeapon = new("WeaponType");

    /// <summary>The weapon in hand is the rocket launcher, which rides on the shoulder.</summary>
    public static readonly BoolParameter RPG = new(nameof(RPG));

    /// <summary>Each shot or blow.</summary>
    public static readonly TriggerParameter Fire = new(nameof(Fire));

    /// <summary>A grenade is thrown from the other hand.</summary>
    public static readonly TriggerParameter Pull = new(nameof(Pull));

    public static IReadOnlyList<AnimationParameter> All { get; } = [ArmsState, HeldWeapon, RPG, Fire, Pull];
}

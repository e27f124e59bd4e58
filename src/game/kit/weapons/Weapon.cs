namespace Yardbird.Game.Kit;

/// <summary>How a weapon does its harm.</summary>
public enum Delivery
{
    /// <summary>Struck at arm's length.</summary>
    Blade,

    /// <summary>Rounds that arrive where they are aimed in the instant they are fired.</summary>
    Bullets,

    /// <summary>A rocket that flies, and bursts where it lands.</summary>
    Rocket,

    /// <summary>Thrown over an arc, to burst a few seconds later.</summary>
    Thrown,
}

/// <summary>How one weapon handles. The rules are all here; its looks and sounds are the content's.</summary>
/// <param name="Pose">
/// How the figure holds it: 0 empty hands, 1 and 2 blades and clubs, 3 a pistol, 4 a grenade, 5 a long gun.
/// </param>
public sealed record Weapon(WeaponType Type, string Name, Delivery Delivery, int Pose)
{
    public const int EmptyHands = 0,
        BladePose = 1,
        ClubPose = 2,
        PistolPose = 3,
        ThrownPose = 4,
        LongGunPose = 5;

    /// <summary>To a guard, whose health is 100. A blast does this much at its heart and less further out.</summary>
    public float Damage { get; init; }

    /// <summary>The least time from one shot or blow to the next.</summary>
    public float SecondsPerShot { get; init; } = 0.5f;

    /// <summary>Fires for as long as the trigger is held; otherwise once for each pull.</summary>
    public bool IsAutomatic { get; init; }

    /// <summary>Rounds in a full magazine. A blade has none and never runs out.</summary>
    public int Magazine { get; init; }

    /// <summary>
    /// Rounds carried besides a full magazine when the weapon is picked up, and the most that can be.
    /// </summary>
    public int Spare { get; init; }

    public int MostSpare { get; init; }

    public float ReloadSeconds { get; init; }

    /// <summary>Metres, for a shot or a blow; for a throw, the furthest that it lands.</summary>
    public float Range { get; init; }

    /// <summary>Each pull fires this many, spread about the aim: a shotgun's pellets.</summary>
    public int Pellets { get; init; } = 1;

    /// <summary>Degrees from the aim that a round may stray, from the hip and when aiming.</summary>
    public float Spread { get; init; }

    public float AimedSpread { get; init; }

    /// <summary>Degrees that each shot throws the view up.</summary>
    public float Kick { get; init; }

    /// <summary>The view's height in degrees while aiming: the usual view is 60.</summary>
    public float AimedFieldOfView { get; init; } = 48;

    /// <summary>Aiming looks through a telescopic sight, which fills the screen.</summary>
    public bool HasScope { get; init; }

    /// <summary>Metres round a burst within which it does harm.</summary>
    public float BlastRadius { get; init; }

    /// <summary>Seconds from the throw to the burst.</summary>
    public float Fuse { get; init; }

    /// <summary>A silenced shot is not heard by the guards.</summary>
    public float HeardWithin { get; init; }

    public bool IsMelee => Delivery == Delivery.Blade;

    /// <summary>It has rounds to load, as against a blade that never runs out.</summary>
    public bool UsesRounds => !IsMelee;

    /// <summary>It is spent by firing: a grenade is its own round, and there is nothing to load.</summary>
    public bool IsSpentWhole => Delivery == Delivery.Thrown;
}

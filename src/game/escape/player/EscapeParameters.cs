/*
 * Holds one shared instance of each animation parameter through which the rules drive the player's
 * state machine. The player's code sets the floats and flags and fires the triggers through
 * Player_Anim, always by these fields and not by their strings. All gathers the same instances
 * into one list, so a parameter added here has to be added there too.
 */
namespace Yardbird.Game.Escape;

/// <summary>What the rules of the prison escape tell the player's state machine.</summary>
public static class EscapeParameters
{
    /// <summary>The pose set: 0 unarmed, 0.25 knife or rod, 0.5 pistol, 0.75 rifle, 1 stealth.</summary>
    public static readonly FloatParameter Blend = new("Blend");

    /// <summary>
    /// The pose within the set, all five alike: 0 crouched walk, 0.25 crouched, 0.5 standing, 0.75 walk, 1 run.
    /// </summary>
    public static readonly IReadOnlyList<FloatParameter> Poses =
    [
        new("Unarmed"),
        new("Knife"),
        new("Pistol"),
        new("Rifle"),
        new("Stealth"),
    ];

    /// <summary>
    /// A flag keeps its value until it is set again. Letting go of a button clears the attack flags
    /// and Crawl, InCover_Idle clears the two sneaks, and each prone button clears one of
    /// Prone_Crouch and Crouch_Prone before it sets the other.
    /// </summary>
    public static readonly BoolParameter Punch = new("Punch");
    public static readonly BoolParameter Rod_Knife_Attack = new("Rod_Knife_Attack");
    public static readonly BoolParameter PistolShoot = new("PistolShoot");
    public static readonly BoolParameter RifleShoot = new("RifleShoot");
    public static readonly BoolParameter PunchDog = new("PunchDog");
    public static readonly BoolParameter Crawl = new("Crawl");
    public static readonly BoolParameter Prone_Crouch = new("Prone_Crouch");
    public static readonly BoolParameter Crouch_Prone = new("Crouch_Prone");
    public static readonly BoolParameter SneakLeft = new("SneakLeft");
    public static readonly BoolParameter SneakRight = new("SneakRight");

    /// <summary>
    /// These are fired, with no clearing call to match. Some answer one another: Go follows a hit
    /// once the recovery second is over, and Return follows Death when he is revived.
    /// </summary>
    public static readonly TriggerParameter Attack = new("Attack");
    public static readonly TriggerParameter Throw = new("Throw");
    public static readonly TriggerParameter R_Rifle = new("R_Rifle");
    public static readonly TriggerParameter R_Pistol = new("R_Pistol");
    public static readonly TriggerParameter Hit = new("Hit");
    public static readonly TriggerParameter Death = new("Death");
    public static readonly TriggerParameter Return = new("Return");
    public static readonly TriggerParameter Go = new("Go");
    public static readonly TriggerParameter StealthKill = new("StealthKill");
    public static readonly TriggerParameter GrabLeft = new("GrabLeft");
    public static readonly TriggerParameter GrabRight = new("GrabRight");
    public static readonly TriggerParameter TakeCover = new("TakeCover");
    public static readonly TriggerParameter MoveOut_Cover = new("MoveOut_Cover");
    public static readonly TriggerParameter TC_TurnLR = new("TC_TurnLR");
    public static readonly TriggerParameter TC_TurnRL = new("TC_TurnRL");
    public static readonly TriggerParameter Laptop = new("Laptop");

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the parameters.
    /// Placed above them it would gather nulls, and spreading Poses would throw.
    /// </summary>
    public static IReadOnlyList<AnimationParameter> All { get; } =
    [
        Blend,
        .. Poses,
        Punch,
        Rod_Knife_Attack,
        PistolShoot,
        RifleShoot,
        PunchDog,
        Crawl,
        Prone_Crouch,
        Crouch_Prone,
        SneakLeft,
        SneakRight,
        Attack,
        Throw,
        R_Rifle,
        R_Pistol,
        Hit,
        Death,
        Return,
        Go,
        StealthKill,
        GrabLeft,
        GrabRight,
        TakeCover,
        MoveOut_Cover,
        TC_TurnLR,
        TC_TurnRL,
        Laptop,
    ];
}

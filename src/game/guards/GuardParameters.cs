/*
 * Gives guard code one shared handle for each animator parameter, so that callers pass a field and
 * not a string. The handles hold no guard's state: the value belongs to the Animator they are
 * passed to. A handle's type settles how it is used, a float going to Set and a trigger to Fire.
 * Names are written out here, where ShooterParameters takes them from its fields, so renaming a
 * field leaves the animator's name as it was.
 */
namespace Yardbird.Game.Guards;

/// <summary>What the rules tell a guard's state machine.</summary>
public static class GuardParameters
{
    public static readonly BoolParameter Walk = new("Walk");
    public static readonly BoolParameter Smoking = new("Smoking");
    public static readonly BoolParameter Talking = new("Talking");
    public static readonly BoolParameter GiveItem = new("GiveItem");
    public static readonly TriggerParameter Heard = new("Heard");
    public static readonly TriggerParameter Alert = new("Alert");

    /// <summary>The weapon in hand: see <see cref="Armament.Stance"/>.</summary>
    public static readonly FloatParameter Blend = new("Blend");

    /// <summary>The gait that he means to keep, once for each weapon: 0 stands, 0.5 walks and 1 runs.</summary>
    public static readonly IReadOnlyList<FloatParameter> Gaits =
    [
        new("Unarmed"),
        new("Knife"),
        new("Pistol"),
        new("Rifle"),
    ];

    public static readonly BoolParameter Punch = new("Punch");
    public static readonly BoolParameter BatAttack = new("BatAttack");
    public static readonly BoolParameter PistolFire = new("PistolFire");
    public static readonly BoolParameter RifleFire = new("RifleFire");

    public static readonly TriggerParameter Hit = new("Hit");
    public static readonly TriggerParameter RifleHit = new("RifleHit");
    public static readonly TriggerParameter LaserShooterHit = new("LaserShooterHit");
    public static readonly TriggerParameter RifleDeath = new("RifleDeath");
    /// <summary>
    /// Set to a value, where RifleDeath above is a trigger and is fired, so the two can't be
    /// swapped in a call.
    /// </summary>
    public static readonly BoolParameter Death = new("Death");

    /// <summary>
    /// Named from the victim's side: the menu's play fires a trigger of this name on its guard just
    /// after StealthKill on the inmate.
    /// </summary>
    public static readonly TriggerParameter StealthAttack = new("StealthAttack");
    public static readonly TriggerParameter StealthAlert = new("StealthAlert");
    public static readonly TriggerParameter TakeDownFromBehind = new("TakeDownFromBehind");
    public static readonly BoolParameter Strangling = new("Strangling");
    public static readonly TriggerParameter TurnL = new("TurnL");
    public static readonly TriggerParameter TurnR = new("TurnR");

    /// <summary>Pulled round the left-hand corner of a wall.</summary>
    public static readonly TriggerParameter A_Left = new("A_Left");
    public static readonly TriggerParameter A_Right = new("A_Right");
}

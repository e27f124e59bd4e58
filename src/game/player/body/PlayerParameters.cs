/*
 * Holds one shared, typed key for each value that game code passes to the player's animator, so
 * that callers name a field instead of repeating a string. PlayerCharacter writes the movement
 * keys: KeepPace sets the three speeds with damping, and ShowStance sets direction, strafing and,
 * unless a punch, cover or a stealth attack is under way, the move state. Most keys take their
 * text from nameof, so renaming such a field also changes the string, odd spellings included. The
 * list at the end gathers the keys for code that needs them together.
 */
namespace Yardbird.Game.Player;

/// <summary>The words in which the game speaks to the player's state machine.</summary>
public static class PlayerParameters
{
    /// <summary>One of <see cref="MoveStates"/>.</summary>
    public static readonly IntParameter MoveState = new(nameof(MoveState));

    /// <summary>One of <see cref="MoveDirections"/>.</summary>
    public static readonly IntParameter MoveDir = new(nameof(MoveDir));

    /// <summary>His real speed over the ground, in metres a second.</summary>
    public static readonly FloatParameter ForwardSpeed = new(nameof(ForwardSpeed));

    /// <summary>The part of that speed which is to his right, and the part which is ahead.</summary>
    public static readonly FloatParameter MoveX = new(nameof(MoveX));
    /// <summary>
    /// Fed from the Z axis of his own space, not from height. Walking straight back at 3 m/s gives
    /// MoveX 0, MoveY -3 and ForwardSpeed 3, since only the last is a length without a sign.
    /// </summary>
    public static readonly FloatParameter MoveY = new(nameof(MoveY));

    /// <summary>He faces where he looks, whichever way he goes.</summary>
    public static readonly BoolParameter Strafing = new(nameof(Strafing));

    public static readonly BoolParameter TakeCover = new(nameof(TakeCover));
    public static readonly BoolParameter TurnCoverLeft = new(nameof(TurnCoverLeft));
    public static readonly BoolParameter LeftCoverSneak = new(nameof(LeftCoverSneak));
    public static readonly BoolParameter TurnCoverRight = new(nameof(TurnCoverRight));
    public static readonly BoolParameter RightCoverSneak = new(nameof(RightCoverSneak));
    public static readonly BoolParameter ThrowSmokeBool = new(nameof(ThrowSmokeBool));
    /// <summary>
    /// A flag apart from MoveStates.Dead, which is the value 7 of MoveState: setting one does not
    /// set the other.
    /// </summary>
    public static readonly BoolParameter Dead = new(nameof(Dead));
    public static readonly BoolParameter TakeItem = new(nameof(TakeItem));
    public static readonly BoolParameter GiveItem = new(nameof(GiveItem));
    public static readonly BoolParameter HumanWalk = new(nameof(HumanWalk));
    public static readonly BoolParameter Pos = new(nameof(Pos));
    public static readonly BoolParameter Win = new(nameof(Win));

    /// <summary>He is being strangled.</summary>
    public static readonly BoolParameter Stangled = new(nameof(Stangled));

    public static readonly TriggerParameter Punch = new(nameof(Punch));
    /// <summary>
    /// The text has a space, which nameof cannot give, so it is written out here and stays as it is
    /// if the field is renamed.
    /// </summary>
    public static readonly TriggerParameter PunchR = new("Punch R");
    public static readonly TriggerParameter PunchL = new("Punch L");
    public static readonly TriggerParameter KickR = new("Kick R");
    public static readonly TriggerParameter ReceivePunch = new(nameof(ReceivePunch));
    public static readonly TriggerParameter LookAround = new(nameof(LookAround));
    public static readonly TriggerParameter StealthAssassination = new(nameof(StealthAssassination));
    /// <summary>
    /// Separate from MoveStates.TakeDown, a number held in MoveState.
    /// </summary>
    public static readonly TriggerParameter TakeDown = new(nameof(TakeDown));
    public static readonly TriggerParameter ThrowRock = new(nameof(ThrowRock));
    /// <summary>
    /// A trigger with its own name, distinct from the flag ThrowSmokeBool.
    /// </summary>
    public static readonly TriggerParameter SmokeThrow = new(nameof(SmokeThrow));
    public static readonly TriggerParameter OpenDoor = new(nameof(OpenDoor));
    public static readonly TriggerParameter Dance = new(nameof(Dance));
    public static readonly TriggerParameter Back = new(nameof(Back));

    /// <summary>
    /// Must stay below the fields: static initialisers run in the order they are written, so higher
    /// up it would collect nulls. A new key has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<AnimationParameter> All { get; } =
    [
        MoveState,
        MoveDir,
        ForwardSpeed,
        MoveX,
        MoveY,
        Strafing,
        TakeCover,
        TurnCoverLeft,
        LeftCoverSneak,
        TurnCoverRight,
        RightCoverSneak,
        ThrowSmokeBool,
        Dead,
        TakeItem,
        GiveItem,
        HumanWalk,
        Pos,
        Win,
        Stangled,
        Punch,
        PunchR,
        PunchL,
        KickR,
        ReceivePunch,
        LookAround,
        StealthAssassination,
        TakeDown,
        ThrowRock,
        SmokeThrow,
        OpenDoor,
        Dance,
        Back,
    ];
}

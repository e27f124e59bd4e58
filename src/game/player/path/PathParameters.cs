namespace Yardbird.Game.Player;

/// <summary>The words in which the cover path speaks to the player's state machine, on a layer of its own.</summary>
public static class PathParameters
{
    /// <summary>The layer that plays the runs, leaps and side steps of the path over everything else.</summary>
    public const int Layer = 3;

    public static readonly BoolParameter Run = new(nameof(Run));
    public static readonly BoolParameter Cover = new(nameof(Cover));
    public static readonly TriggerParameter Jump = new(nameof(Jump));
    public static readonly TriggerParameter LeftRight = new(nameof(LeftRight));
    public static readonly TriggerParameter Victory = new(nameof(Victory));

    public static IReadOnlyList<AnimationParameter> All { get; } = [Run, Cover, Jump, LeftRight, Victory];
}

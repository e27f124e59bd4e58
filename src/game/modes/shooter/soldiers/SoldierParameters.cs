namespace Yardbird.Game.Modes.Soldiers;

/// <summary>The words in which a soldier speaks to his state machine.</summary>
public static class SoldierParameters
{
    /// <summary>The layer that holds him in the air while he drops in from above.</summary>
    public const int FallingLayer = 2;

    public static readonly BoolParameter Run = new(nameof(Run));
    public static readonly BoolParameter Shoot = new(nameof(Shoot));
    public static readonly BoolParameter Reload = new(nameof(Reload));

    /// <summary>His feet are on the ground.</summary>
    public static readonly BoolParameter Ground = new(nameof(Ground));
    public static readonly TriggerParameter Hit = new(nameof(Hit));

    /// <summary>The number of his <see cref="AIController.Type"/>.</summary>
    public static readonly FloatParameter Type = new(nameof(Type));

    public static IReadOnlyList<AnimationParameter> All { get; } = [Run, Shoot, Reload, Ground, Hit, Type];
}

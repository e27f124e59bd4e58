namespace Yardbird.Platform.Timing;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly struct Wait
{
    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal bool IgnoresTimeScale { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs down in a pause too.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IgnoresTimeScale = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

namespace Yardbird.Platform.Input;

/// <summary>
/// One angle of a view that follows an input axis smoothly. Each reading moves a goal, which the value eases after, so
/// that it settles where the input took it and never drifts past. It wraps round, as a heading does, or stops at its
/// ends.
/// </summary>
public sealed class SmoothedAxis(InputState input, Axis axis)
{
    private float value;
    private float goal;

    public float Value
    {
        get => value;
        set => this.value = goal = Limited(value);
    }

    /// <summary>Degrees for each unit of the input axis. Negative turns the other way.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>About how long the value takes to catch up with the goal.</summary>
    public float EaseSeconds { get; init; } = 0.1f;

    /// <summary>Without limits, the value wraps round from 180 to -180.</summary>
    public (float Min, float Max)? Limits { get; init; }

    public void Update(float seconds)
    {
        goal = Limited(goal + input.Read(axis) * Gain, wraps: false);
        value = Scalar.Lerp(value, goal, EaseSeconds > 0 ? Scalar.Decay(1 / EaseSeconds, seconds) : 1);
        var wrap = Limited(value) - value;
        (value, goal) = (value + wrap, goal + wrap);
    }

    private float Limited(float angle, bool wraps = true) =>
        Limits is (var min, var max) ? Math.Clamp(angle, min, max)
        : wraps ? Angles.Delta(0, angle)
        : angle;
}

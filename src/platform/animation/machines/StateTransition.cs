namespace Yardbird.Platform.Animation;

/// <summary>A way into a state. It needs all its conditions and, if it has one, its exit time.</summary>
internal sealed record StateTransition(AnimationState Target, Condition[] Conditions, float? ExitTime, float Fade)
{
    /// <summary>Seconds; long enough to hide the seam, short enough to feel immediate.</summary>
    public const float UsualFade = 0.15f;

    public bool HasTrigger { get; } = Conditions.Any(condition => condition.Parameter is TriggerParameter);

    public bool ConditionsHold(ParameterValues values)
    {
        foreach (var condition in Conditions)
            if (!condition.Holds(values))
                return false;
        return true;
    }
}

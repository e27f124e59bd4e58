namespace Yardbird.Platform.Animation;

/// <summary>One animator's parameters, every kind held as a number.</summary>
internal sealed class ParameterValues
{
    private readonly Dictionary<AnimationParameter, float> values = [];
    private readonly List<AnimationParameter> spent = [];

    public float this[AnimationParameter parameter]
    {
        get => values.TryGetValue(parameter, out var value) ? value : parameter.Initial;
        set => values[parameter] = value;
    }

    /// <summary>Marks the transition's triggers, which stay set until every layer has had its turn.</summary>
    public void Spend(StateTransition transition)
    {
        foreach (var condition in transition.Conditions)
            if (condition.Parameter is TriggerParameter)
                spent.Add(condition.Parameter);
    }

    public void ClearSpent()
    {
        foreach (var trigger in spent)
            values[trigger] = 0;
        spent.Clear();
    }

    public void Reset() => values.Clear();
}

namespace Yardbird.Platform.Animation;

/// <summary>
/// A value by which the game steers state machines. Two of the same kind and name are the same parameter.
/// </summary>
public abstract class AnimationParameter(string name, float initial)
{
    private readonly int hash = name.GetHashCode();

    public string Name => name;

    internal float Initial => initial;

    public sealed override int GetHashCode() => hash;

    public sealed override bool Equals(object? other) =>
        ReferenceEquals(this, other)
        || (other is AnimationParameter twin && twin.GetType() == GetType() && twin.Name == Name);

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}

/// <summary>Stays set until a transition uses it up. Every layer sees it in that frame.</summary>
public sealed class TriggerParameter(string name) : AnimationParameter(name, 0)
{
    public static implicit operator Condition(TriggerParameter trigger) => new(trigger, value => value != 0);
}

public sealed class BoolParameter(string name, bool initial = false) : AnimationParameter(name, initial ? 1 : 0)
{
    public static implicit operator Condition(BoolParameter flag) => new(flag, value => value != 0);

    public static Condition operator !(BoolParameter flag) => new(flag, value => value == 0);
}

public abstract class NumberParameter(string name, float initial) : AnimationParameter(name, initial)
{
    public Condition Above(float limit) => new(this, value => value > limit);

    public Condition Below(float limit) => new(this, value => value < limit);
}

public sealed class IntParameter(string name, int initial = 0) : NumberParameter(name, initial)
{
    public Condition Is(int wanted) => new(this, value => value == wanted);

    public Condition IsNot(int unwanted) => new(this, value => value != unwanted);
}

public sealed class FloatParameter(string name, float initial = 0) : NumberParameter(name, initial);

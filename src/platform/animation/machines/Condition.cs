namespace Yardbird.Platform.Animation;

/// <summary>
/// A test of one parameter: a trigger, <c>Crouched</c>, <c>!Crouched</c>, <c>Speed.Above(1)</c>, <c>Weapon.Is(3)</c>.
/// </summary>
public sealed class Condition
{
    private readonly Func<float, bool> test;

    internal Condition(AnimationParameter parameter, Func<float, bool> test) =>
        (Parameter, this.test) = (parameter, test);

    internal AnimationParameter Parameter { get; }

    internal bool Holds(ParameterValues values) => test(values[Parameter]);
}

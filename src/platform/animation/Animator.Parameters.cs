namespace Yardbird.Platform.Animation;

public sealed partial class Animator
{
    public void Fire(TriggerParameter trigger) => Store(trigger, 1);

    /// <summary>Takes back a trigger that no transition has used yet.</summary>
    public void Cancel(TriggerParameter trigger) => Store(trigger, 0);

    public void Set(BoolParameter parameter, bool value) => Store(parameter, value ? 1 : 0);

    public void Set(IntParameter parameter, int value) => Store(parameter, value);

    public void Set(FloatParameter parameter, float value) => Store(parameter, value);

    /// <summary>
    /// Call in every frame: the parameter closes about two thirds of the gap in <paramref name="damping"/> seconds.
    /// </summary>
    public void Set(FloatParameter parameter, float value, float damping) =>
        Store(parameter, damping > 0 ? Scalar.Lerp(Get(parameter), value, Scalar.Decay(1 / damping, Elapsed)) : value);

    public bool Get(BoolParameter parameter) => values[parameter] != 0;

    public int Get(IntParameter parameter) => (int)values[parameter];

    public float Get(FloatParameter parameter) => values[parameter];

    private void Store(AnimationParameter parameter, float value)
    {
        if (!Machine.Declares(parameter))
            App.Animation.NoteUndeclared(Machine, parameter);
        // A speed worked out as distance over time is 0/0 in a pause, and would spoil the pose for good.
        if (float.IsFinite(value))
            values[parameter] = value;
    }
}

namespace Yardbird.Platform.Maths;

/// <summary>Blending and stepping of plain numbers. Every blend clamps its amount to 0..1.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>How far <paramref name="value"/> lies on the way from one number to the other.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0..1 with a gentle start and finish.</summary>
    public static float Smooth(float amount)
    {
        amount = Clamp01(amount);
        return amount * amount * (3 - 2 * amount);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>
    /// The blend amount that closes a gap at <paramref name="rate"/> per second, whatever the step's length.
    /// </summary>
    public static float Decay(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float Spring(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var fade = MathF.Exp(-stiffness * seconds);
        var gap = from - to;
        var push = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * push) * fade;
        return to + (gap + push) * fade;
    }
}

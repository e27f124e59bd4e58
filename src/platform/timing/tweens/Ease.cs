namespace Yardbird.Platform.Timing;

/// <summary>The pace of a change. "In" starts gently, "Out" ends gently; Back and Elastic overshoot.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// How much of the change is done at <paramref name="progress"/>: exactly 0 at 0 and exactly 1 at 1.
    /// </summary>
    public static float At(this Ease ease, float progress) =>
        ease switch
        {
            _ when progress <= 0 => 0,
            _ when progress >= 1 => 1,
            Ease.InSine => Sine(progress),
            Ease.OutSine => Out(Sine, progress),
            Ease.InOutSine => InOut(Sine, progress),
            Ease.InQuad => Quad(progress),
            Ease.OutQuad => Out(Quad, progress),
            Ease.InOutQuad => InOut(Quad, progress),
            Ease.InCubic => Cubic(progress),
            Ease.OutCubic => Out(Cubic, progress),
            Ease.InOutCubic => InOut(Cubic, progress),
            Ease.InExpo => Expo(progress),
            Ease.OutExpo => Out(Expo, progress),
            Ease.InOutExpo => InOut(Expo, progress),
            Ease.InBack => Back(progress),
            Ease.OutBack => Out(Back, progress),
            Ease.InOutBack => InOut(Back, progress),
            Ease.InElastic => Elastic(progress),
            Ease.OutElastic => Out(Elastic, progress),
            Ease.InOutElastic => InOut(Elastic, progress),
            Ease.InBounce => Bounce(progress),
            Ease.OutBounce => Out(Bounce, progress),
            Ease.InOutBounce => InOut(Bounce, progress),
            _ => progress,
        };

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A little over three swings, each wider than the last.</summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * 3.25f * MathF.Tau);

    /// <summary>
    /// Hops of 1, 2 and 4 units of time, then the rising half of one of 8: each a parabola under one gravity.
    /// </summary>
    private static float Bounce(float t)
    {
        var time = t * 11;
        var hop = 1f;
        for (; time > hop; hop *= 2)
            time -= hop;
        return time * (hop - time) / 16;
    }
}

namespace Yardbird.Platform.Animation;

/// <summary>
/// What a state plays: a clip, or a blend of motions. The clips of a blend keep in step, each stretched to the same
/// length, and only the weightiest one's events fire; so put their footfalls at the same phases.
/// </summary>
public abstract class Motion
{
    internal abstract IEnumerable<AnimationClip> Clips { get; }
    internal virtual IEnumerable<AnimationParameter> Parameters => [];

    /// <summary>Mixes the two motions whose values lie on either side of the parameter's.</summary>
    public static Motion Blend(NumberParameter by, params IEnumerable<(float At, Motion Motion)> points) =>
        new MotionBlend(by, null, [.. points.Select(point => (new Vector2(point.At, 0), point.Motion))]);

    /// <summary>Mixes the motions around a point, such as strafing by sideways and forward speed.</summary>
    public static Motion Blend(
        NumberParameter x,
        NumberParameter y,
        params IEnumerable<(float X, float Y, Motion Motion)> points
    ) => new MotionBlend(x, y, [.. points.Select(point => (new Vector2(point.X, point.Y), point.Motion))]);

    /// <summary>Gives each of <see cref="Clips"/> its share; they add up to 1.</summary>
    internal abstract void Weigh(ParameterValues values, Span<float> weights);
}

namespace Yardbird.Platform.Animation;

/// <summary>
/// Blends by gradient bands: a point's pull falls from 1 at itself to 0 at each other point, and its weakest pull
/// counts. Along a line that is the plain mix of two neighbours, so one rule serves one parameter and two.
/// </summary>
internal sealed class MotionBlend : Motion
{
    private readonly NumberParameter x;
    private readonly NumberParameter? y;
    private readonly (Vector2 At, Motion Motion, int ClipCount)[] points;

    public MotionBlend(NumberParameter x, NumberParameter? y, (Vector2 At, Motion Motion)[] points)
    {
        if (points.Length == 0 || points.DistinctBy(point => point.At).Count() < points.Length)
            throw new ArgumentException($"The blend by {x} needs points, each in a place of its own.");
        (this.x, this.y) = (x, y);
        this.points = [.. points.Select(point => (point.At, point.Motion, point.Motion.Clips.Count()))];
    }

    internal override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override IEnumerable<AnimationParameter> Parameters =>
        points.SelectMany(point => point.Motion.Parameters).Append(x).Append(y ?? x);

    internal override void Weigh(ParameterValues values, Span<float> weights)
    {
        var here = new Vector2(values[x], y is null ? 0 : values[y]);
        var (total, first) = (0f, 0);
        foreach (var (at, motion, clipCount) in points)
        {
            var pull = Pull(at, here);
            var share = weights.Slice(first, clipCount);
            if (pull > 0)
                motion.Weigh(values, share);
            Multiply(share, pull);
            total += pull;
            first += clipCount;
        }
        Multiply(weights, 1 / total);
    }

    private float Pull(Vector2 point, Vector2 here)
    {
        var pull = 1f;
        foreach (var other in points)
            if (other.At - point is var band && band != Vector2.Zero)
                pull = MathF.Min(pull, 1 - Vector2.Dot(here - point, band) / band.LengthSquared());
        return MathF.Max(0, pull);
    }

    private static void Multiply(Span<float> weights, float factor)
    {
        foreach (ref var weight in weights)
            weight *= factor;
    }
}

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// Key poses in order of time, and all that lies between them. Movement eases into a pose that is held or reversed
/// and flows through the others, the head trails the body a little, and a foot that alone changes place steps there.
/// </summary>
internal sealed class Timeline
{
    private const float HeadLag = 0.05f;
    private const float LiftPerMetre = 0.3f;
    private const float MostLift = 0.09f;

    private readonly (float Seconds, Pose Pose)[] keys;
    private readonly Func<float, float>[] curves;

    public Timeline((float Seconds, Pose Pose)[] keys)
    {
        this.keys = keys;
        var numbers = Array.ConvertAll(keys, key => key.Pose.ToNumbers());
        curves = [.. numbers[0].Select((_, n) => Through([.. keys.Select((key, k) => (key.Seconds, numbers[k][n]))]))];
    }

    /// <summary>Runs on from the last key into the first, which must be at 0, without a pause.</summary>
    public static Timeline Round(float seconds, (float Seconds, Pose Pose)[] keys) =>
        new([.. from pass in Enumerable.Range(-1, 4) from key in keys select (key.Seconds + pass * seconds, key.Pose)]);

    public Pose At(float seconds)
    {
        var pose = Mix(seconds);
        var next = Array.FindIndex(keys, key => key.Seconds > seconds);
        if (next <= 0)
            return pose;
        var (from, to) = (keys[next - 1], keys[next]);
        var arc = Angles.Sin(180 * Scalar.InverseLerp(from.Seconds, to.Seconds, seconds));
        // The head makes up its lag towards the end, so that a clip ends on its last key.
        var lag = MathF.Min(HeadLag, (keys[^1].Seconds - seconds) / 2);
        var isDragged =
            from.Pose.RightLeg.Place != to.Pose.RightLeg.Place && from.Pose.LeftLeg.Place != to.Pose.LeftLeg.Place;
        arc = isDragged ? 0 : arc;
        return pose with
        {
            Look = Mix(seconds - lag).Look,
            RightLeg = Stepping(pose.RightLeg, from.Pose.RightLeg, to.Pose.RightLeg, arc),
            LeftLeg = Stepping(pose.LeftLeg, from.Pose.LeftLeg, to.Pose.LeftLeg, arc),
        };
    }

    /// <summary>Most of a pose's numbers never change in a clip, and need no curve.</summary>
    private static Func<float, float> Through((float Seconds, float Value)[] keys) =>
        Array.TrueForAll(keys, key => key.Value == keys[0].Value) ? _ => keys[0].Value : KeyCurve.Smooth(keys);

    private static Leg Stepping(Leg leg, Leg from, Leg to, float arc) =>
        from.Y != to.Y
            ? leg
            : leg with
            {
                Y = leg.Y + arc * MathF.Min(MostLift, from.Place.DistanceTo(to.Place) * LiftPerMetre),
            };

    private Pose Mix(float seconds)
    {
        Span<float> numbers = stackalloc float[curves.Length];
        for (var i = 0; i < curves.Length; i++)
            numbers[i] = curves[i](seconds);
        return Pose.FromNumbers(numbers);
    }
}

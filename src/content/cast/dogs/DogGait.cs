using static Yardbird.Content.Cast.Dogs.DogSkeleton;

namespace Yardbird.Content.Cast.Dogs;

/// <summary>
/// A way of getting along on four legs. A planted paw is carried back at exactly the speed, so it doesn't slide.
/// </summary>
/// <param name="Planted">The share of the cycle that each paw spends on the ground.</param>
/// <param name="Footfalls">The phase at which each of <see cref="Legs"/> lands.</param>
/// <param name="Vigour">From 0, a walk, to 1, a gallop.</param>
internal sealed record DogGait(float Speed, float Seconds, float Planted, float[] Footfalls, float Vigour)
{
    public AnimationClip ToClip(string name) => AnimationClip.Sampled(name, Seconds, Bones, Pose).Looping();

    /// <summary>
    /// Puts a paw that far from where it rests. The shoulder blade or hip goes part of the way with it.
    /// </summary>
    public static void Plant(FigurePose pose, DogLeg leg, Vector3 offset = default, float tilt = 0)
    {
        pose.Shift(leg.Upper, Vector3.Forward * offset.Z / 5);
        pose.Reach(leg.Paw, Bones[leg.Paw].Position + offset, leg.IsFore ? Vector3.Back : Vector3.Forward);
        pose.Orient(leg.Paw, Rotations.Euler(tilt, 0, 0));
    }

    private void Pose(FigurePose pose, float phase)
    {
        var (wave, rock) = (Angles.Sin(360 * phase), Vigour * Angles.Sin(360 * (phase + 0.05f)));
        pose.Shift(Pelvis, new(0, -0.04f - 0.02f * Vigour + 0.03f * rock + 0.005f * Angles.Cos(720 * phase), 0));
        pose.Turn(Pelvis, pitch: 7 * rock, yaw: 3 * (1 - Vigour) * wave);
        pose.Turn(Ribs, pitch: -3 * rock, yaw: -5 * (1 - Vigour) * wave);
        pose.Turn(Neck, pitch: 16 + 20 * Vigour - 4 * rock);
        pose.Orient(Head, Rotations.Euler(8 + 2 * Angles.Sin(720 * phase), 0, 0));
        pose.Turn(Jaw, pitch: 8 + 14 * Vigour + 4 * wave);
        pose.Turn(Tail, pitch: 8 + 30 * Vigour - 10 * rock, yaw: 12 * wave);
        pose.Turn(TailTip, pitch: 10, yaw: -12 * Angles.Cos(360 * phase));
        foreach (var (leg, footfall) in Legs.Zip(Footfalls))
            Stride(pose, leg, Scalar.Repeat(phase - footfall, 1));
    }

    private void Stride(FigurePose pose, DogLeg leg, float phase)
    {
        var step = Speed * Seconds * Planted;
        var swing = Scalar.InverseLerp(Planted, 1, phase);
        var along =
            phase < Planted
                ? 0.5f - phase / Planted
                : Scalar.Smooth(swing) - 0.5f - 0.25f * Vigour * Angles.Sin(360 * swing);
        var lift = Angles.Sin(180 * swing);
        var centre = leg.IsFore ? 0.02f : 0.07f;
        Plant(pose, leg, new(0, (0.06f + 0.09f * Vigour) * lift, centre + along * step), (leg.IsFore ? 75 : 25) * lift);
    }
}

using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>
/// One way of getting along, as a cycle that starts when the right foot lands. A planted foot is carried back at
/// exactly <paramref name="Speed"/>, so it doesn't slide.
/// </summary>
/// <param name="Planted">The share of the cycle that each foot spends on the ground; below a half, it is a run.</param>
/// <param name="Vigour">From 0, a stroll, to 1, a sprint: how far it leans, lifts its heels and pumps its arms.</param>
internal sealed record MannequinGait(string Name, float Speed, float Seconds, float Planted, float Vigour)
{
    /// <summary>The share of a step that lies ahead of the hips.</summary>
    private const float Ahead = 0.42f;

    /// <summary>From the ankle to the toes, over which the heel rolls up.</summary>
    private const float FootLength = 0.17f;

    public static IReadOnlyList<MannequinGait> All { get; } =
    [
        new("Amble", 0.4f, Seconds: 1.2f, Planted: 0.6f, Vigour: 0),
        new("Walk", Mannequin.WalkSpeed, Seconds: 0.92f, Planted: 0.55f, Vigour: 0.1f),
        new("Jog", 2.8f, Seconds: 0.72f, Planted: 0.36f, Vigour: 0.65f),
        new("Run", Mannequin.RunSpeed, Seconds: 0.64f, Planted: 0.28f, Vigour: 1),
    ];

    private float Step => Speed * Seconds * Planted;

    public AnimationClip ToClip() => AnimationClip.Sampled(Name, Seconds, MannequinBody.Skeleton, Pose).Looping();

    private void Pose(FigurePose pose, float phase)
    {
        var swing = Angles.Cos(360 * (phase + 0.08f * Vigour)) * Step;
        // A walker vaults over the planted leg; a runner sinks onto it.
        var bounce = Angles.Cos(720 * (phase - Planted / 2)) * (Planted > 0.5f ? 0.03f : -0.03f);
        pose.Shift(Hips, new(0, (bounce - 0.05f - 0.04f * Vigour) * Step, 0));
        pose.Turn(Hips, pitch: 5 * Vigour, yaw: -9 * swing);
        pose.Turn(Spine, pitch: 2 + 8 * Vigour, yaw: 9 * swing);
        pose.Turn(Chest, yaw: (7 + 8 * Vigour) * swing);
        pose.Orient(Head, Rotations.Euler(4 * Vigour, 0, 0));

        SwingArm(pose, RightUpperArm, RightForearm, side: 1, back: swing);
        SwingArm(pose, LeftUpperArm, LeftForearm, side: -1, back: -swing);
        PlaceFoot(pose, RightFoot, phase % 1);
        PlaceFoot(pose, LeftFoot, (phase + 0.5f) % 1);
    }

    private void SwingArm(FigurePose pose, HumanBone upper, HumanBone lower, int side, float back)
    {
        pose.Turn(upper, pitch: 4 * Vigour + (28 + 26 * Vigour) * back, roll: side * (6 + 4 * Vigour));
        pose.Turn(lower, pitch: -14 - 72 * Vigour + 14 * back);
    }

    private void PlaceFoot(FigurePose pose, HumanBone foot, float phase)
    {
        var (front, rear) = (Ahead * Step, (Ahead - 1) * Step);
        var midAir = Scalar.Lerp(Planted, 1, 0.4f);
        var forward =
            phase < Planted
                ? Scalar.Lerp(front, rear, phase / Planted)
                : Scalar.Lerp(rear, front, Scalar.Smooth(Scalar.InverseLerp(Planted, 1, phase)));
        var lift = KeyCurve.Smooth((Planted, 0), (midAir, 0.04f + 0.24f * Vigour * Vigour), (1, 0))(phase);
        var tilt =
            Step
            * KeyCurve.Smooth((0, -16), (Planted * 0.2f, 0), (Planted * 0.5f, 0), (Planted + 0.06f, 60), (1, -16))(
                phase
            );

        var heel = FootLength * Angles.Sin(MathF.Max(0, tilt));
        pose.Reach(foot, pose.Skeleton[foot].Position + new Vector3(0, lift + heel, forward), bend: Vector3.Forward);
        pose.Orient(foot, Rotations.Euler(tilt, 0, 0));
    }
}

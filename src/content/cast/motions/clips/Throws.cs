/*
 * Makes the clips of a right-handed throw, for a rock in one go and for smoke as a held aim
 * followed by the throw. All of them draw on three poses, WoundUp, LettingGo and FollowedThrough,
 * each made from the one before, so an edit to the first carries on into the others. The release
 * constants are also the times of the letting-go keys, which keeps the moment of release and the
 * picture together.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Throwing, with the right hand.</summary>
public static class Throws
{
    /// <summary>Seconds into each throw at which the hand lets go.</summary>
    public const float RockRelease = 0.52f,
        SmokeRelease = 0.3f;

    /// <summary>
    /// SmokeAim holds this pose and SmokeThrow starts on it, so the throw takes over from the aim
    /// without a jump.
    /// </summary>
    private static readonly Pose WoundUp = Stand with
    {
        Hips = new(0.03f, 0.9f, 0.08f),
        Lean = new(3, 35, 0),
        Bend = new(-3, 26, -4),
        Look = new(-6, 0, 0),
        RightArm = Arm.Held(0.18f, 0.22f, 0.02f, 30).Gripping(0.7f),
        LeftArm = Arm.Held(0.38f, -0.02f, 0.33f).Open().Twisted(60),
        LeftLeg = new(0.14f, 0, 0.36f, Tilt: -12, Turn: -10),
    };

    /// <summary>
    /// The left foot keeps its place from WoundUp and only loses its tilt, while the hips go from
    /// 0.08 to 0.2 forward over it.
    /// </summary>
    private static readonly Pose LettingGo = WoundUp with
    {
        Hips = new(0, 0.92f, 0.2f),
        Lean = new(6, -5, 0),
        Bend = new(6, -14, 6),
        RightArm = Arm.Held(0.14f, 0.36f, 0.32f, 30).Gripping(0.2f).Twisted(60),
        LeftArm = Arm.Swung(-15, 90, 0.1f),
        LeftLeg = WoundUp.LeftLeg with { Tilt = 0 },
        RightLeg = Stand.RightLeg with { Tilt = 28 },
    };

    /// <summary>
    /// Inherits the planted left leg, so the weight stays on it as the right heel lifts further.
    /// </summary>
    private static readonly Pose FollowedThrough = LettingGo.Shifted(-0.03f, -0.03f, 0.07f).Bent(18, -18, -6) with
    {
        RightArm = Arm.Held(-0.14f, -0.27f, 0.4f).Open().Twisted(60),
        LeftArm = Arm.Swung(-35, 60, 0.1f),
        RightLeg = Stand.RightLeg with { Tilt = 48 },
    };

    public static AnimationClip RockThrow =>
        field ??= Clip.Once([
            (0, Stand),
            (
                0.17f,
                Stand.Bent(2, 18) with
                {
                    RightArm = Arm.Held(0.12f, -0.16f, 0.24f).Gripping(0.7f),
                    LeftArm = Arm.Swung(20, 50),
                    LeftLeg = new(0.13f, 0.07f, 0.15f),
                }
            ),
            (0.38f, WoundUp),
            (RockRelease, LettingGo),
            (0.7f, FollowedThrough),
            (1.15f, Stand),
        ]);

    /// <summary>Wound up, sighting along the left arm.</summary>
    public static AnimationClip SmokeAim => field ??= Clip.Hold(WoundUp);

    /// <summary>Goes on from <see cref="SmokeAim"/>.</summary>
    public static AnimationClip SmokeThrow =>
        field ??= Clip.Once([
            (0, WoundUp),
            (0.14f, WoundUp.Shifted(0, -0.02f, -0.03f).Bent(-6, 8)),
            (SmokeRelease, LettingGo.Bent(-6).Looking(-12)),
            (0.52f, FollowedThrough.Bent(-8)),
            (1, Stand),
        ]);
}

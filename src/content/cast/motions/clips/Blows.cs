/*
 * Builds the clips for punches, a kick and a baton from a few key poses, most of them variations
 * on Fight. Cross and Jab are the moments of impact, and are shared: the baton swing borrows
 * Cross, and shadow boxing uses both. Each clip is made when first read and then kept. The strike
 * windows are separate constants that follow the key times by hand, so retiming a blow means
 * changing both.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Fighting at arm's length. Every blow starts and ends in a fighting stance.</summary>
public static class Blows
{
    /// <summary>Seconds into either punch between which the fist hurts.</summary>
    public const float PunchStrikeStart = 0.2f,
        PunchStrikeEnd = 0.38f;
    /// <summary>
    /// The window opens just after the knee is drawn up at 0.27 and closes while the leg folds
    /// again, after the kick has been held from 0.39 to 0.47.
    /// </summary>
    public const float KickStrikeStart = 0.3f,
        KickStrikeEnd = 0.52f;
    /// <summary>
    /// Spans the swing from shortly after the raised pose at 0.31, through the hit at 0.48, almost
    /// to its end at 0.62.
    /// </summary>
    public const float BatonStrikeStart = 0.38f,
        BatonStrikeEnd = 0.58f;

    /// <summary>
    /// Must stay above Cross and Jab: static initialisers run from top to bottom, and those two
    /// copy this value.
    /// </summary>
    private static readonly Arm Covering = Arm.Held(-0.06f, 0.04f, 0.22f, 5).Fist();

    private static readonly Pose Armed = Fight with { RightArm = Arm.Held(0.1f, -0.2f, 0.28f).Fist().Pointing(10, 25) };

    /// <summary>
    /// Hips and chest both yaw left, 36 degrees in all, which brings the right shoulder forward
    /// behind the fist. The right foot keeps its place and only tilts, so it pivots on its ball
    /// without a step.
    /// </summary>
    internal static Pose Cross { get; } =
        Fight with
        {
            Hips = new(-0.02f, 0.87f, 0.12f),
            Lean = new(10, -12, 0),
            Bend = new(8, -24, 0),
            RightArm = Arm.At(0.03f, 1.43f, 0.86f, 45).Fist().Twisted(45),
            LeftArm = Covering,
            RightLeg = Fight.RightLeg with { Tilt = 45 },
        };

    /// <summary>
    /// The opposite turn to Cross: 38 and 14 degrees to the right put the left shoulder in front.
    /// </summary>
    internal static Pose Jab { get; } =
        Fight with
        {
            Hips = new(0.01f, 0.87f, 0.1f),
            Lean = new(8, 38, 0),
            Bend = new(8, 14, 0),
            LeftArm = Arm.At(0.03f, 1.44f, 0.86f, 45).Fist().Twisted(45),
            RightArm = Covering,
            RightLeg = Fight.RightLeg with { Tilt = 30 },
        };

    public static AnimationClip FightIdle =>
        field ??= Clip.Loop(
            1.4f,
            [
                (0, Fight),
                (0.35f, Fight.Shifted(0.015f, -0.03f, 0.025f).Bent(3, -3)),
                (0.7f, Fight.Shifted(0, 0, 0.01f)),
                (1.05f, Fight.Shifted(-0.015f, -0.03f, -0.02f).Bent(2, 3)),
            ]
        );

    /// <summary>
    /// The chest first winds 18 degrees to the right, away from the blow. The small extra turn from
    /// 0.27 to 0.36 keeps the body pressing on while the fist is out.
    /// </summary>
    public static AnimationClip RightPunch =>
        field ??= Clip.Once([
            (0, Fight),
            (0.13f, Fight.Shifted(0.02f, -0.02f, -0.05f).Bent(-2, 18)),
            (0.27f, Cross),
            (0.36f, Cross.Bent(3, -3)),
            (0.7f, Fight),
        ]);

    public static AnimationClip LeftPunch =>
        field ??= Clip.Once([
            (0, Fight),
            (0.13f, Fight.Shifted(-0.02f, -0.02f, -0.03f).Bent(0, -16) with { LeftArm = Covering }),
            (0.26f, Jab),
            (0.34f, Jab.Bent(2, 3)),
            (0.62f, Fight),
        ]);

    public static AnimationClip Kick
    {
        get
        {
            var chambered = Fight with
            {
                Hips = new(-0.07f, 0.92f, 0.14f),
                Lean = new(-8, 0, 0),
                Bend = new(14, 10, 0),
                RightLeg = new(0.08f, 0.5f, 0.3f, Tilt: 20),
            };
            // Leaning back 26 degrees offsets a foot raised to 0.88 m, and the negative tilt makes
            // the heel lead. Built on the chambered pose, through which the leg also returns.
            var landed = chambered with
            {
                Hips = new(-0.06f, 0.92f, 0.24f),
                Lean = new(-26, -15, 0),
                Bend = new(20, 28, 0),
                RightArm = Arm.Swung(-25, 45, 0.16f).Fist(),
                RightLeg = new(0.03f, 0.88f, 1.08f, Tilt: -65),
            };
            return field ??= Clip.Once([
                (0, Fight),
                (0.12f, Fight.Shifted(-0.04f, -0.03f, 0.07f).Bent(5)),
                (0.27f, chambered),
                (0.39f, landed),
                (0.47f, landed.Bent(3)),
                (0.63f, chambered),
                (0.82f, Fight.Shifted(0, -0.03f, 0)),
                (1, Fight),
            ]);
        }
    }

    public static AnimationClip BatonIdle => field ??= Clip.Hold(Armed);

    /// <summary>From above the right shoulder, down and across.</summary>
    public static AnimationClip BatonSwing
    {
        get
        {
            var raised = Fight.Shifted(0.02f, 0.01f, -0.07f).Bent(-16, 24) with
            {
                RightArm = Arm.Held(0.14f, 0.34f, 0.06f, 25).Fist().Pointing(-65, 15, -10),
                LeftArm = Arm.Held(0.05f, -0.05f, 0.42f),
            };
            var struck = Cross with { RightArm = Arm.At(0.1f, 1.32f, 0.76f).Fist().Pointing(35, -10, 25) };
            // Bent adds to what Cross has, so the chest ends 22 degrees forward, while the hand
            // drops 40 cm and crosses to the left.
            var spent = Cross.Shifted(0, -0.04f, 0.02f).Bent(14, -10) with
            {
                RightArm = Arm.At(-0.15f, 0.92f, 0.58f).Fist().Pointing(95, -30, 30),
            };
            return field ??= Clip.Once([
                (0, Armed),
                (0.24f, raised),
                (0.31f, raised.Bent(-2, 3)),
                (0.48f, struck),
                (0.62f, spent),
                (1, Armed),
            ]);
        }
    }
}

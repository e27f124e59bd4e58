using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// How inmates get through the day. A sitter's origin is on the floor under his hips, at most 0.25 m behind the seat's
/// front edge. A sleeper's is on the floor under the middle of the bunk, and his head lies towards -Z.
/// </summary>
public static class Pastimes
{
    public const float SeatHeight = 0.45f;
    public const float BunkHeight = 0.5f;

    private static readonly Pose Seated = new()
    {
        Hips = new(0, SeatHeight + 0.115f, 0),
        Lean = new(4, 0, 0),
        Bend = new(24, 0, 0),
        Look = new(14, 0, 0),
        Arms = Arm.At(0.12f, 0.66f, 0.35f, 25).Pointing(20, -30, 60),
        RightLeg = new(0.2f, 0, 0.42f, Turn: 14, Splay: 8),
        LeftLeg = new(0.18f, 0, 0.36f, Turn: 14, Splay: 8),
    };

    private static readonly Pose Enthroned = Seated with
    {
        Lean = new(-16, 0, 0),
        Bend = new(4, 0, 0),
        Look = new(-6, 0, 0),
        Arms = Arm.Held(-0.08f, 0.22f, -0.1f, 55).Open().Pointing(0, -100, 180),
        RightLeg = new(0.26f, 0, 0.68f, Tilt: -25, Turn: 25, Splay: 12),
        LeftLeg = new(0.28f, 0, 0.42f, Turn: 25, Splay: 14),
    };

    private static readonly Pose Abed = Supine.Shifted(0, BunkHeight, -0.05f) with
    {
        Look = new(14, 8, 0),
        RightArm = Arm.Held(-0.1f, -0.3f, 0.145f, 45).Open().Pointing(12, -65, 90),
        LeftArm = Arm.Held(-0.06f, 0.26f, -0.03f, 80),
        RightLeg = new(0.12f, BunkHeight, 0.89f, Tilt: -62, Turn: 15),
        LeftLeg = new(0.13f, BunkHeight, 0.48f, Splay: 8),
    };

    private static readonly Pose Folded = Stand.Bent(-4) with
    {
        RightArm = Arm.Held(-0.29f, -0.17f, 0.2f, 55).Gripping(0.5f),
        LeftArm = Arm.Held(-0.28f, -0.24f, 0.17f, 50).Gripping(0.5f),
    };

    public static AnimationClip Sitting =>
        field ??= Clip.Loop(
            7,
            [
                (0, Seated),
                (1.8f, Seated.Bent(4).Looking(28, 4)),
                (3.2f, Seated.Bent(-6, 6).Looking(2, 30)),
                (4.4f, Seated.Bent(-7, 6).Looking(0, 34)),
                (5.7f, Seated.Bent(-3, -4).Looking(6, -18)),
            ]
        );

    /// <summary>Sprawled on a seat with his hands behind his head, as if he owned the place.</summary>
    public static AnimationClip Lounging =>
        field ??= Clip.Loop(
            6,
            [
                (0, Enthroned),
                (2, Enthroned.Bent(-2, 8).Looking(-6, 18) with { RightLeg = Enthroned.RightLeg with { Tilt = -8 } }),
                (4.2f, Enthroned.Bent(0, -7).Looking(-4, -16)),
            ]
        );

    public static AnimationClip Lying =>
        field ??= Clip.Loop(
            7,
            [(0, Abed), (3.5f, Abed.Looking(12, -14) with { LeftLeg = Abed.LeftLeg with { Splay = 22 } })]
        );

    public static AnimationClip ArmsFolded =>
        field ??= Clip.Loop(
            6.4f,
            [
                (0, Folded),
                (1.6f, Folded.Bent(0, 6).Looking(-4, 24, 4)),
                (3.2f, Folded.Shifted(-0.05f, 0, 0).Bent(0, 0, 4).Looking(-3, 16)),
                (4.9f, Folded.Shifted(-0.05f, 0, 0).Bent(0, -5, 4).Looking(3, -20)),
            ]
        );

    /// <summary>A yawning stretch, then a scratch of the head.</summary>
    public static AnimationClip Stretching
    {
        get
        {
            var rising = Stand with { Arms = Arm.Held(0.08f, 0.02f, 0.24f, 30).Fist() };
            var tall = Stand.Bent(-14).Looking(-24) with { Arms = Arm.Held(0.16f, 0.48f, 0.02f, 50).Fist() };
            var scratching = Stand.Looking(16, -10, 6) with
            {
                RightArm = Arm.Held(-0.05f, 0.24f, 0, 60).Gripping(0.5f),
            };
            var scratched = scratching with { RightArm = scratching.RightArm.Moved(0, 0.03f, 0.04f) };
            return field ??= Clip.Loop(
                8,
                [
                    (0, Stand),
                    (0.8f, rising),
                    (1.5f, tall),
                    (2.4f, tall.Bent(-3, 0, 10)),
                    (3, Stand with { Arms = Arm.Held(0.42f, -0.1f, 0.1f).Open() }),
                    (3.6f, Stand.Bent(4)),
                    (4.4f, Stand.Looking(4, 20)),
                    (4.85f, Stand with { RightArm = rising.RightArm }),
                    (5.2f, scratching),
                    (5.4f, scratched),
                    (5.6f, scratching),
                    (5.8f, scratched),
                    (6, scratching),
                    (6.4f, Stand with { RightArm = rising.RightArm }),
                    (7, Stand.Looking(2, -12)),
                ]
            );
        }
    }

    public static AnimationClip Arguing
    {
        get
        {
            var cocked = Stand.Bent(6, -8).Looking(-4) with
            {
                RightArm = Arm.Held(0.04f, 0.02f, 0.26f).Gripping(0.6f),
                LeftArm = Arm.Held(0.02f, -0.38f, 0.03f, 75).Fist(),
            };
            var jabbing = cocked.Shifted(0, -0.02f, 0.05f).Bent(8, -12).Looking(4) with
            {
                RightArm = Arm.Held(0.08f, 0.02f, 0.47f).Gripping(0.3f),
            };
            var appealing = Stand.Shifted(-0.03f, 0, -0.03f).Bent(-8).Looking(-10, 0, 8) with
            {
                Arms = Arm.Held(0.3f, -0.14f, 0.25f).Open().Twisted(-60),
            };
            var fuming = Stand.Bent(8) with { Arms = Arm.Swung(5, 50, 0.14f).Fist() };
            return field ??= Clip.Loop(
                4,
                [
                    (0, cocked),
                    (0.2f, jabbing),
                    (0.45f, cocked),
                    (0.65f, jabbing),
                    (1, jabbing.Bent(2)),
                    (1.6f, appealing),
                    (2.1f, appealing.Bent(2).Looking(-4, 0, -6)),
                    (2.5f, fuming.Looking(10, 20)),
                    (2.8f, fuming.Looking(10, -20)),
                    (3.1f, fuming.Looking(8, 14)),
                    (3.6f, cocked.Bent(-4)),
                ]
            );
        }
    }
}

using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Leaving the ground and meeting it again. Whatever moves the figure supplies the height.</summary>
public static class Leaps
{
    /// <summary>Seconds into <see cref="Jump"/> at which the feet leave the floor.</summary>
    public const float TakeOff = 0.25f;

    private static readonly Pose Coiled = Stand with
    {
        Hips = new(0, 0.7f, -0.1f),
        Lean = new(22, 0, 0),
        Bend = new(12, 0, 0),
        Arms = Arm.Swung(-25, 35, 0.1f),
    };
    private static readonly Pose Airborne = Upright with
    {
        Lean = new(6, 0, 0),
        Look = new(14, 0, 0),
        RightArm = Arm.Held(0.38f, -0.1f, 0.12f, 40).Open().Twisted(50),
        LeftArm = Arm.Held(0.34f, -0.02f, 0.22f, 40).Open().Twisted(50),
        RightLeg = new(0.12f, 0.28f, 0.14f, Tilt: 20),
        LeftLeg = new(0.12f, 0.12f, -0.2f, Tilt: 45),
    };

    public static AnimationClip Jump =>
        field ??= Clip.Once([
            (0, Stand),
            (0.12f, Coiled),
            (
                TakeOff,
                Stand.Shifted(0, 0.07f, 0.04f) with
                {
                    Arms = Arm.Swung(45, 55, 0.12f),
                    RightLeg = Stand.RightLeg with { Tilt = 45 },
                    LeftLeg = Stand.LeftLeg with { Tilt = 45 },
                }
            ),
            (0.5f, Airborne),
        ]);

    public static AnimationClip Falling => field ??= Clip.Loop(1, [(0, Airborne), (0.5f, Airborne.Mirrored())]);

    public static AnimationClip Landing =>
        field ??= Clip.Once([
            (0, Stand with { RightArm = Airborne.RightArm, LeftArm = Airborne.LeftArm }),
            (0.13f, Coiled.Looking(15) with { Arms = Arm.Swung(35, 35, 0.16f) }),
            (0.5f, Stand),
        ]);
}

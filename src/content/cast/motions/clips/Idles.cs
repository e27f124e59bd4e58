using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Standing about.</summary>
public static class Idles
{
    /// <summary>Seconds into <see cref="Smoking"/> at which the smoke is blown out.</summary>
    public const float Exhale = 3.2f;

    private static readonly Pose OtherLeg = Stand with
    {
        Hips = new(-0.03f, 0.94f, 0.02f),
        Lean = new(0, -2, -2.5f),
        Bend = new(3, 3, 4),
    };
    private static readonly Pose AtEase = Stand with
    {
        Hips = new(0, 0.94f, 0.01f),
        Lean = default,
        Bend = new(-3, 0, 0),
        Arms = Arm.Held(-0.13f, -0.42f, -0.19f, 55).Twisted(90),
        Legs = new(0.17f, 0, 0, Turn: 14),
    };
    private static readonly Pose Cigarette = Stand with
    {
        RightArm = Arm.Held(0.06f, -0.14f, 0.26f).Gripping(0.55f).Twisted(-20),
        LeftArm = Arm.Held(-0.02f, -0.4f, 0.07f, 60).Twisted(50),
    };
    private static readonly Pose Drag = Cigarette.Looking(6, 6) with
    {
        RightArm = Arm.Held(-0.13f, 0.03f, 0.19f, 20).Gripping(0.55f).Twisted(-35),
    };

    public static AnimationClip Idle =>
        field ??= Clip.Loop(
            6,
            [
                (0, Stand),
                (1.8f, Stand.Shifted(0.01f, 0, 0).Looking(2, 7)),
                (3.2f, OtherLeg.Looking(0, 2, 2)),
                (4.7f, OtherLeg.Looking(3, -8)),
            ]
        );

    /// <summary>Feet apart and hands behind the back.</summary>
    public static AnimationClip OnDuty =>
        field ??= Clip.Loop(
            7,
            [
                (0, AtEase),
                (1.4f, AtEase.Bent(0, 4).Looking(-2, 18)),
                (2.6f, AtEase.Shifted(0.015f, 0, 0).Bent(0, 5).Looking(-2, 20)),
                (3.8f, AtEase.Bent(0, -4).Looking(0, -18)),
                (5, AtEase.Shifted(-0.015f, 0, 0).Bent(0, -5).Looking(0, -20)),
                (6.1f, AtEase.Shifted(0, 0.025f, 0.03f) with { Legs = AtEase.RightLeg with { Tilt = 12 } }),
            ]
        );

    public static AnimationClip Smoking =>
        field ??= Clip.Loop(
            7,
            [
                (0, Cigarette),
                (0.7f, Cigarette.Looking(6, 4)),
                (1.5f, Drag),
                (2.4f, Drag.Bent(-3)),
                (Exhale, Cigarette.Bent(-4).Looking(-16, -14)),
                (4.3f, Cigarette.Shifted(-0.03f, 0, 0).Looking(-10, -18)),
                (
                    5.6f,
                    Cigarette.Shifted(-0.03f, 0, 0).Looking(10, 10) with
                    {
                        RightArm = Arm.Held(0.14f, -0.3f, 0.24f).Twisted(50),
                    }
                ),
            ]
        );

    public static AnimationClip LookAround =>
        field ??= Clip.Loop(
            5,
            [
                (0, Stand),
                (0.7f, Stand.Bent(2, 24).Looking(0, 62)),
                (1.6f, Stand.Bent(4, 30).Looking(3, 72)),
                (2.7f, OtherLeg.Bent(2, -28).Looking(0, -62)),
                (3.7f, OtherLeg.Bent(4, -34).Looking(3, -72)),
                (4.5f, Stand.Looking(2, -4)),
            ]
        );

    public static AnimationClip CrouchIdle =>
        field ??= Clip.Loop(
            4,
            [
                (0, Crouch),
                (1.3f, Crouch.Shifted(0.015f, -0.01f, 0).Looking(3, 12)),
                (2.8f, Crouch.Shifted(-0.01f, 0, 0.01f).Looking(4, -12)),
            ]
        );
}

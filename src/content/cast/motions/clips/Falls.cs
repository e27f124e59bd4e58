using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Going down for good. The ends of these are shared with the victims of takedowns.</summary>
public static class Falls
{
    /// <summary>Seconds from the knees giving way to the body meeting the floor.</summary>
    public const float BackwardDrop = 0.62f,
        ForwardDrop = 0.85f;

    /// <summary>Seconds into each death at which the body meets the floor.</summary>
    public const float BackwardImpact = Stagger + BackwardDrop,
        ForwardImpact = Stagger + ForwardDrop;

    private const float Stagger = 0.4f;

    internal static Pose Clutching { get; } =
        Stand with
        {
            Hips = new(0, 0.86f, -0.08f),
            Lean = new(12, 0, 0),
            Bend = new(24, 0, 0),
            Look = new(30, 0, 0),
            RightArm = Arm.Held(-0.12f, -0.3f, 0.2f, 40),
            LeftArm = Arm.Held(-0.1f, -0.2f, 0.2f, 40),
        };

    /// <summary>Ends face up, with the head about 1.1 m behind the origin.</summary>
    public static AnimationClip DeathBackward =>
        field ??= Clip.Once([
            (0, Stand),
            (
                0.13f,
                Stand.Shifted(0, 0, -0.07f).Bent(-20, 12).Looking(-28) with
                {
                    Arms = Arm.Swung(35, 50, 0.2f).Open(),
                }
            ),
            .. Backwards(Stagger),
        ]);

    /// <summary>Ends face down, with the head about 1.2 m ahead of the origin.</summary>
    public static AnimationClip DeathForward =>
        field ??= Clip.Once([(0, Stand), (0.14f, Clutching), .. Forwards(Stagger)]);

    /// <summary>Sits down hard and rolls onto the back, starting that many seconds into a clip.</summary>
    internal static (float, Pose)[] Backwards(float start)
    {
        var lying = Supine.Ahead(-0.5f);
        var sagging = Stand with
        {
            Hips = new(0, 0.76f, -0.2f),
            Lean = new(-6, 8, 0),
            Bend = new(16, 0, 5),
            Look = new(10, 0, 10),
            Loll = 1,
            Arms = Arm.Swung(25, 35, 0.14f),
        };
        var seated = sagging with
        {
            Hips = new(0, 0.17f, -0.47f),
            Lean = new(-48, 0, 0),
            Bend = new(26, 0, 0),
            Look = new(22, 0, 0),
            Arms = Arm.Swung(55, 30, 0.2f).Open(),
            Legs = new(0.15f, 0, 0.12f, Tilt: -25, Splay: 15),
        };
        var flat = lying with
        {
            Look = new(4, 8, 0),
            Arms = Arm.Held(0.36f, -0.24f, 0.2f, 50).Open(),
            RightLeg = lying.RightLeg with { Y = 0.14f, Z = 0.3f },
            LeftLeg = lying.LeftLeg with { Y = 0.06f, Z = 0.24f },
        };
        return
        [
            (start, sagging),
            (start + 0.38f, seated),
            (start + BackwardDrop, flat),
            (start + 0.76f, lying.Bent(6).Looking(10, 20)),
            (start + 0.95f, lying),
            (start + 1.2f, lying.Looking(0, 45)),
        ];
    }

    /// <summary>Drops to the knees and pitches onto the face.</summary>
    internal static (float, Pose)[] Forwards(float start)
    {
        var sagging = Stand with
        {
            Hips = new(0, 0.78f, -0.02f),
            Lean = new(8, 0, 0),
            Bend = new(14, 0, -5),
            Look = new(22, 0, -8),
            Loll = 1,
            Arms = Arm.Swung(15, 20),
        };
        var kneeling = sagging with
        {
            Hips = new(0, 0.53f, 0.18f),
            Bend = new(18, 0, 4),
            Legs = new(0.14f, 0, -0.27f, Tilt: 72, Turn: 0),
        };
        var toppling = kneeling with
        {
            Hips = new(0, 0.45f, 0.39f),
            Legs = kneeling.RightLeg with { Z = -0.36f, Tilt = 80, Splay = 20 },
            Lean = new(42, 0, 0),
            Bend = new(8, 0, 0),
            Look = new(-10, 20, 0),
            Arms = Arm.At(0.38f, 0.42f, 0.85f, 45).Pointing(10, 10, 80),
        };
        var lying = kneeling with
        {
            Hips = new(0, 0.135f, 0.55f),
            Lean = new(90, 0, 0),
            Bend = default,
            Look = new(0, 72, 0),
            RightArm = Arm.At(0.42f, 0.05f, 1.25f, 85).Pointing(0, -15, 90),
            LeftArm = Arm.At(0.62f, 0.05f, 1.02f, 80).Pointing(0, 45, 90),
            RightLeg = new(0.22f, 0, -0.36f, Tilt: 88, Turn: 0, Splay: 85),
            LeftLeg = new(0.13f, 0, -0.48f, Tilt: 88, Turn: 0, Splay: 70),
        };
        return
        [
            (start, sagging),
            (start + 0.3f, kneeling),
            (start + 0.6f, toppling),
            (start + ForwardDrop, lying.Looking(-12, 55)),
            (start + 0.97f, lying.Shifted(0, 0.02f, 0.01f).Bent(-5)),
            (start + 1.2f, lying),
        ];
    }
}

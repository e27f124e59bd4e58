/*
 * Makes the clips for hugging a wall, sidestepping along it, stooping behind someone and lying or
 * crawling on the floor. Wall clips start from the Flattened pose, and their left-hand versions
 * are mirrored from the right-hand ones. The crawl is computed instead of keyed: Crawl turns
 * seconds into a phase, Crawling asks Haul for two offsets half a cycle apart, and Forearm and
 * Shin place the limbs by them.
 */
using static Yardbird.Content.Cast.Motions.Stances;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Keeping out of sight: against a wall, or flat on the floor.</summary>
public static class Sneaking
{
    /// <summary>Metres a second at which the sidesteps and the crawl don't slide.</summary>
    public const float SidestepSpeed = 1,
        CrawlSpeed = 0.55f;

    private const float CrawlSeconds = 1.1f;
    /// <summary>
    /// Ground covered in half a cycle: 0.55 * 1.1 / 2 = 0.3025 metres. Haul draws a limb back by
    /// this much in 0.55 seconds, which is exactly CrawlSpeed, so the speed and the stride must
    /// change together.
    /// </summary>
    private const float CrawlStep = CrawlSpeed * CrawlSeconds / 2;

    /// <summary>
    /// Must stay above Sidestep, since static fields are initialised in the order they are written
    /// and Sidestep reads this one.
    /// </summary>
    private static readonly Pose Flattened = Upright with
    {
        Hips = new(0, 0.89f, -0.06f),
        Bend = new(2, 0, 0),
        Arms = Arm.Held(0.17f, -0.485f, -0.05f, 75).Open().Twisted(15),
        Legs = new(0.23f, 0, 0, Turn: 22, Splay: 8),
    };

    private static readonly Gait Sidestep = new(SidestepSpeed, Seconds: 0.66f, Planted: 0.54f)
    {
        Heading = 90,
        ArmSwing = 0,
        Carriage = Flattened.Bent(0, 10).Looking(0, 62),
    };

    public static AnimationClip CoverRight => field ??= Clip.Loop(3.2f, Peering);
    public static AnimationClip CoverLeft => field ??= Clip.Loop(3.2f, Peering.Mirrored());
    public static AnimationClip SidestepRight => field ??= Sidestep.ToClip();
    /// <summary>
    /// Both the heading and the carriage have to be flipped, or he would travel one way while posed
    /// for the other.
    /// </summary>
    public static AnimationClip SidestepLeft =>
        field ??= (Sidestep with { Heading = -90, Carriage = Sidestep.Carriage.Mirrored() }).ToClip();

    /// <summary>Stooping behind someone's back. The right hand is left for whoever reaches with it.</summary>
    public static AnimationClip Pickpocket =>
        field ??= Clip.Hold(
            Stand.Shifted(0, -0.14f, 0.02f).Bent(22, -12).Looking(22, 14) with
            {
                LeftArm = Arm.Swung(10, 60, 0.12f),
            }
        );

    public static AnimationClip ProneIdle =>
        field ??= Clip.Loop(4, [(0, Prone.Looking(14, 10)), (2, Prone.Looking(12, -10))]);
    public static AnimationClip Crawl =>
        field ??= Clip.Of(CrawlSeconds, seconds => Crawling(seconds / CrawlSeconds)).Looping();

    private static (float, Pose)[] Peering =>
        [
            (0, Flattened.Bent(0, 6).Looking(0, 55)),
            (1.7f, Flattened.Shifted(0.03f, -0.01f, 0).Bent(2, 12, -6).Looking(2, 72)),
        ];

    /// <summary>Each forearm hauls while the opposite leg pushes.</summary>
    private static Pose Crawling(float phase)
    {
        // Half a cycle apart, one side is on the floor while the other is lifted. The legs take
        // the opposite side's offset.
        var (right, left) = (Haul(phase), Haul(phase + 0.5f));
        var writhe = Angles.Cos(360 * phase);
        return Prone with
        {
            Hips = Prone.Hips + new Vector3(0.02f * writhe, 0.02f, 0),
            Lean = Prone.Lean + new Vector3(0, 7 * writhe, 0),
            Bend = Prone.Bend + new Vector3(-3, 0, 20 * writhe),
            RightArm = Forearm(right),
            LeftArm = Forearm(left),
            RightLeg = Shin(left),
            LeftLeg = Shin(right),
        };
    }

    private static Arm Forearm(Vector3 haul) =>
        Arm.At(new Vector3(0.19f, 0.06f, 0.72f) + haul, flare: 50).Pointing(0, -20, 80);

    private static Leg Shin(Vector3 haul) => Prone.RightLeg with { X = 0.24f, Y = haul.Y, Z = haul.Z - 0.82f };

    /// <summary>Back with the floor for half the cycle, then lifted and brought forward.</summary>
    private static Vector3 Haul(float phase)
    {
        var half = Scalar.Repeat(phase, 1) * 2;
        // At phase 0.25 half is 0.5 and the limb is midway back on the floor; at 0.75 it is midway
        // forward and 0.04 up. Both branches meet at -CrawlStep / 2 when half is 1, so the limb
        // doesn't jump.
        return half < 1
            ? new(0, 0, CrawlStep * (0.5f - half))
            : new(0, 0.04f * Angles.Sin(180 * (half - 1)), CrawlStep * (Scalar.Smooth(half - 1) - 0.5f));
    }
}

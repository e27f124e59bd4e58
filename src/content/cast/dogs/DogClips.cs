/*
 * Builds the dog's animation clips by sampling functions that strike a pose for a given time. Walk
 * and Run come from DogGait; the others go through Clip, which turns the sampler's phase into
 * seconds. Most of those functions move the trunk first and then plant the paws, so that the legs
 * bend to suit the body. Clips are made on first read and shared from then on. Their names often
 * differ from the properties', and it is the names that players must use.
 */
using static Yardbird.Content.Cast.Dogs.DogSkeleton;

namespace Yardbird.Content.Cast.Dogs;

/// <summary>Everything that a dog does. The game plays these by name.</summary>
public static class DogClips
{
    /// <summary>The ground speed that <see cref="Walk"/> matches.</summary>
    public const float WalkSpeed = 1;

    /// <summary>
    /// The ground speed that <see cref="Run"/> matches at full pace; a chase plays it at three quarters.
    /// </summary>
    public const float RunSpeed = 4;

    /// <summary>Seconds into <see cref="Bite"/> at which the jaws let go.</summary>
    public const float BiteEnds = 0.8f;

    private const float BiteSeconds = 2.9f;

    public static AnimationClip Idle => field ??= Clip("IdleA", 4, Stand).Looping();
    public static AnimationClip Prone => field ??= Clip("ProneIdle", 4, Lie).Looping();
    /// <summary>
    /// Footfalls follow the order of Legs, so the paws land left hind at 0, left fore at 0.2, right
    /// hind at 0.5 and right fore at 0.7. A planted paw travels 1 * 0.68 * 0.58, about 0.39.
    /// </summary>
    public static AnimationClip Walk =>
        field ??= new DogGait(WalkSpeed, 0.68f, 0.58f, [0.2f, 0.7f, 0, 0.5f], 0).ToClip("Walk");
    /// <summary>
    /// The forepaws land at 0 and 0.1 and the hind ones at 0.52 and 0.62, in pairs as in a gallop.
    /// </summary>
    public static AnimationClip Run =>
        field ??= new DogGait(RunSpeed, 0.36f, 0.3f, [0, 0.1f, 0.62f, 0.52f], 1).ToClip("Run");
    public static AnimationClip Bark => field ??= Clip("Bark", 0.6f, Woof).Looping();
    public static AnimationClip Bite => field ??= Clip("Graze", BiteSeconds, Lunge);
    public static AnimationClip Hit => field ??= Clip("Hit", 0.75f, Flinch);
    public static AnimationClip Death => field ??= Clip("FallDown", 1, Fall);

    public static IReadOnlyList<AnimationClip> All => [Idle, Prone, Walk, Run, Bark, Bite, Hit, Death];

    private static AnimationClip Clip(string name, float seconds, Action<FigurePose, float> strike) =>
        AnimationClip.Sampled(name, seconds, Bones, (pose, phase) => strike(pose, phase * seconds));

    /// <summary>
    /// Repeats cleanly because each wave fits the four seconds a whole number of times: 0.25 a
    /// second gives one cycle, 2 a second gives eight. Planting comes last, since it reaches for
    /// fixed places that a later shift of the pelvis would carry the paws away from.
    /// </summary>
    private static void Stand(FigurePose pose, float time)
    {
        pose.Shift(Pelvis, new(0.008f * Wave(time, 0.25f), -0.012f + 0.003f * Wave(time, 2), 0));
        LookAbout(pose, time);
        Wag(pose, time, raised: 0);
        PlantAll(pose);
    }

    private static void Lie(FigurePose pose, float time)
    {
        pose.Shift(Pelvis, new(0, -0.36f + 0.003f * Wave(time, 1), 0));
        pose.Turn(Pelvis, pitch: -5);
        LookAbout(pose, time);
        Wag(pose, time / 2, raised: 30);
        // The offsets bring both kinds of paw to the same height: a forepaw from 0.07 and a hind
        // paw from 0.17, each down to 0.035.
        foreach (var leg in Legs)
            DogGait.Plant(
                pose,
                leg,
                leg.IsFore ? new(0, -0.035f, 0.24f) : new(leg.Side * 0.05f, -0.135f, 0.02f),
                leg.IsFore ? -65 : -85
            );
    }

    private static void Woof(FigurePose pose, float time)
    {
        var snap = KeyCurve.Smooth((0, 0), (0.1f, 1), (0.3f, 0))(time);
        pose.Shift(Pelvis, Vector3.Forward * 0.04f * snap);
        // One wag per 0.6 seconds is exactly one cycle of the clip, so the loop has no jump.
        Bristle(pose, time, wags: 1 / 0.6f);
        pose.Turn(Head, pitch: -22 * snap);
        pose.Turn(Jaw, pitch: 30 * snap);
        PlantAll(pose);
    }

    /// <summary>Springs, worries at what it has caught, drops back and snarls.</summary>
    private static void Lunge(FigurePose pose, float time)
    {
        // The dip to -0.15 is the crouch before the spring. BiteEnds must stay between 0.4 and 1.1
        // to keep the keys in order, here and in the jaw's curve.
        var leap = KeyCurve.Smooth((0, 0), (0.1f, -0.15f), (0.3f, 1), (BiteEnds - 0.1f, 0.85f), (1.1f, 0))(time);
        // Without the floor at 0, the crouch would push the forepaws 0.3 * 0.15 = 0.045 below
        // where they stand.
        var air = MathF.Max(0, leap);
        pose.Shift(Pelvis, new(0, -0.03f * air, 0.16f * leap));
        pose.Turn(Pelvis, pitch: -26 * leap);
        Bristle(pose, time, wags: 2);
        pose.Turn(Neck, pitch: 14 * air, yaw: 14 * air * Wave(time, 5));
        // This comes on top of the 10 degrees from Bristle, so the jaws gape to 46 and then hold
        // at 4 until BiteEnds. The opening at 1.85 is the snarl.
        pose.Turn(
            Jaw,
            pitch: KeyCurve.Smooth(
                (0, 0),
                (0.22f, 36),
                (0.34f, -6),
                (BiteEnds, -6),
                (1.1f, 8),
                (1.7f, 0),
                (1.85f, 26),
                (2.1f, 4)
            )(time)
        );
        foreach (var leg in Legs)
            DogGait.Plant(
                pose,
                leg,
                leg.IsFore ? new Vector3(0, 0.3f, 0.28f) * air : default,
                leg.IsFore ? 40 * air : 20 * air
            );
    }

    private static void Flinch(FigurePose pose, float time)
    {
        var jolt = KeyCurve.Smooth((0, 0), (0.12f, 1), (0.75f, 0))(time);
        pose.Shift(Pelvis, new Vector3(0.03f, -0.07f, -0.1f) * jolt);
        pose.Turn(Ribs, yaw: 12 * jolt, roll: -10 * jolt);
        Bristle(pose, time, wags: 0);
        pose.Turn(Neck, pitch: -24 * jolt, yaw: 30 * jolt);
        pose.Turn(Tail, pitch: -70 * jolt);
        pose.Turn(Jaw, pitch: 20 * jolt);
        PlantAll(pose);
    }

    /// <summary>
    /// The paws aren't planted here, because the legs must go over with the body; each joint is
    /// turned instead.
    /// </summary>
    private static void Fall(FigurePose pose, float time)
    {
        var down = KeyCurve.Smooth((0, 0), (0.2f, 0.15f), (0.52f, 1), (0.62f, 0.95f), (0.75f, 1))(time);
        var limp = KeyCurve.Smooth((0, 0), (0.15f, -0.6f), (0.5f, 0), (0.9f, 1))(time);
        // Squaring makes the drop lag behind the roll: with down at 0.5 the dog has rolled 44
        // degrees but sunk only 0.1 of 0.4. The dip to 0.95 in the curve is a small bounce.
        pose.Shift(Pelvis, new Vector3(-0.2f * down, -0.4f * down * down, 0));
        pose.Turn(Pelvis, roll: 88 * down);
        pose.Turn(Neck, pitch: 32 * limp, roll: 8 * limp);
        pose.Turn(Head, pitch: -14 * limp);
        pose.Turn(Jaw, pitch: 16 * down);
        pose.Turn(Tail, yaw: 14 * down);
        foreach (var leg in Legs)
        {
            pose.Turn(leg.Upper, pitch: (14 * leg.Side - 6) * down, roll: leg.Side > 0 ? -18 * limp : 0);
            pose.Turn(leg.Lower, pitch: (leg.IsFore ? -20 : 14) * down);
            pose.Turn(leg.Paw, pitch: 35 * down);
        }
    }

    /// <summary>Head low, teeth bared and tail up.</summary>
    private static void Bristle(FigurePose pose, float time, float wags)
    {
        pose.Shift(Pelvis, new(0, -0.04f + 0.005f * Wave(time, wags), 0));
        pose.Turn(Ribs, pitch: 6);
        pose.Turn(Neck, pitch: 22);
        pose.Turn(Head, pitch: -28);
        pose.Turn(Jaw, pitch: 10);
        pose.Turn(Tail, pitch: 48, yaw: 10 * Wave(time, wags));
    }

    private static void LookAbout(FigurePose pose, float time)
    {
        // Starts and ends at 0, so the head faces forward where the loop joins.
        var glance = KeyCurve.Smooth((0.4f, 0), (0.8f, 1), (1.6f, 1), (2.2f, -0.8f), (3.2f, -0.8f), (3.7f, 0))(time);
        pose.Turn(Neck, yaw: 14 * glance);
        pose.Turn(Head, pitch: 4, yaw: 16 * glance, roll: 6 * glance);
        pose.Turn(Jaw, pitch: 13 + 4 * Wave(time, 2));
    }

    private static void Wag(FigurePose pose, float time, float raised)
    {
        pose.Turn(Tail, pitch: raised, yaw: 14 * Wave(time, 1));
        // The tip trails the tail by 0.2 seconds, which makes the wag run along it like a whip.
        pose.Turn(TailTip, yaw: 16 * Wave(time - 0.2f, 1));
    }

    private static void PlantAll(FigurePose pose)
    {
        foreach (var leg in Legs)
            DogGait.Plant(pose, leg);
    }

    /// <summary>
    /// A looping clip needs perSecond times its length to be a whole number, or it jumps at the
    /// join.
    /// </summary>
    private static float Wave(float time, float perSecond) => Angles.Sin(360 * time * perSecond);
}

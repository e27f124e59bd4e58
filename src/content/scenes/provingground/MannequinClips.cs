/*
 * Holds the two clips that aren't gaits: a looping idle, sampled from the pose that Stand
 * computes, and a single throw, written as keyed turns. The mannequin's state machine uses Idle as
 * the blend's pose at speed 0 and plays Throw on an upper-body layer. Throw therefore turns only
 * bones from the spine up, and the legs are left to the gait.
 */
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>What the mannequin does besides getting along.</summary>
internal static class MannequinClips
{
    /// <summary>Seconds into <see cref="Throw"/> at which the hand opens.</summary>
    public const float ReleaseTime = 0.36f;

    /// <summary>
    /// Stand's sines and cosines complete whole turns as the phase goes from 0 to 1, so the loop
    /// closes without a jump.
    /// </summary>
    public static AnimationClip Idle { get; } =
        AnimationClip.Sampled("Idle", 5, MannequinBody.Skeleton, Stand).Looping();

    /// <summary>Overarm: wind up, whip over, follow through.</summary>
    public static AnimationClip Throw { get; } =
        AnimationClip.Of(
            "Throw",
            0.8f,
            Turn(Spine, (0, 0, 0, 0), (0.24f, -7, 16, 0), (0.46f, 14, -14, 0), (0.8f, 4, -4, 0)),
            Turn(Chest, (0, 0, 0, 0), (0.24f, -5, 26, 0), (0.46f, 8, -20, 0), (0.8f, 2, -5, 0)),
            Turn(Head, (0, 0, 0, 0), (0.24f, 8, -38, 0), (0.46f, -16, 30, 0), (0.8f, -4, 8, 0)),
            Turn(
                RightUpperArm,
                (0, -30, 0, 10),
                (0.24f, -125, 65, 0),
                (0.36f, -140, 20, 0),
                (0.52f, -55, -10, 0),
                (0.8f, -15, 0, 6)
            ),
            Turn(RightForearm, (0, -50, 0, 0), (0.26f, -100, 0, 0), (0.39f, -12, 0, 0), (0.8f, -25, 0, 0)),
            Turn(LeftUpperArm, (0, 0, 0, -8), (0.24f, -75, -30, 0), (0.48f, 25, 0, -18), (0.8f, 5, 0, -8)),
            Turn(LeftForearm, (0, -20, 0, 0), (0.24f, -20, 0, 0), (0.48f, -80, 0, 0), (0.8f, -30, 0, 0))
        );

    /// <summary>Each key is seconds, pitch, yaw and roll.</summary>
    private static ClipTrack Turn(HumanBone bone, params (float, float, float, float)[] keys) =>
        ClipTrack.Turn(bone, KeyCurve.Smooth(keys));

    private static void Stand(FigurePose pose, float phase)
    {
        var sway = Angles.Sin(360 * phase);
        // Two breaths to each sway: in a clip of 5 seconds, one every 2.5 seconds.
        var breath = Angles.Sin(720 * phase);
        pose.Shift(Hips, new(0.018f * sway, -0.006f, 0));
        pose.Turn(Hips, roll: sway);
        // The spine rolls back twice as far as the hips roll, so at full sway the hips are at 1
        // degree and the trunk above them at -1, which keeps the figure balanced.
        pose.Turn(Spine, pitch: 1.5f, roll: -2 * sway);
        pose.Turn(Chest, pitch: -1.5f * breath);
        pose.Turn(Head, pitch: breath, yaw: 9 * Angles.Cos(360 * phase));
        StandSide(pose, RightUpperArm, RightForearm, RightFoot, side: 1, breath);
        StandSide(pose, LeftUpperArm, LeftForearm, LeftFoot, side: -1, breath);
    }

    /// <summary>
    /// The side is 1 for the right and -1 for the left; it flips the arm's roll, the foot's offset
    /// and the foot's yaw.
    /// </summary>
    private static void StandSide(
        FigurePose pose,
        HumanBone arm,
        HumanBone forearm,
        HumanBone foot,
        int side,
        float breath
    )
    {
        pose.Turn(arm, pitch: 3, roll: side * (6 + breath));
        pose.Turn(forearm, pitch: -15 - 2 * breath);
        // The target comes from the rest pose and a fixed offset, with no sway in it, so the feet
        // stay planted while the hips move. The hips must be posed before this.
        pose.Reach(foot, pose.Skeleton[foot].Position + new Vector3(0.035f * side, 0, 0), bend: Vector3.Forward);
        pose.Orient(foot, Rotations.Yaw(9 * side));
    }
}

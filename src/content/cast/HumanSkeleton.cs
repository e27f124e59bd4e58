using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Cast;

/// <summary>The bones that every person has. At rest the arms hang, palms inwards; the right side is +X.</summary>
public static class HumanSkeleton
{
    /// <summary>Blows and bullets tell one body part from another by names that start like this.</summary>
    private const string Prefix = "mixamorig:";

    /// <summary>A man of 1.8 m. Clips are posed on this, and fit every <see cref="Physique"/>.</summary>
    public static Skeleton Standard { get; } = Of(size: 1, broadening: 0);

    /// <param name="broadening">How much further out each arm hangs, in metres.</param>
    internal static Skeleton Of(float size, float broadening)
    {
        Bone Joint(HumanBone role, BodyPart parent, float x, float y, float z = 0) =>
            new(new BodyPart(Prefix + role, role), parent, new Vector3(x, y, z) * size);

        Bone[] Arm(int side, HumanBone shoulder, HumanBone upper, HumanBone fore, HumanBone hand, HumanBone fingers) =>
            [
                Joint(shoulder, Chest, side * 0.05f, 1.44f),
                Joint(upper, shoulder, side * (0.215f + broadening), 1.42f),
                Joint(fore, upper, side * (0.225f + broadening), 1.14f),
                Joint(hand, fore, side * (0.23f + broadening), 0.89f),
                Joint(fingers, hand, side * (0.23f + broadening), 0.795f),
            ];

        Bone[] Leg(int side, HumanBone thigh, HumanBone shin, HumanBone foot, HumanBone toes) =>
            [
                Joint(thigh, Hips, side * 0.095f, 0.92f),
                Joint(shin, thigh, side * 0.095f, 0.5f),
                Joint(foot, shin, side * 0.095f, 0.08f),
                Joint(toes, foot, side * 0.095f, 0.02f, 0.12f),
            ];

        return new([
            Joint(Hips, BodyPart.Self, 0, Skeleton.StandardHipHeight),
            Joint(Spine, Hips, 0, 1.07f),
            Joint(Chest, Spine, 0, 1.26f),
            Joint(Neck, Chest, 0, 1.5f),
            Joint(Head, Neck, 0, 1.57f),
            .. Arm(-1, LeftShoulder, LeftUpperArm, LeftForearm, LeftHand, LeftFingers),
            .. Arm(1, RightShoulder, RightUpperArm, RightForearm, RightHand, RightFingers),
            .. Leg(-1, LeftThigh, LeftShin, LeftFoot, LeftToes),
            .. Leg(1, RightThigh, RightShin, RightFoot, RightToes),
        ]);
    }
}

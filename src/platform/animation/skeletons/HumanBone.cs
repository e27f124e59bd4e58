namespace Yardbird.Platform.Animation;

/// <summary>The part that a bone plays in a human figure, whatever its skeleton calls it.</summary>
public enum HumanBone
{
    None,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}

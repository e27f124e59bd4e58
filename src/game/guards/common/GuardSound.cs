namespace Yardbird.Game.Guards;

/// <summary>Places in a guard's list of sounds. Where there are several takes, the first.</summary>
public enum GuardSound
{
    Hit = 0,
    DeadBody = 2,
    FistSwing = 3,
    KnifeSwing = 4,
    Shot = 5,
    Puzzled = 6,
    Alert = 7,
    Death = 8,
    BoneBreak = 10,
    WallKnock = 11,
}

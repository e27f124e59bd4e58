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

/// <summary>How many takes of a sound stand in a row.</summary>
public static class GuardSoundTakes
{
    public const int Hits = 3;
    public const int Deaths = 2;
    public const int WallKnocks = 4;
}

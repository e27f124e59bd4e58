namespace Yardbird.Game.Core;

/// <summary>Every tag of the game, named once.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerPresence = "OtherDetetor";
    public const string Enemy = "Enemy";

    /// <summary>A shadowed target, whom the points of his route know.</summary>
    public const string Victim = "Victom";
    public const string Friend = "Friend";
    public const string SecondFriend = "Friend_2";
    public const string StashTarget = "Prisoner_Enemy";
    public const string WaitingPoint = "wait";
    public const string NextPoint = "next Point";
    public const string MainBlock = "MainBlock";
    public const string Knife = "Knife";
    public const string Weapon = "Weapon";
    public const string Usable = "Usable";
    public const string NoHitMark = "NoHitMark";
    public const string Drum = "Drum";
    public const string CameraCone = "Cam";
    public const string MainCanvas = "MainCanvas";

    // The prison escape's.
    public const string Dog = "Dog";
    public const string DropItem = "DO";
    public const string HealthBox = "HealthBox";
    public const string Buttons = "Buttons";
    public const string WallCheck = "Wall_Chk";
    public const string Cover = "Cover";
    public const string LaserSwitch = "LaserSwitch";
    public const string Laser = "Laser";

    // The task missions'.
    public const string Hurdle = "Hurdle";

    /// <summary>Where a rope's enemy lets go, and where a sky diver lands.</summary>
    public const string Shadow = "Shadow";
    public const string Ground = "Ground";
}

namespace Yardbird.Game.Core;

/// <summary>The objects that are recognised by their names.</summary>
public static class ObjectNames
{
    public const string Player = "Player";
    public const string RightHand = "mixamorig:RightHand";
    public const string LeftHand = "mixamorig:LeftHand";
    public const string RightFoot = "mixamorig:RightFoot";
    public const string Head = "mixamorig:Head";
    public const string Bar = "Bar";
    public const string HarmlessBar = "Bar 1";
    public const string PlayerBullet = "Bullet(Clone)";
    public const string EnemyBullet = "EnemyBullet";
    public const string Rock = "Rock(Clone)";
    public const string Money = "Money(Clone)";
    public const string HealthBox = "HealthBox(Clone)";

    // What guards drop in the prison escape, and the jaw of a dog.
    public const string DroppedBar = "Bar(Clone)";
    public const string DroppedPistol = "Pistol(Clone)";
    public const string DroppedRifle = "Rifle(Clone)";
    public const string Key = "Key(Clone)";
    public const string DogJaw = "bone1";
}

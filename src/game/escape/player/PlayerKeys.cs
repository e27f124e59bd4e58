namespace Yardbird.Game.Escape;

/// <summary>
/// What the escape's player keeps in the save, beside the best weapon of <see cref="StoreKeys.BestWeapon"/>.
/// </summary>
public static class PlayerKeys
{
    /// <summary>1 once a bar has been picked up, so that stages show the weapon button.</summary>
    public const string WeaponPicked = "WeaponPicked";

    /// <summary>1 once the player has run and been told of stealth.</summary>
    public const string StealthTime = "Stealth_Time";
}

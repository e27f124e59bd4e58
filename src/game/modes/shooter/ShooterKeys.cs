namespace Yardbird.Game.Modes;

/// <summary>What the cover shooter keeps in the store.</summary>
public static class ShooterKeys
{
    /// <summary>The number of the level chosen in the menu, from 1.</summary>
    public const string Level = "ShooterLevel";
}

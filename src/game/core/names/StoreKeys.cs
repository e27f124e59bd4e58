namespace Yardbird.Game.Core;

/// <summary>The keys of the save that several parts of the game share. Any other is named where it is used.</summary>
public static class StoreKeys
{
    public const string LevelSelected = "LevelSelected";
    public const string LevelsCleared = "LevelsCleared";
    public const string Cash = "Cash";
    public const string ContinuePasses = "continuePass";
    public const string SmokeGrenades = "smokeGrenade";
    public const string MediKits = "MediKits";
    public const string Armour = "Armor";
    public const string Sensitivity = "Sensitivity";

    /// <summary>Set by the first lock that is picked, and by the lessons of the prison escape.</summary>
    public const string TutorialShown = "Tutorial_Shown";

    /// <summary>The best weapon found in the prison escape: 0 none, 1 the knife, 2 the pistol, 3 the rifle.</summary>
    public const string BestWeapon = "Weapon";
}

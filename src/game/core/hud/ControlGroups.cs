/*
 * Holds the strings that callers pass to ChangeBtnState, which compares them exactly, case
 * included. Some names stand for a single object, while others, such as BasicControls, move
 * several at once and may switch some on as they switch others off.
 */
namespace Yardbird.Game.Core;

/// <summary>The names that <see cref="UIManager.ChangeBtnState"/> knows.</summary>
public static class ControlGroups
{
    public const string PlayerControls = "PlayerControls";
    public const string JoyStick = "JoyStick";
    public const string MouseLook = "MouseLook";
    public const string CoverControls = "CoverControls";
    public const string MainPanel = "MainPanel";
    public const string WeaponChange = "WeaponChange";
    public const string HealthBtn = "HealthBtn";
    public const string TakeDown = "TakeDown";
    public const string StealKeys = "StealKeys";
    public const string CallOutside = "CallOutside";
    public const string CoverBtn = "CoverBtn";
    public const string ThrowRock = "ThrowRock";
    public const string StealthAttack = "StealthAttack";
    public const string Armor = "Armor";
    public const string ShootingControls = "ShootingControls";
    public const string ShootingControlTutorial = "ShootingControlTutorial";
    public const string BasicControls = "BasicControls";
    /// <summary>
    /// Passing true brings the play controls and the map back, and false clears them away for the
    /// scene.
    /// </summary>
    public const string CutSceneSituation = "CutSceneSituation";
    public const string LockSituation = "LockSituation";
}

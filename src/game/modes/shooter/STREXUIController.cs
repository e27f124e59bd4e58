using Yardbird.Game.Frontend;

namespace Yardbird.Game.Modes;

/// <summary>
/// The cover shooter's buttons. Each writes the player's input or asks the level's controller; one with a flag is
/// bound to its button's press (true) and release (false).
/// </summary>
public sealed class STREXUIController : Component
{
    public const string TotalCashKey = "TotalCash";
    public const string TotalGoldKey = "TotalGold";
    private const int FirstCash = 100;
    private const int FirstGold = 10;

    public Image? iconImage;

    /// <summary>By weapon number.</summary>
    public IReadOnlyList<Sprite?> weaponIcons = [];

    /// <summary>The number last given to <see cref="ChangeWeaponIcon"/>.</summary>
    public int weaponIndex;
    public SceneObject? leftCoverButton;
    public SceneObject? rightCoverButton;

    private static StrexGameController Game => StrexGameController.Instance!;
    private static InputControl Input => Game.inputControl;
    private static bool IsThirdPerson => Game.gameType == GameType.TPS;

    /// <summary>
    /// Gets down or up; in third person, a press behind cover raises the aim over it, and standing lowers it.
    /// </summary>
    public void OnCoverButtonClick(bool isTrue)
    {
        Input.crouchHold = isTrue;
        if (!isTrue || !IsThirdPerson)
            return;
        if (Input.IsCrouch() && !Input.zoomHold && weaponIndex != (int)WeaponType.Sniper)
            Input.zoomHold = true;
        else if (!Input.IsCrouch() && Input.zoomHold)
            Input.zoomHold = false;
    }

    /// <summary>
    /// The aim key, held and let go. At a cover spot it looks out over the cover: held, he rises with his gun raised;
    /// let go, he drops back behind it, out of the soldiers' fire. Anywhere else it raises and lowers the aim.
    /// </summary>
    public void OnAimButtonHold(bool held)
    {
        if (Input.playerState == PlayerState.Cover && Input.IsCrouch() == held)
        {
            Input.ToggleCrouch();
            Input.zoomHold = held;
        }
        else if (!held)
            Input.zoomHold = false;
        else if (!Input.zoomHold)
            OnZoomButtonClick();
    }

    /// <summary>In third person a shot raises the aim.</summary>
    public void OnFireButtonClick(bool isTrue)
    {
        Input.Fire(isTrue);
        if (isTrue && IsThirdPerson && !Input.zoomHold)
            Input.zoomHold = true;
    }

    public void Run(bool isEnable) => Input.sprintHold = isEnable;

    public void OnReloadButtonClick() => Input.RelodWeapon();

    public void OnZoomButtonClick() => Input.ZoomWeapon();

    public void OnNextWeaponButtonClick(bool isTrue) => Input.selectNextPress = isTrue;

    public void OnPrevWeaponButtonClick(bool isTrue) => Input.selectPrevPress = isTrue;

    public void OnGameTypeButtonClick() => Input.ChangeGameType();

    public void FpsToTps() => StrexGameController.Instance?.ChangePlayerState();

    public void OnNextCoverButtonClick() => Input.NextDestination();

    public void OnLeftCoverButtonClick() => Input.LeftDestination();

    public void OnRightCoverButtonClick() => Input.RightDestination();

    public void OnGrenadeButtonClick(bool hold) => Input.SelectGrenade(hold);

    public void StealthAssassinationBtn() => Game.StealthAssassination();

    public void PunchClick(bool isPunch) => Game.Punch(isPunch);

    public void ChangeWeaponIcon(int index)
    {
        weaponIndex = index;
        if (index < weaponIcons.Count && weaponIcons[index] is { } icon && iconImage is not null)
            iconImage.Sprite = icon;
    }

    public void SetCoverButton(bool isActive)
    {
        leftCoverButton?.SetActive(isActive);
        rightCoverButton?.SetActive(isActive);
    }

    public void SetTotalCash(int cash) => App.Store.Add(TotalCashKey, cash, whenAbsent: FirstCash);

    /// <summary>The cash that the cover shooter's levels have paid, over what it gives to begin with.</summary>
    public static int TotalCash(KeyValueStore store) => Math.Max(0, store.GetInt(TotalCashKey, FirstCash));

    public void SetTotalGold(int gold) =>
        App.Store.SetInt(TotalGoldKey, App.Store.GetInt(TotalGoldKey, FirstGold) + gold);
}

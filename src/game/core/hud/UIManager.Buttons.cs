/*
 * Turns presses on the play view into calls on the current GameManager, its playerCharacter or the
 * smoke grenade. A plain handler is one null-conditional call, so a press does nothing while its
 * target is missing. The others touch the view as well: the shooting button swaps control groups
 * through ChangeBtnState, cover may show a hint first, and the health button can open a panel that
 * stops the clock.
 */
namespace Yardbird.Game.Core;

// What the buttons of the play view do. A bool says whether the button is held.
public sealed partial class UIManager
{
    private const string CoverHintShownKey = "ShowCoverControls";

    /// <summary>There is a guard within reach, and the player is free to go for him.</summary>
    public bool CanTakeDown => playerControls.IsActiveSelf && Game?.playerCharacter.TakeDownTarget is not null;

    /// <summary>
    /// Looked up afresh at each use, so no handler holds on to a manager from an earlier scene.
    /// </summary>
    private static GameManager? Game => GameManager.Instance;

    public void StealKeysClick(bool isHold) => Game?.playerCharacter.StealKeys(isHold);

    public void RunBtnClick(bool isHold) => Game?.Run(isHold);

    public void OnCrouchBtn(bool isEnable) => Game?.OnCrouchButtonClick(isEnable);

    public void ThrowRockBtnClick() => Game?.ThrowRockFunction();

    public void AimSmoke(bool isHold) => SmokeGrenade.instance?.ThrowSmokeGreande(isHold);

    public void CallBtn() => Game?.CallEnemy();

    public void SneakLeftBtn(bool isEnable) => Game?.SneakLeft(isEnable);

    public void SneakRightBtn(bool isEnable) => Game?.SneakRight(isEnable);

    public void StealthAssassinationBtn() => Game?.StealthAssassination();

    public void TakeDownBtnClick() => Game?.TakeDownFromBehind();

    public void ActivateArmor() => Game?.AddArmor();

    public void Punching() => Game?.PunchFunctionality();

    public void LeaveCoverBtn() => Game?.TakeCover(false);

    public void FireBtnClick(bool isHold) => Game?.Fire(isHold);

    public void ZoomBtnClick() => Game?.Zoom();

    public void ReloadWeaponClick() => Game?.ReloadWeapon();

    public void OnGrenadeButtonClick(bool hold) => Game?.ThrowGrenade(hold);

    public void OnNextWeaponButtonClick(bool isTrue) => Game?.SelectNextWeapon(isTrue);

    public void OnPrevWeaponButtonClick(bool isTrue) => Game?.SelectPrevWeapon(isTrue);

    public void ActivateShootingControlBtn()
    {
        Game?.ActivateFirstWeapon();
        // Either group also hides the weapon change, rock and takedown buttons and marks the
        // weapons as active, through SwitchWeapons.
        ChangeBtnState(showingTutorial ? ControlGroups.ShootingControlTutorial : ControlGroups.ShootingControls, true);
    }

    public void TakeCoverBtn()
    {
        if (Game is not { } game)
            return;
        // The stored number stays 0 until the hint has been shown. A press with no first enemy
        // about leaves it at 0, so a later press can still bring the hint up.
        if (App.Store.GetInt(CoverHintShownKey) == 0 && game.firstEnemy.Exists())
        {
            explanatoryTutorials.Get<StartingTutorial>()?.ShowCoverControls();
            App.Store.SetInt(CoverHintShownKey, 1);
        }
        game.TakeCover(true);
    }

    public void StartGameButton()
    {
        Click();
        Game?.StartGame();
    }

    /// <summary>Uses a medical kit, or stops the game to say that there is none.</summary>
    public void ActivateHealthPanel()
    {
        // The pattern also fails when there is no game. With one kit the method heals and returns,
        // leaving the clock alone; with none it goes on to the panel.
        if (Game is { mediKits: > 0 } game)
        {
            game.AddMediKitHealth();
            return;
        }
        healthAdPanel.SetActive(true);
        ChangeBtnState(ControlGroups.HealthBtn, false);
        App.Clock.TimeScale = 0;
    }

    /// <summary>
    /// Also called by HealthAdvert once its reward has healed the player. It sets the time scale to
    /// 1 outright, whatever it was before the panel opened.
    /// </summary>
    public void DeActivateHealthPanel()
    {
        healthAdPanel.SetActive(false);
        App.Clock.TimeScale = 1;
    }

    private static void Click() => SoundController.instance?.PlayButtonClick();
}

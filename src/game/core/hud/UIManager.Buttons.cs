namespace Yardbird.Game.Core;

// What the buttons of the play view do. A bool says whether the button is held.
public sealed partial class UIManager
{
    private const string CoverHintShownKey = "ShowCoverControls";

    /// <summary>There is a guard within reach, and the player is free to go for him.</summary>
    public bool CanTakeDown =>
        playerControls.IsActiveSelf /*C && Game?.playerCharacter?.TakeDownTarget is not null C*/
    ;

    private static GameManager? Game => Sole<GameManager>.Instance;

    public void StealKeysClick(bool isHold) => /*C Game?.playerCharacter?.StealKeys(isHold); C*/
        Skip();

    public void RunBtnClick(bool isHold) => /*C Game?.Run(isHold); C*/
        Skip();

    public void OnCrouchBtn(bool isEnable) => /*C Game?.OnCrouchButtonClick(isEnable); C*/
        Skip();

    public void ThrowRockBtnClick() => /*C Game?.ThrowRockFunction(); C*/
        Skip();

    public void AimSmoke(bool isHold) => /*C SmokeGrenade.instance?.ThrowSmokeGreande(isHold); C*/
        Skip();

    public void CallBtn() => /*C Game?.CallEnemy(); C*/
        Skip();

    public void SneakLeftBtn(bool isEnable) => /*C Game?.SneakLeft(isEnable); C*/
        Skip();

    public void SneakRightBtn(bool isEnable) => /*C Game?.SneakRight(isEnable); C*/
        Skip();

    public void StealthAssassinationBtn() => /*C Game?.StealthAssassination(); C*/
        Skip();

    public void TakeDownBtnClick() => /*C Game?.TakeDownFromBehind(); C*/
        Skip();

    public void ActivateArmor() => /*C Game?.AddArmor(); C*/
        Skip();

    public void Punching() => /*C Game?.PunchFunctionality(); C*/
        Skip();

    public void LeaveCoverBtn() => /*C Game?.TakeCover(false); C*/
        Skip();

    public void TakeCoverBtn()
    {
        if (Game is not { } game)
            return;
        if (
            App.Store.GetInt(CoverHintShownKey) == 0 /*C && game.firstEnemy.Exists() C*/
        )
        {
            explanatoryTutorials.Get<StartingTutorial>()?.ShowCoverControls();
            App.Store.SetInt(CoverHintShownKey, 1);
        }
        /*C game.TakeCover(true); C*/
    }

    public void StartGameButton()
    {
        Click();
        /*C Game?.StartGame(); C*/
    }

    /// <summary>Uses a medical kit, or stops the game to say that there is none.</summary>
    public void ActivateHealthPanel()
    {
        /*C if (Game is { mediKits: > 0 } game)
        {
            game.AddMediKitHealth();
            return;
        } C*/
        healthAdPanel.SetActive(true);
        ChangeBtnState(ControlGroups.HealthBtn, false);
        App.Clock.TimeScale = 0;
    }

    public void DeActivateHealthPanel()
    {
        healthAdPanel.SetActive(false);
        App.Clock.TimeScale = 1;
    }

    private static void Click() => /*C SoundController.instance?.PlayButtonClick(); C*/
        Skip();

    private static void Skip() { }
}

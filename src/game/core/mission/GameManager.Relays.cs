/*
 * Forwards control calls in two directions: sprint, crouch, firing, reloading and weapon switching
 * go to playerInputControl, while cover, sneaking, takedowns and throws of rocks or smoke go
 * straight to playerCharacter. Three methods decide something themselves: PunchFunctionality steps
 * through a combination, OpenDoor picks one door out of animatedDoors, and TerminalPressed swaps
 * the panels for a new objective. Other parts of the controller call in here too, as when the lock
 * system freezes the player's rotation or a cut-scene stops his movement.
 */
namespace Yardbird.Game.Core;

// The HUD's buttons reach the player through here; the player's doings are noted here for everyone else.
public sealed partial class GameManager
{
    private const int BlowsInCombination = 3;

    public bool isPunching;
    /// <summary>
    /// Decides in ResetStealthState which controls come back: the cover controls if true, the
    /// joystick and player controls if false.
    /// </summary>
    public bool isInCover;
    public bool areWeaponsActive;
    public SceneObject? currentCoverObj;
    public SceneObject? enemyToStealKeysFrom;
    public SceneObject? enemyToPunch;

    /// <summary>The blow of the combination that was struck last, from 1.</summary>
    public int pucnhType;

    public SceneObject? doorBtn;
    public Component[] animatedDoors = [];

    /// <summary>Which of them the door button opens.</summary>
    public int doorNumber;

    /// <summary>Puts the player somewhere else, looking the way that the place faces.</summary>
    public void MovePlayerTo(SceneObject place) => Player.Teleport(place.Position, place.Yaw);

    /// <summary>
    /// The flag is set even when there is no cuffs object to show, so being caught doesn't depend
    /// on the model.
    /// </summary>
    public void RaisePlayerHands(bool isRaised) => playerCharacter.HandsUp(isRaised);

    /// <summary>Cuffs him and holds him caught, or frees him.</summary>
    public void CuffPlayer(bool isCuffed)
    {
        playerCharacter.IsPlayerCaught = isCuffed;
        playerCharacter.handCuffs.IfExists()?.SetActive(isCuffed);
    }

    /// <summary>
    /// Shares its name with the Run that starts timed routines; the argument's type picks between
    /// them. The value is stored, so sprinting stays on until a call with false.
    /// </summary>
    public void Run(bool isEnable)
    {
        playerInputControl.sprintHold = isEnable;
    }

    public void OnCrouchButtonClick(bool isTrue)
    {
        playerInputControl.crouchHold = isTrue;
    }

    public void Fire(bool isHold)
    {
        playerInputControl.Fire(isHold);
    }

    public void ThrowGrenade(bool isPressed)
    {
        playerInputControl.SelectGrenade(isPressed);
    }

    public void ReloadWeapon()
    {
        playerInputControl.RelodWeapon();
    }

    public void Zoom()
    {
        playerInputControl.ZoomWeapon();
    }

    public void ActivateFirstWeapon()
    {
        playerCharacter.SelectFirstWeapon();
    }

    public void SelectNextWeapon(bool isPress)
    {
        playerInputControl.selectNextPress = isPress;
    }

    public void SelectPrevWeapon(bool isPress)
    {
        playerInputControl.selectPrevPress = isPress;
    }

    public void TakeCover(bool isEnable)
    {
        playerCharacter.TakeCover(isEnable);
    }

    public void SneakLeft(bool isEnable)
    {
        playerCharacter.SneakLeft(isEnable);
    }

    public void SneakRight(bool isEnable)
    {
        playerCharacter.SneakRight(isEnable);
    }

    public void CallEnemy()
    {
        playerCharacter.CallEnemyOutside();
    }

    public void TakeDownFromBehind()
    {
        playerCharacter.TakeDownFromBehind();
    }

    public void StealthAssassination()
    {
        playerCharacter.StealthAssassination();
    }

    public void ThrowRockFunction()
    {
        playerCharacter.ThrowRock();
    }

    public void ThrowSmoke()
    {
        playerCharacter.ThrowSmoke();
    }

    public void FreezePlayerRotation(SceneObject pos)
    {
        playerCharacter.FreezeRotation(pos);
    }

    /// <summary>
    /// The count advances before the animation is chosen, so from 0 the blows run 1, 2, 3 and then
    /// 1 again (3 % 3 + 1): right punch, left punch, kick.
    /// </summary>
    public void PunchFunctionality()
    {
        playerCharacter.PunchEnemy();
        pucnhType = pucnhType % BlowsInCombination + 1;
        StopMoving();
        playerCharacter.anim.Fire(
            pucnhType switch
            {
                1 => PlayerParameters.PunchR,
                2 => PlayerParameters.PunchL,
                _ => PlayerParameters.KickR,
            }
        );
    }

    /// <summary>
    /// Enables the door whose position equals doorNumber and disables the others. A number outside
    /// the array leaves them all disabled.
    /// </summary>
    public void OpenDoor()
    {
        foreach (var (number, door) in animatedDoors.Index())
            door.Enabled = number == doorNumber;
    }

    public void TerminalPressed(string message)
    {
        uiManager.terminalButton.SetActive(false);
        uiManager.mainPanel.SetActive(false);
        uiManager.nextDetailsPanel.SetActive(false);
        uiManager.SetLevelDetails(message, isStarting: false);
    }

    /// <summary>
    /// Clears the stored movement once and blocks nothing, so later input can move the player
    /// again.
    /// </summary>
    public void StopMoving()
    {
        (playerInputControl.moveX, playerInputControl.moveY) = (0, 0);
    }
}

/*
 * Starts a door opening, a death or a victory dance, the last two finishing in a delayed call. Die
 * sets isPlayerDead at once, 1.5 seconds before PlayDeath sets the animator's Dead flag, so code
 * that reads the property reacts during the fall.
 */
namespace Yardbird.Game.Player;

// Doors, death and the victory dance.
public sealed partial class PlayerCharacter
{
    private const float SecondsToFall = 1.5f;
    private const float SecondsToDance = 1;

    private bool isOpeningDoor;
    private bool isDancing;

    public bool isPlayerDead { get; private set; }

    public bool IsPlayerOpeningDoor
    {
        get => isOpeningDoor;
        set => isOpeningDoor = value;
    }

    public void OpeningDoor(SceneObject? objectToLookAt)
    {
        BeginAction(MoveStates.Busy, PlayerParameters.OpenDoor);
        isOpeningDoor = true;
        if (objectToLookAt.Exists())
            playerObj.Face(objectToLookAt.Position);
    }

    /// <summary>The door's clip is over, and the keys stay in the lock.</summary>
    public void DoorOpened()
    {
        isOpeningDoor = false;
        prisonKeys.SetActive(false);
    }

    public void Die()
    {
        if (isPlayerDead)
            return;
        // Does nothing unless a key theft is under way; otherwise it ends the theft, and a routine
        // frees the held guard two seconds later.
        ResetDude();
        ResetCoverFunctionality();
        if (Manager.areWeaponsActive)
            Holster();
        isPlayerDead = true;
        anim.Fire(ActionParameters.Collapse);
        After(SecondsToFall, PlayDeath);
    }

    public void LevelCompleteDance()
    {
        Holster();
        After(SecondsToDance, StartDance);
    }

    private void PlayDeath()
    {
        anim.Set(PlayerParameters.Dead, true);
        anim.Set(PlayerParameters.MoveState, MoveStates.Dead);
    }

    private void StartDance()
    {
        // He may have died in the second since LevelCompleteDance, and the pending call still
        // arrives.
        if (isPlayerDead)
            return;
        BeginAction(MoveStates.Busy, PlayerParameters.Dance);
        isDancing = true;
    }
}

/*
 * Sorts each volume by tag and by layer: OnTriggerEnter runs the tag switch first and then the
 * layer checks, so one volume can set off a step from both. The steps share the level's Record,
 * whose startingTarget the guide arrow follows, and the Manager, whose currentCoverObj holds the
 * one wall that cover is offered from. Entering does nothing once the player is dead, but leaving
 * still clears buttons and cover.
 */
namespace Yardbird.Game.Player;

// The volumes that the player walks into and out of.
public sealed partial class PlayerController : ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var volume = other.Object;
        if (character.isPlayerDead)
            return;
        EnterTagged(volume);
        if (volume.Layer == Layers.File)
            TakeFile(volume);
        if (volume.Layer == Layers.System)
            TouchLaptop(volume);
        if (volume.Layer == Layers.CutSceneTrigger && GameManager.Instance is { isCutSceneSituation: false } game)
            game.ShowLevelCutScene();
    }

    /// <summary>Cover is offered here, so that where two walls' volumes overlap, leaving one finds the other.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Layer != Layers.PlayerWall_D || Manager.currentCoverObj.Exists())
            return;
        Manager.currentCoverObj = other.Object;
        Hud.ChangeBtnState(ControlGroups.CoverBtn, true);
    }

    public void OnTriggerExit(Collider other)
    {
        var volume = other.Object;
        // Only the claimed wall counts: standing in walls A and B with A claimed, he can leave B
        // and keep his cover, while leaving A ends it.
        if (volume == Manager.currentCoverObj)
            LeaveWall();
        else if (volume.Tag == Tags.StashTarget)
            Hud.stashButton.SetActive(false);
        else if (volume.Tag == Tags.MainBlock)
            volume.Get<DestinationIconScript>()?.Enabled = true;
    }

    /// <summary>Takes an objective that has been reached off the map and out of the world.</summary>
    private static void CrossOff(SceneObject objective)
    {
        MinimapIcon.RemoveFrom(objective);
        objective.SetActive(false);
    }

    private static void LeaveWall()
    {
        Manager.currentCoverObj = null;
        Hud.ChangeBtnState(ControlGroups.CoverBtn, false);
        if (Manager.isInCover)
            Manager.TakeCover(false);
    }

    private void EnterTagged(SceneObject volume)
    {
        // A tag whose level condition fails matches no case: a Friend volume in level 5 stays as
        // it is, and the layer checks still follow.
        switch (volume.Tag)
        {
            case Tags.MainBlock:
                volume.Get<DestinationIconScript>()?.Enabled = false;
                break;
            case Tags.WaitingPoint when LevelNumber == 4:
                WaitForCellToEmpty(volume);
                break;
            case Tags.NextPoint when LevelNumber == 17:
                CrossOff(volume);
                Record.levelCompleteTrigger?.SetActive(true);
                break;
            case Tags.Knife:
                Hud.ChangeBtnState(ControlGroups.TakeDown, true);
                volume.Destroy();
                break;
            case Tags.Weapon:
                CrossOff(volume);
                Record.friendTrigger?.SetActive(true);
                Announce("Go and talk to your friend for the next step");
                break;
            case Tags.SecondFriend when LevelNumber is 3 or 4 or 14:
                CollectFromContact(volume);
                break;
            case Tags.StashTarget:
                Hud.stashButton.SetActive(true);
                break;
            case Tags.Friend when LevelNumber is 1 or 3 or (>= 7 and <= 12) or 14 or 15:
                MeetContact(volume);
                break;
        }
    }

    private static void WaitForCellToEmpty(SceneObject volume)
    {
        // With no target, OnLateFrame hides the guide arrow.
        Record.startingTarget = null;
        volume.SetActive(false);
        Record
            .friend?.GetInParents<Prisoner_State>()
            ?.P_Anim.Set(PersonParameters.State, (int)Prisoner_State.State.IdleNew);
        Record.cinematicCamera?.SetActive(true);
        Record.itemProcure?.SetActive(true);
    }

    /// <summary>
    /// The password comes first: while a passcode manager exists and has no password yet, the file
    /// is taken as the password, even in levels 16 and 17. Only a later file, or one met with no
    /// passcode manager, reaches the level steps; in other levels such a file is left alone.
    /// </summary>
    private void TakeFile(SceneObject file)
    {
        if (SystemPasscodeManager.Instance is { PasswordCollected: false } passcodes)
            CollectPassword(file, passcodes);
        else if (LevelNumber == 16)
        {
            CrossOff(file);
            LeadTo(Record.terminal);
            Announce("Access the terminal using the Guard ID and go through the camera feed, search for the informant");
        }
        else if (LevelNumber == 17)
        {
            CrossOff(file);
            Announce("Package Collected using passcode, head towards the checkpoint to give package");
            Manager.level17Point?.SetActive(true);
        }
    }

    private void CollectFromContact(SceneObject volume)
    {
        if (LevelNumber == 3)
            character._item = volume.Parent?.Get<CheckpointItem>();
        CrossOff(volume);
        volume.Parent?.Face(Object.Position);
        volume.GetInParents<FriendScript>()?.animator.Set(PersonParameters.TakeItem, true);
        Hud.mainPanel.SetActive(false);
        // Level 4 leads on to the friend if the record has one, and otherwise leaves the target as
        // it was. Levels 3 and 14 clear it.
        if (LevelNumber != 4)
            Record.startingTarget = null;
        else if (Record.hasFriend)
            LeadTo(Record.friend);
    }

    /// <summary>
    /// In level 1 the outcome hangs on hasItem: with it, the contact faces him and the giving
    /// animation starts; without it, the contact only looks at him and the main panel stays up. The
    /// volume is switched off either way, so another meeting needs it switched on again.
    /// </summary>
    private void MeetContact(SceneObject volume)
    {
        var contact = volume.GetInParents<FriendScript>();
        CrossOff(volume);
        if (LevelNumber == 1 && character.hasItem)
        {
            character.friend = contact;
            contact?.Object.Face(Object.Position);
            Record.startingTarget = null;
            character.anim.Set(PlayerParameters.GiveItem, true);
        }
        else
            contact?.LookAtTarget(Object, true);
        if (LevelNumber != 1 || character.hasItem)
            Hud.mainPanel.SetActive(false);
    }
}

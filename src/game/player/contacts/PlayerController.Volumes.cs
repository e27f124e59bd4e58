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
    }

    /// <summary>Cover is offered here, so that where two walls' volumes overlap, leaving one finds the other.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Layer != Layers.PlayerWall_D || Mission.currentCoverObj.Exists())
            return;
        Mission.currentCoverObj = other.Object;
        Hud.ChangeBtnState(ControlGroups.CoverBtn, true);
    }

    public void OnTriggerExit(Collider other)
    {
        var volume = other.Object;
        if (volume == Mission.currentCoverObj)
            LeaveWall();
        else if (volume.Tag == Tags.StashTarget)
            Hud.stashButton.SetActive(false);
        else if (volume.Tag == Tags.MainBlock)
            volume.Get<DestinationIconScript>()?.Enabled = true;
    }

    private static void LeaveWall()
    {
        Mission.currentCoverObj = null;
        Hud.ChangeBtnState(ControlGroups.CoverBtn, false);
        if (Mission.isInCover)
            Mission.TakeCover(false);
    }

    private void EnterTagged(SceneObject volume)
    {
        switch (volume.Tag)
        {
            case Tags.MainBlock:
                volume.Get<DestinationIconScript>()?.Enabled = false;
                break;
            case Tags.WaitingPoint when Mission.levelNo == 4:
                WaitForCellToEmpty(volume);
                break;
            case Tags.NextPoint when Mission.levelNo == 17:
                Errand.CrossOff(volume);
                Mission.level.levelCompleteTrigger?.SetActive(true);
                break;
            case Tags.Knife:
                Hud.ChangeBtnState(ControlGroups.TakeDown, true);
                volume.Destroy();
                break;
            case Tags.Weapon:
                Errand.CrossOff(volume);
                Mission.level.friendTrigger?.SetActive(true);
                Errand.Announce("Go and talk to your friend for the next step");
                break;
            case Tags.SecondFriend when Mission.levelNo is 3 or 4 or 14:
                CollectFromContact(volume);
                break;
            case Tags.StashTarget:
                Hud.stashButton.SetActive(true);
                break;
            case Tags.Friend when Mission.levelNo is 1 or 3 or (>= 7 and <= 12) or 14 or 15:
                MeetContact(volume);
                break;
        }
    }

    private static void WaitForCellToEmpty(SceneObject volume)
    {
        var level = Mission.level;
        level.startingTarget = null;
        volume.SetActive(false);
        level
            .friend?.GetInParents<Prisoner_State>()
            ?.P_Anim.Set(PersonParameters.State, (int)Prisoner_State.State.IdleNew);
        level.cinematicCamera?.SetActive(true);
        level.itemProcure?.SetActive(true);
    }

    private static void TakeFile(SceneObject file)
    {
        if (Mission.levelNo == 16)
        {
            Errand.CrossOff(file);
            Mission.level.terminal?.SetActive(true);
            Errand.Announce(
                "Access the terminal using the Guard ID and go through the camera feed, search for the informant"
            );
        }
        else if (Mission.levelNo == 17)
        {
            Errand.CrossOff(file);
            Errand.Announce("Package Collected using passcode, head towards the checkpoint to give package");
            Mission.level17Point?.SetActive(true);
        }
    }

    private void CollectFromContact(SceneObject volume)
    {
        var level = Mission.level;
        if (Mission.levelNo == 3)
            character._item = volume.Parent?.Get<CheckpointItem>();
        Errand.CrossOff(volume);
        volume.Parent?.Face(Object.Position);
        volume.GetInParents<FriendScript>()?.animator.Set(PersonParameters.TakeItem, true);
        Hud.mainPanel.SetActive(false);
        if (Mission.levelNo != 4)
            level.startingTarget = null;
        else if (level.hasFriend)
            Errand.SendTo(level.friend);
    }

    private void MeetContact(SceneObject volume)
    {
        var contact = volume.GetInParents<FriendScript>();
        Errand.CrossOff(volume);
        if (Mission.levelNo == 1 && character.hasItem)
        {
            character.friend = contact;
            contact?.Object.Face(Object.Position);
            Mission.level.startingTarget = null;
            character.anim.Set(PlayerParameters.GiveItem, true);
        }
        else
            contact?.LookAtTarget(Object, true);
        if (Mission.levelNo != 1 || character.hasItem)
            Hud.mainPanel.SetActive(false);
    }
}

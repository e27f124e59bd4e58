/*
 * Chooses by level number what a standing contact asks for when AnimationEvent ends his talk.
 * Levels 7, 11 and 12 take two talks: the first sets Record.hasFriend and sends the player to a
 * second contact, and the next reaches the level's own case. A level without a case gets no new
 * objective.
 */
namespace Yardbird.Game.Objectives;

public sealed partial class FriendScript
{
    private static void Instruct(string objective, SceneObject? next)
    {
        Announce(objective);
        LeadTo(next);
    }

    /// <summary>
    /// What each level's contacts ask for. Where there are two, <c>hasFriend</c> says that the first has spoken.
    /// </summary>
    private void HandOutTask()
    {
        switch (LevelNumber)
        {
            case 1:
                Instruct("Collect the lockpick ITEMS", Record.itemProcure);
                break;
            case 3:
                Instruct("Collect Drugs for Framing the Target", Record.hasFriend ? Record.friend : null);
                break;
            // The guard covers all three numbers, and this case must stay above their plain ones.
            // In level 11 the first talk stops here; the second, with hasFriend true, goes on to
            // the camera room.
            case 7 or 11 or 12 when !Record.hasFriend:
                SendToSecondContact();
                break;
            case 7:
                Instruct("Search through the cameras to find the file cabinet", Record.laptop);
                break;
            case 8:
                Instruct("Take Down the Warden to get the pin code", Record.nextGuard);
                // A guard with a marker script needs at least one entry in markers, or the index
                // throws before task 1 is finished.
                if (Record.nextGuard?.GetInChildren<DirectionMarkerScript>() is { } way)
                    LeadTo(way.markers[0]);
                FinishTask(1);
                break;
            case 9:
                Instruct("Use the name on the terminal", Record.friendTrigger);
                Hud.MessageBox("Search Name in Database: KEVIN CROSS");
                break;
            case 10:
                Instruct("Fight the inmate", Record.enterTrigger);
                FinishTask(1);
                break;
            case 11:
                Instruct("Go to the camera room", Record.enterTrigger);
                break;
            case 12:
                Instruct("Search for the guard on the terminal", Record.friendTrigger);
                FinishTask(1);
                break;
            case 14:
                Instruct("Go seach the trucks for the items", Record.safeSpace);
                talkZone.Tag = Tags.SecondFriend;
                break;
            case 15:
                Instruct("Go to the checkpoint and enter the room", Record.enterTrigger);
                break;
        }
    }

    private void SendToSecondContact()
    {
        Record.hasFriend = true;
        var objective = LevelNumber switch
        {
            7 => "Go to the prisoner your contact has told you to meet",
            11 => "Go to Cell 108A",
            _ => "Go to Cell 108A and receive cigarettes to bribe",
        };
        Instruct(objective, Record.friend);
        // Level 12 leaves task 1 open here because its second talk finishes it; 7 and 11 finish it
        // now, and their later cases do not.
        if (LevelNumber == 12)
            Hud.MessageBox("Search Name in Database: OFFICER JOHN");
        else
            FinishTask(1);
    }
}

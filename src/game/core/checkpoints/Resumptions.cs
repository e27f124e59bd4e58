/*
 * Puts a level's objects in the state that follows a finished task and returns the objective to
 * display. Restore chooses by task and then by mission; most cases hide the old target and point
 * startingTarget at the next one through MoveOn and Aim. A task or mission without a case changes
 * nothing and returns null, on which the checkpoint keeper retains its own message.
 */
using static Yardbird.Game.Core.Levels;

namespace Yardbird.Game.Core;

/// <summary>How each mission stands after each of its tasks.</summary>
internal static class Resumptions
{
    /// <summary>Sets the objectives up and returns their text, or null if the mission has no such task.</summary>
    public static string? Restore(GameManager game, int task) =>
        task switch
        {
            1 => AfterFirstTask(game, game.level),
            2 => AfterSecondTask(game.currentLevel, game.level),
            _ => null,
        };

    /// <summary>Mission 4, once the drugs are planted.</summary>
    public static void AfterStash(LevelBehaviour level)
    {
        // Without a next guard the level keeps its present target. The object fields below may be
        // null too, and those steps are then skipped.
        if (level.hasNextGuard)
            level.startingTarget = level.nextGuard;
        MinimapIcon.RemoveFrom(level.friend);
        level.friend?.SetActive(false);
        level.nextGuard?.SetActive(true);
        level.safeSpace?.SetActive(true);
    }

    private static string? AfterFirstTask(GameManager game, LevelBehaviour level)
    {
        switch (game.currentLevel)
        {
            case Level1:
                level.itemProcure?.SetActive(false);
                MoveOn(level, level.nextGuard);
                return "Now go to the marked guard to secure intel";
            case Level2:
                level.friend?.SetActive(false);
                MoveOn(level, level.levelCompleteTrigger);
                return "Take The Evidence back to the locksmith";
            case Level3:
                level.friend?.SetActive(false);
                // Aim rather than MoveOn: the previous target isn't switched off here, only the
                // friend is.
                Aim(level, level.nextGuard);
                return "A corrupt guard is waiting for you to confirm the plan, go to him";
            case Level4:
                AfterStash(level);
                return "Go to the guard and follow him to the warden to rat on the target inmate";
            case Level5:
                level.startingTarget?.SetActive(false);
                // Assigned directly, unlike in the other missions, so the trigger becomes the
                // target without being switched on here.
                level.startingTarget = level.levelCompleteTrigger;
                game.uiManager.MessageBox("Search For Cell No. 204A\nHint: A refers to Cell Block A");
                return "Search For Cell No. 204A";
            case Level6 or Level9:
                MoveOn(level, level.levelCompleteTrigger);
                return "Report back to your contact";
            case Level7:
                MoveOnToFriend(level);
                return "Go to the prisoner your contact has told you to meet";
            case Level8:
                MoveOn(level, level.warden);
                return "Take Down the Warden to get the pin code for the file cabinet, "
                    + "he's currently on the lower floors";
            case Level10:
                MoveOn(level, level.enterTrigger);
                return "Your contact wants you fight an inmate that has been a threat to him, "
                    + "exit the prison block and go to the courtyard";
            case Level11:
                MoveOnToFriend(level);
                return "Go to Cell 108A and talk to the inmate";
            case Level12:
                MoveOn(level, level.friendTrigger);
                return "Search for the guard on the terminal";
            default:
                return null;
        }
    }

    /// <summary>After a second task only the way out is left.</summary>
    private static string? AfterSecondTask(Levels number, LevelBehaviour level)
    {
        // Only these four missions have a second task to resume from; mission 7, for example,
        // sends the player back to the contact.
        var objective = number switch
        {
            Level7 => "Go back and report the location to your contact",
            Level8 => "Get Back to the contact with the retrieved files",
            Level10 => "Go to the checkpoint and start the fight",
            Level11 => "Return your contact",
            _ => null,
        };
        // The target moves only along with a new text, so a null result means that the level was
        // left as it was.
        if (objective is not null)
            MoveOn(level, level.levelCompleteTrigger);
        return objective;
    }

    private static void MoveOnToFriend(LevelBehaviour level)
    {
        // Set along with the target, so that the level counts as having a friend once the friend
        // is the goal.
        level.hasFriend = true;
        MoveOn(level, level.friend);
    }

    private static void MoveOn(LevelBehaviour level, SceneObject? next)
    {
        // Hides the old target before Aim shows the new one. In the other order, a next goal that
        // already was the target would end up hidden.
        level.startingTarget?.SetActive(false);
        Aim(level, next);
    }

    private static void Aim(LevelBehaviour level, SceneObject? next)
    {
        // A null next still replaces the old target, which leaves the level with none.
        level.startingTarget = next;
        next?.SetActive(true);
    }
}

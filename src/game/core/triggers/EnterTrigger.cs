namespace Yardbird.Game.Core;

/// <summary>The story trigger: takes the player to the next part of a level behind a fade, or starts a fight.</summary>
public sealed class EnterTrigger : PlayerTrigger
{
    private const float FadeSeconds = 2;
    private const float SettleSeconds = 3;

    /// <summary>As long as the fader takes to clear, so that the new objective is read over the new place.</summary>
    private const float ClearingSeconds = 0.6f;

    public Level level;
    public SceneObject? nextPlayePos;

    /// <summary>The first is the objective after the fade.</summary>
    public string[] messages = [];

    /// <summary>The scripted fight.</summary>
    public SceneObject? timeLine;
    public SceneObject? nextTrigger;

    /// <summary>What the trigger does. The names bind none of them to a level.</summary>
    public enum Level
    {
        /// <summary>Fades to the next part.</summary>
        Level12,

        /// <summary>Starts the fight.</summary>
        Level10,

        /// <summary>Fades to the part that has the exit.</summary>
        Level15,
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        Enabled = false;
        Unmark(Object);
        Hud.mainPanel.SetActive(false);
        if (level == Level.Level10)
            StartFight();
        else
            Run(level == Level.Level12 ? StartFade() : FadeTwo());
    }

    private void StartFight()
    {
        Manager.miniMap.SetActive(false);
        Record.startingTarget = null;
        timeLine?.SetActive(true);
        Object.SetActive(false);
    }

    private IEnumerable<Wait> StartFade() => Fade(OpenNextPart, then: RevealLateObjective);

    private IEnumerable<Wait> FadeTwo() => Fade(() => LeadTo(Record.levelCompleteTrigger));

    private IEnumerable<Wait> Fade(Action inTheDark, Action? then = null)
    {
        Manager.fader.SetActive(true);
        yield return Wait.Seconds(FadeSeconds);
        inTheDark();
        if (nextPlayePos is not null)
            MovePlayerTo(nextPlayePos);

        // The card would otherwise stand on a black screen: the player first sees where he has been taken.
        Manager.fader.SetActive(false);
        yield return Wait.Seconds(ClearingSeconds);
        Announce(messages[0]);
        yield return Wait.Seconds(SettleSeconds);
        then?.Invoke();
        Object.SetActive(false);
    }

    private void OpenNextPart()
    {
        if (LevelNumber == 10)
            FinishTask(2);
        if (LevelNumber is 10 or 11)
            nextTrigger?.SetActive(true);
        Record.startingTarget = nextTrigger;
    }

    private static void RevealLateObjective()
    {
        if (LevelNumber == 16)
            Record.levelCompleteTrigger?.SetActive(true);
        else if (LevelNumber == 15)
            Record.itemProcure?.SetActive(true);
    }
}

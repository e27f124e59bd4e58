/*
 * Runs a search among cabinets. A SeachScript hands its object to SetItem while it is on offer,
 * and SearchButton then uses that cabinet up and goes to Find or FindNothing. On the timed level
 * OnEnabled also starts a clock, which OnFrame counts down until the level fails.
 */
namespace Yardbird.Game.Objectives;

/// <summary>
/// A search through the cabinets below it, one of which holds the items. One level allows only so long.
/// </summary>
public sealed class SearchManager : MissionComponent
{
    private const int TimedLevel = 15;
    private const float ResultSeconds = 2.5f;

    /// <summary>The cabinet that the player stands at.</summary>
    public SceneObject? selected;
    /// <summary>
    /// OnFrame clears this in the same frame that the time reaches zero, so one run of the clock
    /// calls LevelFail once.
    /// </summary>
    public bool startTimer;
    public float remainingTime;
    public float totalTime;

    private readonly Countdown countdown = new("Remaining Search Time: {0:0.0} s");

    public void SetItem(SceneObject? obj) => selected = obj;

    public void SearchButton()
    {
        if (selected is not { } cabinet)
            return;
        cabinet.SetActive(false);
        Hud.cooldownTimer.Object.SetActive(false);
        if (cabinet.Require<SeachScript>().isTarget)
            Find();
        else
            FindNothing();
    }

    protected override void OnEnabled()
    {
        remainingTime = totalTime;
        startTimer = LevelNumber == TimedLevel;
        if (startTimer)
            Hud.cooldownTimer.Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!startTimer)
            return;
        // Clamped so that the last frame shows zero: 0.01 s left and a 0.02 s frame give 0, not
        // -0.01.
        remainingTime = MathF.Max(0, remainingTime - DeltaTime);
        countdown.Write(Hud.cooldownTimer, remainingTime);
        startTimer = remainingTime > 0;
        if (!startTimer)
            Manager.LevelFail("Could not search cabinets in time", false);
    }

    private void FindNothing()
    {
        // Drops the hide left over from an earlier miss. Without this, a second miss two seconds
        // after the first would lose its message after half a second.
        CancelCalls();
        Hud.searchText.Text = LevelNumber == TimedLevel ? "Items not found in cabinet" : "Nothing in this one";
        Hud.searchText.Object.SetActive(true);
        After(ResultSeconds, () => Hud.searchText.Object.SetActive(false));
    }

    private void Find()
    {
        Object.SetActive(false);
        if (LevelNumber is not (14 or TimedLevel))
            return;
        Hud.mainPanel.SetActive(false);
        Announce(LevelNumber == TimedLevel ? "Return to the courtyard" : "Return to the Contact");
        LeadTo(Record.friend);
    }
}

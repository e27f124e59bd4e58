namespace Yardbird.Game.Core;

public sealed partial class UIManager
{
    private (int Minutes, int Seconds) shownTime = (-1, -1);
    private int messagesShown;

    private (string Briefing, string Next) objectives = ("", "");

    /// <summary>Whichever of the briefing and the next objective was written last.</summary>
    public string CurrentObjective { get; private set; } = "";

    /// <summary>Shows a passing line. A later one takes its place and gets its own full time.</summary>
    public IEnumerable<Wait> DisplayMessage(string msg, float waitTime)
    {
        var mine = ++messagesShown;
        randomText.Text = msg;
        randomText.Object.SetActive(true);
        yield return Wait.Seconds(waitTime);
        if (mine == messagesShown)
            randomText.Object.SetActive(false);
    }

    public void MessageBox(string message)
    {
        messageText.Text = message;
        messageBox.SetActive(true);
    }

    /// <summary>Writes the briefing or the next objective, and opens neither.</summary>
    public void SetLevelDetails(string msg, bool isStarting)
    {
        (isStarting ? levelDetailsText : nextLevelText).Text = msg;
    }

    public void SetRemainingEnemyText(int val, int total) => remainingEnemyText.Text = $"{val}/{total}";

    public void DisplayElapsedTime(float min, float secs)
    {
        var isOver = min <= 0 && secs <= 0;
        var time = isOver ? (0, -1) : (Whole(min), Whole(secs));
        if (time == shownTime)
            return;
        shownTime = time;
        timeElapsedText.Text = isOver ? "00:00" : $"{shownTime.Minutes:00} : {shownTime.Seconds:00}";

        static int Whole(float part) => (int)MathF.Round(MathF.Max(0, part), MidpointRounding.AwayFromZero);
    }

    public void EnableSpotLightText(bool isEnable) => spotLightParent.Object.SetActive(isEnable);

    public void ChangeWeaponIcon(int index)
    {
        if (weaponIcons.ElementAtOrDefault(index) is { } icon)
            iconImage.Sprite = icon;
    }

    public void UpdateSmokeGrenade()
    {
        var count = Math.Max(0, App.Store.GetInt(StoreKeys.SmokeGrenades));
        smokeGrenades.Text = $"{count}";
        smokeButton.Require<Button>().Interactable = count > 0;
    }

    // Some steps write the labels themselves, so it is the labels that are watched.
    protected override void OnLateFrame()
    {
        if (levelDetailsText.Text != objectives.Briefing)
            CurrentObjective = objectives.Briefing = levelDetailsText.Text;
        if (nextLevelText.Text == objectives.Next)
            return;
        CurrentObjective = objectives.Next = nextLevelText.Text;
        if (CurrentObjective != "")
            SoundController.instance?.PlayObjectiveSound();
    }
}

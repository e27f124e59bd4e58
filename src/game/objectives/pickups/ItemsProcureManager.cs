namespace Yardbird.Game.Objectives;

/// <summary>
/// Counts the pickups below it, which may be taken in any order, and leads to the first that is left.
/// </summary>
public sealed class ItemsProcureManager : MissionComponent
{
    public int totalPickups;
    public int currentPickups;

    /// <summary>Counts one, and says whether it was the last.</summary>
    public bool Count()
    {
        currentPickups = Math.Min(currentPickups + 1, totalPickups);
        ShowProgress();
        return currentPickups == totalPickups;
    }

    protected override void OnStarted()
    {
        Hud.itemCounterText.Object.SetActive(true);
        ShowProgress();
    }

    private void ShowProgress()
    {
        Hud.itemCounterText.Text = $"Item(s) Collected:\n{currentPickups} / {totalPickups}";
        Record.startingTarget = Object.Children.FirstOrDefault(pickup => pickup.IsActiveSelf);
    }
}

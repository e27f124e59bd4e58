namespace Yardbird.Game.Stroll;

/// <summary>A count that lasts from run to run, shown on a label.</summary>
public sealed class Tally(string key, string caption, Label label) : Component
{
    public const string Shots = "ProvingShots";
    public const string Pickups = "ProvingPickups";
    public const string DoorUses = "ProvingDoorUses";

    public void Count()
    {
        App.Store.SetInt(key, App.Store.GetInt(key) + 1);
        Show();
    }

    protected override void OnStarted() => Show();

    private void Show() => label.Text = $"{caption}: {App.Store.GetInt(key)}";
}

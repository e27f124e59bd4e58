namespace Yardbird.Game.Player;

/// <summary>Shows on the smoke button how many grenades there are, and greys it out if there are none.</summary>
public sealed class SmokeButton : Component
{
    public Label count = null!;

    protected override void OnStarted()
    {
        var grenades = Math.Max(0, App.Store.GetInt(StoreKeys.SmokeGrenades));
        count.Text = $"{grenades}";
        Object.Require<Button>().Interactable = grenades > 0;
    }
}

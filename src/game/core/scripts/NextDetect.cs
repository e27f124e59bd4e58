namespace Yardbird.Game.Core;

/// <summary>Where the player learns that the items are in the trucks. It sets the search going, once.</summary>
public sealed class NextDetect : PlayerTrigger
{
    protected override void OnPlayerEnter(SceneObject player)
    {
        Record.startingTarget = null;
        Hud.mainPanel.SetActive(false);
        Announce("Search Trucks for items");
        Record.itemProcure?.SetActive(true);
        Object.SetActive(false);
    }
}

namespace Yardbird.Game.Player;

/// <summary>The moves that the player's steps through a mission are made of.</summary>
internal static class Errand
{
    private static GameManager Mission => GameManager.Current;

    public static void Announce(string objective)
    {
        Mission.uiManager.nextDetailsPanel.SetActive(true);
        Mission.uiManager.SetLevelDetails(objective, false);
    }

    /// <summary>Switches the next objective on, and points the guide arrow at it.</summary>
    public static void SendTo(SceneObject? objective)
    {
        objective.IfExists()?.SetActive(true);
        Mission.level.startingTarget = objective;
    }

    /// <summary>Takes an objective that has been reached off the map and out of the world.</summary>
    public static void CrossOff(SceneObject objective)
    {
        MinimapIcon.RemoveFrom(objective);
        objective.SetActive(false);
    }
}

namespace Yardbird.Game.Frontend;

/// <summary>Closes the list of our other games.</summary>
public sealed class more_Games_Exit : Component
{
    public void Exit_Me() => Object.SetActive(false);
}

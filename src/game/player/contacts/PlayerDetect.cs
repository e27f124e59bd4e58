namespace Yardbird.Game.Player;

/// <summary>A volume that wins the level when the player walks into it.</summary>
public sealed class PlayerDetect : Component, ITriggerListener
{
    private const int SecondsToResult = 2;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            GameManager.Instance?.LevelComplete(SecondsToResult);
    }
}

namespace Yardbird.Game.Core;

/// <summary>A volume that counts as a checkpoint when the player first walks in. It finishes no task.</summary>
public sealed class CheckPointSystem : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var game = GameManager.Current;
        if (other.Object.Tag != Tags.Player || game.Checkpoints.IsReached)
            return;
        game.Checkpoints.IsReached = true;
        game.uiManager.checkpointImage.Object.SetActive(true);
        SoundController.instance?.PlayCheckPointSound();
    }
}

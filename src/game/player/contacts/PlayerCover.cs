namespace Yardbird.Game.Player;

/// <summary>A volume that keeps the lesson on cover showing while the player stands in it.</summary>
public sealed class PlayerCover : Component, ITriggerListener
{
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            if (TutorialManager.instance is { } tutorial)
                tutorial.ShowStep(tutorial.coverStep);
    }
}

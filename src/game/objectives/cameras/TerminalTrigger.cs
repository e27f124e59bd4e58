namespace Yardbird.Game.Objectives;

/// <summary>A terminal that opens the camera monitor as soon as the player walks up to it, once.</summary>
public sealed class TerminalTrigger : PlayerTrigger
{
    protected override void OnPlayerEnter(SceneObject player)
    {
        Record.securityManager?.SetActive(true);
        Unmark(Object);
        Object.SetActive(false);
    }
}

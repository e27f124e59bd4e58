namespace Yardbird.Game.Objectives;

/// <summary>
/// An access card. Picking it up gives the player the codes for the next keypad, one of which is right.
/// </summary>
public sealed class Lock_Cards : PlayerTrigger
{
    /// <summary>Shown in the one level in which the card, not the level, brings out the lock.</summary>
    public SceneObject? lockCollider;

    protected override void OnPlayerEnter(SceneObject player)
    {
        Manager.GetAccessCodes();
        if (Manager.currentLevel == Levels.Level14)
        {
            lockCollider?.SetActive(true);
            Announce("Walk Towards the checkpoint and unlock door");
        }
        MinimapIcon.RemoveFrom(Object);
        Object.SetActive(false);
    }
}

namespace Yardbird.Content.Missions;

/// <summary>
/// Starts a contact's talk as soon as the player walks up to him. The later missions' contacts are not started by the
/// player's touch, as the earlier ones' are, so a level that wants a word with one puts this in his talk zone.
/// </summary>
internal sealed class TalkOnArrival : PlayerTrigger
{
    public FriendScript contact = null!;

    protected override void OnPlayerEnter(SceneObject player)
    {
        MinimapIcon.RemoveFrom(Object);
        Object.SetActive(false);
        contact.LookAtTarget(player, friendly: true);
    }
}

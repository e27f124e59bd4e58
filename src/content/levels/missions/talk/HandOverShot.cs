namespace Yardbird.Content.Missions;

/// <summary>
/// Shows a hand-over between its object and the player from the side, since the player's back would hide it.
/// </summary>
internal sealed class HandOverShot(PlayerRig player) : Component
{
    private const float Within = 2.5f;

    private TwoShot shot = null!;
    private bool isShowing;

    protected override void OnStarted() => shot = new(Object.Root);

    protected override void OnFrame()
    {
        var hands = player.Character.anim;
        var isDealing = hands.Get(PlayerParameters.TakeItem) || hands.Get(PlayerParameters.GiveItem);
        Show(isDealing && Object.DistanceTo(player.Object) < Within);
        if (isShowing)
            shot.Frame(Object, player.Object);
    }

    protected override void OnDisabled() => Show(false);

    private void Show(bool shows)
    {
        if (shows && !isShowing)
            shot.Begin(Object, player.Object);
        else if (isShowing && !shows)
            shot.End();
        isShowing = shows;
    }
}

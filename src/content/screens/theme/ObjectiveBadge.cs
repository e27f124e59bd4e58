namespace Yardbird.Content.Screens;

/// <summary>
/// The amber badge that leads the player to what he must reach: over the thing, with its icon and, above, its
/// distance; while the thing is out of view it waits at the nearest edge of the screen, with an arrow towards it.
/// </summary>
public static class ObjectiveBadge
{
    private const float Size = 40;
    private const float EdgeMargin = 130;

    /// <summary>Beside a panel that it keeps off, a badge stands this far away, for the distance over it.</summary>
    private const float DistanceRoom = 40;

    /// <returns>The badge, hidden, and the label that its distance goes in.</returns>
    public static (WorldFollower Badge, Label Distance) Add(
        UiElement overlay,
        SceneObject marked,
        Icon icon,
        float above
    )
    {
        var badge = overlay.Follower(marked, above).Sized(Size).At(Anchor.Centre, y: -Size / 2 - 2).Hidden();
        (badge.StaysOnScreen, badge.ArrowColour, badge.EdgeMargin) = (true, Palette.Amber, EdgeMargin);
        badge.Clearance = DistanceRoom;
        badge.Panel(new BoxStyle(Palette.Amber, BoxStyle.Round) { Border = new(Palette.Ink, 2) });
        badge.Image(icon, Palette.Ink).Sized(Size / 2);
        var distance = badge.Label("", Fonts.Strong.OverWorld).Sized(90, 24).At(Anchor.Top, y: -26);
        return (badge, distance);
    }
}

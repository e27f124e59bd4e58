namespace Yardbird.Game.Escape;

/// <summary>
/// A stretch of wall to put one's back to. While the player stands by it, the cover button is offered.
/// </summary>
public sealed class CoverSpot : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (PlayerOf(other) is { } player)
            player.CoverSpot = Object;
    }

    public void OnTriggerExit(Collider other)
    {
        if (PlayerOf(other) is { } player && player.CoverSpot == Object && !player.In_Cover)
            player.CoverSpot = null;
    }

    private static Player_BehaviourController? PlayerOf(Collider other) =>
        other.Object.Tag == Tags.Player ? other.Object.Get<Player_BehaviourController>() : null;
}

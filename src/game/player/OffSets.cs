namespace Yardbird.Game.Player;

/// <summary>
/// The camera's offsets along a cover path: the usual one, and the one for a slide into a slide point.
/// </summary>
public sealed class OffSets
{
    /// <summary>Taken from the camera when the path starts.</summary>
    public Vector2 currentOffSet;
    public Vector2 slideOffSet;
}

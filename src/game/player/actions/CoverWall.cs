namespace Yardbird.Game.Player;

/// <summary>
/// A stretch of wall to press against. Its object stands at the foot of the wall, halfway along, facing out from it,
/// and carries the volume in which cover is on offer.
/// </summary>
public sealed class CoverWall(float length) : Component
{
    /// <summary>How far short of an end he stops, so that his shoulder doesn't show.</summary>
    private const float Shoulder = 0.4f;

    /// <summary>The furthest that he can go from the middle, either way.</summary>
    public float Reach => MathF.Max(0, length / 2 - Shoulder);

    /// <summary>Whether the wall turns away at that end, leaving a corner to look round.</summary>
    public bool IsOpenOnLeft { get; init; } = true;
    public bool IsOpenOnRight { get; init; } = true;

    /// <summary>Metres to the right of the middle, for someone with his back to the wall.</summary>
    public float OffsetOf(Vector3 point) => Math.Clamp(Object.ToLocal(point).X, -Reach, Reach);

    public Vector3 PointAt(float offset, float fromWall) => Object.ToWorld(new(offset, 0, fromWall));
}

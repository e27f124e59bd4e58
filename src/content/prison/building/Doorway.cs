namespace Yardbird.Content.Prison;

public enum Leaf
{
    /// <summary>An opening that nothing closes.</summary>
    None,

    /// <summary>Slides to its right; needs as much wall there as it is wide.</summary>
    Bars,

    /// <summary>Chain-link; slides as bars do.</summary>
    Mesh,

    /// <summary>Swings right back against the wall on its left; needs as much wall there as it is wide.</summary>
    Steel,

    /// <summary>Swings as steel does.</summary>
    Wood,
}

/// <summary>
/// An opening through whatever walls, bars or fences stand there. Its leaf hangs on the side that it faces, and is
/// open unless a level shuts it.
/// </summary>
/// <param name="Foot">The middle of the threshold, on the plots' edge.</param>
public sealed record Doorway(Vector3 Foot, Side Facing, Leaf Leaf = Leaf.None, float Width = 1.6f, float Height = 2.5f)
{
    private const float Reach = 0.6f;
    private const float Standoff = 1.2f;

    public Doorway(
        float x,
        float z,
        Side facing,
        Leaf leaf = Leaf.None,
        float width = 1.6f,
        float height = 2.5f,
        float y = 0
    )
        : this(new Vector3(x, y, z), facing, leaf, width, height) { }

    /// <summary>A step in front of it, looking at it.</summary>
    public Place Front => new(Foot + Facing.Direction * Standoff, Facing.Opposite.Yaw);

    /// <summary>A step behind it, looking at it.</summary>
    public Place Back => new(Foot - Facing.Direction * Standoff, Facing.Yaw);

    internal Bounds Hole
    {
        get
        {
            var half = Facing.RunsAlongX ? new Vector3(Width / 2, 0, Reach) : new Vector3(Reach, 0, Width / 2);
            return new(Foot - half, Foot + half + Vector3.Up * Height);
        }
    }
}

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// The ground that something watches at one moment: a sector or a disc, and a smaller disc round its origin.
/// </summary>
/// <param name="Origin">On the floor.</param>
/// <param name="Spread">Degrees to each side of <paramref name="Yaw"/>.</param>
internal readonly record struct Gaze(Vector3 Origin, float Yaw, float Range, float Spread)
{
    private const float AllRound = 180;

    /// <summary>What is further above or below than this is on another storey.</summary>
    private const float Headroom = 2.2f;

    /// <summary>Nearer than this one is noticed from any side.</summary>
    public float Reach { get; init; }

    public bool IsCutByWalls { get; init; }
    public bool SeesThroughSmoke { get; init; }

    public static Gaze Disc(Vector3 centre, float radius) => new(centre, 0, radius, AllRound);

    /// <summary>Without what is noticed at arm's length, for someone who means to get that near from behind.</summary>
    public Gaze Ahead() => this with { Reach = 0 };

    public bool Touches(Vector3 point, float margin) => Reach > 0 && IsWithin(point, Reach + margin / 2);

    /// <summary>Whether a point is in the sector or within a margin of it, were there no walls.</summary>
    public bool Covers(Vector3 point, float margin)
    {
        if (!IsWithin(point, Range + margin))
            return false;
        var offset = (point - Origin).Flat();
        var beyondEdge = MathF.Abs(Angles.Delta(Yaw, Angles.YawOf(offset))) - Spread;
        return beyondEdge <= 0 || offset.Length() * Angles.Sin(MathF.Min(beyondEdge, 90)) <= margin;
    }

    private bool IsWithin(Vector3 point, float radius) =>
        (point - Origin).Flat().LengthSquared() <= radius * radius && MathF.Abs(point.Y - Origin.Y) < Headroom;
}

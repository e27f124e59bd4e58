namespace Yardbird.Game.Guards;

/// <summary>
/// Points that are handed out by chance, each to one guard at a time. The last of several is never drawn.
/// </summary>
public sealed class PointPool(IReadOnlyList<SceneObject> points)
{
    private readonly bool[] isOccupied = new bool[points.Count];

    public int Count => points.Count;

    /// <summary>Null if every draw fell on a point that is taken.</summary>
    public SceneObject? Assign(RandomSource chance, int draws)
    {
        for (var draw = 0; draw < draws && Count > 0; draw++)
        {
            var drawn = chance.Range(0, Count - 1);
            if (isOccupied[drawn])
                continue;
            isOccupied[drawn] = true;
            return points[drawn];
        }
        return null;
    }

    public void Free(SceneObject point)
    {
        for (var i = 0; i < Count; i++)
            isOccupied[i] &= points[i] != point;
    }
}

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// Spots half a metre apart on the navigation mesh, on every storey, found as a search comes to them.
/// </summary>
internal sealed class Lattice(NavigationWorld navigation)
{
    private const float Spacing = 0.5f;

    /// <summary>However a point lies, a spot stands no further from it than this.</summary>
    public const float Reach = Spacing * 0.75f;

    /// <summary>A spot is pulled this far onto the mesh, so that even the narrowest doorway holds some.</summary>
    private const float Snap = 0.36f;
    private const float Climb = 0.9f;

    private readonly Dictionary<(int X, int Level, int Z), Spot> spots = [];

    /// <summary>A spot off the lattice, for someone who stands there, with ways onto it.</summary>
    public Spot Enter(Vector3 position) =>
        new(navigation.NearestPoint(position) ?? position, Cell(position.X), Cell(position.Z));

    public List<Spot> Around(Spot spot) => spot.Neighbours ??= FindNeighbours(spot);

    private static int Cell(float metres) => (int)MathF.Round(metres / Spacing);

    private List<Spot> FindNeighbours(Spot spot)
    {
        List<Spot> found = [];
        for (var x = spot.X - 1; x <= spot.X + 1; x++)
        for (var z = spot.Z - 1; z <= spot.Z + 1; z++)
            if (At(x, z, spot.Position.Y) is { } next && next != spot)
                if (navigation.CanWalkStraight(spot.Position, next.Position))
                    found.Add(next);
        return found;
    }

    private Spot? At(int x, int z, float height)
    {
        if (spots.TryGetValue((x, Cell(height), z), out var known))
            return known;
        var wanted = new Vector3(x * Spacing, height, z * Spacing);
        if (navigation.NearestPoint(wanted, Climb) is not { } floor || floor.FlatDistanceTo(wanted) > Snap)
            return null;
        var key = (x, Cell(floor.Y), z);
        return spots.TryGetValue(key, out known) ? known : spots[key] = new(floor, x, z);
    }
}

internal sealed class Spot(Vector3 position, int x, int z)
{
    public Vector3 Position => position;
    public int X => x;
    public int Z => z;
    public List<Spot>? Neighbours { get; set; }
}

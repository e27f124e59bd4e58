/*
 * Floods the prison's ground plan from the middle of the courtyard, cell by cell, and fails at the
 * first open cell that isn't paved. Solids and paving are both turned into sets of grid cells by
 * CellsUnder, so the search itself compares only whole numbers.
 */
using Yardbird.Content.Prison;

namespace Yardbird.Tests.Content.Prison;

public sealed class BoundaryTests
{
    /// <summary>Finer than anyone is wide, so a gap that this can't find is one that nobody fits through.</summary>
    private const float Cell = 0.25f;
    private const float WaistHeight = 0.9f;

    [Fact]
    public void NobodyCanWalkOffTheEdgeOfTheWorld()
    {
        // Only boxes that span waist height block the way: a kerb from 0 to 0.5 or a lintel from 2
        // to 3 is left out.
        var blocked = ThePrison
            .Blueprint.Solids.Select(solid => solid.Box.Bounds)
            .Where(box => box.Min.Y < WaistHeight && box.Max.Y > WaistHeight)
            .SelectMany(CellsUnder)
            .ToHashSet();
        Plot[] paved = [SitePlan.Perimeter, Outside.Town, SitePlan.Depot];
        var ground = paved.SelectMany(plot => CellsUnder(plot.Between(0, 0))).ToHashSet();

        var reached = new HashSet<(int X, int Z)>();
        var frontier = new Stack<(int X, int Z)>([CellAt(Courtyard.Centre)]);
        while (frontier.TryPop(out var cell))
        {
            // Walls are ruled out before the ground is checked, so a wall standing off the paving
            // is no way out. Add returns false for a cell already visited, which lets the search
            // end.
            if (blocked.Contains(cell) || !reached.Add(cell))
                continue;
            if (!ground.Contains(cell))
                Assert.Fail($"There is a way out at {cell.X * Cell}, {cell.Z * Cell}.");
            foreach (var (x, z) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
                frontier.Push((cell.X + x, cell.Z + z));
        }
        // Without this, a courtyard sealed on all sides would pass, having tested nothing beyond
        // itself.
        Assert.Contains(CellAt(Depot.SouthEastCorner), reached);
    }

    /// <summary>
    /// Floor keeps cells even across zero: -0.1 falls in cell -1, where a plain cast would put it
    /// in cell 0.
    /// </summary>
    private static (int X, int Z) CellAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));

    /// <summary>
    /// Both ends are included, so a box from 0 to 0.5 covers cells 0, 1 and 2.
    /// </summary>
    private static IEnumerable<(int X, int Z)> CellsUnder(Bounds box)
    {
        var (from, to) = (CellAt(box.Min), CellAt(box.Max));
        for (var x = from.X; x <= to.X; x++)
        for (var z = from.Z; z <= to.Z; z++)
            yield return (x, z);
    }
}

/*
 * Files each box's index under every square of an X-Z grid that it covers, all in the constructor,
 * so that a query tests just the boxes filed under its region's squares. Height plays no part in
 * the squares; the overlap test checks it.
 */
namespace Yardbird.Platform.Navigation;

/// <summary>Finds, among many fixed bounds, those that overlap a region.</summary>
internal sealed class PlanGrid
{
    private const float SquareSize = 4;
    private const int MostSquaresAcross = 256;

    /// <summary>
    /// Kept, not copied: changing a box later would leave it filed under its old squares.
    /// </summary>
    private readonly Bounds[] items;
    private readonly List<int>?[] squares;
    private readonly Vector2 origin;
    private readonly float squaresPerMetre;
    private readonly int across;

    public PlanGrid(Bounds[] items)
    {
        this.items = items;
        var whole = items.Aggregate(default(Bounds), (sum, item) => sum.Including(item));
        var span = MathF.Max(whole.Size.X, whole.Size.Z);
        origin = whole.Min.OnPlan();
        // Squares grow once the span passes 1024 m: at 2048 m they are 8 m wide.
        squaresPerMetre = 1 / MathF.Max(SquareSize, span / MostSquaresAcross);
        // The extra square takes the far edge: a span of 8 m gives 3 squares, with 8 m itself in
        // the last.
        across = (int)(span * squaresPerMetre) + 1;
        squares = new List<int>?[across * across];
        for (var i = 0; i < items.Length; i++)
        {
            var (low, high) = (SquareOf(items[i].Min), SquareOf(items[i].Max));
            for (var z = low.Z; z <= high.Z; z++)
            for (var x = low.X; x <= high.X; x++)
                (squares[z * across + x] ??= []).Add(i);
        }
    }

    public List<int> Overlapping(Bounds region) => Overlapping(region, []);

    /// <summary>Refills <paramref name="found"/>, naming each item once.</summary>
    public List<int> Overlapping(Bounds region, List<int> found)
    {
        found.Clear();
        var (low, high) = (SquareOf(region.Min), SquareOf(region.Max));
        for (var z = low.Z; z <= high.Z; z++)
        for (var x = low.X; x <= high.X; x++)
        {
            if (squares[z * across + x] is not { } square)
                continue;
            // Of all the squares that an item shares with the region, only the first reports it.
            foreach (var i in square)
                if (Plan.Overlap(items[i], region) && SquareOf(Vector3.Max(items[i].Min, region.Min)) == (x, z))
                    found.Add(i);
        }
        return found;
    }

    private (int X, int Z) SquareOf(Vector3 point)
    {
        var place = (point.OnPlan() - origin) * squaresPerMetre;
        // Points off the grid fall into its edge squares, so any region can be asked about.
        return (Math.Clamp((int)place.X, 0, across - 1), Math.Clamp((int)place.Y, 0, across - 1));
    }
}

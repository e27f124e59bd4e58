/*
 * Splits a slab along the edges of its holes into a grid of cells and keeps the cells that no hole
 * covers. Cut finds the slab's thinnest axis, Pierces picks the holes that go through along it,
 * and Edges gives the grid lines on the other two axes. With no holes the slab comes back whole;
 * if holes cover it, the list is empty.
 */
namespace Yardbird.Content.Prison;

/// <summary>Cuts holes right through a slab that is square to the axes.</summary>
internal static class Carving
{
    /// <summary>A hole that reaches in no further than this only touches the slab.</summary>
    private const float Touch = 0.005f;

    /// <summary>What is left, as boxes.</summary>
    /// <param name="joined">Fewer and longer boxes. Otherwise they form a grid, whose seams never show cracks.</param>
    public static List<Bounds> Cut(Bounds slab, IEnumerable<Bounds> allHoles, bool joined)
    {
        // Holes run along the thinnest side. A wall 20 long, 3.4 high and 0.3 thick is cut along
        // Z, with columns on X and rows on Y.
        var size = slab.Size;
        var through =
            size.X <= size.Y && size.X <= size.Z ? 0
            : size.Y <= size.Z ? 1
            : 2;
        var (across, up) = through switch
        {
            0 => (2, 1),
            1 => (0, 2),
            _ => (0, 1),
        };
        var holes = allHoles.Where(hole => Pierces(hole, slab, through)).ToList();
        var (columns, rows) = (Edges(slab, holes, across), Edges(slab, holes, up));

        var pieces = new List<Bounds>();
        for (var row = 1; row < rows.Count; row++)
        {
            // Starts afresh in each row, or a cell would be merged with the last piece of the row
            // below.
            var canJoin = false;
            for (var column = 1; column < columns.Count; column++)
            {
                // The slab's corners are copied and just two axes replaced, so a piece keeps the
                // full thickness.
                var (min, max) = slab;
                (min[across], max[across], min[up], max[up]) = (
                    columns[column - 1],
                    columns[column],
                    rows[row - 1],
                    rows[row]
                );
                var cell = new Bounds(min, max);
                // Hole edges are grid lines, so testing the centre settles the whole cell. Take a
                // slab 4 by 3 with a hole at X 1 to 2, Y 0 to 2: the columns are 0, 1, 2, 4 and
                // the rows 0, 2, 3. Five cells stand, or three boxes when joined.
                var stands = !holes.Exists(hole => hole.Contains(cell.Centre));
                if (stands && canJoin)
                    pieces[^1] = pieces[^1].Including(cell);
                else if (stands)
                    pieces.Add(cell);
                canJoin = stands && joined;
            }
        }
        return pieces;
    }

    /// <summary>
    /// A hole must overlap the slab by more than Touch on all three axes and cross its middle
    /// plane. One that stops short of the middle cuts nothing; one that passes it is cut through
    /// the full thickness.
    /// </summary>
    private static bool Pierces(Bounds hole, Bounds slab, int through) =>
        Vector3.GreaterThanAll(Vector3.Min(hole.Max, slab.Max) - Vector3.Max(hole.Min, slab.Min), new(Touch))
        && hole.Min[through] < slab.Centre[through]
        && hole.Max[through] > slab.Centre[through];

    /// <summary>
    /// Edges within Touch of the slab's border are dropped, which avoids sliver cells there.
    /// </summary>
    private static List<float> Edges(Bounds slab, List<Bounds> holes, int axis) =>
        [
            slab.Min[axis],
            .. holes
                .SelectMany(hole => (float[])[hole.Min[axis], hole.Max[axis]])
                .Where(edge => edge > slab.Min[axis] + Touch && edge < slab.Max[axis] - Touch)
                .Distinct()
                .Order(),
            slab.Max[axis],
        ];
}

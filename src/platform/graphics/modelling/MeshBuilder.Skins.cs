/*
 * Turns the rows of hoops that Loft, Tube and Torus lay out into vertices and triangles. Skin
 * places the hoops' points with the pen's transform, joins neighbouring rows as separate flat
 * faces or as one smoothly shaded grid, then closes the ends if asked. Hoops must come in order
 * along the shape, since winding, normals and texture follow it.
 */
namespace Yardbird.Platform.Graphics;

// Stretches triangles over a row of rings.
public sealed partial class MeshBuilder
{
    private MeshBuilder Skin(Hoop[] hoops, int sides, bool capped)
    {
        var points = Array.ConvertAll(hoops, hoop => Array.ConvertAll(hoop.Points(sides), Place));
        if (pen.Faceted)
            AddFacets(hoops, points);
        else
            AddCurved(hoops, points);
        if (!capped)
            return this;
        // Takes the points unplaced, because Polygon applies the transform itself. The far end is
        // seen from the other side, so its outline is reversed to stay clockwise.
        Cap(hoops[0].Ring, hoops[0].Points(sides));
        Cap(hoops[^1].Ring, [.. Enumerable.Reverse(hoops[^1].Points(sides))]);
        return this;
    }

    private void Cap(Ring ring, Vector3[] outline) =>
        Push()
            .With(pen with { Colour = ring.Colour ?? pen.Colour, Binding = ring.Bones ?? pen.Binding })
            .Polygon(outline)
            .Pop();

    private void AddFacets(Hoop[] hoops, Vector3[][] points)
    {
        for (var row = 1; row < hoops.Length; row++)
        for (int side = 0, before = points[row].Length - 1; side < points[row].Length; before = side++)
        {
            var (low, high) = (points[row - 1], points[row]);
            var normal = Facing(Polygons.AreaNormal([low[before], high[before], high[side], low[side]]));
            // Faces share no vertices, so each keeps its own normal and a sharp edge. One without
            // area is skipped.
            if (normal != default)
                AddQuad(Add(row - 1, before), Add(row, before), Add(row, side), Add(row - 1, side));

            int Add(int hoop, int at) =>
                AddRingVertex(hoops[hoop].Ring, points[hoop][at], normal, BoxMapped(points[hoop][at], normal));
        }
    }

    private void AddCurved(Hoop[] hoops, Vector3[][] points)
    {
        var sides = points[0].Length;
        var girth = points.Max(ring => ring[0].DistanceTo(ring[1])) * sides;
        // A whole number of repeats hides the seam.
        var repeats = MathF.Max(1, MathF.Round(girth / pen.TileSize));
        var travelled = 0f;
        for (var row = 0; row < hoops.Length; row++)
        {
            travelled += points[row][0].DistanceTo(points[Math.Max(row - 1, 0)][0]);
            // Goes one past the last side: the seam's point is added twice, since its u must be
            // both 0 and the full number of repeats.
            for (var side = 0; side <= sides; side++)
            {
                Vector2 uv = new(repeats * side / sides, -travelled / pen.TileSize);
                var last = AddRingVertex(
                    hoops[row].Ring,
                    points[row][side % sides],
                    CurvedNormal(points, row, side),
                    uv
                );
                // Rows lie sides + 1 vertices apart: in an empty builder with 12 sides, the first
                // quad joins 0, 13, 14 and 1.
                if (row > 0 && side > 0)
                    AddQuad(last - sides - 2, last - 1, last, last - sides - 1);
            }
        }
    }

    private Vector3 CurvedNormal(Vector3[][] points, int row, int side)
    {
        var (sides, lastRow) = (points[0].Length, points.Length - 1);
        // In a closed loop the first and last rows coincide exactly, so each looks past the other
        // for its neighbour and both get the same normal.
        var loops = points[0][0] == points[lastRow][0];
        var below = points[
            row > 0 ? row - 1
            : loops ? lastRow - 1
            : row
        ];
        var above = points[
            row < lastRow ? row + 1
            : loops ? 1
            : row
        ];
        var here = points[row][side % sides];
        // Unit lengths give both slopes equal weight, however unevenly the rings are spaced.
        var along = (above[side % sides] - here).Normalised() + (here - below[side % sides]).Normalised();
        // A ring shrunk to a point has no direction of its own, so it borrows its neighbours'.
        var around = Around(points[row]) is var own && own != default ? own : Around(below) + Around(above);
        return Facing(Vector3.Cross(along, around));

        Vector3 Around(Vector3[] ring) => ring[(side + 1) % sides] - ring[(side + sides - 1) % sides];
    }

    private int AddRingVertex(Ring ring, Vector3 position, Vector3 normal, Vector2 uv) =>
        AddVertex(position, normal, uv, ring.Colour ?? pen.Colour, ring.Bones ?? pen.Binding);

    /// <summary>A ring with the way it lies.</summary>
    private readonly record struct Hoop(Ring Ring, Vector3 Along, Vector3 Across)
    {
        private const float SharpestMitre = 0.3f;

        /// <summary>The normal of the slanted plane in which two lengths of pipe meet.</summary>
        public Vector3 Mitre { get; init; }

        /// <summary>
        /// Clockwise as seen looking along the shape. With four sides, it is a box and not a diamond.
        /// </summary>
        public Vector3[] Points(int sides)
        {
            var points = new Vector3[sides];
            // Sliding a point along the heading by its offset's share of this puts it in the mitre
            // plane: at a right-angled bend, the innermost point moves back by one radius. The
            // lower limit keeps hairpins from stretching into long spikes. Without a mitre the
            // slant is zero and the ring stays square to its heading.
            var slant = Mitre / MathF.Max(Vector3.Dot(Along, Mitre), SharpestMitre);
            for (var i = 0; i < sides; i++)
            {
                var flat = Ring.PointAt(MathF.Tau * (i + 0.5f) / sides);
                var offset = Across * flat.X + Vector3.Cross(Across, Along) * flat.Y;
                points[i] = Ring.Centre + offset - Along * Vector3.Dot(offset, slant);
            }
            return points;
        }
    }
}

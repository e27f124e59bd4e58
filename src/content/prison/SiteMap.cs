/*
 * Draws one square picture for each storey and hands out the one that fits a given height. The
 * constructor measures the surveyed rooms to fix the area, so the survey must be complete by then.
 * Painting goes from the ground colour to the rooms and then the solids, each later shape covering
 * what is under it, and all of them pass through the same conversion from world to pixels.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// A floor plan as the minimap shows it: a slice through the solids at knee height, one storey at a time.
/// </summary>
public sealed class SiteMap
{
    private const int Pixels = 1024;
    private const float KneeHeight = 0.4f;
    private const float Margin = 8;
    /// <summary>
    /// In pixels, not metres.
    /// </summary>
    private const float ThinnestLine = 1.5f;

    private static readonly Colour Nothing = Colour.Hex(0x10151D);
    private static readonly Colour Outdoors = Colour.Hex(0x222C38);
    private static readonly Colour Indoors = Colour.Hex(0x384759);

    private readonly Survey survey;
    private readonly IReadOnlyList<Solid> solids;
    private readonly Texture[] storeys;

    internal SiteMap(Survey survey, IReadOnlyList<Solid> solids)
    {
        (this.survey, this.solids) = (survey, solids);
        var built = survey
            .Rooms.Aggregate(Bounds.Empty, (all, room) => all.Including(room.Plot.Between(0, 0)))
            .Grown(2 * Margin);
        // The longer side is used for both, so that one scale serves across and down and the plan
        // is not stretched.
        Area = Rect.CentredOn(new(built.Centre.X, built.Centre.Z), new(MathF.Max(built.Size.X, built.Size.Z)));
        // Storeys -1 to 2 are stored at indices 0 to 3, which is why the lookup adds one.
        storeys =
        [
            .. Enumerable
                .Range(-1, 4)
                .Select(storey =>
                    TexturePainter.Picture(Pixels, Pixels, painter => Paint(painter, storey * Room.Storey), lasts: true)
                ),
        ];
    }

    public Rect Area { get; }

    /// <summary>The plan of the storey that someone at that height is on, from the tunnel to the roof.</summary>
    public Texture At(float height) =>
        storeys[Math.Clamp((int)MathF.Round(height / Room.Storey) + 1, 0, storeys.Length - 1)];

    private static Colour InkOf(Layer layer) =>
        Colour.Hex(
            layer == Layers.Structure ? 0xC3CEDC
            : layer == Layers.Grille ? 0x7F93AA
            : 0x64758A
        );

    private void Paint(TexturePainter painter, float floor)
    {
        painter.Fill(floor < 0 ? Nothing : Outdoors);
        // Rooms are tested a metre above the floor, so one whose floor is slightly raised still
        // counts, and one that ends below that level does not.
        foreach (var room in survey.Rooms.Where(room => room.Floor <= floor + 1 && room.Ceiling > floor + 1))
            Fill(painter, new(room.Plot.Centre, new(room.Plot.Width, 0, room.Plot.Depth)), Indoors);
        // Layers with a lower index are painted last and end up on top. Only solids that cross
        // knee height are drawn, and one tilted by more than about eight degrees takes the
        // furniture ink whatever its layer.
        foreach (var (box, layer) in solids.OrderByDescending(solid => solid.Layer.Index))
            if (box.Bounds.Min.Y < floor + KneeHeight && box.Bounds.Max.Y > floor + KneeHeight)
                Fill(painter, box, box.Rotation.Rotate(Vector3.Up).Y < 0.99f ? InkOf(Layers.Furniture) : InkOf(layer));
    }

    private void Fill(TexturePainter painter, OrientedBox box, Colour colour)
    {
        var scale = Pixels / Area.Size.X;
        // Thin boxes are widened to 1.5 pixels so that they don't vanish. Were the area 128 m
        // wide, the scale would be 8 pixels a metre and the least width about 0.19 m.
        var half = Vector3.Max(box.Size, new(ThinnestLine / scale)) / 2;
        Vector2 Corner(float x, float z)
        {
            var point = box.Centre + box.Rotation.Rotate(new(x * half.X, 0, z * half.Z));
            // Z is flipped because north is at the top of the picture, where pixel rows begin.
            return new Vector2(point.X - Area.Min.X, Area.Max.Y - point.Z) * scale;
        }
        painter.Polygon([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], colour);
    }
}

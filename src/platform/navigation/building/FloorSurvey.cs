namespace Yardbird.Platform.Navigation;

/// <summary>
/// Works out where one can stand. Each box's top is a floor; out of it are cut the footprints of whatever stands in
/// the way, a margin along every drop, and the places where a slightly higher floor takes over.
/// </summary>
internal sealed class FloorSurvey
{
    /// <summary>Large floors are cut up first, so that no wall's line runs on across the whole level.</summary>
    private const float TileSize = 24;

    /// <summary>Keeps tile borders off the round figures where walls stand.</summary>
    private const float TileOffset = 0.137f;

    private readonly BoxTops tops;
    private readonly Obstruction[] obstructions;
    private readonly PlanGrid grid;

    private FloorSurvey(IReadOnlyList<OrientedBox> solids)
    {
        tops = new(solids);
        var rails = InParallel(tops.All.Length, i => tops.RailsAround(tops.All[i]));
        obstructions = [.. InParallel(solids.Count, i => Obstruction.Of(solids[i])), .. rails.SelectMany(list => list)];
        grid = new([.. obstructions.Select(obstruction => obstruction.Bounds)]);
    }

    public static FloorPatch[] Of(IReadOnlyList<OrientedBox> solids)
    {
        var survey = new FloorSurvey(solids);
        var tiles = new List<(int Top, FloorPatch Tile)>();
        for (var top = 0; top < survey.tops.All.Length; top++)
            foreach (var tile in Tiles(survey.tops.All[top]))
                tiles.Add((top, tile));
        return
        [
            .. InParallel(tiles.Count, i => survey.FreeParts(tiles[i].Top, tiles[i].Tile)).SelectMany(list => list),
        ];
    }

    /// <summary>Each result has its own slot, so the outcome doesn't depend on which thread came first.</summary>
    public static T[] InParallel<T>(int count, Func<int, T> work)
    {
        var results = new T[count];
        Parallel.For(0, count, i => results[i] = work(i));
        return results;
    }

    private static List<FloorPatch> Tiles(FloorPatch top)
    {
        var size = top.Bounds.Size;
        if (size.X <= TileSize && size.Z <= TileSize)
            return [top];
        var axis = size.X > size.Z ? Vector2.UnitX : Vector2.UnitY;
        var border = new Incline(axis, TileOffset - Vector2.Dot(axis, top.Bounds.Centre.OnPlan()));
        return [.. Half(border), .. Half(-border)];

        List<FloorPatch> Half(Incline limit) => Tiles(new(ConvexShape.Clip(top.Corners, limit), top.Height));
    }

    private List<FloorPatch> FreeParts(int top, FloorPatch tile)
    {
        var holes = new List<Vector2[]>();
        foreach (var index in grid.Overlapping(tile.Surroundings))
            if (obstructions[index].Bounds.Max.Y >= tile.Bounds.Min.Y + Clearance.StepHeight)
                holes.Add(obstructions[index].FootprintOn(tile.Height));
        holes.AddRange(tops.Covering(top, tile));
        return tile.Without(holes);
    }
}

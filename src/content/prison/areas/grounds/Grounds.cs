namespace Yardbird.Content.Prison;

/// <summary>Everything under the open sky, inside the wall.</summary>
internal static class Grounds
{
    public const int WhitePaint = 0xE9E6DA;
    public const int YellowPaint = 0xE0B83C;
    public const int WarningRed = 0xB5352C;

    public static IEnumerable<Action<Site>> Areas =>
        [
            Alleys.Build,
            Courtyard.Build,
            BallCourt.Build,
            WeightsPit.Build,
            WorksCompound.Build,
            Passages.Build,
            LoadingYard.Build,
            Forecourt.Build,
            MotorPool.Build,
            PerimeterWall.Build,
            Watchtowers.Build,
            Facades.Build,
        ];

    /// <summary>A sliding gate in a fence, for people.</summary>
    public static Doorway Wicket(float x, float z, Side facing) => new(x, z, facing, Leaf.Mesh, 2.4f, 2.6f);

    /// <summary>A sliding gate in a fence, for lorries.</summary>
    public static Doorway RoadGate(float x, float z, Side facing) => new(x, z, facing, Leaf.Mesh, 5, 3.4f);

    /// <summary>On the outside of a building at ground level, at that X or Z, facing away from it.</summary>
    public static Place Facade(this Plot building, Side side, float along) =>
        new(building.Inset(-Room.HalfWall).OnEdge(side, along), side.Yaw);

    /// <summary>Stands the same prop at each of those X, Z and yaw.</summary>
    public static void Scatter(this Site site, Prop prop, params (float X, float Z, float Yaw)[] spots)
    {
        foreach (var (x, z, yaw) in spots)
            site.Put(prop, x, z, yaw);
    }

    /// <summary>A line of paint round the edge of a plot.</summary>
    public static void Outline(this Site site, Plot plot, int colour, float width = 0.12f)
    {
        var (west, south, east, north) = plot;
        site.FloorLine(
            colour,
            width,
            new(west, 0, south),
            new(west, 0, north),
            new(east, 0, north),
            new(east, 0, south),
            new(west, 0, south)
        );
    }

    /// <summary>
    /// Painted parking bays side by side, filling a plot from west to east, each with its drip of oil.
    /// </summary>
    public static void ParkingBays(this Site site, Plot plot, int count, int colour = WhitePaint)
    {
        var width = plot.Width / count;
        for (var line = 0; line <= count; line++)
        {
            var x = plot.West + line * width;
            site.FloorLine(colour, 0.12f, new(x, 0, plot.South), new(x, 0, plot.North));
            if (line < count)
                site.Stain(new(x + width / 2, plot.Centre.Z + line % 3 - 1), 2.2f);
        }
    }
}

/*
 * Builds two stairwells of the same shape, which differ in name and west edge, from the ground to
 * a brick head above the roof. Build adds the six doors and calls BuildWell for each well. That
 * adds one tall room, has BuildHead open the roof, then signs and lights three levels and has
 * BuildStorey join each level to the next. The heights must agree throughout: levels are multiples
 * of Room.Storey, and each turn lies half a storey above its floor.
 */
namespace Yardbird.Content.Prison;

/// <summary>The administration building's two staircases, in its north corners. Both go up to the roof.</summary>
public static class AdminStairs
{
    private const float West = -18;
    private const float East = 13;
    private const float Width = 5;
    private const float South = -23;
    private const float North = -16;
    private const float LandingEdge = -20.7f;
    private const float TurnEdge = -17.9f;
    private const float FlightWidth = 2.2f;
    private const float HeadTop = Administration.Rooftop + 3.2f;

    public static Doorway WestDoor { get; } = DoorOf(West, 0);
    public static Doorway WestUpperDoor { get; } = DoorOf(West, Administration.Upstairs);
    public static Doorway WestRoofDoor { get; } = DoorOf(West, Administration.Rooftop);
    public static Doorway EastDoor { get; } = DoorOf(East, 0);
    public static Doorway EastUpperDoor { get; } = DoorOf(East, Administration.Upstairs);
    public static Doorway EastRoofDoor { get; } = DoorOf(East, Administration.Rooftop);

    public static Place WestFoot { get; } = new(West + Width / 2, -21.8f, Side.South, 0);
    public static Place WestTurn { get; } = new(West + Width / 2, -17, Side.South, Room.Storey / 2);
    public static Place WestLanding { get; } = new(West + Width / 2, -21.8f, Side.South, Administration.Upstairs);
    public static Place EastFoot { get; } = new(East + Width / 2, -21.8f, Side.South, 0);
    public static Place EastTurn { get; } = new(East + Width / 2, -17, Side.South, Room.Storey / 2);
    public static Place EastLanding { get; } = new(East + Width / 2, -21.8f, Side.South, Administration.Upstairs);

    internal static void Build(Site site)
    {
        site.Add(WestDoor, WestUpperDoor, WestRoofDoor, EastDoor, EastUpperDoor, EastRoofDoor);
        BuildWell(site, "West stairs", West);
        BuildWell(site, "East stairs", East);
    }

    /// <summary>
    /// The door stands 3 in from the well's west edge, at x -15 and 16. AdminCorridor hangs its
    /// STAIRS signs at those same numbers, so they must be moved together.
    /// </summary>
    private static Doorway DoorOf(float west, float floor) => new(west + 3, South, Side.South, Leaf.Steel, y: floor);

    private static void BuildWell(Site site, string name, float west)
    {
        var plot = new Plot(west, South, west + Width, North);
        // One room spans all the levels, so its height ends 0.4 below HeadTop, under the slab that
        // closes the head. The style sets no lamp spacing; the loop below hangs a lamp at each
        // level instead.
        var well = new Room(
            name,
            plot,
            AdminStyles.Hallway with
            {
                Wall = Surfaces.Blockwork,
                LampSpacing = null,
            },
            Height: HeadTop - 0.4f
        );
        site.Add(well);
        BuildHead(site, plot);
        foreach (var (storey, label) in ((string[])["GROUND", "FIRST", "ROOF"]).Index())
        {
            var floor = storey * Room.Storey;
            site.Sign(label, well.Wall(Side.West, -21.8f), floor + 1.9f);
            site.Put(TunnelFittings.CagedLamp, well.Wall(Side.East, -21.8f).Raised(floor));
            // Floor runs through 0, one storey and two storeys. The last equals Rooftop, so it
            // gets a sign and a lamp but no flights.
            if (floor < Administration.Rooftop)
                BuildStorey(site, well, floor);
        }
    }

    private static void BuildStorey(Site site, Room well, float floor)
    {
        const float Rise = Room.Storey / 2;
        const float Run = TurnEdge - LandingEdge;
        // The top landing lies on the roof, and would flicker if it were level with it.
        const float Lift = 0.01f;
        var (plot, middle) = (well.Plot, well.Plot.Centre.X);
        // In the west well the middle is -15.5, so the flights start at x -16.7 and -14.3. That is
        // 2.4 apart, 0.2 more than FlightWidth.
        var (up, back) = (middle - 1.2f, middle + 1.2f);
        site.Stairs(new(up, LandingEdge, Side.North, floor), Rise, Run, FlightWidth);
        // The turn fills the well north of TurnEdge at half height, where the first flight ends
        // and the second, facing back south, begins.
        site.Deck(plot.Inset(Room.HalfWall) with { South = TurnEdge }, floor + Rise);
        site.Stairs(new(back, TurnEdge, Side.South, floor + Rise), Rise, Run, FlightWidth);
        // The landing keeps the plot's own south edge, so that it reaches the doorway, and is
        // drawn in by half a wall at the west and east.
        site.Deck(
            plot with
            {
                North = LandingEdge,
                West = plot.West + Room.HalfWall,
                East = plot.East - Room.HalfWall,
            },
            floor + Room.Storey + Lift
        );
        site.Windows(well, Side.North, [middle], floor + Rise + 0.6f, height: 1.1f);
        site.Put(TunnelFittings.CagedLamp, well.Wall(Side.West, -17).Raised(floor + Rise));
    }

    /// <summary>Where the well comes up through the roof.</summary>
    private static void BuildHead(Site site, Plot plot)
    {
        const float Roof = Administration.Rooftop;
        // The opening starts at LandingEdge, so the strip of roof between the stairs and the roof
        // door is left whole.
        site.Hole((plot.Inset(Room.HalfWall) with { South = LandingEdge }).Between(Roof - 0.3f, Roof + 0.1f));
        // The rail stops at the middle because the last flight comes up in the east half, which
        // has to stay open.
        site.Railing(new(plot.West + 0.2f, Roof, LandingEdge), new(plot.Centre.X, Roof, LandingEdge));
        foreach (var side in Sides.All)
            site.Slab(
                plot.Inset(-Room.HalfWall)
                    .Strip(side, -Room.HalfWall, side.RunsAlongX ? 0 : -0.01f)
                    .Between(Roof, HeadTop - 0.2f),
                Surfaces.Brick
            );
        // Starts at the height where the four walls end, and reaches further out than they do.
        site.Slab(plot.Inset(-0.35f).Between(HeadTop - 0.2f, HeadTop), Surfaces.Concrete);
    }
}

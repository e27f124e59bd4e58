/*
 * Lays out the central yard in two forms: named spots, seats and gates that can be read as values,
 * and a Build step that puts the ground, fences, paint and props into a site. Build paves the
 * whole plot, adds the gates and a fence down either side, then hands over to LayLawns and Furnish
 * before it paints the words and hangs the signs. Seats, worn earth and fences share their
 * positions with what they belong to. Many standing spots are plain numbers that match a prop in
 * Furnish, so the two must be changed together. X grows eastward and Z northward.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The middle of the exercise yard: four lawns about a crossing of paths. Fences part it from the
/// <see cref="BallCourt"/> to the west, and the <see cref="WeightsPit"/> and <see cref="WorksCompound"/> to the east.
/// </summary>
public static class Courtyard
{
    internal const float WestFence = -11;
    internal const float EastFence = 12;

    private const int Earth = 0x9A8058;
    private const int Kerb = 0xA39E90;

    /// <summary>
    /// Must stay above the seats, which index into it: static initialisers run from top to bottom,
    /// so a seat declared earlier would find this still null. The seats also rely on the order,
    /// since they name tables 0 and 1.
    /// </summary>
    private static readonly Place[] Tables = [new(5.2f, 8), new(8.6f, 11.4f), new(5, 13.6f)];

    /// <summary>
    /// All four gates take their X from the same constants as the fences in Build, so moving a
    /// fence carries its gates along.
    /// </summary>
    public static Doorway CourtGate { get; } = Grounds.Wicket(WestFence, 2, Side.East);
    public static Doorway CourtSouthGate { get; } = Grounds.Wicket(WestFence, -12, Side.West);
    public static Doorway WeightsGate { get; } = Grounds.Wicket(EastFence, 2, Side.West);
    public static Doorway CompoundGate { get; } = Grounds.Wicket(EastFence, -12, Side.East);

    public static Place Centre { get; } = new(0, 2);
    public static Place NorthDoor { get; } = new(0, 16.5f, Side.South);
    public static Place SouthDoor { get; } = new(0, -13.5f);
    public static Place NorthWestCorner { get; } = new(-9.3f, 17.3f, Side.East);
    public static Place NorthEastCorner { get; } = new(10.3f, 16.8f, Side.South);
    public static Place SouthWestCorner { get; } = new(-9, -14);
    public static Place SouthEastCorner { get; } = new(10, -14, Side.West);
    public static Place WestPath { get; } = new(-8, 2, Side.East);
    public static Place EastPath { get; } = new(9, 2, Side.West);
    /// <summary>
    /// Stands 2.2 west of the booth that Furnish puts at (7.6, -4.6), as BehindBooth stands 2 east
    /// of it. Neither follows if the booth is moved.
    /// </summary>
    public static Place GuardPost { get; } = new(5.4f, -4.6f, Side.West);
    public static Place BehindBooth { get; } = new(9.6f, -4.6f, Side.West);
    public static Place UnderTree { get; } = new(-6.4f, 10.2f, Side.East);
    /// <summary>
    /// The planter at (-5, 5) is 1.3 south of here, the way this faces. BehindSouthHedge keeps the
    /// same 1.3 from the planter at (6.4, -9.5), but on its south side.
    /// </summary>
    public static Place BehindHedge { get; } = new(-5, 6.3f, Side.South);
    public static Place BehindSouthHedge { get; } = new(6.4f, -10.8f);
    public static Place ByTables { get; } = new(8.6f, 8.6f, Side.West);
    public static Place AtTelephones { get; } = new(-6, 16.4f);

    /// <summary>The middle of a bare patch with 3.5 m clear all round.</summary>
    public static Place FightRing { get; } = new(-6, -5.5f, Side.East);
    /// <summary>
    /// The ring faces east, so a step of -1 goes west to x = -7. Its partner goes to x = -5 and
    /// turns round, which leaves the two face to face, 2 apart.
    /// </summary>
    public static Place FighterWest { get; } = FightRing.Moved(-1);
    public static Place FighterEast { get; } = FightRing.Moved(1).Turned(180);

    public static Perch NearTableSeat { get; } = new(Tables[0].Moved(-YardProps.BenchOffset, 0.4f));
    /// <summary>
    /// Turning the table's place by half a circle before stepping back lands on the opposite bench,
    /// looking across at NearTableSeat. The sideways 0.3 is turned as well, so it runs the other
    /// way from the 0.4 there.
    /// </summary>
    public static Perch NearTableFarSeat { get; } = new(Tables[0].Turned(180).Moved(-YardProps.BenchOffset, 0.3f));
    public static Perch FarTableSeat { get; } = new(Tables[1].Moved(-YardProps.BenchOffset));
    /// <summary>
    /// Keeps the table's X, Z and yaw and only lifts the point by 0.78, so it follows the table if
    /// that moves.
    /// </summary>
    public static Perch TableTop { get; } = new(Tables[0] with { Position = Tables[0].Position + Vector3.Up * 0.78f });
    public static Perch BenchSeat { get; } = new(new Place(-3.2f, 11, Side.East));
    public static Perch SouthBenchSeat { get; } = new(new Place(3.2f, -8, Side.West));

    /// <summary>Up in the air, where a camera takes in the court, a tower and the office block.</summary>
    public static Perch Vista { get; } = new(new Place(new Vector3(-15, 4.2f, 14), 185));

    internal static void Build(Site site)
    {
        site.Ground(SitePlan.Courtyard, Surfaces.Paving);
        site.Add(CourtGate, CourtSouthGate, WeightsGate, CompoundGate);
        foreach (var x in (float[])[WestFence, EastFence])
            site.Fence(new(x, 0, SitePlan.Courtyard.South), new(x, 0, SitePlan.Courtyard.North));
        LayLawns(site);
        Furnish(site);
        site.FloorText("NO LOITERING", new Place(0, 15.2f), 0.3f);
        site.FloorLine(Grounds.YellowPaint, 0.14f, new(-10.8f, 0, -13), new(11.8f, 0, -13));
        site.FloorText("STAFF ONLY", new Place(0, -12.3f, Side.South), 0.34f);
        // The 0.06 brings each sign off the fence line to the yard's side, so the offset is added
        // at the west fence and taken away at the east one.
        site.Sign("KEEP OFF THE FENCE", new Place(WestFence + 0.06f, 8, Side.East), 2, 0.13f, Grounds.WarningRed);
        site.Sign("KEEP OFF THE FENCE", new Place(EastFence - 0.06f, -6.8f, Side.West), 2, 0.13f, Grounds.WarningRed);
    }

    private static void LayLawns(Site site)
    {
        // Each plot is west, south, east, north. What they leave bare makes the paths: x from -2
        // to 2 and z from 0 to 4, which cross at Centre (0, 2) and run out to the two gates at z =
        // 2.
        foreach (
            var lawn in (Plot[])
                [new(-10, 4, -2, 15), new(2, 4, 11, 15.4f), new(-10, -10.6f, -2, 0), new(2, -11.6f, 11, 0)]
        )
        {
            site.Ground(lawn, Surfaces.Grass.Painted(0x858F55), grain: 1.5f);
            site.Outline(lawn, Kerb, 0.22f);
        }
        // Two patches of different size, the second turned by 70 degrees and shifted by 0.4,
        // overlap so that the bare earth has no plain single outline. Both hang on FightRing and
        // move with it.
        site.Stain(FightRing, 8, Earth, 1);
        site.Stain(FightRing.Turned(70).Moved(0.4f), 7, Earth, 1);
        // Earth is worn through where people stand or sit: the tables, the tree and the guard's
        // post are read from their own values, and only the last spot is a loose number.
        foreach (var worn in (Place[])[.. Tables, UnderTree, GuardPost, new(3.6f, -1.6f)])
            site.Stain(worn, 4.2f, Earth, 0.85f);
        site.Stain(new(0.6f, 6), 3);
        site.Stain(new(-0.4f, -7), 3.4f);
    }

    private static void Furnish(Site site)
    {
        foreach (var table in Tables)
            site.Put(YardProps.PicnicTable, table);
        // The bench stands at the very perch that is its seat, so the two cannot drift apart. The
        // same holds for the south bench.
        site.Put(YardProps.Bench, BenchSeat);
        site.Put(YardProps.Bench, SouthBenchSeat);
        site.Put(YardProps.Telephones, -6, 17.4f, Side.South);
        site.Put(StreetProps.Booth, 7.6f, -4.6f, Side.West);
        site.Put(Greenery.Tree, -7.4f, 11.4f);
        site.Scatter(YardProps.Planter, (-5, 5, 0), (6.4f, 5, 0), (6.4f, -9.5f, 0), (5.6f, 17.6f, 0));
        site.Scatter(Greenery.Bush, (-9, 6.4f, 70), (9.8f, -1.2f, 20));
        site.Scatter(StreetProps.LitterBin, (-2.7f, 12.8f, 0), (2.7f, -6.2f, 0), (10.4f, 6.6f, 0));
        site.Scatter(OutdoorLamps.Post, (2.5f, 4.5f, 225), (-2.5f, -10, 300), (2.5f, 15.8f, 110));
        // X stays within 0.3 of the fences at -11 and 12, so these need new numbers if a fence
        // moves.
        site.Scatter(
            Greenery.Weeds,
            (-10.8f, 6, 0),
            (-10.8f, -4, 50),
            (-10.7f, 13, 20),
            (11.8f, 9, 0),
            (11.7f, -3, 80),
            (11.8f, 14, 30)
        );
    }
}

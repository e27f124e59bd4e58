/*
 * Defines six towers as private records, then publishes their useful spots as places and perches
 * for other code to use. Those spots come from the Watchtower records, so nothing here works out a
 * position for itself. Build hands the site to each tower in turn. The records must stay above the
 * properties, because static initialisers run in the order they are written.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// Two towers over the exercise yard and one on each corner of the wall. All but the northern pair can be climbed.
/// </summary>
public static class Watchtowers
{
    /// <summary>
    /// The yard pair mirror each other about x = 0, at -26.8 and 26.8. The corner towers do the
    /// same at 60.3 either way, and only the two southern corners pass a side with their position.
    /// </summary>
    private static readonly Watchtower YardWest = new("1", new(-26.8f, -19.4f), BallCourt.Centre, HasStairs: true);
    private static readonly Watchtower YardEast = new("2", new(26.8f, -19.4f), Courtyard.Centre, HasStairs: true);
    private static readonly Watchtower SouthWest = new(
        "3",
        new(-60.3f, -50.3f, Side.South),
        LoadingYard.Centre,
        HasStairs: true
    );
    private static readonly Watchtower SouthEast = new(
        "4",
        new(60.3f, -50.3f, Side.South),
        MotorPool.Centre,
        HasStairs: true
    );
    private static readonly Watchtower NorthWest = new("5", new(-60.3f, 50.3f), Alleys.WestMiddle, HasStairs: false);
    private static readonly Watchtower NorthEast = new("6", new(60.3f, 50.3f), Alleys.EastMiddle, HasStairs: false);

    /// <summary>
    /// Read once, when the class is first initialised. Moved above the tower that it reads, it
    /// would meet a null and the class would fail to load.
    /// </summary>
    public static Place YardWestStairs { get; } = YardWest.StairFoot;
    public static Place YardWestLookout { get; } = YardWest.Lookout;
    public static Perch YardWestSniper { get; } = YardWest.Sniper;
    public static Perch YardWestSearchlight { get; } = YardWest.Searchlight;

    public static Place YardEastStairs { get; } = YardEast.StairFoot;
    public static Place YardEastLookout { get; } = YardEast.Lookout;
    public static Perch YardEastSniper { get; } = YardEast.Sniper;
    public static Perch YardEastSearchlight { get; } = YardEast.Searchlight;

    public static Place SouthWestStairs { get; } = SouthWest.StairFoot;
    public static Place SouthWestLookout { get; } = SouthWest.Lookout;
    public static Perch SouthWestSniper { get; } = SouthWest.Sniper;
    public static Perch SouthWestSearchlight { get; } = SouthWest.Searchlight;

    public static Place SouthEastStairs { get; } = SouthEast.StairFoot;
    public static Place SouthEastLookout { get; } = SouthEast.Lookout;
    public static Perch SouthEastSniper { get; } = SouthEast.Sniper;
    public static Perch SouthEastSearchlight { get; } = SouthEast.Searchlight;

    /// <summary>
    /// The northern pair publish no stairs or lookout, in keeping with HasStairs: false.
    /// </summary>
    public static Perch NorthWestSniper { get; } = NorthWest.Sniper;
    public static Perch NorthWestSearchlight { get; } = NorthWest.Searchlight;

    public static Perch NorthEastSniper { get; } = NorthEast.Sniper;
    public static Perch NorthEastSearchlight { get; } = NorthEast.Searchlight;

    internal static void Build(Site site)
    {
        // A new tower must join this list as well as the fields, or its places would exist with
        // nothing built under them.
        foreach (var tower in (Watchtower[])[YardWest, YardEast, SouthWest, SouthEast, NorthWest, NorthEast])
            tower.Build(site);
    }
}

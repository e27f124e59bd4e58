/*
 * Lays out a court that is painted from its centre outwards, with stands, lamps and hiding spots
 * round it. Build lays the surface and halfway line, then calls BuildHalf twice, the second time
 * with the centre turned about, so that one set of offsets draws both ends. BuildHalf in turn
 * leaves the curved lines to PaintArc. The furniture and spots outside the court are plain
 * coordinates and don't follow if it is moved.
 */
namespace Yardbird.Content.Prison;

/// <summary>The west end of the exercise yard: a basketball court, with bleachers to slip behind.</summary>
public static class BallCourt
{
    private const float HalfLength = 11;
    private const float KeyLength = 4.6f;

    /// <summary>
    /// The plot runs from z -9 to 13 and must stay centred on Centre, as BuildHalf measures the
    /// ends from there.
    /// </summary>
    private static readonly Plot Court = new(-24.5f, 2 - HalfLength, -13.5f, 2 + HalfLength);
    /// <summary>
    /// Static initialisers run in the order they are written, so the stands have to be declared
    /// above the bleacher seats that are worked out from them.
    /// </summary>
    private static readonly Place NorthStand = new(-25.7f, 8.6f, Side.East);
    private static readonly Place SouthStand = new(-25.7f, -4.6f, Side.East);

    public static Place Centre { get; } = new(-19, 2);
    public static Place NorthHoop { get; } = new(-19, 9.5f);
    public static Place SouthHoop { get; } = new(-19, -5.5f, Side.South);
    public static Place WestDoor { get; } = new(-27.5f, 2, Side.East);
    public static Place Sideline { get; } = new(-12.6f, 6, Side.West);
    public static Place BehindNorthBleachers { get; } = new(-28.9f, 8.6f, Side.South);
    public static Place BehindSouthBleachers { get; } = new(-28.9f, -4.6f);
    public static Place NorthWestCorner { get; } = new(-28, 15.5f, Side.East);
    public static Place NorthEastCorner { get; } = new(-13, 17, Side.South);
    public static Place SouthWestCorner { get; } = new(-28, -12);
    public static Place SouthEastCorner { get; } = new(-13.5f, -13.5f, Side.West);
    public static Place BehindBarrier { get; } = new(-22.5f, 17.2f, Side.South);

    public static Perch NorthBleacherSeat { get; } = new(NorthStand.Moved(right: 1));
    public static Perch SouthBleacherSeat { get; } = new(SouthStand.Moved(right: -1.5f));

    internal static void Build(Site site)
    {
        site.Ground(Court, Surfaces.Concrete.Painted(0x5A827C), grain: 1.5f);
        site.Outline(Court, Grounds.WhitePaint);
        site.FloorLine(
            Grounds.WhitePaint,
            0.12f,
            Centre.Moved(right: -Court.Width / 2),
            Centre.Moved(right: Court.Width / 2)
        );
        BuildHalf(site, Centre);
        BuildHalf(site, Centre.Turned(180));

        site.Put(YardProps.Bleachers, NorthStand);
        site.Put(YardProps.Bleachers, SouthStand);
        site.Put(YardProps.Ball, -16.2f, 10.4f);
        site.Scatter(Freight.Barrier, (-22.5f, 16, 0), (-16.5f, -12.4f, 0));
        site.Put(Freight.Skip, -27.8f, 18, Side.South);
        site.Put(YardProps.Bench, -16, 18.2f, Side.South);
        site.Put(StreetProps.LitterBin, -26.4f, 12.3f);
        site.Scatter(OutdoorLamps.Mast, (-11.7f, 10.5f, 255), (-11.7f, -6, 280));
        site.Stain(NorthHoop, 5, strength: 0.25f);
        site.Stain(Centre.Moved(-3, 3), 4, strength: 0.25f);
    }

    private static void BuildHalf(Site site, Place middle)
    {
        // The baseline is turned to face back up the court, so positive moves from it go inwards.
        // The two calls put it at z 13 and z -9.
        var baseline = middle.Moved(HalfLength).Turned(180);
        var key = baseline.Moved(KeyLength / 2).Position;
        // The lane is laid along z, so middle must face north or south. For the baseline at z 13
        // the key's centre is at 10.7 and the lane runs from 8.4 to 13.
        var lane = new Plot(key.X - 1.8f, key.Z - KeyLength / 2, key.X + 1.8f, key.Z + KeyLength / 2);
        site.Ground(lane, Surfaces.Concrete.Painted(0xB4704A));
        site.Outline(lane, Grounds.WhitePaint);
        // The two calls each draw half of the centre circle. The next arc has the lane's half
        // width, 1.8, so its ends meet the lane's corners, and the last is stretched to reach 7.4
        // inwards while staying 4.9 to either side.
        PaintArc(site, middle, 1.8f);
        PaintArc(site, baseline.Moved(KeyLength), 1.8f);
        PaintArc(site, baseline, 4.9f, depth: 7.4f);
        site.Put(YardProps.Hoop, baseline.Moved(-0.4f));
    }

    /// <summary>Half a ring that bulges the way its centre faces.</summary>
    private static void PaintArc(Site site, Place centre, float radius, float? depth = null)
    {
        const int Strokes = 12;
        // Thirteen points are needed for twelve strokes. Headings go from -90 through 0 to 90, so
        // the ends lie level with the centre, a radius to each side, and the middle point reaches
        // depth, or radius when depth is null.
        var points = Enumerable.Range(0, Strokes + 1).Select(i => Angles.Heading(180f * i / Strokes - 90));
        site.FloorLine(
            Grounds.WhitePaint,
            0.1f,
            [.. points.Select(way => centre.Moved(way.Z * (depth ?? radius), way.X * radius).Position)]
        );
    }
}

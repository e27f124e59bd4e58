/*
 * Builds the surveillance room, and tells other code where each screen on its wall is.
 * MonitorWalls is the shared source: Build puts a block of monitors at each of its places, and
 * Screens works out the middle of each screen from the same places, so the two can't drift apart.
 * The windows on its north front are added by Administration, not here.
 */
namespace Yardbird.Content.Prison;

/// <summary>Where the prison's cameras are watched, on a wall of monitors.</summary>
public static class CameraRoom
{
    internal static Room Interior { get; } = new("Camera room", new(-13, -23, -2, -16), AdminStyles.Darkened);

    public static Doorway Door { get; } = new(-10, -23, Side.South, Leaf.Steel);
    /// <summary>
    /// Leads to the back hall, whose west edge is also x -2.
    /// </summary>
    public static Doorway HallDoor { get; } = new(-2, -20.3f, Side.East, Leaf.Steel);

    public static Place ByTheDoor { get; } = new(-10, -21.7f, Side.North);
    public static Place Desk { get; } = new(-7.5f, -19.9f, Side.North);
    public static Place WestDesk { get; } = new(-10.3f, -19.9f, Side.North);
    public static Place UnderMonitors { get; } = new(-7.5f, -17.4f, Side.North);
    public static Place EastSide { get; } = new(-3.4f, -19, Side.West);
    public static Place BehindRacks { get; } = new(-12.1f, -19.6f, Side.East);
    public static Place SouthEastCorner { get; } = new(-3.2f, -22, Side.West);

    public static Perch DeskTop { get; } = new(new Place(-7.5f, -18.7f, Side.South, OfficeFurniture.DeskHeight));
    public static Perch OperatorSeat { get; } = new(new Place(-9.6f, -19.6f, Side.North));

    /// <summary>The middle of each screen on the wall.</summary>
    public static IEnumerable<Perch> Screens =>
        from wall in MonitorWalls
        from at in Enumerable.Range(0, SecurityGear.ScreensInWall).Select(SecurityGear.ScreenAt)
        select new Perch(wall.Moved(at.Z, at.X).Raised(at.Y));

    private static IEnumerable<Place> MonitorWalls =>
        ((float[])[-9.9f, -7.5f, -5.1f]).Select(x => Interior.Wall(Side.North, x));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, HallDoor);
        foreach (var wall in MonitorWalls)
            site.Put(SecurityGear.MonitorWall, wall);
        site.Put(SecurityGear.ControlDesk, -10, -18.85f, Side.South);
        site.Put(SecurityGear.ControlDesk, -7.5f, -18.85f, Side.South);
        // The chair is put at the perch itself, so whoever uses OperatorSeat finds a chair there.
        site.Put(OfficeFurniture.Chair, OperatorSeat);
        site.Put(OfficeFurniture.Chair, -6.4f, -19.8f, -30);
        // Racks at z -22.3, -21.5 and -20.7. BehindRacks, at -19.6, lies just beyond the last.
        site.Row(SecurityGear.ServerRack, new(-12.38f, -22.3f, Side.East), 3, stepZ: 0.8f);
        site.Row(SecurityGear.ServerRack, new(-2.62f, -17.5f, Side.West), 2, stepZ: 0.8f);
        site.Row(OfficeFurniture.FilingCabinet, new(-7.4f, -22.53f, Side.North), 3, stepX: 0.6f);
        // Lies on the middle one of the three cabinets, at x -7.4 + 0.6 = -6.8.
        site.Put(OfficeFurniture.Papers, -6.8f, -22.5f, Side.North, 1.45f);
        site.Put(Furnishings.Whiteboard, Interior.Wall(Side.South, -4.6f));
        site.Put(Fittings.FuseBox, Interior.Wall(Side.West, -18));
        site.Put(Fittings.Vent, Interior.Wall(Side.West, -19.5f));
        site.Sign("SURVEILLANCE", Interior.Wall(Side.North, -7.5f), 3.12f, 0.12f);
    }
}

/*
 * Lays out the corridor that joins the ground floor's rooms, and the hall that runs north from its
 * middle. Build adds both rooms and the gate between them, then the furniture, then the signs and
 * floor lines. The rooms on either side add their own doors, so this code knows them just by the
 * numbers of its signs. The places and perches are fixed points for other code to use.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The ground floor's corridor from the west door to the east, and the hall that leads back to the courtyard.
/// </summary>
public static class AdminCorridor
{
    internal static Room Interior { get; } = new("Admin corridor", new(-18, -27, 18, -23), AdminStyles.Hallway);
    internal static Room BackHall { get; } = new("Admin back hall", new(-2, -23, 2, -16), AdminStyles.Hallway);

    /// <summary>
    /// Lies on z -23, the edge that the corridor's plot shares with the back hall's.
    /// </summary>
    public static Doorway BackHallGate { get; } = new(0, -23, Side.South, Leaf.Bars, 2);

    public static Place WestEnd { get; } = new(-16.3f, -25, Side.East);
    public static Place OutsideCameraRoom { get; } = new(-10, -25, Side.North);
    /// <summary>
    /// Just past the east end of the lockers that Furnish puts at x -6.5. The two have to be moved
    /// together, as do BehindCopier and the copier at x 9.4.
    /// </summary>
    public static Place BehindLockers { get; } = new(-4.6f, -23.9f, Side.East);
    public static Place Crossroads { get; } = new(0, -25, Side.North);
    public static Place OutsideArmoury { get; } = new(5.2f, -25, Side.North);
    public static Place BehindCopier { get; } = new(10.8f, -26.2f, Side.West);
    public static Place EastEnd { get; } = new(16.3f, -25, Side.West);
    public static Place BackHallPost { get; } = new(0, -19, Side.South);

    /// <summary>
    /// The two cameras mirror each other at x -13 and 13, near the south wall and 2.8 up.
    /// </summary>
    public static Perch WestCamera { get; } = new(new Place(-13, -26.8f, Side.North, 2.8f));
    public static Perch EastCamera { get; } = new(new Place(13, -26.8f, Side.North, 2.8f));

    internal static void Build(Site site)
    {
        site.Add(Interior, BackHall);
        site.Add(BackHallGate);
        Furnish(site);
        Signpost(site);
    }

    private static void Furnish(Site site)
    {
        site.Put(Shelving.Lockers, -6.5f, -23.42f, Side.South);
        site.Put(Seating.Bench, -9.5f, -26.55f, Side.North);
        site.Put(Seating.Bench, 1.55f, -20.5f, Side.West);
        site.Put(OfficeFurniture.Copier, 9.4f, -26.48f, Side.North);
        site.Put(OfficeFurniture.WaterCooler, 3, -26.6f, Side.North);
        site.Put(OfficeFurniture.Plant, -5.2f, -26.5f, Side.North);
        site.Put(OfficeFurniture.Plant, 13.2f, -26.5f, Side.North);
        site.Put(Shelving.Cartons, 5.6f, -26.15f, Side.North);
        site.Put(Shelving.Bin, -11.1f, -26.5f, Side.North);
        // Hangs over the bench at the same x, -9.5.
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.South, -9.5f));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.South, 1));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.North, -3.5f));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.North, 13.2f));
        site.Put(Fittings.Clock, Interior.Wall(Side.South, 7.5f));
        site.Put(Fittings.Vent, Interior.Wall(Side.South, -11.5f));
        site.Put(Fittings.Vent, Interior.Wall(Side.South, 11.5f));
        site.Put(Furnishings.Landscape, Interior.Wall(Side.South, 11.5f));
        site.Put(Fittings.NoticeBoard, BackHall.Wall(Side.East, -20.5f));
    }

    private static void Signpost(Site site)
    {
        // Each sign repeats the position of its door along the wall: -10 for CameraRoom.Door, 5.2
        // for Armoury.Door, 11 for DutyOffice.Door, and on the south side -15, -3.5 and 15 for the
        // guards, the lobby and the records. Nothing ties them together, so a door that moves
        // leaves its sign behind.
        site.Sign("STAIRS", Interior.Wall(Side.North, -15));
        site.Sign("CAMERAS", Interior.Wall(Side.North, -10));
        site.Sign("ARMOURY", Interior.Wall(Side.North, 5.2f), plate: 0x8C2C28);
        site.Sign("DUTY OFFICER", Interior.Wall(Side.North, 11), size: 0.16f);
        site.Sign("STAIRS", Interior.Wall(Side.North, 16));
        site.Sign("COURTYARD", Interior.Wall(Side.North, 0));
        site.Sign("GUARDS", Interior.Wall(Side.South, -15));
        site.Sign("LOBBY", Interior.Wall(Side.South, -3.5f));
        site.Sign("RECORDS", Interior.Wall(Side.South, 15));
        site.FloorLine(0x3868B0, 0.1f, new(-17, 0, -25), new(17, 0, -25));
        // Starts 0.2 north of the blue line's middle, so that the two don't overlap, and leads
        // through the gate into the back hall.
        site.FloorLine(0xE8C547, 0.1f, new(0, 0, -24.8f), new(0, 0, -17));
    }
}

/*
 * Lays out the search room at x 3.5 to 11 and z -56 to -46, with its doors, standing places and
 * desk top. Build adds the room and doors, then sets the detector and bag scanner side by side
 * across the middle and draws the visitors' path on the floor.
 */
namespace Yardbird.Content.Prison;

/// <summary>The gatehouse's east room, where visitors on foot are searched.</summary>
public static class SearchRoom
{
    internal static Room Interior { get; } = new("Search room", new(3.5f, -56, 11, -46), AdminStyles.Strongroom);

    public static Doorway YardDoor { get; } = new(6.5f, -46, Side.North, Leaf.Steel);
    public static Doorway StreetDoor { get; } = new(9, -56, Side.North, Leaf.Bars);
    public static Doorway PassageDoor { get; } = new(3.5f, -54, Side.West, Leaf.Steel);

    public static Place ByYardDoor { get; } = new(6.5f, -47.4f, Side.South);
    public static Place AtScanner { get; } = new(9.9f, -50.8f, Side.West);
    public static Place AtDesk { get; } = new(9.5f, -47.8f, Side.North);
    public static Place ByStreetDoor { get; } = new(9, -54.6f, Side.North);
    public static Place BehindScanner { get; } = new(5, -50.8f, Side.East);

    /// <summary>
    /// Sits 0.6 m west of the workstation's centre at x 9.5, so it has to be shifted along with the
    /// workstation.
    /// </summary>
    public static Perch DeskTop { get; } = new(new Place(8.9f, -46.6f, Side.South, OfficeFurniture.DeskHeight));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(YardDoor, StreetDoor, PassageDoor);
        site.Put(SecurityGear.Detector, 7.2f, -50.8f, Side.North);
        site.Put(SecurityGear.BagScanner, 8.6f, -50.8f, Side.North);
        site.Put(OfficeFurniture.Workstation, 9.5f, -46.6f, Side.South);
        site.Put(Shelving.Lockers, 3.92f, -48, Side.East);
        site.Put(Seating.Bench, 10.55f, -53.8f, Side.West);
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.East, -53.8f));
        site.Put(Shelving.Bin, 4.1f, -55.4f, Side.North);
        site.Sign("EMPTY YOUR POCKETS", Interior.Wall(Side.West, -51), 2.3f, 0.16f, 0x8C2C28);
        // Traces the visitors' way in: north from the street door at x 9, west to x 7.2, then
        // north through the detector, which stands at x 7.2, z -50.8, to stop near the yard door.
        // If the detector moves, the last two points must move in x with it.
        site.FloorLine(
            0xE8C547,
            0.1f,
            new(9, 0, -55.2f),
            new(9, 0, -53.5f),
            new(7.2f, 0, -53.5f),
            new(7.2f, 0, -47.5f)
        );
        site.Windows(Interior, Side.North, [9.5f]);
    }
}

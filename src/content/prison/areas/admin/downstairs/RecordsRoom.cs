/*
 * Builds the file room, where rows of cabinets form aisles that run north to south under the signs
 * A-J, K-S and T-Z. Build adds the room and its two doors, then ShelveFiles sets the cabinets and
 * Furnish the rest, partly on top of them. The Cabinet places each face one cabinet of a row, so
 * their numbers depend on the start and step of the rows in ShelveFiles.
 */
namespace Yardbird.Content.Prison;

/// <summary>Every inmate's file, in aisles of cabinets.</summary>
public static class RecordsRoom
{
    internal static Room Interior { get; } = new("Records room", new(6, -34, 18, -27), AdminStyles.Archive);

    public static Doorway Door { get; } = new(15, -27, Side.North, Leaf.Steel);
    /// <summary>
    /// On x 6, the edge shared with the lobby. This room adds the door, and Lobby just signs it.
    /// </summary>
    public static Doorway LobbyDoor { get; } = new(6, -31.5f, Side.West, Leaf.Wood);

    public static Place ByTheDoor { get; } = new(15, -28.2f, Side.South);
    public static Place NorthWestCorner { get; } = new(8.3f, -28.2f, Side.East);
    public static Place WestAisle { get; } = new(10.6f, -30.6f, Side.South);
    public static Place MiddleAisle { get; } = new(13.8f, -29.8f, Side.South);
    public static Place EastAisle { get; } = new(16.5f, -30, Side.South);
    public static Place SouthWestCorner { get; } = new(7.3f, -33, Side.East);
    public static Place SouthEastCorner { get; } = new(16.4f, -33, Side.West);
    /// <summary>
    /// Faces the third cabinet of the row at x 8.7: -31.4 + 2 * 0.6 = -30.2. It falls under A-J, as
    /// does CabinetF on the other side of that block.
    /// </summary>
    public static Place CabinetA { get; } = new(7.6f, -30.2f, Side.East);
    public static Place CabinetF { get; } = new(10.3f, -31.4f, Side.West);
    public static Place CabinetK { get; } = new(10.9f, -29.6f, Side.East);
    public static Place CabinetP { get; } = new(13.5f, -30.8f, Side.West);
    /// <summary>
    /// Faces the fourth cabinet of the east wall's row: -33.2 + 3 * 0.6 = -31.4.
    /// </summary>
    public static Place CabinetT { get; } = new(16.5f, -31.4f, Side.East);
    public static Place AtDesk { get; } = new(11, -28.55f, Side.North);

    public static Perch DeskTop { get; } = new(new Place(10.4f, -27.6f, Side.South, OfficeFurniture.DeskHeight));
    public static Perch Camera { get; } = new(new Place(17.8f, -27.6f, Side.West, 2.8f));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, LobbyDoor);
        ShelveFiles(site);
        Furnish(site);
    }

    private static void ShelveFiles(Site site)
    {
        // This row and the next stand back to back, 0.6 apart, and make one block with the A-J
        // sign at its north end. The pair at x 11.9 and 12.5 does the same for K-S.
        site.Row(OfficeFurniture.TallCabinet, new(8.7f, -31.4f, Side.West), 4, stepZ: 0.6f);
        site.Row(OfficeFurniture.TallCabinet, new(9.3f, -31.4f, Side.East), 4, stepZ: 0.6f);
        site.Row(OfficeFurniture.TallCabinet, new(11.9f, -31.4f, Side.West), 4, stepZ: 0.6f);
        site.Row(OfficeFurniture.TallCabinet, new(12.5f, -31.4f, Side.East), 4, stepZ: 0.6f);
        // Eight cabinets from z -33.2 to -29, which stays inside the room's -34 to -27.
        site.Row(OfficeFurniture.TallCabinet, new(17.53f, -33.2f, Side.West), 8, stepZ: 0.6f);
        site.Row(OfficeFurniture.FilingCabinet, new(15.1f, -31.4f, Side.West), 3, stepZ: 0.6f);
        site.Row(OfficeFurniture.FilingCabinet, new(6.5f, -29.4f, Side.East), 4, stepZ: 0.6f);
        site.Sign("A-J", new(9, -29.3f), 1.8f, 0.16f, 0xE8E0C8, 0x2A323C);
        site.Sign("K-S", new(12.2f, -29.3f), 1.8f, 0.16f, 0xE8E0C8, 0x2A323C);
        site.Sign("T-Z", Interior.Wall(Side.East, -31), 2.6f, 0.16f, 0xE8E0C8, 0x2A323C);
    }

    private static void Furnish(Site site)
    {
        site.Put(OfficeFurniture.Workstation, 11, -27.6f, Side.South);
        // On the middle one of the three low cabinets, at z -30.8. The 1.45 is the height used for
        // papers on filing cabinets in CameraRoom too.
        site.Put(OfficeFurniture.Papers, 15.1f, -30.8f, Side.West, 1.45f);
        site.Put(OfficeFurniture.Papers, 6.5f, -28.8f, Side.East, 1.45f);
        // The cartons lie on the tall cabinets, hence 2.15. This one sits across the A-J block,
        // between its two rows.
        site.Put(Shelving.Carton, 9, -30.8f, 15, 2.15f);
        site.Put(Shelving.Carton, 12.2f, -30, -10, 2.15f);
        site.Put(Shelving.Carton, 17.5f, -32, 5, 2.15f);
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.North, 8.4f));
        site.Put(Fittings.Clock, Interior.Wall(Side.North, 13));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.North, 13.4f));
        site.Windows(Interior, Side.South, [7.6f, 10.6f, 13.8f]);
    }
}

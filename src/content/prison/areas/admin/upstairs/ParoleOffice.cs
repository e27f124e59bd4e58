/*
 * Lays out an office between the deputy's and accounts, with furniture and the spots around it
 * given in world coordinates. Build adds the room and its corridor door; the way through to the
 * deputy is DeputysOffice.ParoleDoor, which that class adds. The west wall therefore has an
 * opening at z -20.3 that doesn't appear here, and furniture along that wall has to leave it free.
 */
namespace Yardbird.Content.Prison;

/// <summary>A small office with a terminal, between the deputy's and accounts.</summary>
public static class ParoleOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Parole office", new(-7, -23, -1, -16), AdminStyles.Office, Floor);

    public static Doorway Door { get; } = new(-4, -23, Side.South, Leaf.Wood, y: Floor);

    public static Place AtTerminal { get; } = new(-4.3f, -19.3f, Side.North, Floor);
    public static Place BehindDesk { get; } = new(-4, -16.95f, Side.South, Floor);
    public static Place ByTheDoor { get; } = new(-4, -21.7f, Side.North, Floor);
    public static Place AtCabinet { get; } = new(-2.5f, -20.5f, Side.East, Floor);

    /// <summary>
    /// Both this perch and the workstation in Build take their place from the desk at x -4, z
    /// -18.2, so change them together.
    /// </summary>
    public static Perch DeskTop { get; } =
        new(new Place(-4.6f, -18.2f, Side.South, Floor + OfficeFurniture.DeskHeight));
    public static Perch Seat { get; } = new(new Place(-3.4f, -18.9f, Side.North, Floor));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
        site.Put(OfficeFurniture.Workstation, -4, -18.2f, Side.South, Floor);
        site.Put(OfficeFurniture.Chair, Seat);
        site.Put(Shelving.Bin, -2.75f, -18.1f, Side.North, Floor);
        site.Put(Fittings.Radiator, Interior.Wall(Side.North, -4));
        // The four cabinets run from z -21.4 to -19.6, and AtCabinet faces the middle of the row,
        // at z -20.5.
        site.Row(OfficeFurniture.TallCabinet, new(-1.47f, -21.4f, Side.West, Floor), 4, stepZ: 0.6f);
        site.Put(Furnishings.Whiteboard, Interior.Wall(Side.West, -17.8f));
        site.Put(Fittings.NoticeBoard, Interior.Wall(Side.East, -17.8f));
        site.Put(OfficeFurniture.Plant, -1.6f, -16.6f, Side.North, Floor);
        site.Put(Seating.Chair, -6.5f, -17.6f, Side.East, Floor);
        site.Put(Seating.Chair, -6.5f, -18.4f, Side.East, Floor);
        site.Put(Shelving.Cartons, -6.1f, -22.15f, Side.North, Floor);
        site.Put(Shelving.Carton, -6.4f, -16.6f, 10, Floor);
        site.Put(Fittings.Clock, Interior.Wall(Side.South, -2.3f));
        site.Windows(Interior, Side.North, [-4]);
    }
}

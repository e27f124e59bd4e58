/*
 * Lays out an upstairs office in fixed world coordinates, where x grows to the east and z to the
 * north, so the plot reads west, south, east, north. Build hands the room, its doors and its
 * furniture to the Site, while the public spots tell other code where to stand, sit or put things.
 * Most spots repeat the furniture's numbers instead of being worked out from them, so the two must
 * be moved together.
 */
namespace Yardbird.Content.Prison;

/// <summary>A small office with a terminal and a safe, and a back way into the server room.</summary>
public static class AccountsOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Accounts office", new(-1, -23, 5, -16), AdminStyles.Study, Floor);

    public static Doorway Door { get; } = new(2, -23, Side.South, Leaf.Wood, y: Floor);
    /// <summary>
    /// This door stands in the wall at x 5 shared with ServerRoom, whose own Build adds just its
    /// south door.
    /// </summary>
    public static Doorway ServerDoor { get; } = new(5, -20.3f, Side.West, Leaf.Steel, y: Floor);

    public static Place AtTerminal { get; } = new(1.7f, -19.3f, Side.North, Floor);
    public static Place BehindDesk { get; } = new(2, -16.95f, Side.South, Floor);
    public static Place ByTheDoor { get; } = new(2, -21.7f, Side.North, Floor);
    public static Place AtSafe { get; } = new(0.7f, -17.05f, Side.West, Floor);
    public static Place AtCabinet { get; } = new(0.5f, -20.9f, Side.West, Floor);

    public static Perch DeskTop { get; } = new(new Place(1.4f, -18.2f, Side.South, Floor + OfficeFurniture.DeskHeight));
    public static Perch Seat { get; } = new(new Place(2.6f, -18.9f, Side.North, Floor));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, ServerDoor);
        site.Put(OfficeFurniture.Workstation, 2, -18.2f, Side.South, Floor);
        site.Put(OfficeFurniture.Chair, Seat);
        site.Put(Shelving.Bin, 3.25f, -18.1f, Side.North, Floor);
        site.Put(Fittings.Radiator, Interior.Wall(Side.North, 2));
        site.Put(SecurityGear.Safe, -0.42f, -17, Side.East, Floor);
        // The row runs north from z -21.8 in steps of 0.6, to -20. The papers below lie on the
        // second cabinet, at z -21.2.
        site.Row(OfficeFurniture.FilingCabinet, new(-0.53f, -21.8f, Side.East, Floor), 4, stepZ: 0.6f);
        site.Put(OfficeFurniture.Papers, -0.53f, -21.2f, Side.East, Floor + 1.45f);
        site.Put(Furnishings.Landscape, Interior.Wall(Side.West, -18.6f));
        site.Put(OfficeFurniture.Plant, 4.4f, -16.6f, Side.North, Floor);
        site.Put(OfficeFurniture.Copier, 4.2f, -22.48f, Side.North, Floor);
        site.Put(Shelving.Carton, -0.45f, -18.2f, 8, Floor);
        site.Put(Fittings.Clock, Interior.Wall(Side.South, 3.8f));
        site.Windows(Interior, Side.North, [2]);
    }
}

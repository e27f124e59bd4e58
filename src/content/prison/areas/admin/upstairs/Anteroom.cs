/*
 * Lays out the room between the open office and the warden's room, sharing its wall at x 2 with
 * the first and its wall at x 8 with the second. Build registers the room, then the corridor door
 * and the door to the open office, then the furniture. The door to the warden is added by
 * WardensRoom, so this class supplies just the sign for it.
 */
namespace Yardbird.Content.Prison;

/// <summary>The secretary's room, through which callers reach the warden.</summary>
public static class Anteroom
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Anteroom", new(2, -34, 8, -27), AdminStyles.Panelled, Floor);

    public static Doorway Door { get; } = new(4.5f, -27, Side.North, Leaf.Wood, y: Floor);
    public static Doorway OfficeDoor { get; } = new(2, -30.5f, Side.West, Leaf.Wood, y: Floor);

    public static Place ByTheDoor { get; } = new(4.5f, -28.3f, Side.South, Floor);
    public static Place Middle { get; } = new(5, -30.2f, Side.East, Floor);
    public static Place AtDesk { get; } = new(5, -33.05f, Side.North, Floor);
    public static Place WardensDoorPost { get; } = new(7, -31.9f, Side.West, Floor);

    /// <summary>
    /// The desk top is 0.6 west of the workstation's centre at x 5, raised by the desk's height.
    /// </summary>
    public static Perch DeskTop { get; } = new(new Place(4.4f, -32, Side.South, Floor + OfficeFurniture.DeskHeight));
    /// <summary>
    /// Build puts the armchair at this same perch, so moving it moves the seat and the chair
    /// together.
    /// </summary>
    public static Perch WaitingSeat { get; } = new(new Place(2.62f, -28.2f, Side.East, Floor));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, OfficeDoor);
        site.Put(OfficeFurniture.Workstation, 5, -32, Side.South, Floor);
        site.Put(OfficeFurniture.Chair, 5.9f, -32.9f, -20, Floor);
        site.Put(Furnishings.Chandelier, 5, -30.5f, Side.North, Floor);
        site.Put(Furnishings.Armchair, WaitingSeat);
        site.Row(OfficeFurniture.FilingCabinet, new(2.47f, -33.5f, Side.East, Floor), 2, stepZ: 0.6f);
        site.Put(OfficeFurniture.Plant, 7.4f, -33.4f, Side.North, Floor);
        site.Put(Furnishings.Landscape, Interior.Wall(Side.West, -28.3f));
        site.Put(Furnishings.Portrait, Interior.Wall(Side.East, -32.6f));
        site.Put(Fittings.Clock, Interior.Wall(Side.North, 6.6f));
        // The z of -30.5 is that of WardensRoom.Door, so the sign has to follow if that door
        // moves.
        site.Sign("THE WARDEN", Interior.Wall(Side.East, -30.5f), size: 0.16f, plate: 0x3E2414, ink: 0xE8C878);
        site.Windows(Interior, Side.South, [4]);
    }
}

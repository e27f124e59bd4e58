/*
 * Builds the duty officer's room and both of its doors, one to the corridor and one to the
 * armoury. Seat serves both as a perch for other code and as the place of the chair, while the
 * other points repeat the furniture's numbers by hand.
 */
namespace Yardbird.Content.Prison;

/// <summary>The duty officer's room, with its own way into the armoury.</summary>
public static class DutyOffice
{
    internal static Room Interior { get; } = new("Duty office", new(8, -23, 13, -16), AdminStyles.Office);

    public static Doorway Door { get; } = new(11, -23, Side.South, Leaf.Wood);
    /// <summary>
    /// Stands on x 8, the edge this plot shares with Armoury's. Only this room adds it, so that the
    /// doorway isn't added twice.
    /// </summary>
    public static Doorway ArmouryDoor { get; } = new(8, -20.3f, Side.East, Leaf.Steel);

    public static Place AtTerminal { get; } = new(10.0f, -19.3f, Side.North);
    public static Place BehindDesk { get; } = new(10.3f, -16.95f, Side.South);
    public static Place ByTheDoor { get; } = new(11, -21.7f, Side.North);
    public static Place AtCabinet { get; } = new(11.5f, -20.4f, Side.East);

    public static Perch DeskTop { get; } = new(new Place(9.7f, -18.2f, Side.South, OfficeFurniture.DeskHeight));
    public static Perch Seat { get; } = new(new Place(10.9f, -18.9f, Side.North));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, ArmouryDoor);
        site.Put(OfficeFurniture.Workstation, 10.3f, -18.2f, Side.South);
        site.Put(OfficeFurniture.Chair, Seat);
        site.Put(Shelving.Bin, 11.55f, -18.1f, Side.North);
        site.Put(Fittings.Radiator, Interior.Wall(Side.North, 10.3f));
        // Cabinets at z -21, -20.4 and -19.8; AtCabinet faces the middle one.
        site.Row(OfficeFurniture.FilingCabinet, new(12.53f, -21, Side.West), 3, stepZ: 0.6f);
        site.Put(SecurityGear.KeyBoard, Interior.Wall(Side.West, -18));
        site.Put(Furnishings.Whiteboard, Interior.Wall(Side.East, -18));
        site.Put(OfficeFurniture.Plant, 8.55f, -16.55f, Side.North);
        site.Put(Fittings.Clock, Interior.Wall(Side.South, 9.2f));
        // Shares x 10.3 with the desk and the radiator, which stands below it.
        site.Windows(Interior, Side.North, [10.3f]);
    }
}

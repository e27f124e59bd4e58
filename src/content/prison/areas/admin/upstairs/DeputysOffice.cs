/*
 * Lays out an office six metres wide against the north side of the upper corridor, with a second
 * door into the parole office. Build registers the room and both doors before furnishing it. The
 * desk, chair, bin, radiator and window keep the same offsets as in the parole and accounts
 * offices, which lie 6 and 12 further east, so a change to that arrangement belongs in all three.
 */
namespace Yardbird.Content.Prison;

/// <summary>The deputy warden's office, which connects with the parole office.</summary>
public static class DeputysOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Deputy's office", new(-13, -23, -7, -16), AdminStyles.Study, Floor);

    public static Doorway Door { get; } = new(-10, -23, Side.South, Leaf.Wood, y: Floor);
    /// <summary>
    /// The door is in the wall at x -7, which ParoleOffice shares; that class has no property for
    /// it and doesn't add it.
    /// </summary>
    public static Doorway ParoleDoor { get; } = new(-7, -20.3f, Side.East, Leaf.Wood, y: Floor);

    public static Place AtTerminal { get; } = new(-10.3f, -19.3f, Side.North, Floor);
    public static Place BehindDesk { get; } = new(-10, -16.95f, Side.South, Floor);
    public static Place ByTheDoor { get; } = new(-10, -21.7f, Side.North, Floor);
    public static Place AtBookcase { get; } = new(-11.7f, -18, Side.West, Floor);

    public static Perch DeskTop { get; } =
        new(new Place(-10.6f, -18.2f, Side.South, Floor + OfficeFurniture.DeskHeight));
    public static Perch Seat { get; } = new(new Place(-9.4f, -18.9f, Side.North, Floor));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, ParoleDoor);
        site.Put(OfficeFurniture.Workstation, -10, -18.2f, Side.South, Floor);
        site.Put(OfficeFurniture.Chair, Seat);
        site.Put(Shelving.Bin, -8.75f, -18.1f, Side.North, Floor);
        site.Put(Fittings.Radiator, Interior.Wall(Side.North, -10));
        site.Put(Shelving.Bookcase, -12.63f, -18, Side.East, Floor);
        site.Put(Furnishings.Sofa, -12.4f, -21, Side.East, Floor);
        site.Put(Furnishings.Landscape, Interior.Wall(Side.West, -21));
        site.Put(Furnishings.Flag, -7.6f, -16.6f, Side.South, Floor);
        site.Put(Furnishings.Portrait, Interior.Wall(Side.East, -18));
        // The two cabinets stand at x -8.1 and -7.5, which fits them in before the east wall at x
        // -7.
        site.Row(OfficeFurniture.FilingCabinet, new(-8.1f, -22.53f, Side.North, Floor), 2, stepX: 0.6f);
        site.Windows(Interior, Side.North, [-10]);
    }
}

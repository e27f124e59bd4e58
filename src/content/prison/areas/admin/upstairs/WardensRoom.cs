/*
 * Lays out the warden's room in two groups: a desk with its chair at the east end, and a sofa, low
 * table and fireplace at the west. Build adds the room and both of its doors, one to the anteroom
 * and one to the corridor, and then the furniture. Two perches are passed straight to Build as the
 * places of the chair and sofa, while the other spots are separate numbers to be kept in step by
 * hand.
 */
namespace Yardbird.Content.Prison;

/// <summary>The one handsome room in the prison. It has a private door to the corridor.</summary>
public static class WardensRoom
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Warden's room", new(8, -34, 18, -27), AdminStyles.Panelled, Floor);

    /// <summary>
    /// The door is in the wall at x 8 shared with Anteroom, which leaves it to this class to add.
    /// </summary>
    public static Doorway Door { get; } = new(8, -30.5f, Side.West, Leaf.Wood, y: Floor);
    public static Doorway PrivateDoor { get; } = new(15, -27, Side.North, Leaf.Wood, y: Floor);

    public static Place ByTheDoor { get; } = new(9.3f, -30.5f, Side.East, Floor);
    public static Place BeforeDesk { get; } = new(12.6f, -30.7f, Side.East, Floor);
    public static Place BehindDesk { get; } = new(16.4f, -31.7f, Side.West, Floor);
    public static Place AtWindow { get; } = new(13.8f, -33, Side.South, Floor);
    public static Place AtFireplace { get; } = new(11.5f, -28.5f, Side.North, Floor);
    public static Place AtSafe { get; } = new(16.3f, -33.1f, Side.East, Floor);
    public static Place AtBookcase { get; } = new(16.8f, -29, Side.East, Floor);
    public static Place BehindSofa { get; } = new(9, -32, Side.East, Floor);

    /// <summary>
    /// The free part of the desk is at z -30, to the north of the desk's centre at -30.7; the
    /// papers lie at -31.3, towards the other end, so the two don't overlap.
    /// </summary>
    public static Perch DeskTop { get; } = new(new Place(15, -30, Side.East, Floor + OfficeFurniture.DeskHeight));
    public static Perch Seat { get; } = new(new Place(16, -30.7f, Side.West, Floor));
    public static Perch SofaSeat { get; } = new(new Place(10.8f, -33.4f, Side.North, Floor));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, PrivateDoor);
        site.Put(Furnishings.Rug, 14, -30.7f, Side.North, Floor);
        // One chandelier hangs over the sofa group at x 10.8 and the other over the desk at x 15.
        site.Put(Furnishings.Chandelier, 10.8f, -30.6f, Side.North, Floor);
        site.Put(Furnishings.Chandelier, 15, -30.6f, Side.North, Floor);
        site.Put(Furnishings.GrandDesk, 15, -30.7f, Side.East, Floor);
        site.Put(OfficeFurniture.Papers, 15, -31.3f, Side.East, Floor + OfficeFurniture.DeskHeight);
        site.Put(Furnishings.Armchair, Seat);
        site.Put(Furnishings.Armchair, 13.5f, -29.4f, 120, Floor);
        site.Put(Furnishings.Armchair, 9.4f, -28, 130, Floor);
        site.Put(Furnishings.Sofa, SofaSeat);
        site.Put(Furnishings.CoffeeTable, 10.8f, -32.2f, Side.North, Floor);
        // The fireplace and the portrait after it share one spot along the wall, x 11.5, and
        // AtFireplace faces it.
        site.Put(Furnishings.Fireplace, Interior.Wall(Side.North, 11.5f));
        site.Put(Furnishings.Portrait, Interior.Wall(Side.North, 11.5f));
        site.Put(Furnishings.Portrait, Interior.Wall(Side.East, -30.9f));
        site.Put(Furnishings.Landscape, Interior.Wall(Side.West, -32.6f));
        site.Put(Shelving.Bookcase, 17.63f, -28.4f, Side.West, Floor);
        site.Put(SecurityGear.Safe, 17.42f, -33.2f, Side.West, Floor);
        site.Put(Furnishings.Flag, 17.5f, -29.9f, Side.West, Floor);
        site.Put(Furnishings.Flag, 17.5f, -32, Side.West, Floor);
        site.Put(OfficeFurniture.Plant, 8.6f, -33.4f, Side.North, Floor);
        site.Put(OfficeFurniture.Plant, 13.4f, -27.6f, Side.North, Floor);
        site.Put(Fittings.Clock, Interior.Wall(Side.West, -28.5f));
        // The second window's x of 13.8 is repeated in AtWindow.
        site.Windows(Interior, Side.South, [10.6f, 13.8f], height: 1.5f);
    }
}

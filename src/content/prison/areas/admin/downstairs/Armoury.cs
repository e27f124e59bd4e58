/*
 * Builds the weapons store between the back hall and the duty office, and names the points in it
 * that other code can use. Its door to the corridor is added here, but the one in its east wall
 * belongs to DutyOffice, which adds it.
 */
namespace Yardbird.Content.Prison;

/// <summary>Rifles and riot gear, behind bars.</summary>
public static class Armoury
{
    internal static Room Interior { get; } = new("Armoury", new(2, -23, 8, -16), AdminStyles.Strongroom);

    public static Doorway Door { get; } = new(5.2f, -23, Side.South, Leaf.Bars);

    public static Place ByTheDoor { get; } = new(5.2f, -21.8f, Side.North);
    public static Place AtRifles { get; } = new(4, -17.4f, Side.North);
    public static Place AtRiotGear { get; } = new(3.4f, -20, Side.West);
    public static Place EastSide { get; } = new(6.8f, -19, Side.West);

    /// <summary>
    /// Repeats the position of the table in Build, raised to its top, so the two must change
    /// together.
    /// </summary>
    public static Perch TableTop { get; } = new(new Place(5.1f, -19.3f, Side.East, Seating.TableHeight));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
        // Two racks, at x 3.9 and 6.
        site.Row(SecurityGear.GunRack, new(3.9f, -16.37f, Side.South), 2, stepX: 2.1f);
        site.Row(SecurityGear.RiotGear, new(2.42f, -20.8f, Side.East), 2, stepZ: 2.05f);
        site.Put(Seating.Table, 5.1f, -19.3f, Side.East);
        site.Put(Shelving.Carton, 7.4f, -22.4f, Side.North);
        // Same spot as the carton before it, but 0.45 higher and turned by 12, which makes a
        // stack.
        site.Put(Shelving.Carton, 7.4f, -22.4f, 12, 0.45f);
        site.Put(SecurityGear.KeyBoard, Interior.Wall(Side.East, -18));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.South, 3.4f));
        site.Sign("SIGN FOR EVERY ROUND", Interior.Wall(Side.North, 5), 2.7f, 0.16f, 0x8C2C28);
        site.FloorLine(0xE8C547, 0.1f, new(3, 0, -17.1f), new(7.4f, 0, -17.1f));
    }
}

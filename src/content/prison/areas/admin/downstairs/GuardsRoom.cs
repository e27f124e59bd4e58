/*
 * Builds the guards' break room, with lockers to the west and the mess table and kitchenette to
 * the east. Build adds the room, then its two doors, then the furniture. The points above it are
 * written out separately and match the furniture by number alone, so moving a piece means moving
 * its place or perch as well.
 */
namespace Yardbird.Content.Prison;

/// <summary>Where the guards change, eat and sit out their breaks.</summary>
public static class GuardsRoom
{
    internal static Room Interior { get; } = new("Guards' room", new(-18, -34, -6, -27), AdminStyles.Mess);

    public static Doorway Door { get; } = new(-15, -27, Side.North, Leaf.Steel);
    /// <summary>
    /// On x -6, the edge shared with the lobby. It is added here and not by Lobby, which merely
    /// hangs a GUARDS sign at the same z.
    /// </summary>
    public static Doorway LobbyDoor { get; } = new(-6, -31.5f, Side.East, Leaf.Wood);

    public static Place ByTheDoor { get; } = new(-15, -28.5f, Side.South);
    public static Place AtLockers { get; } = new(-16.6f, -31, Side.West);
    public static Place BehindLockers { get; } = new(-15, -32.8f, Side.North);
    public static Place AtKitchenette { get; } = new(-10.5f, -28.6f, Side.North);
    public static Place Middle { get; } = new(-12.6f, -30, Side.East);
    public static Place AtKeys { get; } = new(-7, -29.2f, Side.East);
    public static Place SouthEastCorner { get; } = new(-7.3f, -33, Side.West);

    /// <summary>
    /// Table and bench are one piece, the MessTable at -10, -31.4. The seat lies 0.7 south of its
    /// middle.
    /// </summary>
    public static Perch TableTop { get; } = new(new Place(-10, -31.4f, Side.North, Seating.TableHeight));
    public static Perch BenchSeat { get; } = new(new Place(-10, -32.1f, Side.North));
    public static Perch SofaSeat { get; } = new(new Place(-12.8f, -33.4f, Side.North));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, LobbyDoor);
        // Three along the west wall, at z -32.6, -30.55 and -28.5.
        site.Row(Shelving.Lockers, new(-17.58f, -32.6f, Side.East), 3, stepZ: 2.05f);
        // This one and the next stand back to back, 0.52 apart and facing opposite ways, and so
        // divide the room.
        site.Put(Shelving.Lockers, -14.4f, -30.9f, Side.West);
        site.Put(Shelving.Lockers, -13.88f, -30.9f, Side.East);
        site.Put(Seating.MessTable, -10, -31.4f, Side.North);
        site.Put(Furnishings.Kitchenette, -10.5f, -27.5f, Side.South);
        site.Put(Furnishings.VendingMachine, -8.3f, -27.58f, Side.South);
        site.Put(Furnishings.Sofa, -12.8f, -33.4f, Side.North);
        site.Put(Shelving.Bin, -12.2f, -27.5f, Side.South);
        site.Put(SecurityGear.KeyBoard, Interior.Wall(Side.East, -29.2f));
        site.Put(Furnishings.Whiteboard, Interior.Wall(Side.North, -10.2f));
        site.Put(Fittings.Clock, Interior.Wall(Side.North, -12.8f));
        site.Put(Fittings.Radiator, Interior.Wall(Side.South, -9.5f));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.North, -7));
        site.Stain(new(-10.5f, -29), 1.6f);
        // At z -31.5, in line with the lobby door.
        site.Sign("COUNT THEM TWICE", Interior.Wall(Side.East, -31.5f), size: 0.16f, plate: 0x3C5030);
        // The last window is above the radiator, at x -9.5.
        site.Windows(Interior, Side.South, [-15.5f, -12.5f, -9.5f]);
    }
}

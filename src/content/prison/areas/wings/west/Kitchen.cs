/*
 * Builds the kitchen round an island, with fridges, worktops and sinks against the walls. The
 * places stand in the loop between the two, facing what they are named for or the way out. Build
 * adds the doors to the canteen, the pantry and the laundry, and the wall furniture is spaced to
 * leave them clear.
 */
namespace Yardbird.Content.Prison;

/// <summary>A loop round an island of ranges, with a door on every side.</summary>
public static class Kitchen
{
    public static Doorway ServeryDoor { get; } = new(-48, 2, Side.South, Leaf.Steel);
    public static Doorway PantryDoor { get; } = new(-41, -3.5f, Side.West, Leaf.Wood);
    public static Doorway LaundryDoor { get; } = new(-44, -7, Side.South, Leaf.Steel);

    public static Place AtRange { get; } = new(-48.8f, -1, Side.South);
    public static Place BehindRanges { get; } = new(-47, -4.1f, Side.North);
    public static Place AtSink { get; } = new(-51, -5.3f, Side.South);
    public static Place AtFridge { get; } = new(-52.4f, 0.2f, Side.North);
    public static Place AtWorktop { get; } = new(-44.6f, 0.3f, Side.North);
    public static Place ByBackDoor { get; } = new(-52.2f, -3, Side.East);
    public static Place EastEnd { get; } = new(-43.3f, -4.6f, Side.North);
    /// <summary>
    /// On the second worktop of the north wall, at x -43.6.
    /// </summary>
    public static Perch WorktopTop { get; } = new(new Place(-43.6f, 1.4f, Side.South, Catering.WorktopHeight));

    private static readonly Room Room = new(
        "Kitchen",
        new(-54, -7, -41, 2),
        new()
        {
            Floor = Surfaces.Tiles.Painted(0xA9705A),
            Wall = Surfaces.Tiles,
            Dado = Surfaces.Tiles.Painted(0xB4CFC8),
            Light = Colour.Hex(0xF0F8FF),
            Brightness = 0.6f,
            LampSpacing = 5.5f,
        }
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(ServeryDoor, PantryDoor, LaundryDoor);
        site.Windows(Room, Side.West, [-0.8f]);
        // Ranges facing north and worktops facing south stand back to back, 0.8 apart, at x -48.8
        // and -46.8. The trolley closes the island's east end on their middle line, z -2.5.
        site.Row(Catering.Range, new(-48.8f, -2.1f), 2, stepX: 2);
        site.Row(Catering.Worktop, new(-48.8f, -2.9f, Side.South), 2, stepX: 2);
        site.Put(Catering.TrayTrolley, -45.4f, -2.5f, Side.East);
        site.BackOnto(Room, Side.North, Catering.Fridge, -53.1f, -51.8f);
        // The gap between the fridges and these worktops is for ServeryDoor at x -48.
        site.BackOnto(Room, Side.North, Catering.Worktop, -45.7f, -43.6f);
        site.BackOnto(Room, Side.South, Catering.Sink, -51.5f, -49.5f);
        // Nothing is set against the south wall between this rack and the bin at -41.8, because
        // LaundryDoor opens at -44.
        site.BackOnto(Room, Side.South, Shelving.Rack, -47);
        site.BackOnto(Room, Side.South, Shelving.Bin, -53.2f, -41.8f);
        site.FixTo(Room, Side.East, (Fittings.NoticeBoard, 0), (Fittings.Extinguisher, -5.2f));
        site.FixTo(Room, Side.North, (Fittings.Clock, -44.6f), (Fittings.Vent, -52.4f));
        // Midway between the sinks at -51.5 and -49.5.
        site.Sign("WASH YOUR HANDS", Room.Wall(Side.South, -50.5f), 2, 0.14f);
        site.Sign("KNIVES ARE COUNTED", Room.Wall(Side.North, -44.6f), 1.9f, 0.13f, WingDecor.Red);
        site.Sign("EXIT", Room.Wall(Side.West, -4), plate: WingDecor.Green);
        // The stains take their spots from the places where people stand to work, and so move with
        // them.
        site.Stain(AtSink, 2.4f);
        site.Stain(AtRange, 2);
    }
}

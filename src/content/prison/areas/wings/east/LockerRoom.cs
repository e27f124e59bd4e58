/*
 * Builds the changing room, with lockers and a bench in the west and showers and basins in the
 * east, parted by a short wall. It adds the doors into the gym and the infirmary as well as its
 * own, since neither of those rooms does.
 */
namespace Yardbird.Content.Prison;

/// <summary>Lockers and showers, between the gym and the infirmary.</summary>
public static class LockerRoom
{
    public static Doorway Door { get; } = new(34, 2.6f, Side.East, Leaf.Steel);
    public static Doorway GymDoor { get; } = new(38, 5, Side.South, Leaf.Steel);
    public static Doorway InfirmaryDoor { get; } = new(42.5f, -1, Side.South, Leaf.Wood);

    public static Place AtLockers { get; } = new(37.3f, 0.4f, Side.South);
    public static Place AtFarLockers { get; } = new(40.6f, 3.6f, Side.North);
    /// <summary>
    /// On the shower side of the partition, which hides it from the lockers.
    /// </summary>
    public static Place BehindPartition { get; } = new(44.3f, 3.4f, Side.West);
    public static Place AtBasins { get; } = new(44.4f, 0.4f, Side.South);
    public static Perch Seat { get; } = new(new Place(38.9f, 2, Side.South));

    private static readonly Room Room = new(
        "Locker room",
        new(34, -1, 46, 5),
        new()
        {
            Floor = Surfaces.Tiles.Painted(0x9FB0B0),
            Wall = Surfaces.Tiles,
            Dado = Surfaces.Tiles.Painted(0x4F9AA0),
            Light = Colour.Hex(0xE4F6F4),
            Brightness = 0.6f,
            LampSpacing = 4.2f,
        }
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door, GymDoor, InfirmaryDoor);
        site.BackOnto(Room, Side.South, Shelving.Lockers, 37.3f, 39.35f);
        site.BackOnto(Room, Side.North, Shelving.Lockers, 40.6f);
        site.Put(Seating.Bench, 39.3f, 2);
        // The partition is 0.25 thick and 2.2 high. It runs from z 2 to 4.85, just short of the
        // north wall, and leaves the 3 south of it open as the way through to the showers and
        // basins.
        site.Slab(new Plot(42.6f, 2, 42.85f, 4.85f).Between(0, 2.2f), Room.Style.Dado);
        // The vent is midway between the two showers, and the damp on the wall is centred on the
        // same 2.7.
        site.FixTo(Room, Side.East, (Washing.Shower, 1.8f), (Washing.Shower, 3.6f), (Fittings.Vent, 2.7f));
        site.FixTo(Room, Side.North, (Washing.Shower, 44));
        site.FixTo(Room, Side.South, (Fittings.Basin, 44.2f), (Fittings.Basin, 45.2f), (Fittings.Clock, 38.3f));
        site.Sign("GYM", Room.Wall(Side.North, 38));
        site.Sign("SHOWERS: 5 MIN", Room.Wall(Side.North, 44.3f), 2.8f, 0.14f);
        site.Stain(new(44.6f, 3), 2.4f, 0x24404E);
        site.WallStain(Room.Wall(Side.East, 2.7f), 1.5f, new(3, 2), 0x3A4A30);
    }
}

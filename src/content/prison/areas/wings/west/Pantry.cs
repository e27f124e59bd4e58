/*
 * Lays out one room from fixed coordinates, where X runs east and Z north. Build hands the room,
 * its doors, lamps and stock to the site, and the west passage reads Door to place a sign. The
 * east edge at X -34 is the passage's west edge too, so the two rooms share that wall.
 */
namespace Yardbird.Content.Prison;

/// <summary>The kitchen's store: dim, and a quiet way between the passage, the kitchen and the canteen.</summary>
public static class Pantry
{
    public static Doorway Door { get; } = new(-34, -3.5f, Side.West, Leaf.Wood);
    public static Doorway CanteenDoor { get; } = new(-38, 2, Side.South, Leaf.Wood);

    public static Place AtShelves { get; } = new(-37.5f, -5.3f, Side.South);
    /// <summary>
    /// Looks east at the free-standing rack that Build puts at (-37.4, -2.4), so the two have to
    /// move together.
    /// </summary>
    public static Place BehindRack { get; } = new(-38.6f, -2.2f, Side.East);
    public static Place Corner { get; } = new(-35.6f, 0.3f, Side.North);

    private static readonly Room Room = new(
        "Pantry",
        new(-41, -7, -34, 2),
        new()
        {
            Dado = Surfaces.Blockwork.Painted(0x9A8A68),
            Light = Colour.Hex(0xFFDDA8),
            LampSpacing = null,
        }
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door, CanteenDoor);
        // LampSpacing is null in the style, so the lamps are hung by hand here, in the style's own
        // light colour.
        site.CeilingLamp(new(-35.6f, Room.Ceiling, -4), Room.Style.Light, 0.6f, 6.5f);
        site.CeilingLamp(new(-39, Room.Ceiling, -1), Room.Style.Light, 0.6f, 6.5f);
        site.BackOnto(Room, Side.South, Shelving.Rack, -39.6f, -37.5f, -35.4f);
        site.BackOnto(Room, Side.North, Shelving.Rack, -35.4f);
        site.BackOnto(Room, Side.West, Shelving.Cartons, -0.6f);
        site.Put(Shelving.Rack, -37.4f, -2.4f, Side.East);
        site.Put(Shelving.Carton, -40.4f, -5.5f, 12);
        site.FixTo(Room, Side.East, (Fittings.FuseBox, 0), (Fittings.Vent, -5.4f));
        site.Stencil("DRY GOODS", Room.Wall(Side.South, -37.5f), 2.7f, 0.26f);
        site.Stain(AtShelves, 1.8f, 0xE8E2D0);
    }
}

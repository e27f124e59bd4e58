/*
 * Builds a small room between the infirmary and the gym, in the infirmary's style, and adds the
 * doors to both. Medicine cabinets line the east and north walls, with a table as the counter.
 */
namespace Yardbird.Content.Prison;

/// <summary>Where the drugs are locked up, between the ward and the gym.</summary>
public static class Pharmacy
{
    /// <summary>
    /// The infirmary's green floor line and its PHARMACY sign both aim at x 50, so they must follow
    /// this door.
    /// </summary>
    public static Doorway Door { get; } = new(50, -1, Side.North, Leaf.Steel);
    public static Doorway GymDoor { get; } = new(48, 5, Side.North, Leaf.Steel);

    public static Place AtDrugsCabinet { get; } = new(52.6f, 2.2f, Side.East);
    public static Place AtNorthCabinet { get; } = new(51.3f, 3.6f, Side.North);
    public static Place AtCounter { get; } = new(49.8f, 1, Side.North);
    public static Place Corner { get; } = new(47.6f, 0.4f, Side.North);
    public static Perch CounterTop { get; } = new(new Place(49.8f, 2.1f, Side.South, Seating.TableHeight));

    private static readonly Room Room = new("Pharmacy", new(46, -1, 54, 5), Infirmary.Style);

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door, GymDoor);
        site.BackOnto(Room, Side.East, Medical.Cabinet, 0.95f, 2.2f, 3.45f);
        // Spaced 1.25 apart, like those on the east wall, and begun at 50.05 to keep clear of
        // GymDoor at 48.
        site.BackOnto(Room, Side.North, Medical.Cabinet, 50.05f, 51.3f, 52.55f);
        site.BackOnto(Room, Side.West, Catering.Fridge, 0.2f);
        site.BackOnto(Room, Side.West, Shelving.Rack, 2.1f);
        site.Put(Seating.Table, 49.8f, 2.1f);
        site.Put(Shelving.Carton, 50.3f, 2.1f, 10, Seating.TableHeight);
        site.FixTo(Room, Side.South, (Fittings.NoticeBoard, 48), (Fittings.Vent, 48));
        site.Sign("CONTROLLED DRUGS", Room.Wall(Side.East, 2.2f), 2.5f, 0.16f, WingDecor.Red);
    }
}

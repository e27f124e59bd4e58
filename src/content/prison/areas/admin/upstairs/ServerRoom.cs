/*
 * Lays out a windowless room with two aisles either side of a double row of racks. Build adds the
 * room and its corridor door, then the racks, the desk and the wall fittings. A second way in,
 * from accounts, is added by AccountsOffice at z -20.3 in the west wall, so the west aisle has to
 * stay open to it.
 */
namespace Yardbird.Content.Prison;

/// <summary>Racks of computers in cold blue light.</summary>
public static class ServerRoom
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Server room", new(5, -23, 13, -16), AdminStyles.Machines, Floor);

    public static Doorway Door { get; } = new(11, -23, Side.South, Leaf.Steel, y: Floor);

    public static Place ByTheDoor { get; } = new(11, -21.9f, Side.North, Floor);
    public static Place WestAisle { get; } = new(6.2f, -19, Side.North, Floor);
    public static Place MiddleAisle { get; } = new(10, -19.4f, Side.West, Floor);
    public static Place BehindRacks { get; } = new(8, -17, Side.East, Floor);
    public static Place AtTerminal { get; } = new(11.3f, -18, Side.East, Floor);

    public static Perch DeskTop { get; } = new(new Place(12.4f, -17.4f, Side.West, Floor + OfficeFurniture.DeskHeight));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
        // This row and the next stand back to back, 0.9 apart, facing the west and middle aisles.
        // Both run from z -20.6 to -18.2, which leaves room to pass behind them at z -17.
        site.Row(SecurityGear.ServerRack, new(7.5f, -20.6f, Side.West, Floor), 4, stepZ: 0.8f);
        site.Row(SecurityGear.ServerRack, new(8.4f, -20.6f, Side.East, Floor), 4, stepZ: 0.8f);
        site.Row(SecurityGear.ServerRack, new(12.38f, -21, Side.West, Floor), 2, stepZ: 0.8f);
        site.Put(OfficeFurniture.Workstation, 12.42f, -18, Side.West, Floor);
        site.Put(Waterworks.Switchgear, 10.3f, -16.52f, Side.South, Floor);
        site.Put(Fittings.Vent, Interior.Wall(Side.North, 6.5f));
        site.Put(Fittings.Vent, Interior.Wall(Side.North, 11.8f));
        site.Put(Fittings.FuseBox, Interior.Wall(Side.West, -17.5f));
        site.Put(Fittings.Extinguisher, Interior.Wall(Side.South, 9.4f));
        // The pipe climbs from above the racks to 3 over the floor, then runs north and ends 0.1
        // short of the wall at z -16.
        Fittings.Pipe(
            site,
            0xD8B030,
            0.08f,
            new(8, Floor + 2.2f, -20),
            new(8, Floor + 3, -20),
            new(8, Floor + 3, -16.1f)
        );
        site.Sign("NO FOOD OR DRINK", Interior.Wall(Side.South, 7.3f), 2, 0.13f, 0x8C2C28);
    }
}

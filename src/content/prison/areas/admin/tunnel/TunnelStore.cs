/*
 * Lays out an underground store of 10 m by 12 m in the angle between two passages of
 * ServiceTunnel. Its west door opens on WallRun and its south door on StreetRun, so going through
 * the store avoids the barred StreetGate. Build adds the room and both doors, then the racks,
 * bench and goods. Heights count from Floor.
 */
namespace Yardbird.Content.Prison;

/// <summary>A forgotten store, which cuts the corner between two runs of the tunnel.</summary>
public static class TunnelStore
{
    private const float Floor = Administration.Underground;

    internal static Room Interior { get; } =
        new("Tunnel store", new(52, -62, 62, -50), AdminStyles.Tunnel, Floor, Administration.TunnelHeight);

    public static Doorway WestDoor { get; } = new(52, -57.5f, Side.East, Leaf.Steel, y: Floor);
    public static Doorway SouthDoor { get; } = new(58, -62, Side.North, Leaf.Steel, y: Floor);

    public static Place ByWestDoor { get; } = new(53.6f, -57.3f, Side.East, Floor);
    public static Place BySouthDoor { get; } = new(58, -60.4f, Side.North, Floor);
    /// <summary>
    /// Midway between the two rows of racks, at z -52.7 and -55.9. Moving either row means moving
    /// this place as well.
    /// </summary>
    public static Place Aisle { get; } = new(57, -54.3f, Side.East, Floor);
    public static Place BehindRacks { get; } = new(57, -51.2f, Side.West, Floor);
    public static Place AtWorkbench { get; } = new(60.3f, -57.5f, Side.East, Floor);
    public static Place NorthEastCorner { get; } = new(60.8f, -52.8f, Side.South, Floor);

    /// <summary>
    /// Shares the table's x and z and adds the table's height to Floor, so things set here rest on
    /// its top.
    /// </summary>
    public static Perch BenchTop { get; } = new(new Place(61.35f, -57.5f, Side.West, Floor + Seating.TableHeight));

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(WestDoor, SouthDoor);
        // Two racks, 2.05 m apart. The row stands 2.7 m from the north wall, which leaves room for
        // BehindRacks. The second row starts 1 m further east, so the ends are staggered.
        site.Row(Shelving.Rack, new(55.5f, -52.7f, Side.North, Floor), 2, stepX: 2.05f);
        site.Row(Shelving.Rack, new(56.5f, -55.9f, Side.North, Floor), 2, stepX: 2.05f);
        site.Put(Seating.Table, 61.35f, -57.5f, Side.West, Floor);
        site.Put(Freight.CrateStack, 54, -61.15f, Side.North, Floor);
        site.Put(Freight.Barrels, 61, -51, Side.North, Floor);
        site.Put(Shelving.Cartons, 52.9f, -50.9f, Side.North, Floor);
        site.Put(Shelving.Cartons, 56.5f, -58.4f, 20, Floor);
        site.Put(Shelving.Lockers, 61.58f, -60.2f, Side.West, Floor);
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.North, 57));
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.East, -57.5f));
        site.Put(TunnelFittings.CagedLamp, Interior.Wall(Side.West, -54.5f));
        site.Stain(Aisle, 3);
    }
}

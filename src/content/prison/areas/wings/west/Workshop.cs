/*
 * Lays out the hall from fixed coordinates and gives other code its doorways, standing places and
 * perches. Build adds the shell first, then has InstallMachines fill the middle and east, and
 * StackDeliveries the west end and the marked bay. The places are plain numbers that match the
 * furniture by hand, so moving a machine means moving its place as well.
 */
namespace Yardbird.Content.Prison;

/// <summary>Benches and machines at one end, deliveries at the other, and the loading bay between them.</summary>
public static class Workshop
{
    public static Doorway Door { get; } = new(-34, -19.5f, Side.West, Leaf.Steel);
    /// <summary>
    /// Both laundry doors face south, so their leaves hang on this side and swing west along the
    /// north wall. This one stands at X -50.8 to -49.2 and its open leaf covers the wall to about
    /// -52.4, which has to stay free.
    /// </summary>
    public static Doorway WestLaundryDoor { get; } = new(-50, -15, Side.South, Leaf.Steel);
    public static Doorway EastLaundryDoor { get; } = new(-38, -15, Side.South, Leaf.Steel);

    public static Place InLoadingBay { get; } = new(-46, -21.8f, Side.South);
    public static Place Middle { get; } = new(-45.5f, -18.6f, Side.East);
    public static Place AtWorkbench { get; } = new(-41.5f, -18.2f, Side.South);
    public static Place BehindWorkbench { get; } = new(-41.5f, -21, Side.North);
    public static Place AtLathe { get; } = new(-43.5f, -16.7f, Side.North);
    public static Place AtDrill { get; } = new(-36.3f, -22.3f, Side.South);
    public static Place AtToolRack { get; } = new(-52.4f, -19.5f, Side.West);
    public static Place BehindCrates { get; } = new(-51.3f, -21.2f, Side.East);
    public static Place NorthEastCorner { get; } = new(-35.6f, -16.3f, Side.South);
    /// <summary>
    /// Over the bench that InstallMachines puts at (-41.5, -19.5), and as high as its top. It takes
    /// its height from Machinery, so it follows a change to the bench.
    /// </summary>
    public static Perch WorkbenchTop { get; } = new(new Place(-41.5f, -19.3f, Side.North, Machinery.BenchHeight));
    /// <summary>
    /// Z -15.15 is the face of the north wall: the plot's edge at -15, less Room.HalfWall.
    /// </summary>
    public static Perch CameraMount { get; } = new(new Place(-47, -15.15f, Side.South, 3.4f));

    private static readonly Room Room = new(
        "Workshop",
        new(-54, -24, -34, -15),
        new()
        {
            Floor = Surfaces.Concrete.Painted(0x96928A),
            Wall = Surfaces.Brick,
            Dado = Surfaces.Blockwork.Painted(0x5E7A62),
            Ceiling = Surfaces.Corrugated,
            Brightness = 1,
        },
        Height: Wings.HallHeight
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door, WestLaundryDoor, EastLaundryDoor);
        // Positions along a north or south wall are X; along an east or west wall they are Z.
        site.Windows(Room, Side.South, [-52, -38.5f], 2.6f, 2);
        site.Windows(Room, Side.West, [-19.5f], 2.8f, 2);
        site.GirdersIn(Room, -17.5f, -21.5f);
        InstallMachines(site);
        StackDeliveries(site);
        site.FixTo(
            Room,
            Side.East,
            (Fittings.NoticeBoard, -22),
            (Fittings.Clock, -22),
            (Fittings.Extinguisher, -16.2f)
        );
        site.Sign("LOADING BAY", Room.Wall(Side.South, -46), 3.6f, 0.3f, WingDecor.Yellow, 0x22262A);
        site.Sign("SIGN FOR EVERY TOOL", Room.Wall(Side.North, -44), 2.6f, 0.2f, WingDecor.Red);
    }

    /// <summary>
    /// The lathe at X -43.5 and the drill at -36.3 are the ones that AtLathe and AtDrill face.
    /// </summary>
    private static void InstallMachines(Site site)
    {
        site.Put(Machinery.Workbench, -41.5f, -19.5f);
        site.Put(Machinery.Workbench, -38.4f, -19.9f, Side.East);
        site.BackOnto(Room, Side.South, Machinery.Workbench, -41.5f);
        site.BackOnto(Room, Side.South, Machinery.PillarDrill, -37.6f, -36.3f);
        site.BackOnto(Room, Side.North, Machinery.Lathe, -43.5f, -46.6f);
        site.Put(Seating.Stool, -39.7f, -23.1f);
        site.FloorLine(WingDecor.Yellow, 0.1f, new(-48.2f, 0, -16.2f), new(-42, 0, -16.2f));
        // Stains are laid at the standing places, so they follow when a place is moved.
        site.Stain(AtLathe, 2.2f);
        site.Stain(AtDrill, 2, 0xC9A66A);
    }

    private static void StackDeliveries(Site site)
    {
        site.BackOnto(Room, Side.West, Shelving.Rack, -18.4f, -20.5f);
        site.Put(Freight.CrateStack, -49.8f, -20.2f, Side.East);
        site.Put(Freight.Barrels, -53, -23);
        site.Put(Freight.LoadedPallet, -51.4f, -23.1f, 4);
        site.Put(Freight.PalletStack, -49.9f, -23.1f);
        site.Put(Shelving.Carton, -53.3f, -15.7f, 20);
        // The bay spans X -48 to -44, so its middle is -46, the X shared by the floor text, the
        // wall sign and InLoadingBay.
        site.MarkOut(new(-48, -23.4f, -44, -20), WingDecor.Yellow);
        site.FloorText("KEEP CLEAR", new(-46, -21.5f, Side.South), 0.3f);
        site.Stain(new(-45.4f, -20.8f), 2.6f);
    }
}

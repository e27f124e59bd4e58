/*
 * Has WingPassage build the corridor, then adds the gate and the signs for the rooms along it. The
 * room that comes back supplies the wall faces, so it must be built before a sign can be placed.
 */
namespace Yardbird.Content.Prison;

/// <summary>Runs down the courtyard side of the west wing, from the cell blocks to the loading yard.</summary>
public static class WestPassage
{
    /// <summary>
    /// Opens westwards, to the right as seen from the north. At 1.6 wide it shuts X -32 to -30.4
    /// and slides to -33.6, just short of the wall face at -33.85.
    /// </summary>
    public static Doorway Gate { get; } = new(-31.2f, WingPassage.GateLine, Side.North, Leaf.Bars);

    public static Place NorthEnd { get; } = new(-32, 17, Side.South);
    public static Place BehindLockers { get; } = new(-30.9f, 9.7f, Side.North);
    public static Place OutsideCanteen { get; } = new(-32.6f, 10.5f, Side.East);
    public static Place Middle { get; } = new(-32, 2, Side.East);
    public static Place GatePost { get; } = new(-33, -5.6f, Side.North);
    public static Place OutsideLaundry { get; } = new(-32, -11, Side.West);
    public static Place BehindCartons { get; } = new(-30.9f, -17, Side.North);
    public static Place SouthEnd { get; } = new(-32, -22, Side.North);
    public static Perch CameraMount { get; } = new(new Place(-33.85f, 4, Side.East, 3));

    internal static void Build(Site site)
    {
        var room = WingPassage.Build(site, "West passage", new(-34, -24, -30, 19), Side.East, 0xB98A4E);
        site.Add(Gate);
        // The door's own Z places the sign, so a door that is moved takes its sign along.
        site.Sign("CANTEEN", room.Wall(Side.West, Canteen.NorthDoor.Foot.Z));
        site.Sign("CANTEEN", room.Wall(Side.West, Canteen.SouthDoor.Foot.Z));
        site.Sign("STORE", room.Wall(Side.West, Pantry.Door.Foot.Z));
        site.Sign("LAUNDRY", room.Wall(Side.West, Laundry.Door.Foot.Z));
        site.Sign("WORKSHOP", room.Wall(Side.West, Workshop.Door.Foot.Z));
        site.Sign("LOADING YARD", room.Wall(Side.South, -32), plate: WingDecor.Green);
    }
}

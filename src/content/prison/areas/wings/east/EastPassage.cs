/*
 * Lays out a passage 4 wide and 43 long, and signs the doors that open off its east side.
 * WingPassage.Build makes the room and returns it, and the signs are then hung on its walls. Those
 * doors belong to the rooms behind them, which add them in their own Build; the passage adds only
 * its gate.
 */
namespace Yardbird.Content.Prison;

/// <summary>Runs down the courtyard side of the east wing, from the cell blocks to the motor pool.</summary>
public static class EastPassage
{
    public static Doorway Gate { get; } = new(31.2f, WingPassage.GateLine, Side.South, Leaf.Bars);

    public static Place NorthEnd { get; } = new(32, 17, Side.South);
    public static Place BehindLockers { get; } = new(30.9f, 9.7f, Side.North);
    public static Place OutsideGym { get; } = new(32.6f, 12, Side.East);
    public static Place Middle { get; } = new(32, 2, Side.West);
    public static Place GatePost { get; } = new(33, -3.2f, Side.North);
    public static Place OutsideLibrary { get; } = new(32, -13, Side.East);
    public static Place BehindCartons { get; } = new(30.9f, -17, Side.North);
    public static Place SouthEnd { get; } = new(32, -22, Side.North);
    public static Perch CameraMount { get; } = new(new Place(33.85f, 6, Side.West, 3));

    internal static void Build(Site site)
    {
        var room = WingPassage.Build(site, "East passage", new(30, -24, 34, 19), Side.West, 0x5580A8);
        site.Add(Gate);
        // Taking Z from the door itself keeps the sign with it if the door moves: Gym.Door puts
        // this one at 12. The motor pool's sign has a plain x instead.
        site.Sign("GYM", room.Wall(Side.East, Gym.Door.Foot.Z));
        site.Sign("LOCKERS", room.Wall(Side.East, LockerRoom.Door.Foot.Z));
        site.Sign("+ INFIRMARY", room.Wall(Side.East, Infirmary.Door.Foot.Z), plate: WingDecor.Green);
        site.Sign("LIBRARY", room.Wall(Side.East, Library.NorthDoor.Foot.Z));
        site.Sign("LIBRARY", room.Wall(Side.East, Library.SouthDoor.Foot.Z));
        site.Sign("MOTOR POOL", room.Wall(Side.South, 32), plate: WingDecor.Green);
    }
}

/*
 * Builds the gym's hall, puts the equipment in and dresses the walls. Build adds the room and its
 * door first, then the pillars, and leaves the rest to InstallEquipment and DressWalls. The places
 * above them are where someone can stand or sit, and many repeat the coordinates of a machine, so
 * the two must be moved together. The boxing ring stands in the east half but has its own Build,
 * which is not called from here.
 */
namespace Yardbird.Content.Prison;

/// <summary>Machines and mats on the passage's side, and the <see cref="BoxingRing"/> beyond them.</summary>
public static class Gym
{
    public static Doorway Door { get; } = new(34, 12, Side.East, Leaf.Bars, 2.4f);

    public static Place Entrance { get; } = new(46, 17.4f, Side.South);
    public static Place Middle { get; } = new(43.4f, 11, Side.East);
    /// <summary>
    /// In front of the second treadmill: the row starts at 36.2 and steps 1.4, which gives 37.6.
    /// </summary>
    public static Place AtTreadmill { get; } = new(37.6f, 15.9f, Side.North);
    public static Place AtPullDown { get; } = new(40.6f, 16.3f, Side.North);
    public static Place AtBenchPress { get; } = new(38.2f, 11, Side.North);
    public static Place AtDumbbells { get; } = new(41.5f, 6.4f, Side.South);
    public static Place AtPunchBag { get; } = new(49.6f, 16.9f, Side.North);
    public static Place WestMat { get; } = new(39.4f, 8.5f, Side.North);
    public static Place MiddleMat { get; } = new(41.2f, 8.5f, Side.North);
    public static Place EastMat { get; } = new(43, 8.5f, Side.North);
    /// <summary>
    /// South of the pillar at (36.6, 9), so it hides someone from the north.
    /// </summary>
    public static Place BehindPillar { get; } = new(36.6f, 7.6f, Side.North);
    public static Place GuardPost { get; } = new(44.3f, 17.9f, Side.South);
    public static Place NorthWestCorner { get; } = new(35.2f, 16.2f, Side.East);
    public static Place NorthEastCorner { get; } = new(52.9f, 15.6f, Side.West);
    public static Place SouthWestCorner { get; } = new(35.2f, 7, Side.North);
    public static Place SouthEastCorner { get; } = new(52.8f, 6.4f, Side.North);
    /// <summary>
    /// On the middle one of the three benches against the east wall, facing the ring.
    /// </summary>
    public static Perch RingsideSeat { get; } = new(new Place(53.6f, 11, Side.West));
    /// <summary>
    /// The same spot and facing as the first bench press in the row. AtBenchPress is 1.8 south of
    /// it, looking at it.
    /// </summary>
    public static Perch PressBench { get; } = new(new Place(38.2f, 12.8f, Side.South));
    /// <summary>
    /// 0.15 out from the south wall, halfway along the room, which runs from 34 to 54.
    /// </summary>
    public static Perch CameraMount { get; } = new(new Place(44, 5.15f, Side.North, 3.4f));

    private static readonly Room Room = new(
        "Gym",
        new(34, 5, 54, 19),
        new()
        {
            Floor = Surfaces.Planks.Painted(0xC99C64),
            Dado = Surfaces.Blockwork.Painted(0x3F6690),
            Trim = Colour.Hex(0x9A3530),
            DadoHeight = 1.6f,
        },
        Height: Wings.HallHeight
    );

    internal static void Build(Site site)
    {
        site.Add(Room);
        site.Add(Door);
        site.Windows(Room, Side.East, [7.5f, 12, 16.5f], 2.9f, 2.4f, 1.4f);
        // The girders run at z 9 and 15, and the two pillars take the same z so that each stands
        // under one.
        site.GirdersIn(Room, 9, 15);
        site.PillarIn(Room, 36.6f, 9);
        site.PillarIn(Room, 43.8f, 15);
        InstallEquipment(site);
        DressWalls(site);
    }

    private static void InstallEquipment(Site site)
    {
        site.Row(GymGear.Treadmill, new(36.2f, 17.7f), 2, stepX: 1.4f);
        site.Row(GymGear.PullDown, new(40.6f, 17.75f), 2, stepX: 1.7f);
        site.Row(GymGear.BenchPress, new(38.2f, 12.8f, Side.South), 2, stepX: 3.2f);
        // The mats are laid at the public places themselves, so moving a place moves its mat.
        foreach (var mat in (Place[])[WestMat, MiddleMat, EastMat])
            site.Put(GymGear.Mat, mat);
        // Along a north or south wall these numbers are x, and along an east or west wall they are
        // z. The same goes for FixTo and Room.Wall.
        site.BackOnto(Room, Side.South, GymGear.Dumbbells, 41.5f, 43.7f);
        site.BackOnto(Room, Side.East, Seating.Bench, 8.8f, 11, 13.2f);
        site.BackOnto(Room, Side.West, Shelving.Bin, 10);
        site.FixTo(Room, Side.North, (GymGear.PunchBag, 49.6f), (GymGear.PunchBag, 52));
        site.FixTo(Room, Side.West, (GymGear.WallBars, 6.6f), (GymGear.WallBars, 7.9f));
        // Frames both bench presses, at x 38.2 and 41.4, with 1.4 to spare at either end.
        site.MarkOut(new(36.8f, 11.6f, 42.8f, 14.2f), 0xF0EDE4);
    }

    private static void DressWalls(Site site)
    {
        site.FixTo(
            Room,
            Side.South,
            (Fittings.Clock, 45.8f),
            (Fittings.NoticeBoard, 52.2f),
            (Fittings.Extinguisher, 39.6f),
            (Fittings.Vent, 35.4f)
        );
        site.Stencil("GYMNASIUM", Room.Wall(Side.North, 46), 3.8f, 0.55f, 0x2F4F74);
        site.Stencil("KEEP IT IN THE RING", Room.Wall(Side.South, 46), 3.7f, 0.42f, WingDecor.Red);
        // Midway between the dumbbell racks at 41.5 and 43.7.
        site.Sign("RACK YOUR WEIGHTS", Room.Wall(Side.South, 42.6f), 2.1f, 0.15f);
        // Over LockerRoom.GymDoor at x 38, as the next sign is over Pharmacy.GymDoor at 48. The
        // numbers are typed in here, so a door that moves leaves its sign behind.
        site.Sign("LOCKERS", Room.Wall(Side.South, 38));
        site.Sign("+ FIRST AID", Room.Wall(Side.South, 48), plate: WingDecor.Green);
        // Low, where the weights are racked and the plates knock the wall, rather than a blot high on the clean brick.
        site.WallStain(Room.Wall(Side.North, 39.8f), 1, new(4, 1.3f), strength: 0.25f);
        site.Stain(AtPunchBag, 2.2f);
    }
}

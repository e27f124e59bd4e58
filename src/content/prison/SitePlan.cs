/*
 * Fixes the ground plan in shared world coordinates, as plots for the areas and doorways on the
 * edges between them. The plots and doorways are separate numbers that must agree, so moving a
 * wall means changing each plot that shares it and the doors in it. Build hands the doorways to
 * the site, and a raised floor plan later finds each gate by its doorway.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// Where the buildings stand, and the doors that join one area to another. North is up:
/// <code>
///   Block A   |  Rotunda  |   Block B
///   ============ corridor ============
///   West wing | courtyard | East wing
///   loading      Admin      motor pool    (the tunnel runs south from the east wing)
///   yard  ---- gatehouse ------------
///   ............. street .............
///                           depot
/// </code>
/// </summary>
public static class SitePlan
{
    /// <summary>
    /// Plots give their west, south, east and north edges in that order, with X growing eastward
    /// and Z northward.
    /// </summary>
    public static Plot Perimeter { get; } = new(-62, -52, 62, 52);
    public static Plot BlockA { get; } = new(-54, 23, -14, 44);
    public static Plot Rotunda { get; } = new(-14, 23, 14, 44);
    public static Plot BlockB { get; } = new(14, 23, 54, 44);
    /// <summary>
    /// Its north edge at 23 is the south edge of both blocks and the rotunda, and its south edge at
    /// 19 is the north edge of the wings and the courtyard.
    /// </summary>
    public static Plot Corridor { get; } = new(-54, 19, 54, 23);
    public static Plot WestWing { get; } = new(-54, -24, -30, 19);
    public static Plot EastWing { get; } = new(30, -24, 54, 19);
    public static Plot Courtyard { get; } = new(-30, -16, 30, 19);
    public static Plot Admin { get; } = new(-18, -34, 18, -16);
    /// <summary>
    /// It straddles the perimeter's south edge at -52, and its own south edge at -56 is where the
    /// street begins.
    /// </summary>
    public static Plot Gatehouse { get; } = new(-11, -56, 11, -46);
    public static Plot LoadingYard { get; } = new(-62, -52, -18, -24);
    public static Plot MotorPool { get; } = new(18, -52, 62, -24);
    public static Plot Street { get; } = new(-80, -74, 80, -56);
    public static Plot Depot { get; } = new(14, -116, 70, -74);

    /// <summary>
    /// The first two numbers are X and Z. Here Z is 19, the line shared by corridor and courtyard,
    /// and X is 0, the middle of both.
    /// </summary>
    public static Doorway CorridorToCourtyard { get; } = new(0, 19, Side.North, Leaf.Bars, 3, 2.8f);
    public static Doorway CorridorToWestWing { get; } = new(-32, 19, Side.North, Leaf.Bars, 2.4f);
    public static Doorway CorridorToCanteen { get; } = new(-46, 19, Side.North, Leaf.Bars, 2.4f);
    public static Doorway CorridorToEastWing { get; } = new(32, 19, Side.North, Leaf.Bars, 2.4f);
    public static Doorway CorridorToGym { get; } = new(46, 19, Side.North, Leaf.Bars, 2.4f);
    public static Doorway CorridorWestExit { get; } = new(-54, 21, Side.West, Leaf.Steel);
    public static Doorway CorridorEastExit { get; } = new(54, 21, Side.East, Leaf.Steel);
    public static Doorway RotundaBackDoor { get; } = new(0, 44, Side.North, Leaf.Steel);
    /// <summary>
    /// This door and its twin in the east wing stand at X -30 and 30, the courtyard's two side
    /// edges.
    /// </summary>
    public static Doorway WestWingToCourtyard { get; } = new(-30, 2, Side.East, Leaf.Steel);
    public static Doorway EastWingToCourtyard { get; } = new(30, 2, Side.West, Leaf.Steel);
    public static Doorway WestWingToLoadingYard { get; } = new(-32, -24, Side.South, Leaf.Steel);
    public static Doorway LoadingBay { get; } = new(-46, -24, Side.South, Leaf.Bars, 3.2f, 3);
    public static Doorway KitchenBackDoor { get; } = new(-54, -4, Side.West, Leaf.Steel);
    public static Doorway EastWingToMotorPool { get; } = new(32, -24, Side.South, Leaf.Steel);
    public static Doorway InfirmaryBackDoor { get; } = new(54, -4, Side.East, Leaf.Steel);
    public static Doorway AdminToCourtyard { get; } = new(0, -16, Side.North, Leaf.Steel);
    public static Doorway AdminEntrance { get; } = new(0, -34, Side.South, Leaf.Wood);
    /// <summary>
    /// At Z -25 this is just south of the loading yard's north edge at -24, so it opens onto the
    /// yard; the east door does the same for the motor pool.
    /// </summary>
    public static Doorway AdminWestDoor { get; } = new(-18, -25, Side.West, Leaf.Steel);
    public static Doorway AdminEastDoor { get; } = new(18, -25, Side.East, Leaf.Steel);

    /// <summary>From the foot of the boiler room's stairs, a storey below the ground.</summary>
    public static Doorway BoilerRoomToTunnel { get; } = new(50, -24, Side.North, Leaf.Bars, y: -Room.Storey);

    /// <summary>
    /// A doorway declared above must be listed here too. One left out would not reach the survey
    /// through this call, so it would get no opening or gate from it, and looking up its gate would
    /// fail.
    /// </summary>
    internal static void Build(Site site) =>
        site.Add(
            CorridorToCourtyard,
            CorridorToWestWing,
            CorridorToCanteen,
            CorridorToEastWing,
            CorridorToGym,
            CorridorWestExit,
            CorridorEastExit,
            RotundaBackDoor,
            WestWingToCourtyard,
            EastWingToCourtyard,
            WestWingToLoadingYard,
            LoadingBay,
            KitchenBackDoor,
            EastWingToMotorPool,
            InfirmaryBackDoor,
            AdminToCourtyard,
            AdminEntrance,
            AdminWestDoor,
            AdminEastDoor,
            BoilerRoomToTunnel
        );
}

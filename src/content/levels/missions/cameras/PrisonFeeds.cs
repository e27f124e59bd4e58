/*
 * Holds ready-made feeds that missions can mix with the one that matters on a camera monitor. Each
 * pairs a title with a camera's place and the place it looks at, and is built once and shared.
 */
namespace Yardbird.Content.Missions;

/// <summary>The feeds that show nothing but prison life.</summary>
internal static class PrisonFeeds
{
    public static Feed Dining { get; } = new("Canteen", Canteen.CameraMount, Canteen.WestAisle);
    public static Feed Yard { get; } = new("Exercise yard", Courtyard.Vista, BallCourt.Centre);
    public static Feed Cells { get; } = new("Cell block A", BlockA.Hall.NearCamera, BlockA.Hall.NearStairFoot);
    public static Feed Training { get; } = new("Gym", Gym.CameraMount, Gym.Middle);
    public static Feed Offices { get; } = new("Admin corridor", AdminCorridor.WestCamera, AdminCorridor.BehindLockers);
    public static Feed Gate { get; } = new("Gatehouse", Gatehouse.Camera, Gatehouse.Middle);
}

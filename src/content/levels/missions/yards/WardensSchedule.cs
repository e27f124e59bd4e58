/*
 * Lays out one mission as a chain of places: a contact in the pantry, a second in a cell, a
 * passage to the guards' room, the camera monitor, the warden in the yard and the exit. Build sets
 * the start and shuts the doors that bound the route, then adds the story, the guards and the idle
 * inmates. The story's steps are linked by passing objects on, so the warden is made before the
 * monitor that looks for him, and the monitor before the passage that leads to it.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From the kitchen by the canteen to a cell at the far end of block A, then by the guards' own way to the camera room,
/// and out into the rain of the loading yard, where the warden walks among the trucks.
/// </summary>
internal sealed class WardensSchedule() : Mission(11, TimeOfDay.Rain)
{
    private static readonly Place Marlow = Pantry.Corner.Facing(Side.West);
    private static readonly Cell Rooks = BlockA.Cell("108A");

    public override Briefing Briefing { get; } =
        new(
            "The warden's schedule",
            "Marlow is waiting in the pantry, behind the kitchen.",
            Minutes: 8,
            Cash: 625,
            Xp: 170
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Kitchen.AtWorktop.Facing(Side.East));
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// The guards' room has its lobby door shut here, while the passage in TellTheStory lands in
    /// the middle of that room. Change the two together, or the player may find another way round
    /// the story.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(Kitchen.LaundryDoor, SitePlan.KitchenBackDoor, Pantry.Door, Canteen.NorthDoor, Canteen.SouthDoor);
        level.Shut(SitePlan.CorridorToWestWing, SitePlan.CorridorWestExit, Corridor.FarWestGate);
        level.Shut(BlockA.Hall.RotundaGate, BlockA.Hall.GalleryGate);
        level.Shut(GuardsRoom.LobbyDoor, Lobby.Door, Armoury.Door, DutyOffice.Door, RecordsRoom.Door);
        level.Shut(AdminStairs.WestDoor, AdminStairs.EastDoor, AdminCorridor.BackHallGate, SitePlan.AdminEastDoor);
        level.Shut(SitePlan.LoadingBay, Alleys.WestSouthGate, Forecourt.WestGate);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        // The checkpoint lies 1.3 ahead of Marlow and is turned about, so a player who resumes
        // there faces him.
        level
            .Contact(
                Marlow,
                "Marlow",
                "The warden keeps the guards' schedule on him. With it, we'd know every gap in the watch.",
                Line.You("Where do I find him?"),
                "Rook in 108A knows the way the guards go. Start with him."
            )
            .Object.Add(level.Checkpoint(Marlow.Moved(ahead: 1.3f).Turned(180)));
        // Rook's directions name the near end of the hall, which is where the passage below has
        // its trigger. Move one and the other must follow.
        level.Contact(
            Rooks.Inside.Facing(Rooks.Outside),
            "Rook",
            "The screws go to the office block by their own passage, from the near end of this hall.",
            Line.You("And then?"),
            "Then the camera room. The warden's out on his rounds; let the cameras find him."
        );

        var warden = level.Warden(
            LoadingYard.BeforeTheCabs,
            LoadingYard.SouthWestCorner.Moved(right: 2),
            LoadingYard.BeforeTheCabs.Moved(12)
        );
        // Carried by the warden's own object, though the place to resume from is fixed between the
        // trucks and not where he happens to be.
        warden.Object.Add(level.Checkpoint(LoadingYard.BetweenTrucks.Facing(Side.North)));
        var cameras = level.CameraMonitor(
            CameraRoom.Desk,
            warden.Object,
            PrisonFeeds.Cells,
            PrisonFeeds.Offices,
            new("Loading yard", Watchtowers.SouthWestSearchlight),
            PrisonFeeds.Gate
        );
        level.LiveScreens();
        // Handing over the monitor as what comes next makes Passage choose Level12; without it the
        // trigger would be set to Level15 and lead to the exit instead.
        level.Passage(
            BlockA.Hall.NearCorridorDoor.Back,
            GuardsRoom.Middle,
            "Find the warden on the cameras",
            cameras.Object
        );
        level.FlyBy(
            SitePlan.AdminWestDoor.Front,
            ShowCam.CamStates.Level11,
            "A searchlight sweeps the yard from the corner tower. Keep to the trucks.",
            (SitePlan.AdminWestDoor.Front.Raised(6), LoadingYard.Centre),
            (LoadingYard.Centre.Moved(2, 8).Raised(9), LoadingYard.BetweenTrucks),
            (LoadingYard.SouthWestCorner.Raised(6), LoadingYard.BeforeTheCabs)
        );
        level.Exit(LoadingYard.WingDoor);
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(Canteen.GuardPost, Canteen.WestAisle, Canteen.EastAisle);
        level.Patrol(Corridor.OutsideCanteen.Moved(6), Corridor.OutsideCanteen.Moved(-1));

        level.Post(BlockA.Hall.FarNorth);
        level.Patrol(BlockA.Hall.At(6, 4.8f), BlockA.Hall.At(33, 4.8f));
        level.Cover(BlockA.BehindLaundry);

        level.Patrol(AdminCorridor.WestEnd.Moved(1), AdminCorridor.Crossroads.Moved(right: -1));

        level.Patrol(LoadingYard.OnDock.Facing(Side.West), LoadingYard.BayDoor.Moved(-1));
        // Six seconds each way, so the pool is back where it began after twelve. Its mount is also
        // the view of the monitor's loading yard feed.
        level.Searchlight(
            Watchtowers.SouthWestSearchlight,
            LoadingYard.Centre.Moved(-1, -12),
            LoadingYard.Centre.Moved(-1, 12),
            6
        );
        level.Cover(LoadingYard.BehindPallets);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Kitchen.AtSink, Pastime.IdleNew);
        level.Inmate(Kitchen.AtRange, Pastime.Idle);
        // Seats one in four, beginning with the second: of ten seats, those at 1, 5 and 9 are
        // taken.
        foreach (var seat in Canteen.Seats.Where((_, i) => i % 4 == 1))
            level.Inmate(seat, Pastime.Sitting);
        level.Inmate(BlockA.Cell("111A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("104A").Bedside, Pastime.SitUps);
        level.Inmate(BlockA.Hall.TableSeat, Pastime.Sitting);
    }
}

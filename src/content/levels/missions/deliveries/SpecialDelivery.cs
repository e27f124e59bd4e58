/*
 * Sets up a mission with two ways to the same parcel, both laid out in TellTheStory: a search of
 * the trucks, and a card that leads to the armoury's lock. Build fixes the start and then passes
 * one MissionBuilder through Bound, TellTheStory, PostGuards and Populate. The doors Bound leaves
 * alone have to agree with the routes TellTheStory relies on, and PostGuards watches both routes.
 */
using static Yardbird.Game.Core.LevelBehaviour;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From the canteen's far table, down the west wing's passage and through the laundry to the workshop, where Stoker
/// sends the player out to the loading yard to find his parcel in one of four trucks, and back. The other way to win
/// starts at the office block's west door: the card from the camera room opens the armoury, where the guards keep what
/// they have confiscated.
/// </summary>
internal sealed class SpecialDelivery() : Mission(14, TimeOfDay.Day)
{
    /// <summary>
    /// The step back of 0.9 is taken from the tool rack's own place, before the turn to the east.
    /// </summary>
    private static readonly Place Stoker = Workshop.AtToolRack.Moved(ahead: -0.9f).Facing(Side.East);

    public override Briefing Briefing { get; } =
        new(
            "Special delivery",
            "Stoker is in the workshop. The trucks came in this morning, and one of them carries his parcel.",
            Minutes: 6,
            Cash: 700,
            Xp: 190
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Canteen.FarTable.OutFromTheWall);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(Canteen.NorthDoor, Kitchen.ServeryDoor, Pantry.CanteenDoor, Pantry.Door, Kitchen.LaundryDoor);
        level.Shut(SitePlan.WestWingToCourtyard, SitePlan.CorridorToWestWing);
        // With these shut, the passage does not lead straight into the workshop or the loading
        // yard, and the player has to go through the laundry.
        level.Shut(Workshop.WestLaundryDoor, Workshop.Door, SitePlan.WestWingToLoadingYard);
        level.Shut(Alleys.WestSouthGate, Forecourt.WestGate, SitePlan.AdminEntrance, SitePlan.AdminToCourtyard);
        level.Shut(AdminStairs.WestDoor, AdminStairs.EastDoor, AdminCorridor.BackHallGate, SitePlan.AdminEastDoor);
        // Armoury.Door is not on any of these lists because the lock in TellTheStory opens it.
        // SitePlan.AdminWestDoor is left out too, as the second way begins there.
        level.Shut(GuardsRoom.LobbyDoor, Lobby.Door, DutyOffice.Door, RecordsRoom.Door, CameraRoom.HallDoor);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        level.Contact(
            Stoker,
            "Stoker",
            "The new lathe came in on this morning's trucks. My parcel came with it, in with the spares.",
            Line.You("Which truck?"),
            "That's for you to find out, before they unload. Bring it here."
        );
        // The call gives the four trucks but does not say which one holds the parcel; that is
        // settled inside TruckSearch.
        level.TruckSearch(
            LoadingYard.BayDoor.Moved(-2.5f),
            LoadingYard.WhiteTruck,
            LoadingYard.BlueTruck,
            LoadingYard.RedTruck,
            LoadingYard.GreenTruck
        );
        level.Tips(
            "Guards confiscate what they find and keep it in the armoury. "
                + "The card for it is in the camera room, through the office block's west door."
        );

        // The card lies on the camera room's desk, so this office comes before the armoury in the
        // player's path. Shutting the west door in Bound would cut off the second way.
        level.OfficeWithCard(SitePlan.AdminWestDoor.Front.Facing(Side.East), CameraRoom.WestDesk);
        // The lock works on the built door, looked up in level.Premises by its entry in the plan,
        // so the premises must already hold that door when this runs.
        level.Lock(
            LockTerm.Passcode,
            AdminCorridor.OutsideArmoury.Moved(ahead: 0.6f),
            "The armoury is open",
            seconds: 40,
            opens: level.Premises[Armoury.Door]
        );
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(Canteen.WestAisle, Canteen.EastAisle);
        // This round keeps 1 to one side of the passage's places, and the round by the laundry
        // keeps 1 to the other. The camera between them sweeps along the first side, from 3 to -4,
        // a stretch of 7.
        level.Patrol(WestPassage.OutsideCanteen.Moved(-1), WestPassage.GatePost.Moved(-1));
        level.SecurityCamera(
            WestPassage.CameraMount,
            WestPassage.Middle.Moved(-1, 3),
            WestPassage.Middle.Moved(-1, -4),
            5,
            1.2f
        );
        level.Cover(WestPassage.BehindLockers);
        level.Patrol(WestPassage.OutsideLaundry.Moved(1), WestPassage.SouthEnd.Moved(1));
        level.Patrol(Laundry.AtFoldingTable, Laundry.EastEnd);
        level.SecurityCamera(
            Workshop.CameraMount,
            Workshop.Middle.Moved(-1.5f, -1),
            Workshop.AtWorkbench.Moved(2.5f, -1.5f),
            5,
            1.2f
        );
        level.Cover(Laundry.BehindSheets);

        level.Post(LoadingYard.OnDock.Moved(right: -3));
        level.Patrol(LoadingYard.AtForklift, LoadingYard.Centre, LoadingYard.BehindPallets.Moved(ahead: -1.5f));
        level.Patrol(LoadingYard.BeforeTheCabs.Moved(-5), LoadingYard.BeforeTheCabs.Moved(12));
        // The beam's two ends are 18 apart, from -10 to 8, and both lie 2 off the yard's centre
        // line, so it sweeps straight along the yard.
        level.Searchlight(
            Watchtowers.SouthWestSearchlight,
            LoadingYard.Centre.Moved(-10, -2),
            LoadingYard.Centre.Moved(8, -2),
            7
        );
        level.Cover(LoadingYard.BehindPallets);

        // From here on the second way is guarded: a man walks past the armoury, where the lock is,
        // and the camera covers the corridor outside the camera room, where the card is.
        level.Patrol(AdminCorridor.EastEnd.Moved(1), AdminCorridor.OutsideArmoury.Moved(right: 2.5f));
        level.SecurityCamera(
            AdminCorridor.WestCamera,
            AdminCorridor.OutsideCameraRoom.Moved(-3, -0.5f),
            AdminCorridor.Crossroads.Moved(0.5f, -0.5f),
            4.5f,
            1.1f
        );
    }

    private static void Populate(MissionBuilder level)
    {
        // Takes indices 2, 7, 12 and so on: the third seat and every fifth after it. Fewer than
        // three seats would leave the canteen empty.
        foreach (var seat in Canteen.Seats.Where((_, i) => i % 5 == 2))
            level.Inmate(seat, Pastime.Sitting);
        level.Inmate(Laundry.AtWashers, Pastime.IdleNew);
        level.Inmate(Laundry.AtLinenShelves, Pastime.Idle);
        level.Inmate(Workshop.AtLathe, Pastime.Idle);
        level.Inmate(Workshop.AtDrill, Pastime.IdleNew);
        level.Inmate(LoadingYard.OnDock.Moved(right: 3), Pastime.Warmup);
    }
}

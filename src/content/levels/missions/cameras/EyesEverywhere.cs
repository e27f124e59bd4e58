/*
 * Describes a mission to a MissionBuilder that does the actual placing. Build sets the start, then
 * passes the same builder through four static helpers: Bound closes doors, TellTheStory lays the
 * trail of talks and the camera monitor, PostGuards sets the opposition and Populate adds inmates.
 * The trail runs from Marlow to Dutch to the camera desk and ends beside Marlow again. The helpers
 * share no state but the builder and the two Place fields.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From the canteen across the yard to the camera room, and back. Each leg has two ways: the corridor or the ball
/// court, and then the office block's back door or the gates round its west side.
/// </summary>
internal sealed class EyesEverywhere() : Mission(7, TimeOfDay.Dusk)
{
    /// <summary>
    /// Marlow's talk, the checkpoint after it and the exit are all measured from this place, so
    /// moving it moves the start and the end of the trail together.
    /// </summary>
    private static readonly Place Marlow = Canteen.SouthWestCorner.Facing(Side.North);
    private static readonly Place Trusty = Courtyard.NorthEastCorner.Moved(0.6f).Facing(Side.West);

    public override Briefing Briefing { get; } =
        new("Eyes everywhere", "Your contact is waiting in the canteen. Hear him out.", Minutes: 8, Cash: 550, Xp: 150);

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Corridor.WestEnd);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// A door named here is closed to the player, so the doors on his two ways must stay off the
    /// lists. Courtyard.CourtGate, Courtyard.CourtSouthGate and SitePlan.AdminToCourtyard, which
    /// other missions shut, are left out.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockA.Hall.Entrances);
        level.Shut(SitePlan.CorridorWestExit, Corridor.EastGate, Rotunda.CorridorGate);
        level.Shut(Kitchen.ServeryDoor, Pantry.CanteenDoor, Pantry.Door, WestPassage.Gate);
        level.Shut(Courtyard.WeightsGate, Courtyard.CompoundGate);
        level.Shut(Alleys.WestSouthGate, Forecourt.WestGate, SitePlan.WestWingToLoadingYard, SitePlan.LoadingBay);
        level.Shut(AdminStairs.WestDoor, AdminStairs.EastDoor, SitePlan.AdminEastDoor);
        // The records room stays shut although the cabinet is in it: the player finds it on a
        // screen, not on foot. The camera room's door is not listed, since the desk must be
        // reached.
        level.Shut(GuardsRoom.Door, Lobby.Door, RecordsRoom.Door, Armoury.Door, DutyOffice.Door);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        var afterTalk = Marlow.Moved(1.6f).Facing(Side.East);
        level
            .Contact(
                Marlow,
                "Marlow",
                "The plans of this place are in one cabinet, and the offices have a hundred.",
                Line.You("I can't pick a hundred locks."),
                "So find the right one. Dutch mops the offices. He's in the yard, past the tables."
            )
            .Object.Add(level.Checkpoint(afterTalk));
        // Unlike the talk before it and the monitor after it, this one has no checkpoint added to
        // its object.
        level.Contact(
            Trusty,
            "Dutch",
            "They moved it last week. All I know is, it has a camera to itself.",
            Line.You("Then I'll ask the camera."),
            "The operator's at supper. Use the back door, or the gates behind the ball court."
        );

        // Of the six feeds, the fifth is the one made here, from the room where the target stands;
        // the rest are shared ones from PrisonFeeds. It is given no place to look at, as those
        // are.
        level
            .CameraMonitor(
                CameraRoom.Desk,
                target: level.Point("File cabinet", RecordsRoom.CabinetP.Moved(0.7f)),
                PrisonFeeds.Yard,
                PrisonFeeds.Dining,
                PrisonFeeds.Training,
                PrisonFeeds.Offices,
                new("Records room", RecordsRoom.Camera),
                PrisonFeeds.Gate
            )
            .Object.Add(level.Checkpoint(CameraRoom.Desk.Facing(Side.East)));
        level.LiveScreens();
        level.Exit(Marlow.Moved(1.3f));
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(Canteen.GuardPost, Canteen.EastAisle.Moved(4.6f, -1), Canteen.SouthEastCorner.Moved(2.5f));
        level.Patrol(Corridor.WestJunction, Corridor.OutsideBlockA);
        level.SecurityCamera(
            Corridor.WestCamera,
            Corridor.West.Moved(-2, 0.7f),
            Corridor.West.Moved(2, -1.4f),
            3.5f,
            1.1f
        );
        level.Cover(Corridor.WestNiche);

        level.Patrol(BallCourt.WestDoor.Moved(4), BallCourt.Sideline, BallCourt.SouthEastCorner);
        level.Patrol(Courtyard.NorthDoor, Courtyard.Centre, Courtyard.EastPath);
        // The round runs from 7 on one side of the south door to 6 on the other, 13 in all, so it
        // passes the door itself.
        level.Patrol(Courtyard.SouthDoor.Moved(right: 7), Courtyard.SouthDoor.Moved(right: -6));
        level.Post(Courtyard.GuardPost);
        level.Drum(Courtyard.BehindSouthHedge.Moved(right: 3));
        level.Cover(Courtyard.BehindBooth);

        level.Patrol(AdminCorridor.OutsideArmoury, AdminCorridor.OutsideCameraRoom.Moved(right: 3));
        level.SecurityCamera(
            AdminCorridor.WestCamera,
            AdminCorridor.WestEnd.Moved(1),
            AdminCorridor.OutsideCameraRoom,
            4,
            1.2f
        );
        level.Cover(AdminCorridor.BehindLockers);
    }

    private static void Populate(MissionBuilder level)
    {
        // Takes indices 0, 3, 6 and so on, so ten seats would get four inmates.
        foreach (var seat in Canteen.Seats.Where((_, i) => i % 3 == 0))
            level.Inmate(seat, Pastime.Sitting);
        level.Inmate(Canteen.Queue, Pastime.IdleNew);
        level.Inmate(Canteen.BehindServery);
        level.Inmates(BallCourt.NorthHoop.Moved(-2), radius: 3, count: 4);
        level.Inmate(Courtyard.AtTelephones, Pastime.Talking);
        level.Inmate(Courtyard.NearTableSeat, Pastime.Sitting);
        level.Inmate(Courtyard.BenchSeat, Pastime.Sitting);
        level.Inmates(Gym.Middle, radius: 2, count: 3);
    }
}

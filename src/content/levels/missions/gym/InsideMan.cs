using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From a cell in block B, where one guard carries the ID card of the camera terminal, across the yard to the camera
/// room, and back to the east wing's passage, where a trusty in whites knows which of the gym's machines hides the
/// stash. The gym is shut: he takes the player in by the locker room.
/// </summary>
internal sealed class InsideMan() : Mission(16, TimeOfDay.Day)
{
    private static readonly Place Hideout = EastPassage.BehindLockers.Facing(Side.East);

    /// <summary>Just inside the locker room's door, looking up the gym past the pillar rather than along it.</summary>
    private static readonly Place InTheGym = LockerRoom.GymDoor.Front.Moved(ahead: 3.5f);

    public override Briefing Briefing { get; } =
        new(
            "Inside man",
            "A guard on your block carries an ID card for the camera terminal. Take it off him, quietly.",
            Minutes: 8,
            Cash: 700,
            Xp: 190
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(BlockB.Cell("105B").Inside);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockA.Hall.Entrances);
        level.Shut(BlockB.Hall.FarCorridorDoor, BlockB.Hall.RotundaGate, BlockB.Hall.GalleryGate);
        level.Shut(Rotunda.CorridorGate, Corridor.WestGate, SitePlan.CorridorEastExit, SitePlan.CorridorToGym);
        level.Shut(SitePlan.CorridorToEastWing, SitePlan.CorridorToWestWing, SitePlan.CorridorToCanteen);
        level.Shut(Gym.Door, LockerRoom.GymDoor, LockerRoom.Door, EastPassage.Gate);
        level.Shut(SitePlan.WestWingToCourtyard, Courtyard.WeightsGate, Courtyard.CompoundGate, Courtyard.CourtGate);
        level.Shut(AdminCorridor.BackHallGate, CameraRoom.Door);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        var informant = level.Informant(Hideout);
        var gym = level.Zone("The gym", Gym.Middle);
        var byTheLockers = level.Passage(
            Hideout.Moved(ahead: 1.2f),
            InTheGym,
            "Work out on the machine starred on your map",
            next: level.Mark(gym, Icons.Star)
        );
        level.IdTerminal(
            CameraRoom.Desk,
            informant.Object,
            byTheLockers.Object,
            PrisonFeeds.Yard,
            PrisonFeeds.Training,
            new("East passage", EastPassage.CameraMount),
            PrisonFeeds.Dining,
            PrisonFeeds.Offices
        );
        level.LiveScreens();

        level.GymMachine(Gym.AtBenchPress);
        level.GymMachine(Gym.AtPullDown);
        level.GymMachine(Gym.AtTreadmill);
        level.GymMachine(Gym.AtPunchBag);
        level.Brawler(BoxingRing.RedCorner);
        level.Brawler(BoxingRing.BlueCorner);
    }

    private static void PostGuards(MissionBuilder level)
    {
        // The third guard written is the one with the card.
        level.Patrol(BlockB.Hall.GalleryNearSouth, BlockB.Hall.GalleryFarSouth);
        level.Patrol(Corridor.OutsideBlockB.Moved(4), Corridor.East.Moved(-4));
        level.Patrol(BlockB.Hall.Entrance, BlockB.Hall.UnderBridge, BlockB.Hall.FarNorth);
        level.Cover(BlockB.BehindBooks);
        level.SecurityCamera(
            Corridor.EastCamera,
            Corridor.East.Moved(-3, -0.5f),
            Corridor.East.Moved(3, -0.5f),
            4.5f,
            1.2f
        );
        level.Cover(Corridor.EastNiche);

        level.Patrol(Courtyard.NorthDoor.Moved(right: 5), Courtyard.EastPath, Courtyard.SouthDoor.Moved(right: 5));
        level.Patrol(Courtyard.WestPath, Courtyard.Centre.Moved(-2, -6));
        level.Cover(Courtyard.BehindBooth);
        level.Drum(Courtyard.BehindSouthHedge.Moved(right: -3));

        level.Patrol(AdminCorridor.BackHallPost.Moved(-1.5f), AdminCorridor.BackHallPost.Moved(2.5f));

        level.Patrol(EastPassage.NorthEnd, EastPassage.GatePost);
        level.Cover(EastPassage.BehindCartons);

        level.Patrol(Gym.GuardPost, Gym.NorthEastCorner.Moved(1.5f));
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(BlockB.Cell("103B").Bunk, Pastime.Laying);
        level.Inmate(BlockB.Cell("110B").Bedside, Pastime.PushUp);
        level.Inmate(BlockB.Hall.TableSeat, Pastime.Sitting);
        level.Inmates(BallCourt.NorthHoop.Moved(-2), radius: 3, count: 4);
        level.Inmate(Courtyard.NearTableSeat, Pastime.Sitting);
        level.Inmate(Courtyard.AtTelephones, Pastime.Talking);
        level.Inmate(Gym.AtDumbbells, Pastime.PushUp);
        level.Inmate(Gym.RingsideSeat, Pastime.Sitting);
    }
}

using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From outside a cell at the far end of block B, along the corridor and across the gym at dusk, and down the east
/// wing's passage to Officer John, who walks the player through the infirmary, down the east alley and across the motor
/// pool to a quiet spot behind the parked cars, where he takes his cigarettes. Beside him the player passes as a
/// prisoner under escort; a step too far and he is just a prisoner out of bounds.
/// </summary>
internal sealed class TheLongWalk() : Mission(13, TimeOfDay.Dusk)
{
    private static readonly Cell Start = BlockB.Cell("112B");

    /// <summary>Where John waits: at the passage's gate post, halfway down the wing.</summary>
    private static readonly Place John = EastPassage.GatePost.Moved(-1.2f).Facing(Side.South);

    /// <summary>An empty bay between the parked cars, out of the patrols' way.</summary>
    private static readonly Place QuietSpot = MotorPool.EmptyBay.Facing(Side.North);

    /// <summary>Close enough to pass as his prisoner, which hides the player from the other guards.</summary>
    private const float EscortRing = 2.6f;

    /// <summary>Farther than this, and the countdown to the alarm runs.</summary>
    private const float StayWithin = 4.5f;

    private const float GraceSeconds = 4;

    public override Briefing Briefing { get; } =
        new(
            "The long walk",
            "Officer John will walk you out to the motor pool. Stay at his side, and bring the cigarettes.",
            Minutes: 6,
            Cash: 675,
            Xp: 185
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Start.Outside);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockB.Hall.NearCorridorDoor, BlockB.Hall.RotundaGate, BlockB.Hall.GalleryGate);
        level.Shut(Corridor.EastGate, SitePlan.CorridorEastExit, SitePlan.CorridorToEastWing, EastPassage.Gate);
        level.Shut(LockerRoom.GymDoor, LockerRoom.Door, LockerRoom.InfirmaryDoor, Library.NorthDoor, Library.SouthDoor);
        level.Shut(Library.InfirmaryDoor, Alleys.EastNorthGate, SitePlan.EastWingToMotorPool);
        level.Shut(SitePlan.EastWingToCourtyard, SitePlan.AdminEastDoor, Forecourt.EastGate);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        var john = level.EscortToBribe(John, QuietSpot, within: StayWithin, graceSeconds: GraceSeconds);
        var ring = level.HidingPlace(John, EscortRing).Object;
        ring.SetParent(john.Object);
        level.Tips(
            "Walk up to Officer John and he sets off. Inside the green ring round him you pass for his prisoner; "
                + "a few steps behind, and the alarm is raised."
        );
    }

    private static void PostGuards(MissionBuilder level)
    {
        // Block B after supper, and the corridor with its camera.
        level.Patrol(BlockB.Hall.FarSouth, BlockB.Hall.MiddleSouth, BlockB.Hall.MiddleNorth, BlockB.Hall.FarNorth);
        level.Post(BlockB.Hall.Middle.Facing(Side.East));
        level.Patrol(Corridor.East, Corridor.EastEnd.Moved(-1));
        level.SecurityCamera(Corridor.EastCamera, Corridor.East.Moved(-3), Corridor.East.Moved(6), 5, 1.2f);
        level.Cover(Corridor.FarEastNiche);

        // The gym: one round between the machines, and a man at the door who looks in.
        level.Patrol(Gym.AtPunchBag, Gym.Middle.Moved(2), Gym.AtBenchPress.Moved(ahead: -1.5f), Gym.Middle.Moved(2));
        level.Post(Gym.Door.Front.Moved(ahead: 1.5f).Turned(180).Turned(-30));
        level.Cover(Gym.BehindPillar);

        // The passage, which the camera sweeps between the gym door and the locker room.
        level.Patrol(EastPassage.NorthEnd.Moved(-1.5f), EastPassage.Middle.Moved(4));
        level.SecurityCamera(
            EastPassage.CameraMount,
            EastPassage.OutsideGym.Moved(-1, -2.5f),
            EastPassage.Middle.Moved(-1, 1.5f),
            5,
            1.2f
        );
        level.Cover(EastPassage.BehindLockers);

        // Out on the walk: nobody stops a guard with his prisoner.
        level.Patrol(EastPassage.OutsideLibrary, EastPassage.SouthEnd.Moved(1));
        level.Post(Infirmary.AtDesk);
        level.Patrol(Alleys.EastSouthEnd, Alleys.EastMiddle);
        level.Patrol(MotorPool.LaneWest, MotorPool.Centre, MotorPool.LaneEast);
        level.Post(MotorPool.AtPump);
        level.Post(MotorPool.GatePost);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(BlockB.Cell("108B").Bunk, Pastime.Laying);
        level.Inmate(BlockB.Cell("103B").Bedside, Pastime.PushUp);
        level.Inmate(BlockB.Hall.TableSeat, Pastime.Sitting);
        level.Inmate(Gym.AtTreadmill, Pastime.Warmup);
        level.Inmate(Gym.AtPullDown, Pastime.PushUp);
        level.Inmate(Gym.WestMat, Pastime.SitUps);
        level.Inmate(Gym.EastMat, Pastime.PushUp);
        level.Inmate(Gym.AtDumbbells, Pastime.Boxing);
        level.Inmate(Gym.RingsideSeat, Pastime.Sitting);
    }
}

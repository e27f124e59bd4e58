/*
 * Lays out the sixth mission, from the gym to the search room's terminal and back. Build closes
 * the doors that aren't on the way, chains the objectives, then posts guards and idle inmates. The
 * guards are listed stretch by stretch along the route, with one hiding place each for the
 * passage, the motor pool and the forecourt.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// A wet night by the gate. From the gym down the east passage, or round by the lockers and the infirmary, and out
/// into the motor pool; past its searchlight and the guard at its gate, across the forecourt
/// to the search room, whose lock is picked between one pass of the forecourt's patrol and the next; then the intake
/// terminal, and back again to Marlow.
/// </summary>
internal sealed class HoldingCell() : Mission(6, TimeOfDay.Rain)
{
    /// <summary>
    /// Both the start and the final report are worked out from this place, so moving it moves the
    /// two ends of the mission.
    /// </summary>
    private static readonly Place Marlow = Gym.AtTreadmill.Moved(-1.8f).Facing(Side.East);

    public override Briefing Briefing { get; } =
        new(
            "Holding cell",
            "Put Harry Stiller in holding on the gatehouse terminal, and he leaves on the dawn bus.",
            Minutes: 6,
            Cash: 500,
            Xp: 135
        );

    protected override void Build(MissionBuilder level)
    {
        // Marlow faces east, so 1.8 ahead of him and turned about puts the player in front of him,
        // looking west into his face.
        level.StartAt(Marlow.Moved(1.8f).Turned(180));
        Bound(level);
        TellTheStory(level);
        level.Tips("A camera sweeps the north end of the passage. The lockers and the infirmary go round it.");
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// What stays open matters as much as what is shut: the ways round by the passage and by the
    /// lockers and infirmary must not be listed here. The search room's yard door isn't listed
    /// either, because TellTheStory gives it a lock to pick.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(SitePlan.CorridorToEastWing, SitePlan.CorridorToGym, SitePlan.EastWingToCourtyard);
        level.Shut(
            Library.NorthDoor,
            Library.SouthDoor,
            Library.InfirmaryDoor,
            BoilerRoom.InfirmaryDoor,
            Pharmacy.Door
        );
        level.Shut(SitePlan.AdminEastDoor, SitePlan.AdminEntrance, Alleys.EastSouthGate);
        level.Shut(MotorPool.KennelGate, Forecourt.WestGate, Gatehouse.InnerGate, Gatehouse.OuterGate);
        level.Shut(GateLodge.YardDoor, SearchRoom.PassageDoor, SearchRoom.StreetDoor);
    }

    /// <summary>
    /// Built back to front: the lock needs the terminal as its next objective, so the terminal is
    /// made first although the player reaches it second. Reporting to Marlow closes the chain.
    /// </summary>
    private static void TellTheStory(MissionBuilder level)
    {
        // After the terminal, a retry resumes outside the yard door, turned about from the way its
        // front place faces, so the lock needn't be picked again.
        var terminal = level.Database(SearchRoom.AtDesk, resumeAt: SearchRoom.YardDoor.Front.Turned(180));
        level.LockToPick(
            SearchRoom.YardDoor.Front,
            level.Premises[SearchRoom.YardDoor],
            next: terminal,
            objective: "Move Harry Stiller on the search room's terminal"
        );
        level.ReportTo(Marlow, "Marlow");
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(Gym.AtPullDown, Gym.Middle.Moved(0, 3), Gym.EastMat);
        level.SecurityCamera(EastPassage.CameraMount, EastPassage.OutsideGym.Moved(1.5f), EastPassage.Middle, 4.5f);
        level.Patrol(EastPassage.GatePost.Moved(right: -1), EastPassage.BehindCartons.Moved(right: 1.2f));
        // The hiding place for the passage, between the patrol there and the guard posts of the
        // motor pool that follow.
        level.Cover(EastPassage.BehindLockers);

        level.Patrol(MotorPool.AtGenerator.Moved(-1.5f), MotorPool.KennelGate.Front.Moved(-1, 1));
        level.Searchlight(Watchtowers.SouthEastSearchlight, MotorPool.Centre.Moved(2, 3), MotorPool.LaneWest, 6);
        level.Patrol(MotorPool.LaneEast, MotorPool.BetweenCars.Moved(3.5f));
        level.Post(MotorPool.GatePost.Facing(Side.North));
        level.Cover(MotorPool.BehindVan);

        level.Patrol(Forecourt.EastEnd.Moved(-1), Forecourt.Centre.Moved(-3, 1.5f));
        // This camera is given one more setting than the one in the passage, which leaves that
        // value at its default.
        level.SecurityCamera(
            Gatehouse.Camera,
            Gatehouse.InnerGate.Back.Moved(1),
            Gatehouse.Middle.Moved(-1.5f),
            4,
            1.2f
        );
        level.Post(Forecourt.OfficeSteps.Moved(-1).Facing(Side.South));
        level.Post(Forecourt.AtFlagpole.Facing(Side.West));
        level.Cover(Forecourt.BehindBus);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Gym.PressBench, Pastime.Laying);
        level.Inmate(Infirmary.Beds[2], Pastime.Laying);
        // Set 1.5 away from the cover behind the van, so that the inmate doesn't stand in the spot
        // that the player needs.
        level.Inmate(MotorPool.BehindVan.Moved(-1.5f), Pastime.KuchBhe);
        level.Inmate(MotorPool.EmptyBay.Moved(1), Pastime.IdleNew);
    }
}

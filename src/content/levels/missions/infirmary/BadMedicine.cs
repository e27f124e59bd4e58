/*
 * Lays out night mission 3 through calls on a MissionBuilder. Build sets the player down facing
 * Sully, shuts the edges of the map, writes the story, adds a fly-by, and then places guards and
 * inmates. The story goes from Sully to the orderly, on to Hale, and back to Sully. The static
 * places tie these steps together, since the start, the meetings, a checkpoint and the exit are
 * measured from them.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// The east wing after lights out. From the library into the infirmary, where a camera and a night guard keep the way
/// to the pharmacy, or round by the lockers and the gym; then down to the boiler room, and back by its other door.
/// </summary>
internal sealed class BadMedicine() : Mission(3, TimeOfDay.Night)
{
    /// <summary>
    /// The player's first facing, the talk and the exit 1.3 away are taken from this place, so
    /// moving it moves them together.
    /// </summary>
    private static readonly Place Sully = Library.AtDesk.Moved(-1.4f, 1.2f).Facing(Side.East);
    private static readonly Place Orderly = Pharmacy.AtDrugsCabinet.Moved(-0.4f).Facing(Side.West);
    private static readonly Place Hale = BoilerRoom.BetweenBoilers.Moved(-0.6f).Facing(Side.North);

    public override Briefing Briefing { get; } =
        new(
            "Bad medicine",
            "Sully has found out who keeps you inside. Hear him out in the library.",
            Minutes: 5,
            Cash: 350,
            Xp: 90
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Library.SouthWestCorner.Facing(Sully));
        Bound(level);
        TellTheStory(level);
        // Each pair couples a place raised by 2.5 to 2.7 with a second point. The second points
        // follow the caption: the room and its camera, then the pharmacy's door twice, and last
        // the locker room's door, where the way round begins. Reorder the pairs and the words no
        // longer match them.
        level.FlyBy(
            Library.InfirmaryDoor.Front,
            ShowCam.CamStates.Level3,
            "A camera and a night guard keep the infirmary. The lockers and the gym go round them.",
            (Library.InfirmaryDoor.Back.Moved(0.5f, 1.3f).Raised(2.5f), Infirmary.Middle),
            (Library.InfirmaryDoor.Back.Moved(-0.2f, -1).Raised(2.6f), Infirmary.CameraMount.Position),
            (Infirmary.Middle.Moved(-0.4f, 3.2f).Raised(2.7f), Pharmacy.Door.Foot),
            (Infirmary.Middle.Moved(3.1f, 0.9f).Raised(2.6f), Pharmacy.Door.Foot),
            (Infirmary.BehindCurtain.Moved(-1.6f, 1.3f).Raised(2.6f), LockerRoom.InfirmaryDoor.Foot)
        );
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// Doors on the player's two routes must stay off these lists: Library.InfirmaryDoor,
    /// Pharmacy.Door and LockerRoom.InfirmaryDoor.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(Library.NorthDoor, Library.SouthDoor, EastPassage.Gate);
        level.Shut(SitePlan.CorridorToEastWing, SitePlan.CorridorToGym, SitePlan.EastWingToCourtyard);
        level.Shut(SitePlan.InfirmaryBackDoor, SitePlan.EastWingToMotorPool, SitePlan.BoilerRoomToTunnel);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        var sully = level.Contact(
            Sully,
            "Sully",
            "Voss talks to the guards. He's the reason your appeal went nowhere.",
            Line.You("Then what do we do about Voss?"),
            "We give them a reason to move him. The night orderly keeps a stash in the pharmacy. Get it."
        );
        // Back from a checkpoint, he has had his say.
        MissionBuilder.OnlyWhen(MissionBuilder.MeetingWith(sully), resumed: false);
        var orderly = level.Supplier(Orderly);
        // The checkpoint lies one hand-over distance from the orderly's place and is turned half
        // round from it, so a change to Orderly carries both along.
        orderly.Object.Add(level.Checkpoint(Orderly.Moved(Gestures.HandOverDistance).Turned(180)));
        level.TalkingGuard(
            Hale,
            "Officer Hale",
            "Got it? Good. Tomorrow night I turn his cell over, and there it is.",
            Line.You("And the warden hears about it."),
            "Leave the warden to me. Now get back to Sully before the count."
        );
        level.Exit(Sully.Moved(1.3f));
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(Infirmary.WestEnd.Moved(0, -1), Infirmary.EastEnd.Moved(0, 0.4f));
        level.SecurityCamera(
            Infirmary.CameraMount,
            Infirmary.AtFirstBed.Moved(-1.2f, 1.5f),
            Infirmary.AtLastBed.Moved(-1.2f),
            4.5f,
            1.4f
        );
        level.Cover(Infirmary.BehindCurtain);
        // The way round has guards of its own: one standing here at the basins, and one walking
        // three stops in the gym.
        level.Post(LockerRoom.AtBasins.Facing(Side.West));
        level.Patrol(Gym.AtDumbbells, Gym.Middle, Gym.NorthEastCorner.Moved(1, -2));
        level.Patrol(BoilerRoom.Gallery.Moved(right: 2), BoilerRoom.AtSwitchboard.Moved(-0.5f, 3));
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Library.ReadersSeat, Pastime.Sitting);
        // Indexes count from 0, so these are the second, fourth and fifth beds, and Beds must hold
        // at least five.
        level.Inmate(Infirmary.Beds[1], Pastime.Laying);
        level.Inmate(Infirmary.Beds[3], Pastime.Laying);
        level.Inmate(Infirmary.Beds[4], Pastime.Laying);
    }
}

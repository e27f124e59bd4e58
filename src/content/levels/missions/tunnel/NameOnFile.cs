/*
 * Lays out a day mission on two levels through calls on the MissionBuilder. Build sets the start
 * in the library, shuts the doors off the route, adds the story's steps, and then the guards and
 * inmates. The stoker's place is shared by the meeting and the exit, so the route ends where its
 * first talk was held.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From the library, through its locked side door, down past the boilers and along the service tunnel to the pump
/// hall's terminal, and back. Below ground there is nowhere to go round: each guard is beaten by his timing.
/// </summary>
internal sealed class NameOnFile() : Mission(9, TimeOfDay.Day)
{
    /// <summary>
    /// The height of the floor one storey down, for the camera targets that are written as bare
    /// coordinates.
    /// </summary>
    private const float Pit = -Room.Storey;

    private static readonly Place Stoker = BoilerRoom.Gallery.Moved(0.4f, -1.6f).Facing(Side.West);

    public override Briefing Briefing { get; } =
        new(
            "A name on file",
            "The stoker has a name for you. He works behind the library's side door: pick its lock.",
            Minutes: 6,
            Cash: 600,
            Xp: 160
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Library.NorthDoor.Front.Facing(Side.East).Moved(1.3f));
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// The library's door to the boiler room is not listed, because TellTheStory makes it the lock
    /// to pick.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(Library.NorthDoor, Library.SouthDoor, Library.InfirmaryDoor, BoilerRoom.InfirmaryDoor);
        level.Shut(ServiceTunnel.WallGate, PumpHall.EastDoor, PumpHall.SouthDoor);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        // Made before the lock, which needs the meeting as its next step. Plain strings become the
        // stoker's lines by Line's implicit conversion; Line.You marks the player's.
        var stoker = level.Contact(
            Stoker,
            "Stoker",
            "A new man came in on Tuesday. Calls himself Kevin Cross.",
            Line.You("And you don't believe him."),
            "Nobody's that clean. The engineers' terminal in the pump hall has every file. Look him up."
        );
        level.LockToPick(
            BoilerRoom.LibraryDoor.Front,
            level.Premises[BoilerRoom.LibraryDoor],
            next: MissionBuilder.MeetingWith(stoker),
            objective: "Hear the stoker out"
        );
        level.Database(PumpHall.AtDesk, resumeAt: PumpHall.AtDesk.Turned(180));
        // Measured from the stoker's own place, 1.3 ahead of him, so moving him moves the exit
        // too.
        level.Exit(Stoker.Moved(ahead: 1.3f));
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(BoilerRoom.BetweenBoilers, BoilerRoom.BehindTanks.Moved(1.5f));
        // Sweeps 7.1 units along z at x 49.5. These targets, like those of the tunnel's camera,
        // are fixed numbers and do not follow if the room is moved, unlike the places taken from
        // the rooms.
        level.SecurityCamera(BoilerRoom.CameraMount, new(49.5f, Pit, -15.5f), new(49.5f, Pit, -22.6f), 4.5f, 1.2f);
        level.Cover(BoilerRoom.BehindTanks);

        // A much shorter sweep, 2.2 units along x, with crates near by for cover.
        level.SecurityCamera(ServiceTunnel.NorthCamera, new(48.9f, Pit, -35), new(51.1f, Pit, -35), 3.5f, 0.9f);
        level.Cover(ServiceTunnel.BehindCrates);
        level.Patrol(ServiceTunnel.FirstBend.Facing(Side.East), ServiceTunnel.FirstBend.Moved(7));

        level.Post(PumpHall.NorthEnd.Moved(-2).Facing(Side.South));
        level.Patrol(PumpHall.WestAisle, PumpHall.SouthEnd, PumpHall.EastAisle);
        level.Drum(PumpHall.BetweenPumps.Moved(-2));
    }

    private static void Populate(MissionBuilder level)
    {
        // Two inmates are in the library and one in the pump hall; the boiler room and the tunnel
        // get none here.
        level.Inmate(Library.ReadersSeat, Pastime.Sitting);
        level.Inmate(Library.FarCorner, Pastime.IdleNew);
        level.Inmate(PumpHall.WestAisle.Moved(-3), Pastime.KuchBhe);
    }
}

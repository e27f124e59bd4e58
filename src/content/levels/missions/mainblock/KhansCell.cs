/*
 * Lays out night mission 19, a one-way trip from the infirmary to a single cell in block A. Build
 * sets the start, shuts the side doors, writes the story, and then places guards and sleepers. The
 * story goes from the talk with Ray to the laptop in the library, then through a passage into
 * block A, and ends inside the cell held in Khans. Guards, cameras and hiding places are written
 * in the order the player reaches them.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From a bed in the infirmary, through the library, where the librarian's laptop reaches the prison's records, and the
/// length of the night corridor to block A. Behind its door the player has to find one cell among the thirty-two.
/// </summary>
internal sealed class KhansCell() : Mission(19, TimeOfDay.Night)
{
    /// <summary>
    /// The cell is looked up by its number once, and the destination is taken from it. Choose
    /// another number and the list in Populate must be checked, so that the new cell is not already
    /// taken.
    /// </summary>
    private static readonly Cell Khans = BlockA.Cell("206A");

    public override Briefing Briefing { get; } =
        new(
            "Khan's cell",
            "The man in the last bed says he can find anybody. Ask him about David Khan.",
            Minutes: 9,
            Cash: 800,
            Xp: 210
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Infirmary.AtNorthBeds.Facing(Side.East));
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        // With the infirmary's other doors shut, Library.InfirmaryDoor is the one left off the
        // list, which sends the player through the library and past the laptop.
        level.Shut(Infirmary.Door, SitePlan.InfirmaryBackDoor, LockerRoom.InfirmaryDoor, Library.SouthDoor);
        level.Shut(SitePlan.EastWingToMotorPool, SitePlan.EastWingToCourtyard, LockerRoom.Door, Gym.Door);
        level.Shut(SitePlan.CorridorToGym, SitePlan.CorridorEastExit, SitePlan.CorridorToCourtyard);
        level.Shut(SitePlan.CorridorToWestWing, SitePlan.CorridorToCanteen, SitePlan.CorridorWestExit);
        level.Shut(Rotunda.CorridorGate, BlockB.Hall.NearCorridorDoor, BlockB.Hall.FarCorridorDoor);
        // Block A's entrances are shut although the mission ends behind them: the way in is the
        // passage made in TellTheStory.
        level.Shut(BlockA.Hall.Entrances);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        level.FriendlyInmate(
            Infirmary.AtLastBed.Facing(Side.West),
            "Ray",
            "Khan? Moved blocks last month, and they never tell you where.",
            Line.You("Somebody writes it down."),
            "The librarian's laptop is on the prison's records. He's left it on his desk, next door."
        );
        level.DatabaseLaptop(Library.DeskTop);
        // The passage begins in the corridor outside block A and comes out in its hall, facing
        // west. Without it the destination would lie behind shut entrances.
        level.Passage(
            Corridor.OutsideBlockA.Moved(-1),
            BlockA.Hall.NearSouth.Facing(Side.West),
            "Find the cell and slip inside"
        );
        level.Destination(Khans.Inside);
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Post(Infirmary.AtDesk.Moved(-0.4f).Facing(Side.East));
        level.Patrol(Library.FarCorner, Library.SouthWestCorner.Moved(1.5f, 1));
        level.Cover(Library.BehindStacks);

        level.Cover(EastPassage.BehindLockers);

        level.Patrol(Corridor.East.Moved(2), Corridor.OutsideBlockB.Moved(8));
        // The patrol above turns at 2 from Corridor.East, and the camera's aims run from -4.5 to
        // 2.5 from the same place, so guard and camera share that end of the corridor.
        level.SecurityCamera(
            Corridor.EastCamera,
            Corridor.East.Moved(-4.5f, 0.3f),
            Corridor.East.Moved(2.5f, -0.6f),
            5.5f,
            1.3f
        );
        level.Cover(Corridor.EastNiche);
        // The western half has a beat of its own, 15 long (from 18 to 3), with two niches to wait
        // in.
        level.Patrol(Corridor.West.Moved(18), Corridor.West.Moved(3));
        level.Cover(Corridor.MiddleEastNiche);
        level.Cover(Corridor.MiddleWestNiche);
        // The second aim is half a unit from where the passage into block A begins, so the player
        // has to time his entry by this camera.
        level.SecurityCamera(
            Corridor.WestCamera,
            Corridor.West.Moved(2, -0.5f),
            Corridor.OutsideBlockA.Moved(-1, -0.5f),
            4,
            1.2f
        );

        // Both ends have the same second number, so this is a straight beat, 28 long, down the
        // hall. The next guard walks the gallery.
        level.Patrol(BlockA.Hall.At(6, -3.6f), BlockA.Hall.At(34, -3.6f));
        level.Patrol(BlockA.Hall.GalleryNearSouth, BlockA.Hall.GalleryFarSouth);
        level.SecurityCamera(
            BlockA.Hall.NearCamera,
            BlockA.Hall.NearStairFoot.Moved(0, 1.5f),
            BlockA.Hall.NearStairFoot.Moved(-4, -1.5f),
            5,
            1.2f
        );
        level.Cover(BlockA.BehindLaundry);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Infirmary.Beds[1], Pastime.Laying);
        level.Inmate(Infirmary.Beds[3], Pastime.Laying);
        level.Inmate(Library.ReadersSeat, Pastime.Sitting);
        // Five cells are occupied, and 206A is not among them: it has to stay free for the player
        // to slip inside.
        level.Inmate(BlockA.Cell("102A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("111A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("204A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("207A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("213A").Bedside, Pastime.PushUp);
    }
}

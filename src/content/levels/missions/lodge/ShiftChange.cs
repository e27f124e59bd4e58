/*
 * Lays out night mission 15, which crosses the courtyard twice. Build starts the player there,
 * shuts the map down to the route, writes the story, and then places guards and inmates. The story
 * is written in the order it is played: Ray's talk, the search of the lodge with its way in, the
 * second meeting, and the laptop in the library. The guards are grouped by the same legs, so a
 * change of route means a change in Bound, TellTheStory and PostGuards alike.
 */
using static Yardbird.Game.Core.LevelBehaviour;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From the courtyard by the east passage and the motor pool to the gate lodge, where the lockers must be searched
/// before the shift changes; back to the courtyard, and on into the east wing, to the library's computer.
/// </summary>
internal sealed class ShiftChange() : Mission(15, TimeOfDay.Night)
{
    private static readonly Place Ray = Courtyard.UnderTree.Moved(ahead: 0.4f);

    /// <summary>Long enough to try all three lockers, with a few seconds to spare.</summary>
    private const float SearchSeconds = 40;

    public override Briefing Briefing { get; } =
        new(
            "Shift change",
            "Ray is under the tree in the courtyard. He has a job that can't wait.",
            Minutes: 8,
            Cash: 725,
            Xp: 200
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Courtyard.NorthDoor.Moved(ahead: 3));
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// What is missing here matters as much as what is listed. SitePlan.EastWingToCourtyard stays
    /// off the lists for the last leg, and so does Library.NorthDoor, while the library's south and
    /// infirmary doors are shut. The lodge keeps its YardDoor, where the passage in begins.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(SitePlan.CorridorToCourtyard, SitePlan.AdminToCourtyard, SitePlan.WestWingToCourtyard);
        level.Shut(Courtyard.CourtGate, Courtyard.CourtSouthGate, Courtyard.WeightsGate);
        level.Shut(
            Passages.WestInnerGate,
            SitePlan.AdminEastDoor,
            SitePlan.AdminEntrance,
            SitePlan.EastWingToMotorPool
        );
        level.Shut(Forecourt.WestGate, Alleys.EastSouthGate, MotorPool.KennelGate, Gatehouse.InnerGate);
        level.Shut(GateLodge.PassageDoor, GateLodge.StreetDoor);
        level.Shut(Library.SouthDoor, Library.InfirmaryDoor, LockerRoom.Door, Infirmary.Door, EastPassage.Gate);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        // Two later steps must agree with these words: "under a minute" with the 40 seconds of the
        // search, and "the south hedge" with the rendezvous.
        level.Contact(
            Ray,
            "Ray",
            "The lodge officer keeps a spare pass to the library's computer in his locker. "
                + "He won't miss it before morning.",
            Line.You("And he's in the lodge."),
            "Not at the shift change. You'll have under a minute before the next man sits down. "
                + "Then meet me by the south hedge."
        );
        // One place is given by itself and two in the list, which makes the three lockers. Forty
        // seconds leave about 13 for each, walking included, so a fourth would call for a longer
        // SearchSeconds.
        var search = level.Search(GateLodge.AtKeys, [GateLodge.AtLockers, GateLodge.AtControls], SearchSeconds);
        // The level's record is handed the search's object as the item to procure, so the search
        // has to be made first.
        level.Record.itemProcure = search.Object;
        // The passage leads from the front of the yard door to the middle of the lodge. Its last
        // argument, the cabinet, is made before the passage itself, at one of the places searched
        // above.
        level.Passage(
            GateLodge.YardDoor.Front,
            GateLodge.Middle.Facing(Side.North),
            "Search the lockers before the next man comes",
            level.Cabinet(GateLodge.AtLockers)
        );
        level.Rendezvous(Courtyard.SouthEastCorner);
        // The player stands at the desk while the device is the laptop on top of it, hence two
        // places. Move the desk's place and the laptop does not follow from here.
        level.Lock(
            LockTerm.Laptop,
            Library.AtDesk.Facing(Side.North),
            "The pass works: you're in",
            seconds: 45,
            device: Library.DeskTop
        );
    }

    private static void PostGuards(MissionBuilder level)
    {
        // These two guards count twice, on the way out and again when the player comes back to
        // meet Ray.
        level.Patrol(Courtyard.WestPath, Courtyard.Centre, Courtyard.EastPath);
        level.Post(Courtyard.GuardPost);
        level.Cover(Courtyard.BehindHedge);

        level.Patrol(MotorPool.LaneWest.Moved(2), MotorPool.GatePost.Moved(2, -4));
        level.Post(MotorPool.BehindVan.Facing(Side.West));
        level.Patrol(Forecourt.AtFlagpole, Forecourt.Centre, Forecourt.BusDoor.Moved(right: -2));
        level.Post(Gatehouse.EastPost);
        level.Searchlight(
            Watchtowers.SouthWestSearchlight,
            Forecourt.WestEnd.Moved(2),
            Forecourt.Centre.Moved(-2, -6),
            6
        );
        level.Cover(Forecourt.BehindBus);

        level.Patrol(EastPassage.Middle, EastPassage.OutsideLibrary.Moved(right: -1));
        level.Post(Library.FarCorner.Facing(Side.North));
        // The camera's two aims differ only in their second number, 3 and -4, so they lie 7 apart
        // on either side of Middle, where the patrol above has one of its ends.
        level.SecurityCamera(
            EastPassage.CameraMount,
            EastPassage.Middle.Moved(-1, 3),
            EastPassage.Middle.Moved(-1, -4),
            5,
            1.2f
        );
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Courtyard.NearTableSeat, Pastime.Sitting);
        level.Inmate(Courtyard.BenchSeat, Pastime.Sitting);
        level.Inmate(Courtyard.AtTelephones, Pastime.Talking);
        level.Inmate(Library.ReadersSeat, Pastime.Sitting);
    }
}

/*
 * Lays out one night mission through calls on the MissionBuilder that Build receives. Build sets
 * the start, shuts the doors that bound the route, links the objectives, and then adds guards and
 * sleeping inmates. The helpers hand nothing to one another; they share only the builder and the
 * wanted cell. The course of play is decided in PickTheWay, where each step is given the object of
 * the step that follows it.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// The yard by night, under a searchlight: through the offices' back door to the records room and its transfer list,
/// then back across the yard and through the corridor gate to Block A, whose upper tier hides the cell that the list
/// names. Each door on the way is a lock to pick, and nothing marks the cell.
/// </summary>
internal sealed class PaperTrail() : Mission(5, TimeOfDay.Night)
{
    /// <summary>
    /// Places both the exit and the man who stands in the cell. The objective texts in PickTheWay
    /// spell out 204A by hand, so choosing another cell means changing those too.
    /// </summary>
    private static readonly Cell Wanted = BlockA.Cell("204A");

    public override Briefing Briefing { get; } =
        new(
            "A paper trail",
            "Find the cell that Marlow's man was moved to. The records room has the list.",
            Minutes: 7,
            Cash: 450,
            Xp: 120
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Courtyard.UnderTree.Facing(Side.South));
        Bound(level);
        PickTheWay(level);
        level.Tips("A lock takes some seconds to pick, and the guards walk on meanwhile. Start when nobody is coming.");
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// The three doors that PickTheWay turns into locks (yard to offices, records room, yard to
    /// corridor) are absent from these lists, because the player has to get through them.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(Courtyard.CourtGate, Courtyard.CourtSouthGate, Courtyard.WeightsGate, Courtyard.CompoundGate);
        level.Shut(SitePlan.WestWingToCourtyard, SitePlan.EastWingToCourtyard);
        level.Shut(AdminStairs.WestDoor, AdminStairs.EastDoor, SitePlan.AdminWestDoor);
        level.Shut(SitePlan.AdminEastDoor, GuardsRoom.Door, CameraRoom.Door, Armoury.Door, DutyOffice.Door);
        level.Shut(RecordsRoom.LobbyDoor, Lobby.Door);
        level.Shut(Corridor.EastGate, Corridor.FarWestGate, Rotunda.CorridorGate, BlockA.Hall.FarCorridorDoor);
    }

    /// <summary>Three locks and the list, in the order that they are met.</summary>
    private static void PickTheWay(MissionBuilder level)
    {
        // Play runs from the bottom of this method to the top: office door, records room, list,
        // corridor gate, directions, exit. The code goes backwards because a step's object must
        // exist before the step leading to it can be given it.
        var exit = level.UnmarkedExit(Wanted.Inside);
        level.Inmate(Wanted.Inside.Moved(-1.4f, -0.3f), Pastime.IdleNew);
        // The waypoints stop at the bridge in Block A's hall, so the last stretch to the cell is
        // left to the player.
        var toTheCell = level.Directions(
            exit.Object,
            Corridor.OutsideBlockA.Moved(right: -1),
            BlockA.Hall.NearStairFoot,
            BlockA.Hall.Bridge.Moved(2.5f)
        );
        var gate = level.LockToPick(
            SitePlan.CorridorToCourtyard.Back,
            level.Premises[SitePlan.CorridorToCourtyard],
            toTheCell,
            "Search For Cell No. 204A"
        );
        // The objective is worded as it is for the gate, so it reads the same before and after
        // that lock is picked.
        var list = level.Interaction(
            RecordsRoom.CabinetP,
            "Read the transfer list",
            Icons.Search,
            gate.Object,
            "Search For Cell No. 204A"
        );
        // The checkpoint is added to the list's own object instead of being a link in the chain,
        // so the gate remains the step after the list.
        list.Object.Add(level.Checkpoint(SitePlan.CorridorToCourtyard.Front.Turned(180)));
        var records = level.LockToPick(
            RecordsRoom.Door.Front,
            level.Premises[RecordsRoom.Door],
            list.Object,
            "Find the transfer list"
        );
        // The result is dropped because no earlier step leads here: this lock is where the chain
        // begins.
        level.LockToPick(
            SitePlan.AdminToCourtyard.Front,
            level.Premises[SitePlan.AdminToCourtyard],
            records.Object,
            "Get into the records room"
        );
    }

    /// <summary>
    /// Follows the route: the yard with its light and two hedges for cover, the offices' corridor,
    /// then the main corridor and both floors of Block A.
    /// </summary>
    private static void PostGuards(MissionBuilder level)
    {
        level.Searchlight(Watchtowers.YardEastSearchlight, Courtyard.WestPath.Moved(0, -1), Courtyard.EastPath, 6);
        level.Patrol(Courtyard.SouthWestCorner.Moved(1), Courtyard.SouthEastCorner.Moved(1, -1));
        level.Patrol(Courtyard.NorthWestCorner.Moved(0, -2), Courtyard.NorthEastCorner.Moved(-1, 1));
        level.Cover(Courtyard.BehindHedge);
        level.Cover(Courtyard.BehindSouthHedge);

        level.Patrol(AdminCorridor.OutsideCameraRoom, AdminCorridor.OutsideArmoury);
        level.SecurityCamera(
            AdminCorridor.EastCamera,
            AdminCorridor.OutsideArmoury.Moved(-0.3f),
            AdminCorridor.BehindCopier.Moved(1.4f),
            4.5f,
            1.3f
        );

        level.Patrol(Corridor.Middle.Moved(right: -3), Corridor.OutsideBlockA);
        level.Patrol(BlockA.Hall.NearSouth.Moved(2), BlockA.Hall.FarStairFoot);
        level.Patrol(BlockA.Hall.GalleryNearSouth.Moved(1), BlockA.Hall.GalleryFarSouth.Moved(1));
    }

    private static void Populate(MissionBuilder level)
    {
        // 204A is not among these, so its only inmate is the one that PickTheWay puts there.
        foreach (var number in (string[])["102A", "107A", "202A", "207A", "211A"])
            level.Inmate(BlockA.Cell(number).Bunk, Pastime.Laying);
    }
}

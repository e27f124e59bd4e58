/*
 * Lays out night mission 8 on two floors of the administration building. Build starts the player
 * on the west landing, shuts the rooms and stairs that are not in use, writes the story, and then
 * places guards floor by floor. The story runs from Dutch to the warden below, to the cabinet in
 * the records room, and back to Dutch. Its last three steps are made in reverse, because each one
 * needs the object of the step that follows it.
 */
using static Yardbird.Game.Core.LevelBehaviour;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// The administration building after dark. Dutch mops the first floor; the warden walks the ground floor below, and
/// carries the code of the cabinet that the cameras found. Down the east stairs, and back up with the files.
/// </summary>
internal sealed class WardensRound() : Mission(8, TimeOfDay.Night)
{
    /// <summary>
    /// The talk, the checkpoint 1.4 to his right and the exit 1.3 to his right are measured from
    /// here, so the mission ends where it began.
    /// </summary>
    private static readonly Place Dutch = OpenOffice.SouthAisle.Moved(1.5f).Facing(Side.North);
    /// <summary>
    /// Shared by the lock and by the files behind it, so the player opens and empties the cabinet
    /// from the same spot.
    /// </summary>
    private static readonly Place Cabinet = RecordsRoom.CabinetP.Moved(0.7f).Turned(180);

    public override Briefing Briefing { get; } =
        new("The warden's round", "Dutch is mopping the offices upstairs. Find him.", Minutes: 7, Cash: 575, Xp: 155);

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(AdminStairs.WestLanding);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(SitePlan.AdminToCourtyard, SitePlan.AdminEntrance, SitePlan.AdminWestDoor, SitePlan.AdminEastDoor);
        // Shutting the west stairs' door, with both doors to the roof, leaves the east stairs as
        // the way down, which is the way that WayTo marks.
        level.Shut(AdminStairs.WestDoor, AdminStairs.WestRoofDoor, AdminStairs.EastRoofDoor);
        level.Shut(GuardsRoom.Door, GuardsRoom.LobbyDoor, CameraRoom.Door, CameraRoom.HallDoor);
        level.Shut(Armoury.Door, DutyOffice.Door, DutyOffice.ArmouryDoor);
        level.Shut(DeputysOffice.Door, ParoleOffice.Door, AccountsOffice.Door, ServerRoom.Door);
        level.Shut(Anteroom.Door, WardensRoom.PrivateDoor);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        // The contact itself is not needed again, so the checkpoint is added to its object in the
        // same statement.
        level
            .Contact(
                Dutch,
                "Dutch",
                "The cabinet on the cameras has a keypad, and only the warden has the code.",
                Line.You("Then I'll have it out of him."),
                "He walks the ground floor about now. Catch him alone, and quietly."
            )
            .Object.Add(level.Checkpoint(Dutch.Moved(right: 1.4f).Facing(Side.West)));

        var warden = level.Warden(
            AdminCorridor.Crossroads.Facing(Side.East),
            RecordsRoom.ByTheDoor,
            RecordsRoom.SouthWestCorner,
            RecordsRoom.ByTheDoor.Moved(-1.2f)
        );
        // The points are in walking order from Dutch's office: out by the east door, along to the
        // corridor's end, and down the stairs.
        level.WayTo(warden, OpenOffice.EastDoor.Back, UpperCorridor.EastEnd, AdminStairs.EastTurn);

        level.AccessCardOn(warden);
        // Played, the order is lock, files, exit. Written, it is the other way round: the files
        // need exit.Object, and the lock needs files.Object as its next step.
        var exit = level.Exit(Dutch.Moved(right: 1.3f));
        var files = level.Interaction(
            Cabinet,
            "Retrieve the Files",
            Icons.Hand,
            exit.Object,
            "Get Back to the contact with the retrieved files"
        );
        // This checkpoint belongs to the files, not to the lock, so it is added to their object.
        files.Object.Add(level.Checkpoint(RecordsRoom.MiddleAisle));
        level.Lock(LockTerm.Passcode, Cabinet, "The cabinet is open", next: files.Object, objective: "Take the files");
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(UpperCorridor.WestEnd.Moved(1), UpperCorridor.EastEnd.Moved(1));
        // Both aims lie beyond the patrol's turning point, at 3 and 7 from EastEnd against the
        // guard's 1. The player passes here on the way down and again with the files.
        level.SecurityCamera(
            UpperCorridor.EastCamera,
            UpperCorridor.EastEnd.Moved(3, 1.2f),
            UpperCorridor.EastEnd.Moved(7, -1.2f),
            5,
            1.2f
        );
        level.Cover(UpperCorridor.BehindBookcase);
        level.Cover(UpperCorridor.BehindCabinets);

        level.Patrol(AdminCorridor.WestEnd.Moved(1), AdminCorridor.Crossroads.Moved(right: 1));
        level.Post(AdminCorridor.BackHallPost);
        level.SecurityCamera(
            AdminCorridor.EastCamera,
            AdminCorridor.EastEnd.Moved(2, -1),
            AdminCorridor.EastEnd.Moved(6, 1),
            4.5f,
            1.2f
        );
        level.Cover(AdminCorridor.BehindCopier);
        level.Cover(AdminCorridor.BehindLockers);
    }

    /// <summary>
    /// One bystander is enough here, as Dutch and the warden are placed by TellTheStory.
    /// </summary>
    private static void Populate(MissionBuilder level)
    {
        level.Inmate(OpenOffice.AtCopier, Pastime.IdleNew);
    }
}

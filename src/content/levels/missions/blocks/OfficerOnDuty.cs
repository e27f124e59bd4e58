/*
 * Lays out mission 12, a night mission. Mission.All finds the class and creates it, and BuildWith
 * writes the briefing into the level before it calls Build. Build sets the start, shuts the ways
 * out, then adds the contacts and terminal, the guards with their cameras and cover, and the
 * inmates. The steps share only the builder and the two places held in static fields.
 */
using static Yardbird.Game.Core.LevelBehaviour;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From block B to a cell at the far end of block A, and back to the glass booth in the middle of the rotunda, which
/// every way passes. Each block can be crossed on the floor or along its gallery.
/// </summary>
internal sealed class OfficerOnDuty() : Mission(12, TimeOfDay.Night)
{
    private static readonly Place Marlow = BlockB.Hall.At(28.5f, 2.2f).Facing(Side.South);
    private static readonly Cell Rooks = BlockA.Cell("108A");

    /// <summary>
    /// The menu reads this without a level being built. BuildWith passes it on to Brief, which
    /// stores the 6 minutes as 360 seconds.
    /// </summary>
    public override Briefing Briefing { get; } =
        new("Officer on duty", "Lights out, and the doors are open. Marlow wants you.", Minutes: 6, Cash: 650, Xp: 180);

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(BlockB.Cell("206B").Inside);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockA.Hall.NearCorridorDoor, BlockA.Hall.FarCorridorDoor);
        level.Shut(BlockB.Hall.NearCorridorDoor, BlockB.Hall.FarCorridorDoor);
        level.Shut(Rotunda.CorridorGate, Rotunda.BackPassageGate);
        // The player starts inside this cell, so its door has to open for him to get out.
        level.OpensAtStart(BlockB.Cell("206B").Door);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        level.Contact(
            Marlow,
            "Marlow",
            "One guard could walk us through the gate: Officer John. But I need his shifts.",
            Line.You("And I need a way into the rotunda's booth."),
            "Rook in 108A has cigarettes for John, to keep him sweet. Get them, then look John up."
        );
        // The checkpoint goes on Rook's own object, because it belongs to the task that finishes
        // there: a later retry resumes outside 108A, not back in block B.
        level
            .Contact(
                Rooks.Inside.Facing(Rooks.Outside),
                "Rook",
                "Two packs. John smokes them on the late shift, when nobody's looking.",
                Line.You("Then he'd better be on the late shift."),
                "The booth's terminal will tell you. "
                    + "Its camera runs off the laptop in this block's station: kill it first."
            )
            .Object.Add(level.Checkpoint(Rooks.Outside.Facing(Side.East)));
        level.Database(Rotunda.WestConsole);
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(BlockB.Hall.GalleryNearSouth, BlockB.Hall.GalleryFarSouth);
        level.Patrol(BlockB.Hall.Entrance, BlockB.Hall.UnderBridge, BlockB.Hall.At(29, -3));
        // Cover takes the wall nearest to the place and throws if none stands within 4, so a moved
        // place can stop the mission from being built.
        level.Cover(BlockB.BehindBooks);

        level.Post(BlockB.Hall.RotundaGate.Back.Moved(-1.3f).Turned(180));
        level.Post(BlockA.Hall.RotundaGate.Back.Moved(-1.3f).Turned(180));
        level.Patrol(Rotunda.WestOfBooth, Rotunda.NorthOfBooth, Rotunda.EastOfBooth, Rotunda.Entrance);
        level.Drum(Rotunda.NorthEast.Moved(1, -1));
        level.Patrol(Rotunda.GalleryWest, Rotunda.GalleryNorth, Rotunda.GalleryEast, Rotunda.GallerySouth);
        // Kept in a variable because the laptop's lock below needs it, so the camera must be made
        // first.
        var boothCamera = level.SecurityCamera(
            Rotunda.Camera,
            Rotunda.Entrance.Moved(0.5f, -6),
            Rotunda.Entrance.Moved(0.5f, 6),
            6,
            1.2f
        );
        level.Lock(
            LockTerm.Laptop,
            BlockA.Hall.AtStationConsole,
            "The rotunda's camera is down",
            disables: boothCamera
        );
        level.Cover(Rotunda.BehindTelephones);
        level.Cover(Rotunda.BehindLinen);

        level.Patrol(BlockA.Hall.At(6, -4.6f), BlockA.Hall.At(37, -4.6f));
        level.Patrol(BlockA.Hall.GalleryNearSouth, BlockA.Hall.GalleryFarSouth);
        // The result is not kept: the laptop in this block turns off the booth's camera and not
        // this one, which sweeps the front of Rook's cell.
        level.SecurityCamera(
            BlockA.Hall.FarCamera,
            Rooks.Outside.Moved(-0.4f, 2.5f),
            Rooks.Outside.Moved(-0.4f, -2.5f),
            4.5f,
            1.1f
        );
        level.Cover(BlockA.BehindLinen);
    }

    /// <summary>
    /// Each pastime has to suit its spot: lying on a bunk, sitting at the table, push-ups beside
    /// the bed.
    /// </summary>
    private static void Populate(MissionBuilder level)
    {
        level.Inmate(BlockB.Cell("104B").Bunk, Pastime.Laying);
        level.Inmate(BlockB.Cell("111B").Bunk, Pastime.Laying);
        level.Inmate(BlockB.Hall.TableSeat, Pastime.Sitting);
        level.Inmate(BlockA.Cell("103A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("114A").Bunk, Pastime.Laying);
        level.Inmate(BlockA.Cell("106A").Bedside, Pastime.PushUp);
    }
}

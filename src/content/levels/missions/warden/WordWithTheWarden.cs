using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// Cell block B at association time. The player waits at the far end of the upper gallery for Voss to leave his cell,
/// and plants Sully's stash under his mattress, past a patrol on each floor and a camera on the way to the far stairs;
/// then a guard walks him to the warden in the rotunda, and back.
/// </summary>
internal sealed class WordWithTheWarden() : Mission(4, TimeOfDay.Day)
{
    private static readonly Place Sully = BlockB.Hall.Middle.Moved(-4.5f, -1.5f);
    private static readonly Cell VossesCell = BlockB.Cell("212B");
    private static readonly Place WaitingSpot = BlockB.Hall.GalleryFarNorth.Moved(-0.5f);
    private static readonly Place AtThePhones = BlockB.Hall.MiddleNorth.Moved(0, -1.4f).Facing(Side.North);
    private static readonly Place EscortsPost = BlockB.Hall.NearNorth.Moved(1.4f).Facing(Side.South);
    private static readonly Place Warden = Rotunda.EastOfBooth.Moved(0.4f);

    public override Briefing Briefing { get; } =
        new(
            "A word with the warden",
            "Sully has the stash. Plant it in Voss's cell, then tell the guards where to look.",
            Minutes: 5,
            Cash: 400,
            Xp: 105
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Sully.Moved(3.5f).Turned(180));
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockB.Hall.GalleryGate, BlockB.Hall.NearCorridorDoor, BlockB.Hall.FarCorridorDoor);
        level.Shut(BlockA.Hall.Entrances);
        level.Shut(Rotunda.CorridorGate, Rotunda.BackPassageGate);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        var sully = level.Supplier(Sully, "Sully");
        // Back from a checkpoint, he has nothing more to give.
        MissionBuilder.OnlyWhen(MissionBuilder.MeetingWith(sully), resumed: false);

        level.Stash(VossesCell.Bedside, resumeAt: VossesCell.Outside.Turned(180));
        var voss = level.WalkingInmate(VossesCell.Inside, to: AtThePhones);
        level.WaitFor(
            voss,
            WaitingSpot,
            seenFrom: VossesCell.Outside.Moved(-9).Raised(1.3f),
            "Voss is off to make a call. His cell is empty."
        );

        level.Escort(EscortsPost, to: Warden.Moved(2.2f), backTo: EscortsPost);
        level.TalkingWarden(
            Warden.Facing(Side.East),
            "Make it quick. I have a prison to run.",
            Line.You("Voss in 212B is holding. Look under his mattress."),
            "If you're wasting my time, you'll regret it. Officer, take him back."
        );
        level.Exit(Sully.Moved(1.3f));
        level.Tips("Voss won't go while somebody hangs about his door. Wait for him at the far end of his gallery.");
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(BlockB.Hall.Entrance.Moved(right: -1.5f), BlockB.Hall.FarStairFoot.Moved(1, -1.5f));
        level.Patrol(BlockB.Hall.GalleryNearNorth.Moved(1.5f), BlockB.Hall.GalleryNearNorth.Moved(13.5f));
        level.Patrol(BlockB.Hall.GalleryNearSouth.Moved(2), BlockB.Hall.GalleryFarSouth.Moved(1));
        // The far camera looks down the middle of the hall to the foot of the far stairs, the short way up to Voss's
        // end of the gallery; the aisles along the cells beside it are left to the patrols.
        level.SecurityCamera(
            BlockB.Hall.FarCamera,
            BlockB.Hall.FarStairFoot.Moved(-6, -1.5f),
            BlockB.Hall.FarStairFoot.Moved(-0.4f, -1.5f),
            4,
            1.4f
        );
        level.Post(Rotunda.InBooth.Facing(Side.West));
        level.Cover(BlockB.BehindBooks);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(BlockB.TableTennis, Pastime.Warmup);
        level.Inmate(BlockB.Hall.TableSeat, Pastime.Sitting);
        level.Inmate(BlockB.Cell("103B").Bunk, Pastime.Laying);
        level.Inmate(BlockB.Cell("209B").Inside, Pastime.IdleNew);
        level.Inmates(BlockB.Hall.Middle.Moved(6, 1), radius: 1.6f, count: 3);
    }
}

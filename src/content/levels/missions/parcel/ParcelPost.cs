/*
 * Lays out rainy mission 17, an errand through the rotunda and back. Build starts the player in
 * the showers, shuts the ways out, writes the story, and then places guards and inmates. The story
 * is a chain: a card in the day room, the lock on block B's store, the parcel inside, and the drop
 * by the booth. Hale's place is handed to the drop, apart from the guards of PostGuards, since he
 * alone is in on it.
 */
using static Yardbird.Game.Core.LevelBehaviour;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// From the showers by the back passage to the day room, where the store's card lies by the bookcase; across the
/// rotunda to block B's store at the far end of its hall, for the parcel; and back to the rotunda, where of all its
/// guards only Officer Hale, by the booth, will take it.
/// </summary>
internal sealed class ParcelPost() : Mission(17, TimeOfDay.Rain)
{
    private static readonly Place Hale = Rotunda.EastOfBooth.Moved(ahead: 0.6f);

    public override Briefing Briefing { get; } =
        new(
            "Parcel post",
            "A parcel waits in block B's store. Take it to Officer Hale at the rotunda's booth, and to nobody else.",
            Minutes: 7,
            Cash: 775,
            Xp: 215
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Showers.NearStall.Facing(Side.East).OutFromTheWall);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// BlockB.Hall.RotundaGate must stay off these lists: the player goes through it to the store
    /// and comes back the same way with the parcel.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockA.Hall.Entrances);
        level.Shut(BlockB.Hall.NearCorridorDoor, BlockB.Hall.FarCorridorDoor, BlockB.Hall.GalleryGate);
        level.Shut(Rotunda.CorridorGate, SitePlan.RotundaBackDoor);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        level.AccessCard(DayRoom.Bookcase);
        // The parcel is made as an argument, so it exists before the lock that names it as the
        // next step. The door appears twice: its front is where the player stands, and the entry
        // looked up in Premises is what the lock opens.
        level.Lock(
            LockTerm.Passcode,
            BlockB.Hall.StoreDoor.Front,
            "The store is open",
            seconds: 40,
            opens: level.Premises[BlockB.Hall.StoreDoor],
            next: level.Parcel(BlockB.Hall.InStore),
            objective: "Take the parcel"
        );
        // Two places are given: one 2 ahead of the gate's front, on the way back from the store,
        // and Hale's own by the booth.
        level.ParcelDrop(BlockB.Hall.RotundaGate.Front.Moved(ahead: 2), Hale);
        level.Tips(
            "Officer Hale, by the booth, is the only guard in on it. Any other would take you in, parcel and all."
        );
    }

    private static void PostGuards(MissionBuilder level)
    {
        // A short beat, 3 long, with its ends 1.5 to either side of BackPassage.
        level.Patrol(Rotunda.BackPassage.Moved(ahead: 1.5f), Rotunda.BackPassage.Moved(ahead: -1.5f));
        level.Patrol(DayRoom.BehindMachine, DayRoom.Middle.Moved(ahead: -2.5f));

        // NorthOfBooth is written twice so that the guard passes it both going and returning.
        // EastOfBooth is not among his stops, which keeps him from walking up to Hale's place.
        level.Patrol(Rotunda.WestOfBooth, Rotunda.NorthOfBooth, Rotunda.NorthEast.Moved(2), Rotunda.NorthOfBooth);
        level.Post(Rotunda.Entrance.Facing(Side.North));
        level.Post(BlockB.Hall.RotundaGate.Back.Moved(-1.3f).Turned(180));
        // The aims lie at -3 and 4 beside EastOfBooth, from which Hale's place is also measured,
        // so the handover happens close to this camera's sweep.
        level.SecurityCamera(
            Rotunda.Camera,
            Rotunda.EastOfBooth.Moved(2.5f, -3),
            Rotunda.EastOfBooth.Moved(2.5f, 4),
            6,
            1.2f
        );
        level.Cover(Rotunda.BehindLinen);

        // The hall is shared among three guards: one towards the north side, one on the south, and
        // one on the gallery above.
        level.Patrol(BlockB.Hall.Entrance, BlockB.Hall.UnderBridge, BlockB.Hall.FarNorth);
        level.Patrol(BlockB.Hall.MiddleSouth, BlockB.Hall.FarSouth);
        level.Patrol(BlockB.Hall.GalleryNearNorth, BlockB.Hall.GalleryFarNorth);
        level.Cover(BlockB.BehindBooks);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Showers.Basins, Pastime.IdleNew);
        level.Inmate(DayRoom.FrontSeat, Pastime.Sitting);
        // Cells are looked up by number, and a bunk or a bedside is then taken from the cell
        // found.
        level.Inmate(BlockB.Cell("105B").Bunk, Pastime.Laying);
        level.Inmate(BlockB.Cell("110B").Bedside, Pastime.PushUp);
        level.Inmate(BlockB.Hall.TableSeat, Pastime.Sitting);
        level.Inmate(Rotunda.Bench, Pastime.Sitting);
    }
}

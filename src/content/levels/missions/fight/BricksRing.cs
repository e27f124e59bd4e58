/*
 * Sets up a mission that ends in a staged fist fight instead of at an exit. Build passes one
 * MissionBuilder through Bound, TellTheStory, PostGuards and Populate. TellTheStory makes the
 * chain of events: the talk with Ray, the passage through the yard door, and the challenge that
 * starts the fight. The fight itself comes from RingFilms, which is given the same builder, and
 * most of the story's places come from RingSide.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// Out of Block B and along the corridor to the yard door, which opens for the exercise hour; then across the busy
/// yard, by its east side or round the weights pit, to the works compound, where Brick holds his fights.
/// </summary>
internal sealed class BricksRing() : Mission(10, TimeOfDay.Day)
{
    /// <summary>Just under the corridor's ceiling.</summary>
    private const float CorridorFanHeight = 4.1f;

    public override Briefing Briefing { get; } =
        new("Brick's ring", "Ray wants a word. He's at the table tennis.", Minutes: 7, Cash: 600, Xp: 160);

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(RingSide.Start);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(BlockA.Hall.Entrances);
        level.Shut(BlockB.Hall.RotundaGate, BlockB.Hall.GalleryGate, BlockB.Hall.FarCorridorDoor);
        level.Shut(Corridor.WestGate, Corridor.FarEastGate, Rotunda.CorridorGate, SitePlan.CorridorToEastWing);
        // The corridor's door to the yard is shut here, and the player gets through by the passage
        // that TellTheStory sets at RingSide.YardDoor.
        level.Shut(SitePlan.CorridorToCourtyard, SitePlan.AdminToCourtyard);
        level.Shut(SitePlan.WestWingToCourtyard, SitePlan.EastWingToCourtyard, Passages.EastInnerGate);
        level.Shut(Courtyard.CourtGate, Courtyard.CourtSouthGate);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        level
            .Contact(
                RingSide.Contact,
                "Ray",
                "Brick runs the yard now. He takes a cut of everything, mine too.",
                Line.You("And you want him to stop."),
                "I want him on his back, in front of everyone. He fights in the works compound at exercise hour."
            )
            .Object.Add(level.Checkpoint(RingSide.AfterTalk));

        // Once the yard door has been passed, only the fight is left: a resumed run is sent straight to it.
        var ring = new RingFilms(level);
        // The chain is built from its end. FightAt needs the fight's object, and the passage below
        // names the challenge as its next step, so the fight comes first, then the challenge, then
        // the door.
        var challenge = level.FightAt(RingSide.Challenge, ring.Fight().Object);
        // The same object serves as the level's complete trigger and as the yard door's next step,
        // so both lead to one challenge.
        level.Record.levelCompleteTrigger = challenge.Object;
        var yardDoor = level.Passage(
            RingSide.YardDoor,
            RingSide.InTheYard,
            "The yard is open. Get to Brick's ring in the works compound without the guards seeing you.",
            next: challenge.Object
        );
        // The checkpoint is the very place the passage leads to, so a resumed run starts where a
        // player coming through the door arrives.
        yardDoor.Object.Add(level.Checkpoint(RingSide.InTheYard));
        ring.FirstLook();
        level.Tips(
            "Keep to the walls of the hall: the guard looks along the middle of it.",
            "The guards in the yard keep to the paths. The lawns and the booth give cover."
        );
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(BlockB.Hall.FarStairFoot, BlockB.Hall.ByTables);
        level.Patrol(Corridor.East.Moved(-2), Corridor.East.Moved(4));
        // The round covers 18 of the corridor, from -9 to 9 about its middle. The camera below
        // sweeps only from 1.5 to 8.5, so it doubles the guard on the east half, where the niche
        // gives cover.
        level.Patrol(Corridor.Middle.Moved(right: -9).Facing(Side.East), Corridor.Middle.Moved(right: 9));
        level.SecurityCamera(
            RingSide.CorridorCamera,
            Corridor.Middle.Moved(right: 1.5f),
            Corridor.Middle.Moved(right: 8.5f),
            4
        );
        level.Cover(Corridor.MiddleEastNiche);
        level.Cover(BlockB.Hall.NearSouth);

        level.Post(Courtyard.GuardPost);
        // After the centre he walks a stretch of 10 on the east path, from 4 to -6.
        level.Patrol(Courtyard.Centre.Moved(-3), Courtyard.EastPath.Moved(4), Courtyard.EastPath.Moved(-6));
        level.Patrol(WeightsPit.Path, WeightsPit.EastDoor);
        level.Patrol(
            Courtyard.SouthDoor.Moved(0.6f, -5).Facing(Side.East),
            Courtyard.SouthEastCorner.Moved(-0.4f, 1.5f)
        );
        level.Cover(Courtyard.BehindBooth);
    }

    private static void Populate(MissionBuilder level)
    {
        // The cast gives the collection expression a type, which foreach cannot infer. The fans
        // hang unevenly, with gaps of 11 and 15.
        foreach (var x in (float[])[-6, 5, 20])
            level.Fan(Corridor.Middle.Moved(right: x), CorridorFanHeight);
        level.Inmate(BlockB.Hall.TableSeat, Pastime.Sitting);
        level.Inmate(BlockB.BehindBooks, Pastime.KuchBhe);
        level.Inmates(Courtyard.Centre.Moved(-6, -6), radius: 3, count: 4);
        level.Inmates(BallCourt.Centre, radius: 4, count: 5);
        level.Inmate(Courtyard.AtTelephones, Pastime.Talking);
        level.Inmate(Courtyard.FarTableSeat, Pastime.Sitting);
        level.Inmate(Courtyard.BenchSeat, Pastime.Sitting);
        level.Inmate(WeightsPit.PushUpSpot, Pastime.PushUp);
        level.Inmate(WeightsPit.AtBarbell.Moved(-1, -1), Pastime.Boxing);
    }
}

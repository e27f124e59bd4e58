/*
 * Lays out the first mission: the closed doors, the contact, the three tools, the guards and the
 * idle inmates, and finally the lessons. Build calls its helpers in that order, and the places
 * come from FirstRound, which the lessons also measure against. A guard or crate moved here
 * without FirstRound would therefore leave the lessons looking in the wrong spot.
 */
using Yardbird.Content.Props.Pickups;

namespace Yardbird.Content.Missions;

/// <summary>
/// The first mission: once round the exercise yard, clockwise. The three tools lie along the way as a trail, and each
/// stretch holds one new thing, which <see cref="FirstLessons"/> explains.
/// </summary>
internal sealed class FirstJob() : Mission(1, TimeOfDay.Dusk)
{
    /// <summary>
    /// The edge of one crate, used both for the sideways spacing and for the height of the upper
    /// row, so it has to match the size of the Freight.Crate model.
    /// </summary>
    private const float CrateSize = 1.2f;

    public override Briefing Briefing { get; } =
        new("The first job", "Meet your contact at the far end of the ball court.", Minutes: 10, Cash: 250, Xp: 60);

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(FirstRound.Start);
        // These doors hold the player to the round. The compound gate is the exception:
        // FirstLessons opens it once the tools are collected, which is what leads on to the sentry
        // and the rota.
        level.Shut(
            SitePlan.CorridorToCourtyard,
            SitePlan.AdminToCourtyard,
            SitePlan.WestWingToCourtyard,
            SitePlan.EastWingToCourtyard,
            Passages.WestInnerGate,
            Passages.EastInnerGate,
            Courtyard.CourtSouthGate,
            Courtyard.CompoundGate
        );

        level.Contact(
            FirstRound.Contact,
            "Marlow",
            "So you want out. Then we need a lockpick, and the guards' rota.",
            Line.You("Where do I start?"),
            "I've hidden three tools across the yard. Fetch them, and don't be seen."
        );
        // The tools are listed in the order of the trail. The takedown lesson calls the one by the
        // loiterer the last, so the screwdriver has to stay at the end, and the resume point lies
        // on it.
        level.Pickups(
            resumeAt: FirstRound.Resume,
            (FirstRound.Wire, ToolProps.Wire),
            (FirstRound.File, ToolProps.MetalFile),
            (FirstRound.Screwdriver, ToolProps.Screwdriver)
        );
        level.MarkedGuard(FirstRound.Smoker);

        PostGuards(level);
        Populate(level);
        new FirstLessons(level).Build();
    }

    private static void PostGuards(MissionBuilder level)
    {
        // The controller scripts the first two: one turns his back for the takedown, and the drum lures the other.
        level.Post(FirstRound.Loiterer);
        level.Game.target = level.Point("Loiterer's walk", FirstRound.LoiterersRest);
        // The lessons look for this guard in Game.secondEnemy and measure his distance from
        // FirstRound.Gatekeeper, so he has to remain the second one posted.
        level.Post(FirstRound.Gatekeeper);
        level.Game.mTarget = level.Point("At the drum", FirstRound.AtDrum);
        level.Drum(FirstRound.Drum);

        level.Patrol(FirstRound.Patrol);
        level.Post(FirstRound.Sentry);
        level.Searchlight(Watchtowers.YardEastSearchlight, FirstRound.LightFrom, FirstRound.LightTo, seconds: 4.5f);

        // Two sides by two heights make a wall of four crates: centres 0.6 to the left and right,
        // at heights 0 and 1.2, so it is 2.4 wide and 2.4 high.
        foreach (var side in (float[])[-CrateSize / 2, CrateSize / 2])
        foreach (var height in (float[])[0, CrateSize])
            Freight.Crate.StandOn(level.Point("Crate", FirstRound.Crates.Moved(right: side).Raised(height)));
        level.Cover(FirstRound.BehindCrates);
        level.Cover(WorksCompound.BehindContainer);
    }

    private static void Populate(MissionBuilder level)
    {
        level.Inmate(BallCourt.NorthBleacherSeat, Prisoner_State.State.Sitting);
        level.Inmate(BallCourt.SouthBleacherSeat, Prisoner_State.State.Sitting);
        // This man and the next stand 1.3 apart and look in opposite directions, one talking and
        // the other arguing, so that they pass for a pair.
        level.Inmate(BallCourt.Centre.Moved(3, 3.4f).Facing(Side.East), Prisoner_State.State.Talking);
        level.Inmate(BallCourt.Centre.Moved(3, 4.7f).Facing(Side.West), Prisoner_State.State.Arguing);
        level.Inmate(BallCourt.Centre.Moved(-2, -3.5f).Facing(Side.East), Prisoner_State.State.Warmup);
        level.Inmate(Courtyard.AtTelephones, Prisoner_State.State.Talking);
        level.Inmate(Courtyard.FarTableSeat, Prisoner_State.State.Sitting);
        level.Inmate(WeightsPit.PushUpSpot.Moved(right: -1.5f), Prisoner_State.State.PushUp);
        level.Inmate(WeightsPit.AtBarbell.Moved(-1, -1), Prisoner_State.State.Boxing);
    }
}

using Yardbird.Content.Films;
using static Yardbird.Game.Core.LevelBehaviour;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// Dusk, at supper. The player slips out of the canteen and down the west wing's passage to the ball court, crosses the
/// exercise yard just as the inmates rise, and in the noise picks the lock of the gate to the weights pit, where the
/// informer Vance walks his round and stops at each station. He can only be reached while he stands; once he is down
/// the guards run to him and the inmates scatter.
/// </summary>
internal sealed class YardRiot() : Mission(20, TimeOfDay.Dusk)
{
    /// <summary>
    /// Vance's round: each stop is ten seconds' rest, the first behind the low wall where nobody sees.
    /// </summary>
    private static readonly Place[] Round =
    [
        new Place(16.4f, 7.3f),
        WeightsPit.AtPullUpBars.Moved(0.6f, 1.6f),
        WeightsPit.BenchSeat.Place.Moved(ahead: 1.4f),
        WeightsPit.AtBarbell.Moved(1.6f, -0.8f),
    ];

    public override Briefing Briefing { get; } =
        new(
            "The yard goes up",
            "Slip out of supper. When the yard riots, nobody will watch Vance at the weights: "
                + "finish him while he rests.",
            Minutes: 5,
            Cash: 720,
            Xp: 190
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Canteen.FarTable.OutFromTheWall);
        Bound(level);
        var vance = level.StrollingVictim(
            Round,
            police: [WeightsPit.Path.Facing(Side.North), SitePlan.EastWingToCourtyard.Back.Moved(-1.5f)],
            fleeing:
            [
                (WeightsPit.PushUpSpot, WeightsPit.NorthEastCorner.Moved(-1.5f, -1.5f)),
                (WeightsPit.AtBarbell.Moved(-1, 1), WeightsPit.NorthWestCorner.Moved(1.5f, -1.5f)),
            ],
            closingShot: EndingShot.Overlooking(level.Player, WeightsPit.Centre.Facing(Side.West), height: 7, reach: 9)
        );
        level.Lock(
            LockTerm.LockPickUp,
            Courtyard.WeightsGate.Front,
            "The gate to the weights is open",
            seconds: 40,
            opens: level.Premises[Courtyard.WeightsGate],
            next: vance.Object,
            objective: "Finish Vance while he rests"
        );
        // He walks his round from the start, whether or not he is yet the objective.
        vance.Object.SetActive(true);
        // When he is down, an officer comes out of the east wing to him, and its door is shut behind him.
        level.ShutBehindGuard(SitePlan.EastWingToCourtyard, () => vance.IsDead);
        StartTheRiot(level);
        level.CheckpointVolume(Courtyard.CourtGate.Front, Courtyard.CourtGate.Front.Moved(1.5f));
        level.Tips("Vance stops for ten seconds at each station. Wait where he will rest, and strike then.");
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(Courtyard.CourtSouthGate, Courtyard.CompoundGate, WorksCompound.NorthGate);
        level.Shut(Canteen.NorthDoor, Kitchen.ServeryDoor, SitePlan.CorridorToCanteen, WestPassage.Gate);
        level.Shut(SitePlan.CorridorToWestWing, SitePlan.EastWingToCourtyard, SitePlan.AdminToCourtyard);
        level.Shut(SitePlan.CorridorToCourtyard, Passages.WestInnerGate, Passages.EastInnerGate);
    }

    /// <summary>
    /// The inmates round the west path rise as the player comes through the gate; the ball court follows.
    /// </summary>
    private static void StartTheRiot(MissionBuilder level)
    {
        var agitators = level.Agitators(Courtyard.TableTop, Courtyard.ByTables.Moved(-1.2f));
        FilmTheRising(level, agitators);
        level.Riot(
            Courtyard.WestPath,
            3,
            rally: Courtyard.Centre.Moved(-1, 3),
            first:
            [
                Courtyard.UnderTree,
                Courtyard.ByTables,
                Courtyard.BenchSeat.Place,
                Courtyard.SouthBenchSeat.Place,
                Courtyard.AtTelephones,
                Courtyard.NorthEastCorner.Moved(-2, -1),
            ],
            later: [BallCourt.Centre, BallCourt.NorthHoop.Moved(0, -2), BallCourt.SouthHoop.Moved(0, 2)]
        );
    }

    /// <summary>
    /// As the player comes through the gate the camera takes in the yard: the inmates rise, two on the tables.
    /// </summary>
    private static void FilmTheRising(MissionBuilder level, EP_Activator agitators)
    {
        var overTheGate = new View(new Place(-6.5f, -1).Raised(3.4f), Courtyard.Centre.Moved(0, 4).Raised(1), 50);
        var onTheTables = new View(
            Courtyard.Centre.Moved(-3, -4).Raised(2.4f),
            Courtyard.TableTop.Place.Raised(1.4f),
            40
        );
        var end = level.CutScene(
            film =>
                film.Cut(0, overTheGate)
                    .Say(0.4f, 3.4f, "", "Supper's over, and the yard is going up.")
                    .Call(1.2f, () => agitators.Run(agitators.Active_All()))
                    .Pan(3, 6.2f, overTheGate, onTheTables)
                    .Say(3.6f, 6.6f, "", "Every eye will be on the tables. Get to the weights' gate."),
            radius: 3,
            Courtyard.WestPath
        );
        end.giveJoyStick = true;
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.Patrol(Canteen.GuardPost, Canteen.EastAisle, Canteen.WestAisle);
        level.Patrol(WestPassage.NorthEnd, WestPassage.GatePost.Moved(-1));
        level.Patrol(BallCourt.NorthHoop.Moved(-2), BallCourt.SouthHoop.Moved(2));
        level.Patrol(new Place(-24, -2), new Place(-14, -2));
        level.Patrol(new Place(-8, -1), new Place(8, -1));
        level.Patrol(new Place(3, 12), new Place(2, -10.5f));
        level.Patrol(new Place(15, 15.5f), new Place(26.5f, 15.5f));
        level.Post(WeightsPit.NorthEastCorner.Moved(1, -1).Facing(WeightsPit.Centre.Position));
        level.Smoker(Courtyard.GuardPost);
        level.FightingGuard(Courtyard.FightRing.Moved(1.5f));
        level.StrollingGuards(
            [
                BallCourt.NorthWestCorner,
                BallCourt.NorthEastCorner,
                BallCourt.SouthWestCorner,
                BallCourt.SouthEastCorner,
            ],
            BallCourt.NorthWestCorner,
            BallCourt.SouthEastCorner
        );
        level.Cover(Courtyard.BehindHedge);
        level.Cover(WeightsPit.BehindTyres);
    }

    private static void Populate(MissionBuilder level)
    {
        foreach (var seat in Canteen.Seats.Where((_, i) => i % 3 == 0))
            level.Inmate(seat, Pastime.Sitting);
        level.Inmate(BallCourt.NorthBleacherSeat, Pastime.Sitting);
        level.Inmate(BallCourt.SouthBleacherSeat, Pastime.Sitting);
        level.Inmate(Courtyard.FightRing.Moved(-1.2f).Facing(Courtyard.FightRing.Moved(1.5f).Position), Pastime.Idle);
        level.Inmate(WeightsPit.BehindTyres.Moved(-2, 2), Pastime.SitUps);
        // Two who keep out of it once the yard is up.
        level.Cowering(Courtyard.BehindHedge.Moved(right: 1.5f), afterSeconds: 25);
        level.Cowering(BallCourt.BehindNorthBleachers, afterSeconds: 20);
    }
}

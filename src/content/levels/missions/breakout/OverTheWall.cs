using Yardbird.Content.Films;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Content.Missions;

/// <summary>
/// The break-out, on a night of rain. Under the yard's searchlight and through the compound gate, the passage by the
/// east tower leads to the motor pool, where a rifle lies in the far corner, riflemen stand among the vehicles under a
/// searchlight, and a marksman's red beam reaches across from the far wall. The guard by the forecourt gate carries the
/// keys; past a second marksman on the office steps they open the gatehouse, and the street beyond is freedom.
/// </summary>
internal sealed class OverTheWall() : Mission(21, TimeOfDay.Rain)
{
    private static readonly Place KeyHolder = MotorPool.GatePost.Facing(Side.South);
    private static readonly Place Rifle = MotorPool.NorthEastCorner.Moved(1.5f);
    private static readonly Place Marksman = MotorPool.SouthEastCorner.Facing(MotorPool.LaneWest.Position);

    public override Briefing Briefing { get; } =
        new(
            "Over the wall",
            "Tonight you go. The guard by the forecourt gate has the keys to the gatehouse, "
                + "and the street is beyond it.",
            Minutes: 6,
            Cash: 1200,
            Xp: 300
        );

    protected override void Build(MissionBuilder level)
    {
        level.Record.shallBreakPrison = true;
        level.StartAt(Courtyard.NorthDoor);
        Bound(level);
        level.DoorToOpen(Courtyard.CompoundGate);
        level.CheckpointVolume(Passages.East, Passages.East.Facing(Side.South));
        var marksman = PostGuards(level);
        ShowTheMotorPool(level, marksman.Object);
        level.Weapon(Rifle, WeaponType.Sniper, rounds: 12);
        level.Lock(
            LockTerm.DoorOpen,
            Gatehouse.InnerGate.Front,
            "The gatehouse is open",
            opens: level.Premises[Gatehouse.InnerGate]
        );
        // Past the east gate, across the forecourt: the way to the gatehouse, until the player is at its lock.
        level.Pointer(Forecourt.EastEnd.Moved(-2.5f), level.LockPoint);
        level.Tips(
            "Riflemen see ten metres ahead of them, and no further. Keep out of their line, or behind them.",
            "The marksman's beam reaches far. Take the rifle from the far corner and pick him off first.",
            "The keys are on the guard by the forecourt gate. Come up behind him and hold the button to lift them."
        );
        level.ExitWithPicture(
            Street.OutsideGate,
            Street.OutsideGate.Moved(5, 2).Raised(1.8f).Position,
            "Over the wall, and into the rain. Tomorrow they will count one short."
        );
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(Courtyard.CourtGate, Courtyard.CourtSouthGate, Courtyard.WeightsGate, WorksCompound.NorthGate);
        level.Shut(SitePlan.WestWingToCourtyard, SitePlan.EastWingToCourtyard, SitePlan.AdminToCourtyard);
        level.Shut(Passages.WestInnerGate, SitePlan.EastWingToMotorPool);
        // The way he came out swings to behind him: there is no going back.
        level.ShutsAtStart(SitePlan.CorridorToCourtyard);
        level.Shut(SitePlan.AdminEntrance, SitePlan.AdminEastDoor, MotorPool.KennelGate, Forecourt.WestGate);
        level.Shut(GateLodge.YardDoor, GateLodge.PassageDoor, GateLodge.StreetDoor);
    }

    /// <summary>
    /// From the passage's end the camera looks over the motor pool: the light, the riflemen, the red beam.
    /// </summary>
    /// <param name="marksman">Whom a guard on his round stops to salute, as the camera finds him.</param>
    private static void ShowTheMotorPool(MissionBuilder level, SceneObject marksman)
    {
        var onHisRound = SalutingGuard.Create(
            level.Root,
            new Place(52.6f, -41.5f, Side.South),
            marksman,
            level.Point("Round's end", new Place(51, -49))
        );
        var veil = level.LiftingVeil();
        var fromThePassage = new View(Passages.East.Moved(-4).Raised(3), MotorPool.Centre.Raised(1), 50);
        var overTheVans = new View(MotorPool.LaneWest.Moved(2, 4).Raised(5), MotorPool.AtPump.Raised(1), 45);
        var onTheMarksman = new View(MotorPool.AtPump.Moved(-3, 2).Raised(3), Marksman.Raised(1.5f).Position, 38);
        var end = level.CutScene(
            film =>
                film.Cut(0, fromThePassage)
                    .Pan(0, 3.5f, fromThePassage, overTheVans)
                    .Say(0.6f, 3.6f, "", "Riflemen among the vans, and the searchlight on the lane.")
                    .Pan(3.8f, 7.2f, overTheVans, onTheMarksman)
                    .Say(4.2f, 7.4f, "", "A marksman by the far wall. If his red beam finds you, he fires.")
                    .Show(3.8f, onHisRound.Object)
                    .Call(5.5f, onHisRound.Salute)
                    .Call(7.2f, onHisRound.Move)
                    .Show(7.6f, onHisRound.Object, shown: false)
                    .Show(7.9f, veil),
            radius: 2,
            Passages.East.Moved(-3.2f)
        );
        end.giveJoyStick = true;
        end.cutSceneObjects = level.TitleCard("THE MOTOR POOL", "The last yard");
    }

    /// <summary>Returns the marksman in the motor pool.</summary>
    private static Enemy_Behaviour PostGuards(MissionBuilder level)
    {
        level.ProShooter(KeyHolder);
        level.ProShooter(MotorPool.BehindVan.Facing(Side.North));
        level.ProShooter(MotorPool.AtPump.Facing(Side.West));
        level.CoverPoints(MotorPool.BehindGenerator, MotorPool.BehindCars, MotorPool.BetweenCars, Forecourt.BehindBus);
        var marksman = level.LaserSniper(Marksman);
        level.LaserSniper(Forecourt.OfficeSteps.Facing(Forecourt.BusDoor.Position));

        level.Searchlight(Watchtowers.YardEastSearchlight, new Place(3, -8), Courtyard.CompoundGate.Back, 5);
        level.Searchlight(Watchtowers.SouthEastSearchlight, new Place(31, -27), new Place(50, -28.5f), 6);
        level.Cover(Courtyard.BehindSouthHedge);
        level.Cover(MotorPool.BehindVan);
        return marksman;
    }
}

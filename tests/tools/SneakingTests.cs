/*
 * Has the autopilot creep through small levels built on the spot, and checks that it arrives
 * unnoticed. Sneak starts a Trial, whose Start builds the level through TestMission and whose Play
 * is empty, so the tests give the errands themselves. Sneak returns the pilot still running, for
 * further checks, and the caller must dispose of it. The last test sneaks nowhere: it asks a
 * Forecast who will watch one spot, now and later.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Tests.Tools;

public class SneakingTests
{
    [Fact]
    public void It_finds_its_way_into_a_cell_upstairs_and_underground() =>
        Sneak(_ => { }, BlockA.Cell("204A"), WardensRoom.BehindDesk, PumpHall.BetweenPumps).Dispose();

    [Fact]
    public void It_gets_down_a_patrolled_corridor_without_laying_a_hand_on_anyone()
    {
        using var pilot = Sneak(
            level =>
            {
                level.StartAt(Corridor.WestEnd);
                level.Shut(SitePlan.CorridorToCanteen, SitePlan.CorridorToWestWing, SitePlan.CorridorWestExit);
                level.Patrol(Corridor.West, Corridor.OutsideCanteen.Moved(6));
                level.Patrol(Corridor.Middle, Corridor.OutsideBlockA);
                level.Patrol(Corridor.OutsideBlockB, Corridor.EastJunction);
            },
            Corridor.EastEnd
        );
        // Guards holds those who are on their feet and haven't noticed the player, so taking down
        // even one of the three would lower the count.
        Assert.Equal(3, pilot.Mode.Guards.Count());
    }

    [Fact]
    public void It_takes_down_a_guard_who_stands_in_the_only_door()
    {
        var cell = BlockA.Cell("104A");
        using var pilot = Sneak(level => level.Post(cell.Outside), cell);
        // Guards also leaves out a man who has noticed the player, but Sneak has already checked
        // that there were no alerts, so an empty list means that he is down.
        Assert.Empty(pilot.Mode.Guards);
    }

    [Fact]
    public void It_waits_for_a_camera_to_look_away_from_a_gate() =>
        Sneak(
                level =>
                {
                    var gate = Courtyard.WeightsGate.Front;
                    level.Shut(Courtyard.CompoundGate, SitePlan.CorridorToCourtyard, SitePlan.AdminToCourtyard);
                    level.SecurityCamera(gate.Raised(3), gate.Moved(right: 3.5f), gate, seconds: 4);
                },
                WeightsPit.Path
            )
            .Dispose();

    [Fact]
    public void It_foresees_that_an_escorts_ring_will_hide_the_spots_that_he_walks_past()
    {
        var start = TestMission.Yard.Moved(ahead: 2);
        var watched = Courtyard.Centre.Position;
        using var pilot = new Pilot(
            new Trial(
                level =>
                {
                    var escort = level.EscortToBribe(start, Courtyard.Centre.Moved(ahead: 10));
                    // Made a child of the escort, so that the hiding place travels with him
                    // instead of staying at the start.
                    level.HidingPlace(start, EscortRing).Object.SetParent(escort.Object);
                    level.Post(Courtyard.Centre.Moved(right: -4).Facing(Side.East));
                },
                EscortedNumber
            ),
            new()
        );
        pilot.Do(pilot.Wait(1));
        var escort = ((MissionMode)pilot.Mode).Game.level.nextGuard!;
        var course = Course.Of(pilot.App.Navigation, escort);
        var passes = Enumerable.Range(0, Forecast.Slices).Select(slice => slice * Forecast.Slice);
        // The course is sampled at the forecast's own steps, from 0 to (Slices - 1) * Slice
        // seconds, and the time at which he comes nearest is kept.
        var whenHePasses = passes.MinBy(seconds => course(seconds).FlatDistanceTo(watched));

        var forecast = new Forecast(pilot.Mode.Watchers(), pilot.Mode, crouched: false);
        Assert.NotNull(forecast.WatcherOf(watched, 0, margin: 0));
        Assert.Null(forecast.WatcherOf(watched, whenHePasses, margin: 0));
        // That is 5.2 seconds after he was nearest. Any steady pace above half a metre a second
        // has by then taken him more than 2.6 m further.
        Assert.NotNull(forecast.WatcherOf(watched, whenHePasses + 2 * EscortRing, margin: 0));
    }

    /// <summary>Visits each place in turn, and must get there with no alarm raised.</summary>
    private static Pilot Sneak(Action<MissionBuilder> build, params Place[] places)
    {
        var pilot = new Pilot(new Trial(build), new());
        pilot.Do(pilot.Wait(1));
        foreach (var place in places)
        {
            pilot.Do(pilot.SneakTo(place));
            Assert.InRange(pilot.Mode.Feet.DistanceTo(place), 0, 1);
        }
        // Checked once, after the last place, so an alert anywhere on the way fails the test.
        Assert.Equal(0, pilot.Alerts);
        return pilot;
    }

    /// <summary>The level in which straying from an escort raises the alarm.</summary>
    private const int EscortedNumber = 13;

    private const float EscortRing = 2.6f;

    private sealed class Trial(Action<MissionBuilder> build, int number = 6) : MissionWalkthrough(number)
    {
        private readonly int levelNumber = number;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(levelNumber, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [];
    }
}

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
        Assert.Equal(3, pilot.Mode.Guards.Count());
    }

    [Fact]
    public void It_takes_down_a_guard_who_stands_in_the_only_door()
    {
        var cell = BlockA.Cell("104A");
        using var pilot = Sneak(level => level.Post(cell.Outside), cell);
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
        Assert.Equal(0, pilot.Alerts);
        return pilot;
    }

    private sealed class Trial(Action<MissionBuilder> build) : MissionWalkthrough(Number)
    {
        private const int Number = 6;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestMission.Start(Number, build);

        public override IEnumerable<Errand> Play(Pilot pilot) => [];
    }
}

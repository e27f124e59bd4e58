/*
 * Sends the autopilot to papers with a guard standing on the way, and checks that nobody is after
 * the player at the end and that the papers have responded. Trial builds the stage and has an
 * empty Play, so the test gives the one errand itself.
 */
using Yardbird.Content.Prison;
using Yardbird.Content.Stages;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Escape;

namespace Yardbird.Tests.Tools;

/// <summary>The autopilot's errands in the stages of the prison escape.</summary>
public class StageErrandTests
{
    private static readonly Place Papers = TestStage.Yard.Moved(ahead: 3);

    [Fact]
    public void A_fight_beside_the_goal_is_fought_out_and_the_goal_then_reached()
    {
        FriendEscapeHandling papers = null!;
        using var pilot = new Pilot(
            new Trial(stage =>
            {
                papers = stage.Document(Papers);
                stage.Post(TestStage.Yard.Moved(ahead: 2).Facing(Side.South));
                stage.LevelClear(TestStage.Yard.Moved(ahead: -8));
            }),
            new()
        );
        // Nobody may be after the player yet, or the fight would not have begun during the errand.
        Assert.Empty(pilot.Mode.Pursuers);
        pilot.Do(pilot.SneakTo(Papers.Position, within: 0.3f));

        Assert.Empty(pilot.Mode.Pursuers);
        // Arriving is not enough: the papers' own flag must be set too.
        Assert.True(papers.isStartRun);
    }

    private sealed class Trial(Action<StageBuilder> build) : StageWalkthrough(Mission, Number)
    {
        private const int Mission = 2;
        private const int Number = 3;

        public override App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
            TestStage.Start(Number, build, mission: Mission, disguise: FurtherLevelHandler.PlayerType.hero);

        public override IEnumerable<Errand> Play(Pilot pilot) => [];
    }
}

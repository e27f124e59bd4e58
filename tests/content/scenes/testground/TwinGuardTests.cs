/*
 * Follows the other guard, the one driven by EnemyAI, along his round of stops and through a
 * cool-down. He reports his state in enemyState, and his countdown appears in the text held by
 * CanvasController. The tests step the game and watch for changes in those two.
 */
using System.Text.RegularExpressions;
using Yardbird.Game.Frontend;
using Yardbird.Game.Guards;
using State = Yardbird.Game.Guards.EnemyAI.EnemyState;

namespace Yardbird.Tests.Content.Scenes.TestGround;

public sealed partial class TwinGuardTests
{
    [Fact]
    public void HeWalksHisStopsInOrderAndIdlesAtEach()
    {
        // He starts on the first, and has already idled there.
        using var ground = new TestGround();
        var twin = ground.Twin;
        twin.Object.Require<FieldOfViewController>().targetPosition = null;
        var visited = new List<int>();
        // The limit of two simulated minutes ends the loop if he gets stuck, and the short list
        // then fails the comparison.
        for (var frame = 0; visited.Count < 5 && frame < 120 * 60; frame++)
        {
            var before = twin.enemyState;
            ground.App.Tick();
            // Only the tick on which he begins to idle counts, so a long stop is recorded once.
            if (before != State.Idling && twin.enemyState == State.Idling)
                visited.Add(Nearest(twin));
        }
        Assert.Equal([1, 2, 3, 0, 1], visited);
    }

    [Fact]
    public void HeCountsHisCoolDownInWholeSecondsAndIdlesWhereHeGaveUp()
    {
        using var ground = new TestGround();
        var (twin, text) = (ground.Twin, CanvasController._instance!.coolDownText);
        TestGround.Stand(twin, new(-6, 0, -10), 90);
        ground.Put(new(-2, 0, -10));
        ground.App.Tick();
        Assert.Equal(State.Chasing, twin.enemyState);
        Assert.False(text.Object.IsActiveSelf);

        twin.agent.IsStopped = true;
        // With his legs stopped and the player moved far off, he loses sight and can't follow, so
        // the countdown runs to its end.
        ground.Put(new(-13, 0, 9));
        ground.App.PlaySeconds(1.2f);
        Assert.True(text.Object.IsActiveSelf);
        Assert.Matches(SecondsLeft(), text.Text);
        ground.App.PlayUntil(() => twin.enemyState == State.Idling, withinSeconds: twin.totalCoolDownTime);
        Assert.Equal(("Cool Down Timer:\n 0 secs", false), (text.Text, text.Object.IsActiveSelf));
        Assert.Equal(twin.enemyStats.stoppingDistance, twin.agent.StoppingDistance);
    }

    /// <summary>
    /// Gives the index of the stop closest to him over the ground, ignoring height.
    /// </summary>
    private static int Nearest(EnemyAI twin) =>
        twin.wayPoints.IndexOf(twin.wayPoints.MinBy(stop => stop.Position.FlatDistanceTo(twin.Object.Position))!);

    [GeneratedRegex(@"^Cool Down Timer:\n\d secs$")]
    private static partial Regex SecondsLeft();
}

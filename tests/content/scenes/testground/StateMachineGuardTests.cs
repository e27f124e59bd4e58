/*
 * Follows the guard who runs on a state machine through patrol, idling, chase, cool-down and
 * attack. Tests place him and the player on known open or walled spots, advance the game by
 * frames, and compare the machine's state with the guard's own enemyState, his animator and the
 * timer on screen. PlayUntil returns the frames it took, which the tests turn into seconds at 60 a
 * second.
 */
using System.Text.RegularExpressions;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using State = Yardbird.Game.Guards.AIAgent.EnemyState;

namespace Yardbird.Tests.Content.Scenes.TestGround;

public sealed partial class StateMachineGuardTests
{
    /// <summary>An open stretch along the south wall, and a screen of wall between two points north of it.</summary>
    private static readonly Vector3 OpenWest = new(-6, 0, -10);
    private static readonly Vector3 OpenEast = new(-2, 0, -10);
    private static readonly Vector3 SouthOfTheScreen = new(-1, 0, -8);
    private static readonly Vector3 NorthOfTheScreen = new(-1, 0, -2);

    [Fact]
    public void HePatrolsToAStopIdlesThereAndSetsOffAgain()
    {
        using var ground = new TestGround();
        var guard = ground.Machine;
        // Without a target he has nobody to notice, so no chase can cut the patrol short.
        guard.Object.Require<FieldOfViewController>().targetPosition = null;
        Assert.Equal((AIStateID.Patrolling, State.Patrolling), (guard.stateMachine.currentState, guard.enemyState));
        Assert.True(guard.anim!.Get(AIParameters.Patrolling));

        ground.App.PlayUntil(() => guard.enemyState == State.Idling, withinSeconds: 40);
        // Despite its name, initialState changes as he goes: it reads Idle here and Chasing in the
        // next test.
        Assert.Equal(AIStateID.Idle, guard.initialState);
        // The animator is read one tick after the change of state, once the new state has had a
        // frame to set its parameters.
        ground.App.Tick();
        Assert.False(guard.anim.Get(AIParameters.Patrolling));
        var idled = ground.App.PlayUntil(() => guard.enemyState == State.Patrolling, withinSeconds: 5);
        Assert.InRange(idled / 60f, guard.totalIdleTime - 0.1f, guard.totalIdleTime + 0.1f);
        // The idle time is full again by the time he sets off, ready for the next stop.
        Assert.Equal(guard.totalIdleTime, guard.remainingIdleTime, 0.05f);
    }

    [Fact]
    public void HeChasesWhomeverHeSeesAndCountsDownOnceHeHasLostThem()
    {
        using var ground = new TestGround();
        var (guard, text) = (ground.Machine, GameManager.Current.uiManager.cooldownTimer);
        TestGround.Stand(guard, OpenWest, 90);
        ground.Put(OpenEast + Vector3.Right * 3);
        ground.App.Play(2);
        Assert.Equal((AIStateID.Chasing, State.Chasing), (guard.initialState, guard.enemyState));
        Assert.Equal(guard.enemyStats.chaseSpeed, guard.navMeshAgent.Speed);
        Assert.True(guard.anim!.Get(AIParameters.Chasing));

        // His legs are stopped so that he can't walk round the screen and find the player again,
        // which would end the countdown.
        guard.navMeshAgent.IsStopped = true;
        TestGround.Stand(guard, SouthOfTheScreen, 0);
        ground.Put(NorthOfTheScreen);
        ground.App.Play(30);
        Assert.True(text.Object.IsActiveSelf);
        Assert.Matches(TenthsLeft(), text.Text);
        // Thirty frames are half a second, so that much has gone from the cool-down. The wait
        // below must then take the total less 0.5 seconds, give or take 0.1.
        Assert.Equal(guard.totalCoolDownTime - 0.5f, guard.remainingCoolDownTime, 0.05f);

        var frames = ground.App.PlayUntil(() => guard.stateMachine.currentState == AIStateID.Idle, withinSeconds: 10);
        Assert.InRange(frames / 60f, guard.totalCoolDownTime - 0.6f, guard.totalCoolDownTime - 0.4f);
        Assert.Equal(("Cool Down Timer:\n 0 secs", false), (text.Text, text.Object.IsActiveSelf));
        Assert.Equal(guard.totalCoolDownTime, guard.remainingCoolDownTime);
    }

    [Fact]
    public void CaughtUpWithWhomeverHeSeesHeStopsForAFrameAtATimeAndSwingsAtThem()
    {
        using var ground = new TestGround();
        var guard = ground.Machine;
        TestGround.Stand(guard, OpenWest, 90);
        ground.Put(OpenWest + Vector3.Right * 1.1f);
        var states = new List<AIStateID>();
        for (var frame = 0; frame < 6; frame++)
        {
            ground.App.Tick();
            states.Add(guard.stateMachine.currentState);
        }
        // Standing within reach he flips between Chasing and Idle on every tick, so six frames
        // give that pair three times.
        Assert.Equal(
            [.. Enumerable.Repeat(new[] { AIStateID.Chasing, AIStateID.Idle }, 3).SelectMany(pair => pair)],
            states
        );

        // Health is read after those six frames, so the drop below must come from the three
        // seconds that follow.
        var health = GameManager.Current.playerHealth;
        ground.App.PlaySeconds(3);
        Assert.Contains(guard.anim!.CurrentState(), (string[])["Squaring up", "Swinging"]);
        Assert.True(GameManager.Current.playerHealth < health);
    }

    /// <summary>
    /// Matches a running countdown such as "4.5 secs". The final text, with a space and a bare 0,
    /// doesn't match.
    /// </summary>
    [GeneratedRegex(@"^Cool Down Timer:\n\d\.\d secs$")]
    private static partial Regex TenthsLeft();
}

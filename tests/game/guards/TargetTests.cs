/*
 * Plays small missions to their outcome, to check how knifing or shadowing a target and fighting a
 * brawler or a ring guard turn out. Each test builds its level through TestMission.Start and
 * enters the app's scope before it looks anything up. It then changes one thing, by a key, a
 * teleport or a flag, and lets game time run so that the game's own updates bring about the
 * result. PlayUntil takes a limit in seconds. Where it ends a test it is the final check, so the
 * test relies on it to fail when time runs out.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Guards;

public sealed class TargetTests
{
    /// <summary>
    /// Measures from the yard's own place and heading, so Ahead(6, -4) is six metres on and four to
    /// the left.
    /// </summary>
    private static Place Ahead(float metres, float right = 0) => TestMission.Yard.Moved(ahead: metres, right);

    [Fact]
    public void TheStrollingTargetCanBeKnifedOnlyWhileHeStandsAndHisDeathWinsTheLevel()
    {
        using var app = TestMission.Start(
            20,
            level =>
                level.StrollingVictim(
                    [Ahead(1.2f), Ahead(9)],
                    police: [Ahead(14, 4)],
                    fleeing: [(Ahead(6, -4), Ahead(16, -8))]
                )
        );
        using var scope = app.Enter();
        var game = GameManager.Current;
        var victim = app.World.First<Victim>()!;
        app.PlayUntil(() => victim.btn.Object.IsActiveSelf, 4);
        // Long enough for him to have left his first stop for the second, 7.8 metres on. The
        // button must be off while he walks.
        app.PlaySeconds(10.5f);
        Assert.False(victim.btn.Object.IsActiveSelf);

        // Waits for him a metre short of his second stop, so that the button can come back once he
        // stands there.
        game.Player.Teleport(Ahead(8).Position, 0);
        app.PlayUntil(() => victim.btn.Object.IsActiveSelf, 15);
        app.Input.Tap(Key.E);
        app.PlayUntil(() => victim.IsDead, 1);
        // Single also checks that the policeman is the one Enemy_Behaviour in the level, so
        // neither the target nor the bystander counts as a guard.
        var officer = app.World.All<Enemy_Behaviour>().Single();
        app.PlaySeconds(5);
        // From his post at Ahead(14, 4) to the stop at Ahead(9) is about 6.4 metres, the root of
        // 25 + 16, so a gap under 6 shows that he has come towards the body.
        Assert.True(officer.Object.DistanceTo(victim.Object) < 6);
        app.PlayUntil(() => game.isLevelComplete, 4);
    }

    [Fact]
    public void AStrollingTargetWithAClosingShotHandsTheViewToItWhenHeDiesAndTheShotWinsTheLevel()
    {
        // Filled in by the build callback, which has to run inside Start because the test reads
        // the shot straight afterwards.
        CameraManager shot = null!;
        using var app = TestMission.Start(
            20,
            level =>
            {
                shot = EndingShot.Overlooking(level.Player, Ahead(4), height: 7, reach: 9);
                level.StrollingVictim([Ahead(1.2f)], closingShot: shot);
            }
        );
        using var scope = app.Enter();
        var victim = app.World.First<Victim>()!;
        app.PlayUntil(() => victim.btn.Object.IsActiveSelf, 4);
        Assert.False(shot.Object.IsActiveSelf);
        app.Input.Tap(Key.E);
        // The view is handed over by placing the main camera within the shot's object, so the test
        // looks at the hierarchy and not at positions.
        app.PlayUntil(() => app.Stage.MainCamera!.Object.IsWithin(shot.Object), 4);
        app.PlayUntil(() => GameManager.Current.isLevelComplete, 6);
    }

    [Fact]
    public void TheShadowedTargetIsOffOnlyWhenPointedOutAndAPlayerWhoDogsHisStepsLoses()
    {
        using var app = TestMission.Start(
            18,
            level =>
            {
                var marked = level.ShadowedVictim(Ahead(6), [Ahead(6, 8), Ahead(14, 8)], radius: 3, graceSeconds: 2);
                // Keeps the shadowing rule off at first. The player then stands one metre away for
                // three seconds, inside the radius of 3 and past the grace of 2, and must not
                // lose.
                marked.startMission = false;
            }
        );
        using var scope = app.Enter();
        var game = GameManager.Current;
        var target = app.World.First<NewVictomScript>()!;
        game.Player.Teleport(Ahead(5).Position, 0);
        app.PlaySeconds(3);
        Assert.False(game.HasEnded);

        target.startMission = true;
        target.MoveToNext();
        app.PlaySeconds(1);
        // Puts the player 1.5 metres behind him, half the radius, facing the same way. The limit
        // of 3 seconds leaves one to spare after the grace of 2.
        game.Player.Teleport(target.Object.Position + target.Object.Forward * -1.5f, target.Object.Yaw);
        app.PlayUntil(() => game.isGameOver, 3);
    }

    [Fact]
    public void AtTheEndOfHisRouteTheShadowedTargetStopsAndCanBeKnifed()
    {
        using var app = TestMission.Start(18, level => level.ShadowedVictim(Ahead(6), [Ahead(6, 4), Ahead(10, 4)]));
        using var scope = app.Enter();
        var game = GameManager.Current;
        var target = app.World.First<NewVictomScript>()!;
        target.startMission = true;
        target.MoveToNext();
        // stopDetect marks the end of the route here. The player comes near only after that, so
        // his approach is judged as a knifing and not as dogging.
        app.PlayUntil(() => target.stopDetect, 15);
        game.Player.Teleport(target.Object.Position - target.Object.Forward * 1.2f, target.Object.Yaw);
        app.PlayUntil(() => target.stealthBTN.Object.IsActiveSelf, 1);
        app.Input.Tap(Key.E);
        app.PlayUntil(() => game.isLevelComplete, 10);
    }

    [Fact]
    public void ABrawlerSetLooseClosesInPunchesInTurnAndIsStaggeredByTheRightFist()
    {
        using var app = TestMission.Start(16, level => level.Brawler(Ahead(5).Turned(180)));
        using var scope = app.Enter();
        var game = GameManager.Current;
        var brawler = app.World.First<Fighter_AI>()!;
        app.PlaySeconds(2);
        Assert.Equal(100, game.playerHealth);

        // Held back by notReady, the brawler has done no harm in two seconds. Two more after his
        // release must also cost nothing, since he starts five metres off and has to close in
        // first.
        brawler.notReady = false;
        app.PlaySeconds(2);
        Assert.Equal(100, game.playerHealth);
        // Half a metre inside his reach, so a small step by either of them doesn't take the player
        // out of it.
        var inReach = brawler.Object.Position + brawler.Object.Forward * (brawler.rangeRadius - 0.5f);
        game.Player.Teleport(inReach, brawler.Object.Yaw + 180);
        app.PlayUntil(() => game.playerHealth < 100, 8);
        var moves = new HashSet<float>();
        var animator = brawler.Object.GetInChildren<Animator>()!;
        for (var frame = 0; frame < 150; frame++)
        {
            app.Play(1);
            moves.Add(animator.Get(BrawlerParameters.Fighter_State));
        }
        // Samples taken on 150 frames must include every one of his fight states. Others, such as
        // those for moving, may be among them without failing the test.
        Assert.Superset(new HashSet<float>(brawler.fight_States), moves);

        var damage = brawler.Object.GetInChildren<FighterDamage>()!;
        game.Player.Object.Face(brawler.Object.Position);
        game.PunchFunctionality();
        app.PlayUntil(() => damage.playerHit, 2);
        Assert.Equal(FighterDamage.StaggerState, animator.Get(BrawlerParameters.Fighter_State));
    }

    [Fact]
    public void AGuardInARingPutsUpHisFistsWhileThePlayerIsInItAndFollowsHimForGoodOnceHeLeaves()
    {
        using var app = TestMission.Start(16, level => level.FightingGuard(Ahead(2).Turned(180), ringRadius: 3));
        using var scope = app.Enter();
        var game = GameManager.Current;
        var ring = app.World.First<LetsFight>()!;
        // The ring hangs under the guard it belongs to, so the guard is found as its parent.
        var guard = ring.Object.Parent!;
        var moves = guard.GetInChildren<Animator>()!;
        app.PlaySeconds(0.5f);
        Assert.Equal(1, moves.LayerWeight(GuardMachine.Fighting));

        // Ten metres from the guard's post, well outside the ring's radius of 3. At the start the
        // player was two metres away and so inside it.
        game.Player.Teleport(Ahead(-8).Position, 0);
        app.PlaySeconds(0.5f);
        Assert.Equal(0, moves.LayerWeight(GuardMachine.Fighting));
        Assert.True(ring.IsChasing);
        var gap = guard.DistanceTo(game.Player.Object);
        app.PlaySeconds(2);
        // Closing more than three metres in two seconds takes over 1.5 metres a second, so a guard
        // who only turns or shuffles fails.
        Assert.True(guard.DistanceTo(game.Player.Object) < gap - 3);
    }
}

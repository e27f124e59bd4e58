/*
 * Follows enemies who arrive from above, by a shared rope or as single divers, until they are on
 * the ground and able to fight. Both tests play on until a landing flag is set, then check that
 * the enemy's own behaviour has been switched on.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class ArrivalTests
{
    [Fact]
    public void TheRopesMenComeDownOneAfterAnotherAndTheRopeGoes()
    {
        var landings = new List<int>();
        var app = TestTask.Start(level =>
            level.RopeDrop(TestTask.Yard.Moved(ahead: -40), TestTask.Yard.Moved(ahead: 10), enemies: 3, afterSeconds: 0)
        );
        using var scope = app.Enter();
        var men = app.World.All<CoolEntryController>().ToList();
        app.PlayUntil(
            () =>
            {
                // Runs each frame and adds only men not yet listed, so the list keeps the order of
                // landing and no man is in it twice.
                landings.AddRange(
                    men.Where(man => man.HasLanded && !landings.Contains(man.index)).Select(man => man.index)
                );
                return landings.Count == 3;
            },
            60
        );
        Assert.Equal([0, 1, 2], landings);
        Assert.All(men, man => Assert.True(man.enemyBehaviour.Enabled));
        var rope = app.World.First<ThrowRope>()!;
        app.PlaySeconds(3.5f);
        Assert.False(rope.Object.IsActive);
    }

    [Theory]
    [InlineData(Heli_SkyDive.DiveTpye.Parachute)]
    [InlineData(Heli_SkyDive.DiveTpye.Rope)]
    public void ASkyDiverLandsAndWalksOffToFight(Heli_SkyDive.DiveTpye how)
    {
        var app = TestTask.Start(level => level.SkyDiver(TestTask.Yard.Moved(ahead: 12), how));
        using var scope = app.Enter();
        var diver = app.World.First<Heli_SkyDive>()!;
        Assert.True(diver.Object.Position.Y > 5, $"He starts at {diver.Object.Position}.");
        var frames = app.PlayUntil(() => diver.isGroundChecking, 20);
        // At 60 frames a second, this asks for a descent of more than one second.
        Assert.True(frames > 60, "He came down at once.");
        Assert.InRange(diver.Object.Position.Y, -0.3f, 0.6f);
        var guard = diver.enemyBehaviour!;
        app.PlaySeconds(2);
        Assert.True(guard.Enabled && guard.EnemyNav.Enabled && guard.Alert_Chk);
        // The dive's own component must be off once the guard's has taken over.
        Assert.False(diver.Enabled);
    }
}

/*
 * Plays the proving ground from its start with real key presses, and judges by where the player
 * and the target get to and by the stored count of pickups. A key stays down after Press until
 * Release, so the routes depend on where each walk stops.
 */
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Stroll;

namespace Yardbird.Tests.Content.Scenes;

public sealed class ProvingGroundTests
{
    [Fact]
    public void AShutDoorStopsThePlayerUntilItIsOpened()
    {
        using var app = Hosts.Start(GameScenes.Proving);
        var player = app.World.Find(ObjectNames.Player)!;

        // He starts facing the weapons, so the door is behind him.
        app.Input.Press(Key.S);
        // Eight seconds is time enough to reach the door, and the range shows that he is held
        // there.
        app.PlaySeconds(8);
        Assert.InRange(player.Position.Z, 3, 4);

        app.Input.Tap(Key.E);
        app.PlayUntil(() => player.Position.Z > 6, withinSeconds: 5);
    }

    [Fact]
    public void ThePlayerAndTheTargetBothGetUpstairs()
    {
        using var app = Hosts.Start(GameScenes.Proving);
        var player = app.World.Find(ObjectNames.Player)!;
        app.Play(1);
        var target = app.World.First<Victim>()!.Object;

        app.Input.Press(Key.A);
        app.PlayUntil(() => player.Position.X > 8.2f);
        app.Input.Release(Key.A);
        app.Input.Press(Key.S);
        app.PlayUntil(() => player.Position.Y > 3);

        app.PlayUntil(() => target.Position.Y > 3, withinSeconds: 120);
    }

    [Fact]
    public void Only_a_weapon_taken_counts_and_not_those_left_on_the_rack()
    {
        var app = Hosts.Start(GameScenes.Proving);
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.Store.GetInt(Tally.Pickups) > 0, withinSeconds: 10);
        app.Input.Release(Key.W);
        app.Play(2);
        // Compared again after a reload and after disposal, so a weapon counted as the scene is
        // torn down would show.
        var taken = app.Store.GetInt(Tally.Pickups);

        app.Scenes.Reload();
        app.Play(2);
        app.Dispose();

        Assert.Equal(taken, app.Store.GetInt(Tally.Pickups));
    }
}

using Yardbird.Content.Scenes;
using Yardbird.Game.Stroll;

namespace Yardbird.Tests.Desktop;

public sealed class PlayingTests
{
    [Fact]
    public void RealKeysAndClicksTakeAGunFireItOpenTheDoorAndPause()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, $"--scene {GameScenes.Proving} --seed 1");
        game.WaitForWindow();
        screen.Send($"windowfocus {game.Window}");

        // The pistol lies straight ahead: once it has been walked into, a click fires it.
        Repeat("keydown w sleep 0.3 keyup w", until: Tally.Pickups, "the walk took the pistol");
        Repeat("click 1", until: Tally.Shots, "a click fired the pistol");
        // The door's key works only beside the door, so this shows that the walk back got there.
        screen.Send("keydown s");
        Repeat("key e", until: Tally.DoorUses, "the door opened");
        screen.Send("keyup s key Escape");
        game.WaitUntil(() => screen.Look()(520, 421) is { R: > 0.9f, B: < 0.3f }, "the amber Resume button showed");

        Assert.Equal((0, ""), game.Close());

        void Repeat(string input, string until, string what) =>
            game.WaitUntil(() => game.Saved(until) is not null || screen.Send(input) is null, what);
    }
}

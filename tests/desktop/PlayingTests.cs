using Yardbird.Content.Scenes;
using Yardbird.Game.Stroll;

namespace Yardbird.Tests.Desktop;

public sealed class PlayingTests
{
    [Fact]
    public void RealKeysAndClicksWalkThrowOpenTheDoorAndQuit()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, $"--scene {GameScenes.Proving} --seed 1");
        game.WaitForWindow();
        screen.Send($"windowfocus {game.Window}");

        Repeat("click 1", until: Tally.Throws, "a click threw a ball");
        // The door's key works only beside the door, so this shows that the walk got there.
        screen.Send("keydown w");
        Repeat("key e", until: Tally.DoorUses, "the door opened");
        screen.Send("keyup w key Escape");
        game.WaitUntil(() => screen.Look()(520, 421) is { R: > 0.9f, B: < 0.3f }, "the amber Resume button showed");
        screen.Send("mousemove 640 479 click 1");

        Assert.Equal((0, ""), game.WaitForExit());

        void Repeat(string input, string until, string what) =>
            game.WaitUntil(() => game.Saved(until) is not null || screen.Send(input) is null, what);
    }
}

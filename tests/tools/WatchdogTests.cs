using Yardbird.Dev.Monkey;

namespace Yardbird.Tests.Tools;

public sealed class WatchdogTests
{
    [Fact]
    public void A_body_below_the_world_is_reported_once()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.World.Create("Faller", new(0, -40, 0)).Add<CharacterController>();
        var watchdog = new Watchdog(app);
        app.Tick();

        var found = Enumerable.Range(0, 4).SelectMany(look => watchdog.Look(look)).ToList();

        Assert.Equal(["fall"], found.Select(finding => finding.Kind));
    }

    [Fact]
    public void A_screen_with_nothing_to_press_that_never_changes_is_a_dead_end_after_ninety_seconds()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var watchdog = new Watchdog(app);

        List<string> Kinds(float from, float to) =>
            [
                .. Enumerable
                    .Range((int)from * 2, (int)(to - from) * 2)
                    .SelectMany(half => watchdog.Look(half / 2f))
                    .Select(f => f.Kind),
            ];

        Assert.Empty(Kinds(0, 89));
        Assert.Equal(["dead end"], Kinds(89, 92));
    }
}

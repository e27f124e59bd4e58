/*
 * Sets a watchdog over small worlds with something wrong in them, and checks which kinds of
 * finding it reports. The tests pass Look the time in seconds, so a minute and a half goes by
 * without playing frames. The watchdog remembers earlier looks, so one instance serves a whole
 * test and its times must rise.
 */
using Yardbird.Dev.Monkey;
using Yardbird.Game.Core;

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

        // Four looks at the same fallen body must give one finding between them.
        var found = Enumerable.Range(0, 4).SelectMany(look => watchdog.Look(look)).ToList();

        Assert.Equal(["fall"], found.Select(finding => finding.Kind));
    }

    [Fact]
    public void A_screen_with_nothing_to_press_that_never_changes_is_a_dead_end_after_ninety_seconds()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var watchdog = new Watchdog(app);

        // Looks every half second, with the end left out: 89 to 92 gives Range(178, 6), which is
        // 89 to 91.5 seconds.
        List<string> Kinds(float from, float to) =>
            [
                .. Enumerable
                    .Range((int)from * 2, (int)(to - from) * 2)
                    .SelectMany(half => watchdog.Look(half / 2f))
                    .Select(f => f.Kind),
            ];

        Assert.Empty(Kinds(0, 89));
        // Carries on with the same watchdog where the check above stopped, so the wait already
        // counted still holds.
        Assert.Equal(["dead end"], Kinds(89, 92));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, false)]
    public void A_player_inside_a_wall_is_caught_there_after_three_seconds(float apart, bool isCaught)
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.World.Create("Wall").Add(BoxCollider.Of(new(new(0, 1, 0), new(1, 2, 1))));
        var player = app.World.Create("Player", new(apart, 0, 0));
        player.Tag = Tags.Player;
        player.Add<CharacterController>();
        var watchdog = new Watchdog(app);
        app.Tick();

        // These looks run from 0 to 2 seconds and the later ones from 2.5 to 6, so the
        // three-second mark falls in the second batch, which must still report only once.
        var early = Enumerable.Range(0, 5).SelectMany(half => watchdog.Look(half / 2f)).ToList();
        var later = Enumerable.Range(5, 8).SelectMany(half => watchdog.Look(half / 2f)).ToList();

        Assert.Empty(early);
        Assert.Equal(isCaught ? ["caught in a wall"] : [], later.Select(finding => finding.Kind));
    }

    [Fact]
    public void A_place_that_is_no_number_and_an_error_in_the_log_are_reported()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        app.World.Create("Lost", new(float.NaN, 0, 0));
        // The first line is harmless and must give no finding; only the second counts as an error.
        List<string> log = ["Loaded the menu", "The guard threw NullReferenceException: ..."];
        var watchdog = new Watchdog(app, () => [.. log]);

        var found = watchdog.Look(0);

        Assert.Equal(["not a number", "error in the log"], found.Select(finding => finding.Kind));
    }
}

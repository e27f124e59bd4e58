/*
 * Starts the real program under good and bad conditions and checks what it tells the player.
 * Refusals go through AssertRefuses, which waits for the process to end by itself, while the other
 * cases wait for a window or for pixels on the virtual screen.
 */
namespace Yardbird.Tests.Desktop;

public sealed class StartingTests
{
    [Theory]
    [InlineData("--fast", "no option \"--fast\"")]
    [InlineData("--scene Moon", "no scene called \"Moon\"")]
    [InlineData("--level mission-99", "no level called \"mission-99\"")]
    [InlineData("--seed seven", "whole number")]
    [InlineData("--seed", "--seed")]
    public void BadArgumentsAreRefused(string arguments, string reason)
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, arguments);
        AssertRefuses(game, reason);
    }

    [Theory]
    [InlineData("")]
    [InlineData(":9876")]
    public void AMissingDisplayIsExplained(string display)
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, display: display);
        AssertRefuses(game, "no display");
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsExplained()
    {
        using var screen = new VirtualScreen(openGl: false);
        using var game = new RunningGame(screen);
        AssertRefuses(game, "OpenGL");
    }

    [Fact]
    public void ASecondCopyOnTheSameSaveGivesWayAndTheFirstClosesQuietly()
    {
        using var screen = new VirtualScreen();
        using var first = new RunningGame(screen);
        first.WaitForWindow();

        // The first copy is still running on the same save folder, because both take it from the
        // one screen.
        using var second = new RunningGame(screen);

        AssertRefuses(second, "Another copy");
        Assert.Equal((0, ""), first.Close());
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSave()
    {
        using var screen = new VirtualScreen();
        // The JSON lacks its closing brace, so it can't be parsed.
        File.WriteAllText(Path.Combine(screen.SaveFolder, "save.json"), "{ \"cash\": 12");
        using var game = new RunningGame(screen);

        game.WaitUntil(() => ShowsNotice(screen.Look()), "the notice showed");

        // Looks for amber at the top, then counts pale pixels along one row of 560. Between 41 and
        // 399 suggests lettering, rather than an empty or a solid strip.
        static bool ShowsNotice(Func<int, int, Colour> pixel) =>
            pixel(640, 20) is { R: > 0.9f, B: < 0.3f }
            && Enumerable.Range(360, 560).Count(x => pixel(x, 48) is { R: > 0.7f, B: > 0.7f }) is > 40 and < 400;
    }

    private static void AssertRefuses(RunningGame game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        // Requires exactly one line of error output, so a stack trace around the reason would
        // fail.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, code);
    }
}

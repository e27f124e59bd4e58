/*
 * Checks routines and delayed calls, which are tied to a component and run by the app's clock, and
 * the pacer that turns real time into frames. The tests play an empty app for a number of frames
 * or seconds and read the shared count. A second of game time is 60 frames at normal speed.
 */
using Yardbird.Tests.Platform.Scenes;

namespace Yardbird.Tests.Platform.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly App app = TestApp.Empty();
    private readonly Component owner;
    private int count;

    public RoutineTests() => owner = app.World.Create("Owner").Add(new EveryFrame());

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARoutineStepsAtOnceThenKeepsGameTime()
    {
        owner.Run(CountEverySecond());
        Assert.Equal(1, count);
        Assert.Equal(60, app.PlayUntil(() => count == 2));

        // Five seconds at scale 0 must bring the routine no nearer to its next step. At half speed
        // its one second then takes 120 frames.
        app.Clock.TimeScale = 0;
        app.PlaySeconds(5);
        app.Clock.TimeScale = 0.5f;
        Assert.Equal(120, app.PlayUntil(() => count == 3));
    }

    [Fact]
    public void RoutinesStopSinglyOrTogether()
    {
        var first = owner.Run(CountEverySecond());
        owner.Run(CountEverySecond());
        owner.Run(CountEverySecond());

        first.Stop();
        app.PlaySeconds(1);
        // Three first steps at once, then one more from each of the two still running.
        Assert.Equal(5, count);

        owner.StopAllRoutines();
        app.PlaySeconds(2);
        Assert.Equal(5, count);
    }

    [Fact]
    public void HidingEndsRoutinesForGoodButNotDelayedCalls()
    {
        owner.Run(CountEverySecond());
        owner.After(1, () => count += 10);

        owner.Object.SetActive(false);
        // Started on a hidden object, this routine never takes a step. The first one counted 1
        // before the hiding and the delayed call adds 10, which makes 11.
        owner.Run(CountEverySecond());
        owner.Object.SetActive(true);
        app.PlaySeconds(3);

        Assert.Equal(11, count);
    }

    [Fact]
    public void ACallCanRepeatFasterThanFramesUntilCancelledOrDestroyed()
    {
        // A frame lasts about 16.7 of these intervals, so many calls must fall within one frame
        // for the count to reach 1000.
        owner.Every(0.001f, Count, firstAfter: 0.001f);
        owner.After(2, () => count = -1);
        app.PlaySeconds(1);
        Assert.Equal(1000, count);

        owner.CancelCalls(Count);
        app.Tick();
        // The call due at two seconds is still waiting, and destroying its owner must drop it, or
        // the count would become -1.
        owner.Object.Destroy();
        app.PlaySeconds(2);
        Assert.Equal(1000, count);
    }

    [Theory]
    [InlineData(24, 600)]
    [InlineData(144, 600)]
    [InlineData(1, 10 * FramePacer.MostFramesAtOnce)]
    public void TenSecondsAreTheSameFramesAtAnyDrawingRateShortOfAStall(int picturesPerSecond, int expected)
    {
        var pacer = new FramePacer();

        // At one picture a second each call is cut to MostFramesAtOnce. Rounding in the added
        // fractions may leave the last frame undelivered, hence the allowance of one.
        var frames = Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => pacer.FramesFor(1.0 / picturesPerSecond));

        Assert.InRange(frames, expected - 1, expected);
    }

    private void Count() => count++;

    private IEnumerable<Wait> CountEverySecond()
    {
        while (true)
        {
            count++;
            yield return Wait.Seconds(1);
        }
    }
}

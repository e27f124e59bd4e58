/*
 * Checks the easing curves and the tweens that move, turn, scale and fade things over time. An
 * empty app is played for a set number of frames, at 60 to the second, and the tests then read the
 * object's properties or the values passed to a callback. The cases cover when a tween starts and
 * ends, how it repeats, what a newer tween replaces and what stops it.
 */
namespace Yardbird.Tests.Platform.Timing;

public sealed class TweenTests
{
    private readonly App app = TestApp.Empty();
    private readonly SceneObject icon;

    public TweenTests() => icon = app.World.Create("Icon");

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump_and_only_some_overshoot()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
            // Neighbouring samples are a thousandth of the way apart, so even a steep ease has to
            // stay below a step of 0.02.
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.02f, $"{ease} jumps");
            var overshoots = values.Any(value => value is < -1e-5f or > 1.00001f);
            // Whether an ease may leave the range from 0 to 1 is told by its name, so a new one
            // that overshoots has to end in Back or Elastic to pass.
            Assert.Equal($"{ease}".EndsWith("Back") || $"{ease}".EndsWith("Elastic"), overshoots);
        }
    }

    [Fact]
    public void It_waits_starts_from_where_the_object_then_is_and_ends_on_the_frame()
    {
        List<long> frames = [];
        icon.MoveTo(new(10, 0, 0), 1)
            .After(0.5f)
            .OnStart(() => frames.Add(app.Clock.Frame))
            .OnEnd(() => frames.Add(app.Clock.Frame));
        app.Play(20);
        // The move comes at frame 20, before the half-second delay ends at frame 30, so the tween
        // must start from 4. At frame 60 it is halfway, at 4 + 6 / 2 = 7.
        icon.LocalPosition = new(4, 0, 0);
        app.Play(40);
        Assert.Equal(7, icon.LocalPosition.X, 1e-3f);
        app.Play(60);
        Assert.Equal(10, icon.LocalPosition.X);
        Assert.Equal([30, 90], frames);
    }

    [Theory]
    [InlineData(true, 0.75f, 240, 0)]
    [InlineData(false, 0.25f, 120, 1)]
    public void Counted_repeats_end_where_they_should(bool pingPong, float inSecondLeg, int frames, float last)
    {
        var value = float.NaN;
        var tween = icon.Tween(0, 1, 1, now => value = now);
        _ = pingPong ? tween.PingPong(2) : tween.Loop(2);
        // After 75 frames the second leg is a quarter done: a loop has started over and shows
        // 0.25, while a ping-pong is on its way back at 0.75. Each ping-pong counts both legs, so
        // two take 240 frames against 120 for two loops.
        app.Play(75);
        Assert.Equal(inSecondLeg, value, 1e-3f);
        Assert.Equal(frames, 75 + app.PlayUntil(() => !tween.IsRunning));
        Assert.Equal(last, value);
    }

    [Fact]
    public void Only_unscaled_tweens_move_in_a_pause_and_a_turn_may_go_the_long_way()
    {
        app.Clock.TimeScale = 0;
        icon.ScaleTo(3, 1);
        icon.RotateAbout(Vector3.Up, 360, 1).Loop().Unscaled();
        // The turn makes one round each second, so 5.75 seconds leave it at 270 degrees. Had it
        // gone the short way, 360 degrees would be no turn at all.
        app.PlaySeconds(5.75f);
        Assert.Equal(Vector3.One, icon.LocalScale);
        Assert.Equal(-1, icon.Forward.X, 1e-3f);
    }

    [Fact]
    public void A_newer_tween_takes_over_its_own_property_only()
    {
        // Without a count this ping-pong would go on for good, so the scale can only rest at 2 if
        // the newer tween has ended it. The rotation must carry on untouched.
        icon.ScaleTo(5, 1).PingPong();
        icon.RotateTo(new(0, 90, 0), 1);
        app.Play(10);
        icon.ScaleTo(2, 0.1f);
        app.PlaySeconds(1.5f);
        Assert.Equal(new(2), icon.LocalScale);
        Assert.Equal(90, icon.Yaw, 0.01f);
    }

    [Fact]
    public void A_fade_out_takes_over_from_a_fade_in_without_a_jump()
    {
        var group = icon.Add(new CanvasGroup { Alpha = 0 });
        group.FadeTo(1, 1);
        app.Play(30);
        // The fade-in has reached one half by now. One frame out of fifteen later, alpha must
        // still be close to that, which it would not be if the fade-out started from 1.
        group.FadeTo(0, 0.25f);
        app.Tick();
        Assert.InRange(group.Alpha, 0.45f, 0.5f);
        app.Play(60);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void Cancelled_and_orphaned_tweens_fall_silent()
    {
        var calls = 0;
        Tween Count(SceneObject owner) => owner.Tween(0, 1, 1, _ => calls++).OnEnd(() => calls++);
        var (doomed, other) = (app.World.Create("Doomed"), app.World.Create("Other"));
        // The tweens are stopped in three ways: by their own Cancel, by the owner's destruction
        // and by the owner's CancelTweens. One left running would add a call for each frame of its
        // second, far more than the total allowed.
        Count(icon).Cancel();
        Count(other).After(0.5f);
        Count(doomed);
        doomed.Destroy();
        app.Tick();
        other.CancelTweens();
        app.PlaySeconds(2);
        Assert.Equal(1, calls);
    }
}

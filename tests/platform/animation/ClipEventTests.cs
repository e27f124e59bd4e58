/*
 * Checks which clip events fire, how often and in what order, as loops wrap, states end, time
 * stops and clips blend. A Puppet plays a small state machine and collects what its clips say in
 * Heard, which most tests join into one string. A skipped, doubled or misplaced event therefore
 * shows as a wrong letter.
 */
namespace Yardbird.Tests.Platform.Animation;

public sealed class ClipEventTests : IDisposable
{
    /// <summary>
    /// Added as c, a, b but fired by time: a at the start, b halfway and c at the very end, where a
    /// loop wraps.
    /// </summary>
    private static readonly AnimationClip Counting = Puppet
        .Holding("Count", 0)
        .Saying(1, "c")
        .Saying(0, "a")
        .Saying(0.5f, "b");

    private readonly App app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.25f, 780, "abcabcabca")]
    [InlineData(1, 195, "abcabcabca")]
    [InlineData(7, 28, "abcabcabca")]
    [InlineData(30, 7, "abcabcabcab")]
    [InlineData(195, 1, "abcabcabca")]
    [InlineData(-1, 135, "acbacbac")]
    public void A_loop_fires_each_event_once_a_pass_and_in_order(float speed, int frames, string expected)
    {
        var puppet = Puppet.Playing(app, machine => machine.Layer().State(Counting.Looping(), speed));
        // Speed times frames over 60 gives the passes: 195 / 60 is 3.25, three full passes and the
        // fourth a, even when one frame covers it all. 30 x 7 / 60 is 3.5, which just reaches b.
        // Backwards, 2.25 passes give a, then c, b, a twice, then c.
        app.Play(frames);
        Assert.Equal(expected, string.Concat(puppet.Heard));
    }

    [Theory]
    [InlineData(false, 1, 0.3f)]
    [InlineData(false, 100, 0)]
    [InlineData(true, 1, 0.8f)]
    [InlineData(true, 100, 0)]
    public void A_state_left_at_its_end_fires_one_pass_and_then_its_exit(bool loops, float speed, float fade)
    {
        var puppet = Puppet.Playing(
            app,
            machine =>
            {
                var layer = machine.Layer();
                layer
                    .State(loops ? Counting.Looping() : Counting, speed)
                    .OnExit<Puppet>(leaver => leaver.Heard.Add("!"))
                    .Then(layer.State(Puppet.Holding("Rest", 0).Saying(0.9f, "z")), fade: fade);
            }
        );
        app.PlaySeconds(4);
        // At speed 100 one frame spans more than a pass, and a 0.8 fade leaves a loop time for
        // another a and b. Neither may add letters.
        Assert.Equal("abc!z", string.Concat(puppet.Heard));
    }

    [Fact]
    public void A_pause_repeats_nothing_and_a_fading_clip_still_fires()
    {
        var puppet = Puppet.Playing(
            app,
            machine =>
            {
                var layer = machine.Layer();
                layer.State(Counting);
                layer.State("Rest");
            }
        );
        foreach (var scale in new[] { 0, 1, 0 })
        {
            app.Clock.TimeScale = scale;
            app.Play(25);
        }
        app.Clock.TimeScale = 1;
        // The 25 running frames took the clip to about 0.42 seconds, so b at 0.5 falls within the
        // fade and c at 1 lies beyond it.
        puppet.Animator.CrossFade("Rest", 0.2f);
        app.PlaySeconds(2);
        Assert.Equal("ab", string.Concat(puppet.Heard));
    }

    [Fact]
    public void A_blend_keeps_its_clips_in_step_and_fires_one_footfall_for_them_all()
    {
        var pace = new FloatParameter("Pace", initial: 0.5f);
        var walk = Puppet.Sliding("Walk", 0, 1, seconds: 1).Looping().Saying(0.5f, "step");
        var run = Puppet.Sliding("Run", 0, 1, seconds: 0.5f).Looping().Saying(0.25f, "step");
        var puppet = Puppet.Playing(
            app,
            machine => machine.Layer().State("Move", Motion.Blend(pace, (0, walk), (1, run)))
        );
        for (var frame = 0; frame < 130; frame++)
        {
            // Swings round the midpoint, so the heavier clip changes from frame to frame;
            // footfalls must be neither lost nor doubled by that.
            puppet.Animator.Set(pace, frame % 2 == 0 ? 0.4f : 0.6f);
            app.Tick();
        }
        // The walk makes 1 pass a second and the run 2, so the blend averages 1.5, and 130 / 60 x
        // 1.5 is 3.25. Both steps lie halfway through a pass, so three have been heard.
        Assert.Equal(3.25f, puppet.Animator.Progress(), 1e-3f);
        Assert.Equal(0.25f, puppet.X, 1e-3f);
        Assert.Equal(3, puppet.Heard.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => run.Saying(0.6f, "too late"));
    }
}

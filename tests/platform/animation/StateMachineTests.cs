/*
 * Drives small state machines on a puppet through a headless app and checks which state they
 * reach, how far it has played and what X it gives. Each test builds its layers in the callback to
 * Puppet.Playing, sets parameters, steps the app and then reads the animator. A frame lasts a
 * sixtieth of a second, which is where the frame counts come from. The parameters are shared
 * static keys, while their values live in each test's own animator.
 */
namespace Yardbird.Tests.Platform.Animation;

public sealed class StateMachineTests : IDisposable
{
    private static readonly TriggerParameter Hit = new("Hit");
    private static readonly BoolParameter Dead = new("Dead");
    private static readonly IntParameter Stance = new("Stance");
    private static readonly FloatParameter Pace = new("Pace");
    private static readonly FloatParameter Drift = new("Drift");

    private readonly App app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_reaches_every_layer_and_is_used_up()
    {
        var animator = Puppet
            .Playing(
                app,
                machine =>
                {
                    foreach (var name in new[] { "Legs", "Arms" })
                    {
                        var layer = machine.Layer();
                        var rest = layer.State($"{name} rest");
                        // Needs the three conditions together to leave rest; Then(rest) brings the
                        // layer back when the one-second clip is over.
                        rest.To(layer.State(Puppet.Holding(name, 1)).Then(rest), when: [Hit, Stance.Is(2), !Dead]);
                    }
                }
            )
            .Animator;
        animator.Fire(Hit);
        app.Play(5);
        // The trigger has been fired but Stance is not yet 2, so it stays pending through these
        // five frames instead of lapsing.
        Assert.Equal("Legs rest", animator.CurrentState());

        animator.Set(Stance, 2);
        app.Tick();
        // One firing moves both layers in the same tick, so the first layer to use the trigger
        // must not take it from the second.
        Assert.Equal(("Legs", "Arms"), (animator.CurrentState(0), animator.CurrentState(1)));
        Assert.Equal(60, app.PlayUntil(() => animator.CurrentState() == "Legs rest"));
        app.Play(5);
        // Stance is still 2 and Dead still false, so a trigger that was not used up would start
        // the clip again here.
        Assert.Equal("Legs rest", animator.CurrentState());
    }

    [Fact]
    public void From_any_state_a_trigger_restarts_but_a_held_bool_does_not_and_outranks_later_ones()
    {
        var animator = Puppet
            .Playing(
                app,
                machine =>
                {
                    var layer = machine.Layer();
                    layer.State("Stand");
                    // Declared before the Hit transition, and so tried first when both conditions
                    // hold.
                    layer.AnyTo(layer.State(Puppet.Holding("Fall", 0)), when: [Dead]);
                    layer.AnyTo(layer.State(Puppet.Holding("Flinch", 0)), when: [Hit]);
                }
            )
            .Animator;
        for (var blow = 0; blow < 2; blow++)
        {
            animator.Fire(Hit);
            // The first tick enters Flinch at 0 and the other 30 play half of its second. The
            // second blow reads 0.5 again because the trigger restarted the state; otherwise the
            // clip would have reached its end.
            app.Play(31);
            Assert.Equal(0.5f, animator.Progress(), 1e-3f);
        }

        animator.Set(Dead, true);
        app.Tick();
        animator.Fire(Hit);
        app.PlaySeconds(2);
        // Progress can reach 1 because the held bool does not enter Fall afresh on each frame, and
        // the later Hit does not pull the machine out of it.
        Assert.Equal(("Fall", 1), (animator.CurrentState(), animator.Progress()));

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // Going off and on returns the machine to its first state and clears Dead too; a bool that
        // was still true would lead straight back to Fall on this tick.
        app.Tick();
        Assert.Equal("Stand", animator.CurrentState());
    }

    [Fact]
    public void Cross_fades_never_jump_however_often_they_are_interrupted()
    {
        string[] names = ["A", "B", "C"];
        var puppet = Puppet.Playing(
            app,
            machine =>
            {
                var layer = machine.Layer();
                foreach (var (index, name) in names.Index())
                    layer.State(Puppet.Holding(name, index).Looping());
            }
        );
        for (var frame = 0; frame < 110; frame++)
        {
            // Starts a fade at frames 0, 13, 26, 39, 52 and 65, to A, B, C, A, B, C. A fade takes
            // 30 frames, so each one but the last is interrupted, and the last has time to finish
            // before frame 110.
            if (frame % 13 == 0 && frame < 70)
                puppet.Animator.CrossFade(names[frame / 13 % 3], 0.5f);
            var before = puppet.X;
            app.Tick();
            // Even the widest span, from 0 to 2, averages 0.067 a frame over a fade, whereas a cut
            // between two held poses would move X by 1 or 2.
            Assert.InRange(puppet.X - before, -0.11f, 0.11f);
        }
        Assert.Equal((2, false), (puppet.X, puppet.Animator.IsFading()));
    }

    /// <summary>
    /// On the axis the blend is linear, so 0.25 gives 2.5, and a point beyond the outermost motion
    /// holds that motion, so 9 gives 10. At (0.5, 0.5) the motions 0, 10 and 100 weigh a third
    /// each, which is 110 / 3, and the one at -10 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0, 2.5f)]
    [InlineData(-0.5f, 0, -5)]
    [InlineData(9, 0, 10)]
    [InlineData(0, 1, 100)]
    [InlineData(0.5f, 0.5f, 110 / 3f)]
    public void A_blend_of_two_parameters_mixes_the_motions_around_the_point(float x, float y, float expected)
    {
        static Motion At(float value) => Puppet.Holding("Pose", value);
        var blend = Motion.Blend(Drift, Pace, (0, 0, At(0)), (1, 0, At(10)), (-1, 0, At(-10)), (0, 1, At(100)));
        var puppet = Puppet.Playing(app, machine => machine.Layer().State("Strafe", blend));
        puppet.Animator.Set(Drift, x);
        puppet.Animator.Set(Pace, y);
        app.Tick();
        Assert.Equal(expected, puppet.X, 1e-3f);
    }

    [Fact]
    public void Speeds_multiply_and_only_unscaled_time_plays_through_a_pause()
    {
        var animator = Puppet
            .Playing(app, machine => machine.Layer().State(Puppet.Holding("Spin", 0).Looping(), 2, Pace))
            .Animator;
        animator.Set(Pace, 3);
        // Must be ignored, leaving Pace at 3; a NaN let in would spoil the product of the speeds.
        animator.Set(Pace, float.NaN);
        animator.SetSpeed("Spin", 5);
        animator.Speed = 0.5f;
        app.PlaySeconds(1);
        app.Clock.TimeScale = 0;
        app.PlaySeconds(1);
        animator.Play("Spin");
        // 2 × 3 × 5 × 0.5 makes 15 loops in the first second. The paused second adds none, and
        // playing the state that is already on does not restart it.
        Assert.Equal(15, animator.Progress(), 1e-3f);

        animator.UsesUnscaledTime = true;
        app.PlaySeconds(1);
        Assert.Equal(30, animator.Progress(), 1e-3f);
        // Thirty calls of a sixtieth each make 0.5 s, one time constant, so the gap of 1 between 3
        // and 4 shrinks to 1 / e.
        for (var frame = 0; frame < 30; frame++)
            animator.Set(Pace, 4, damping: 0.5f);
        Assert.Equal(4 - 1 / MathF.E, animator.Get(Pace), 1e-3f);
    }

    [Fact]
    public void What_a_machine_lacks_is_listed_and_can_not_be_added_later()
    {
        var animator = Puppet
            .Playing(
                app,
                machine =>
                {
                    machine.Declare(Dead);
                    machine.Layer().State("Stand");
                }
            )
            .Animator;
        // Parameters are matched by name and type: this new object stands for the declared Dead
        // and raises no complaint, while a trigger of the same name does.
        animator.Set(new BoolParameter("Dead"), true);
        animator.Fire(new TriggerParameter("Dead"));
        animator.Play("Dance");
        Assert.Equal(
            ["\"Puppet\" declares no TriggerParameter \"Dead\".", "\"Puppet\" has no state or clip \"Dance\"."],
            app.Animation.Mistakes
        );
        Assert.Throws<InvalidOperationException>(() => animator.Machine.Layer());
    }
}

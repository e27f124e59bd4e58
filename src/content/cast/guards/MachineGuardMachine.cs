using static Yardbird.Game.Guards.AIParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// The clips of the state-machine guard and his twin. They stand, walk their rounds, start and shout when a chase
/// begins, run, and square up to whomever they have caught, swinging at them now and then.
/// </summary>
internal static class MachineGuardMachine
{
    public const string Standing = nameof(Standing);

    public static readonly FloatParameter Speed = new("Speed");

    private const float SetsOffAbove = 0.2f;
    private const float StopsBelow = 0.1f;

    /// <summary>A runner who is down to this has caught up.</summary>
    private const float CaughtUpBelow = 0.3f;
    private const float RunsOnAbove = 0.8f;

    /// <summary>The share of the fighting stance that he holds between blows.</summary>
    private const float SquaringUp = 0.6f;

    /// <summary>A blow lands once: the fist hurts for no longer than a physics step or two.</summary>
    private const float StrikeSeconds = 0.03f;

    public static StateMachine Shared =>
        field ??= new(
            "Machine guard",
            machine =>
            {
                machine.Declare(Speed, Patrolling, Chasing);
                AddBody(machine.Layer());
                AddArms(machine.Layer(BoneMask.UpperBody));
            }
        );

    private static void AddBody(AnimationLayer body)
    {
        var footfalls =
            (Func<AnimationClip, AnimationClip>)(gait => gait.WithFootfalls<MachineGuardMotion>(m => m.Step()));
        var standing = body.State(Standing, Idles.OnDuty);
        var walking = body.State("Walking", Locomotion.BySpeed(Speed, dress: footfalls));
        var running = body.State("Running", Locomotion.BySpeed(Speed, dress: footfalls));
        var (squaring, swinging) = AddSeizing(body);
        foreach (var calm in new[] { standing, walking })
            calm.To(running, [Chasing], fade: 0.15f);
        standing.To(walking, [Patrolling, Speed.Above(SetsOffAbove)], fade: 0.2f);
        walking.To(standing, [Speed.Below(StopsBelow)], fade: 0.3f);
        running.To(squaring, [Speed.Below(CaughtUpBelow)], fade: 0.12f);
        running.To(standing, [!Chasing], fade: 0.3f);
        foreach (var seizing in new[] { squaring, swinging })
            seizing.To(running, [Speed.Above(RunsOnAbove)], fade: 0.15f).To(standing, [!Chasing], fade: 0.3f);
    }

    /// <summary>Having caught up, he squares up and swings, and squares up again between blows.</summary>
    private static (AnimationState Squaring, AnimationState Swinging) AddSeizing(AnimationLayer body)
    {
        var squaring = body.State("Squaring up", Blows.FightIdle);
        var swinging = body.State(
            "Swinging",
            Blows
                .RightPunch.On<MachineGuardMotion>(0, m => m.Swing())
                .On<MachineGuardMotion>(Blows.PunchStrikeStart, m => m.Strike(true))
                .On<MachineGuardMotion>(Blows.PunchStrikeStart + StrikeSeconds, m => m.Strike(false))
        );
        swinging.OnExit<MachineGuardMotion>(m => m.Strike(false));
        squaring.Then(swinging, after: SquaringUp, fade: 0.1f);
        swinging.Then(squaring, fade: 0.15f);
        return (squaring, swinging);
    }

    /// <summary>A start and a pointed arm as the chase begins, while the legs already run.</summary>
    private static void AddArms(AnimationLayer arms)
    {
        var free = arms.State("Free");
        var startled = arms.State(Reactions.Alerted.On<MachineGuardMotion>(0, m => m.Shout()));
        var hunting = arms.State("Hunting");
        free.To(startled, [Chasing], fade: 0.08f);
        startled.Then(hunting, after: 0.75f, fade: 0.3f);
        hunting.To(free, [!Chasing]);
    }
}

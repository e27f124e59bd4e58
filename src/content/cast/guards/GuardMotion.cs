namespace Yardbird.Content.Cast;

/// <summary>
/// Keeps a guard's figure true to what he does: his feet match his real speed, and when he dies the figure stays
/// behind, to fall and to lie there for a while.
/// </summary>
internal sealed class GuardMotion(EnemyCommonBehaviour guard, Figure figure) : Component
{
    public const float CorpseLiesFor = 15;

    private const float SinkSeconds = 2;
    private const float SinkDepth = 0.5f;
    private const float SpeedDamping = 0.08f;
    private const float StepsCarry = 14;

    /// <summary>Turning on the spot takes small steps, as if he walked round a circle of this radius.</summary>
    private const float TurningRadius = 0.18f;

    private readonly Animator animator = guard.Enemy_Anim;
    private float lastYaw;

    public void Step() => Play(BodySounds.ConcreteSteps, StepsCarry);

    public void HitTheFloor() => Play(BodySounds.Falls, AudioSystem.DefaultRange);

    protected override void OnCreated() => guard.Fell += StayBehind;

    protected override void OnStarted()
    {
        lastYaw = Object.Yaw;
        animator.Play(GuardMachine.Resting, from: App.EffectsRandom.Value());
    }

    protected override void OnLateFrame()
    {
        if (DeltaTime == 0)
            return;
        var yaw = Object.Yaw;
        var turning = MathF.Abs(Angles.Delta(lastYaw, yaw)) * Angles.ToRadians * TurningRadius / DeltaTime;
        var speed = MathF.Max(guard.EnemyNav.Velocity.Flat().Length(), MathF.Min(turning, Gaits.Amble.Speed));
        lastYaw = yaw;
        animator.Set(GuardMachine.Speed, figure.Rig.Pace(speed), SpeedDamping);
        animator.Set(GuardMachine.Hostile, guard.Alert_Chk);
        animator.Set(GuardMachine.RifleInHand, guard is Enemy_Behaviour { isProShooter: true, isGunEquipped: true });
        animator.Set(GuardMachine.Puzzled, guard.IsLured);
        animator.SetLayerWeight(GuardMachine.Arms, guard.IsHelpless ? 0 : 1);
    }

    private void Play(IReadOnlyList<AudioClip> takes, float range)
    {
        if (Object.Position.DistanceTo(App.Audio.Listener.Position) < range)
            App.Audio.PlayAt(App.EffectsRandom.Pick(takes), Object.Position, range: range);
    }

    private void StayBehind()
    {
        Enabled = false;
        animator.SetLayerWeight(GuardMachine.Arms, 0);
        foreach (var collider in guard.Object.AllInChildren<Collider>())
            collider.Enabled = false;
        Object.Name = "Corpse";
        Object.SetParent(null);
        Object
            .MoveTo(Object.Position + Vector3.Down * SinkDepth, SinkSeconds)
            .After(CorpseLiesFor)
            .OnEnd(() => Object.Destroy());
    }
}

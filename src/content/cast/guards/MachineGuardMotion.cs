namespace Yardbird.Content.Cast;

/// <summary>
/// Keeps the state-machine guard's figure true to his legs, and gives him his sounds: footsteps, a shout when he gives
/// chase, and the swing of his fist, which hurts while it is out.
/// </summary>
internal sealed class MachineGuardMotion(NavigationAgent legs, Figure figure, AudioSource voice, Collider fist)
    : Component
{
    private const float SpeedDamping = 0.08f;
    private const float StepsCarry = 14;

    private readonly Animator animator = figure.Object.Require<Animator>();

    public void Step() => Play(App.EffectsRandom.Pick(BodySounds.ConcreteSteps), StepsCarry);

    public void Shout() => voice.PlayOneShot(VoiceSounds.Hey);

    public void Swing() => Play(BodySounds.FistSwing, StepsCarry);

    public void Strike(bool hurts) => fist.Enabled = hurts;

    protected override void OnStarted() => animator.Play(MachineGuardMachine.Standing, from: App.EffectsRandom.Value());

    protected override void OnLateFrame()
    {
        if (DeltaTime > 0)
            animator.Set(MachineGuardMachine.Speed, figure.Rig.Pace(legs.Velocity.Flat().Length()), SpeedDamping);
    }

    private void Play(AudioClip clip, float range)
    {
        if (Object.Position.DistanceTo(App.Audio.Listener.Position) < range)
            App.Audio.PlayAt(clip, Object.Position, range: range);
    }
}

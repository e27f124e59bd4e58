namespace Yardbird.Game.Player;

// What the legs are doing, told to the state machine and to the ear.
public sealed partial class PlayerCharacter
{
    /// <summary>Until he drops this fast he is only stepping down.</summary>
    private const float FallingAbove = 2.5f;
    private const float QuietestStep = 0.25f;

    /// <summary>Where his footsteps sound from.</summary>
    public AudioSource footstepSuound = null!;
    public IReadOnlyList<AudioClip> footsteps = [];
    public AudioClip landingSound = null!;
    public AudioClip stanceSound = null!;

    private int Stance =>
        kitPlayerBodyComponent.IsRestarting ? MoveStates.Dead
        : walkerComponent.FallSpeed > FallingAbove ? MoveStates.Airborne
        : walkerComponent.IsCrouched ? MoveStates.Crouched
        : walkerComponent.IsSprinting ? MoveStates.Sprinting
        : MoveStates.Standing;

    private int Direction =>
        walkerComponent.Stick switch
        {
            { Y: var ahead } when MathF.Abs(ahead) > InputComponent.deadzone => ahead > 0
                ? MoveDirections.Forward
                : MoveDirections.Back,
            { X: > 0 } => MoveDirections.Right,
            { X: < 0 } => MoveDirections.Left,
            _ => MoveDirections.Still,
        };

    /// <summary>A foot has come down: the faster he goes, the louder.</summary>
    public void PlayFootsetpSound()
    {
        var effort = walkerComponent.IsCrouched ? 0 : anim.Get(PlayerParameters.ForwardSpeed) / Walker.RunSpeed;
        Sound(App.EffectsRandom.Pick(footsteps), Scalar.Lerp(QuietestStep, 1, effort));
    }

    private void Sound(AudioClip clip, float volume = 1) => footstepSuound.PlayOneShot(clip, volume);

    private void ShowStance()
    {
        anim.Set(PlayerParameters.MoveDir, Direction);
        anim.Set(PlayerParameters.Strafing, FacesView);
        if (GameManager.Instance is not ({ isPunching: true } or { isInCover: true } or { isStealthAttack: true }))
            anim.Set(PlayerParameters.MoveState, Stance);
    }
}

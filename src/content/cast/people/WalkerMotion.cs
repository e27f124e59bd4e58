/*
 * Passes the walker's ground speed to his animator after each frame's movement, and plays a
 * footstep when a gait clip from WalkerMachine calls Step.
 */
namespace Yardbird.Content.Cast;

/// <summary>Tells the walker's figure how fast he goes, and sounds his footsteps.</summary>
internal sealed class WalkerMotion(Figure figure, CharacterController legs) : Component
{
    private const float SpeedDamping = 0.08f;
    private const float StepsCarry = 14;

    private readonly Animator animator = figure.Object.Require<Animator>();

    public void Step()
    {
        // Standing still makes no sound, even if a clip's footfall comes round.
        if (legs.Velocity.Flat().Length() > 0.1f)
            App.Audio.PlayAt(App.EffectsRandom.Pick(BodySounds.ConcreteSteps), Object.Position, range: StepsCarry);
    }

    protected override void OnLateFrame()
    {
        // Skipped when no time passes, as there is nothing to damp over.
        if (DeltaTime > 0)
            animator.Set(WalkerMachine.Speed, figure.Rig.Pace(legs.Velocity.Flat().Length()), SpeedDamping);
    }
}

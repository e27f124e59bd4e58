namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// Takes the hips' sway, stoop and turn out of the upper body, so that a gun aimed on an upper-body layer points the
/// way the figure faces, whatever its legs are doing.
/// </summary>
/// <param name="layer">It acts as strongly as this layer is weighted.</param>
public sealed class SteadyAim(Animator animator, int layer) : Component
{
    /// <summary>Before any game code bends the spine towards a target.</summary>
    public override int Order => RunOrder.Early;

    protected override void OnLateFrame()
    {
        if (animator.IsRunning && animator.Bone(HumanBone.Spine) is { } spine)
            spine.Rotation = spine.Rotation.BlendedTo(
                animator.Object.Rotation * spine.LocalRotation,
                animator.LayerWeight(layer)
            );
    }
}

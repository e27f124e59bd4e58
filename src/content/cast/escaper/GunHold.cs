namespace Yardbird.Content.Cast;

/// <summary>
/// Holds the gun in the escape player's hands up and ready while one is out, over whatever his legs are doing. It lets
/// go while he shoots, so that the shot's own kick shows, and in cover, lying down or fallen.
/// </summary>
internal sealed class GunHold(Player_BehaviourController player, Animator animator) : Component
{
    /// <summary>How much of the hold comes or goes in a second.</summary>
    private const float Pace = 8;

    public override int Order => RunOrder.Late;

    protected override void OnFrame()
    {
        var held = IsHeldUp() ? player.PlayerState : Player_BehaviourController.State.Unarmed;
        Ease(EscapeMachine.PistolLayer, held == Player_BehaviourController.State.Pistol);
        Ease(EscapeMachine.RifleLayer, held == Player_BehaviourController.State.Rifle);
    }

    private bool IsHeldUp() =>
        Gun() is { IsActive: true }
        && !player.In_Cover
        && !player.Crawl_Check
        && !player.IsDead
        && !animator.Get(EscapeParameters.PistolShoot)
        && !animator.Get(EscapeParameters.RifleShoot);

    private SceneObject? Gun() =>
        player.PlayerState switch
        {
            Player_BehaviourController.State.Pistol => player.Pistol,
            Player_BehaviourController.State.Rifle when player.WeaponNo < player.Weapons.Length => player.Weapons[
                player.WeaponNo
            ],
            _ => null,
        };

    private void Ease(int layer, bool isOn) =>
        animator.SetLayerWeight(layer, Scalar.MoveTowards(animator.LayerWeight(layer), isOn ? 1 : 0, Pace * DeltaTime));
}

namespace Yardbird.Game.Kit;

/// <summary>
/// Aiming down the sights: the view narrows to the weapon's, and a telescopic sight fills the screen.
/// </summary>
public sealed class IronSights : Component
{
    private const float ZoomRate = 14;

    /// <summary>Most of the way in, a scope is up to the eye.</summary>
    private const float ScopedFrom = 0.85f;

    public float usualFieldOfView = 60;

    private Camera? lens;
    private float aimedFieldOfView;

    /// <summary>From 0 at the usual view to 1 fully aimed.</summary>
    public float Zoom { get; private set; }

    /// <summary>He looks through a telescopic sight.</summary>
    public bool IsScoped { get; private set; }

    public PlayerBody Body => field ??= Object.GetInParents<PlayerBody>()!;

    /// <summary>The weapon in hand is being loaded, and can't be aimed.</summary>
    public bool reloading => Body.Inventory.Current is { IsReloading: true };

    public override int Order => KitOrder.Aiming;

    protected override void OnLateFrame()
    {
        lens ??= Body.Camera.Object.Get<Camera>();
        if (lens is null || DeltaTime <= 0)
            return;
        var weapon = Body.Inventory.Current?.weapon;
        var isAiming = Body.IsAiming && weapon is not null && !reloading && Body.Inventory.IsReady;
        if (weapon is not null)
            aimedFieldOfView = weapon.AimedFieldOfView;
        Zoom = Scalar.Lerp(Zoom, isAiming ? 1 : 0, Scalar.Decay(ZoomRate, DeltaTime));
        lens.FieldOfView = Scalar.Lerp(usualFieldOfView, aimedFieldOfView, Zoom);
        IsScoped = isAiming && weapon!.HasScope && Zoom > ScopedFrom;
        Body.Look.ViewScale = lens.FieldOfView / usualFieldOfView;
    }

    protected override void OnDisabled()
    {
        lens?.FieldOfView = usualFieldOfView;
        (Zoom, IsScoped) = (0, false);
    }
}

namespace Yardbird.Game.Kit;

/// <summary>
/// The weapon held up before the camera in first person. It lags a little behind a turn, bobs with his stride, kicks
/// with each shot, drops out of sight to be changed, and comes up to the eye to aim.
/// </summary>
public sealed class WeaponSway : Component
{
    private const float SwayPerDegree = 0.0012f;
    private const float MostSway = 0.05f;
    private const float SwaySettling = 9;
    private const float BobHeight = 0.012f;
    private const float BobWidth = 0.018f;
    private const float StridesPerMetre = 0.62f;
    private const float KickBack = 0.06f;
    private const float KickLift = 4;
    private const float KickSettling = 12;
    private const float LoweredBy = 0.35f;
    private const float LoweredTilt = 30;

    /// <summary>A blow sweeps the blade across the view, from the right to the left, in this long.</summary>
    private const float SwingSeconds = 0.32f;
    private const float SwingFrom = 55,
        SwingTo = -65;

    /// <summary>The look rig's camera, which this hangs from.</summary>
    public SceneObject cameraObject = null!;

    /// <summary>Draws the weapon over the world, while there is one to draw.</summary>
    public Camera? view;

    private Vector2 sway;
    private float kick;
    private float strides;
    private WeaponBehaviour? watched;

    public PlayerBody Body { get; set; } = null!;

    public override int Order => KitOrder.Aiming;

    protected override void OnStarted()
    {
        foreach (var weapon in Body.Inventory.weapons.OfType<WeaponBehaviour>())
            weapon.Fired += fired => kick = MathF.Min(1.5f, kick + fired.weapon.Kick / 3 + 0.4f);
    }

    protected override void OnLateFrame()
    {
        if (DeltaTime <= 0)
            return;
        var inventory = Body.Inventory;
        var shown = inventory.IsLowering ? inventory.Previous : inventory.Current;
        var isSeen =
            !Body.Camera.thirdPersonActive
            && Body.Camera.IsFollowing
            && !Body.IsRestarting
            && !Body.Sights.IsScoped
            && App.Stage.MainCamera?.Object == cameraObject;
        ShowOnly(isSeen ? shown : null);
        view?.Enabled = isSeen && shown is not null;
        if (shown is null)
            return;
        Settle(shown, inventory);
    }

    private void ShowOnly(WeaponBehaviour? shown)
    {
        if (shown == watched && (shown?.firstPersonModel?.IsActiveSelf ?? true))
            return;
        watched = shown;
        foreach (var weapon in Body.Inventory.weapons.OfType<WeaponBehaviour>())
            weapon.firstPersonModel?.SetActive(weapon == shown);
    }

    private void Settle(WeaponBehaviour shown, WeaponInventory inventory)
    {
        var look = Body.Look.LookInput;
        var wanted = Vector2.Clamp(-look * SwayPerDegree * 10, new(-MostSway), new(MostSway));
        sway = Vector2.Lerp(sway, wanted, Scalar.Decay(SwaySettling, DeltaTime));
        kick = Scalar.Lerp(kick, 0, Scalar.Decay(KickSettling, DeltaTime));
        strides += Body.Walker.Velocity.Length() * StridesPerMetre * DeltaTime;

        var aimed = Body.Sights.Zoom;
        var bob = new Vector3(
            MathF.Sin(strides * MathF.PI) * BobWidth,
            -MathF.Abs(MathF.Cos(strides * MathF.PI)) * BobHeight,
            0
        );
        var lowered = Lowered(shown, inventory);
        var place = new Vector3(sway.X, sway.Y - lowered * LoweredBy, -kick * KickBack) + bob * (1 - aimed * 0.8f);
        Object.LocalPosition = place + shown.aimedShift * aimed;
        if (shown.hipTurn != Quaternion.Identity)
            shown.firstPersonModel?.LocalRotation = Quaternion.Slerp(shown.hipTurn, Quaternion.Identity, aimed);
        var (swingYaw, swingPitch) = Swing(shown);
        Object.LocalRotation = Rotations.Euler(
            -kick * KickLift + lowered * LoweredTilt + swingPitch,
            sway.X * 80 + swingYaw,
            0
        );
    }

    /// <summary>How far round a blow has carried a blade or a club, if one is under way.</summary>
    private (float Yaw, float Pitch) Swing(WeaponBehaviour shown)
    {
        var progress = (float)(App.Clock.Time - shown.LastShotTime) / SwingSeconds;
        if (!shown.weapon.IsMelee || progress is < 0 or > 1)
            return default;
        var arc = MathF.Sin(progress * MathF.PI);
        return (Scalar.Lerp(SwingFrom, SwingTo, Scalar.Smooth(progress)) * arc, 20 * arc);
    }

    /// <summary>
    /// From 0 held up to 1 out of sight: down and up again through a change, and dipped for a reload.
    /// </summary>
    private float Lowered(WeaponBehaviour shown, WeaponInventory inventory)
    {
        var half = WeaponInventory.SwitchSeconds / 2;
        var since = (float)(App.Clock.Time - inventory.switchTime);
        var changing = inventory.IsLowering ? since / half : Scalar.Clamp01(2 - since / half);
        var reloading = shown.IsReloading ? 0.35f : 0;
        var throwing = inventory.offhandThrowActive ? 0.6f : 0;
        return Scalar.Smooth(MathF.Max(changing, MathF.Max(reloading, throwing)));
    }
}

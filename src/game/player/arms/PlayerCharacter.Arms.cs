namespace Yardbird.Game.Player;

// The upper body follows the weapon: the torso layer holds it lowered, aimed, fired or being loaded, the second layer
// throws a grenade, and the spine and chest bend with the view, so that a gun that is aimed points where the view does.
public sealed partial class PlayerCharacter
{
    /// <summary>The layer that holds the weapon, and the one that throws with the other hand.</summary>
    public const int TorsoLayer = 1,
        OffhandLayer = 2;

    /// <summary>How far round from the view the figure may face and still fire without looking wrong.</summary>
    private const float MuzzleArc = 15;

    /// <summary>Seconds after a shot that he keeps the weapon up, and within which a shot shows as firing.</summary>
    public float fireUpTime = 2;
    public float fireShotTime = 0.4f;

    /// <summary>Degrees of spine and chest bend for each degree of the view's pitch, and of yaw.</summary>
    public Vector3 mLookAng;
    public Vector3 mLookAng2;

    /// <summary>The number of the weapon whose model is shown in his hand.</summary>
    public int lastWeapon;

    public WeaponInventory weaponInventoryComponent = null!;
    public IronSights ironSightsComponent = null!;
    public WeaponBehaviour? weaponBehaviourComponent;

    private float torsoLayerWeight;
    private float torsoLayerWeight2;
    private Vector3 spineAngles;
    private Vector3 spineAnglesAmt;
    private Vector3 chestAngles;
    private Vector3 chestAnglesAmt;
    private bool offhandState;
    private bool deadState;
    private double lastFired = double.NegativeInfinity;

    /// <summary>A weapon is in his hand, or on its way there.</summary>
    public bool HasWeaponInHand => weaponInventoryComponent.Current is not null;

    /// <summary>He holds a gun, or has just swung a blade, and so keeps square to the view.</summary>
    private bool IsSquareToTheView =>
        weaponInventoryComponent.Current is { } weapon
        && (!weapon.weapon.IsMelee || App.Clock.Time < lastFired + fireShotTime);

    private float SwitchDuration => WeaponInventory.SwitchSeconds;

    /// <summary>Shows in his hand the model of the weapon that is in it, and nothing else.</summary>
    public void SelectCurrentWeapon()
    {
        var current = weaponInventoryComponent.currentWeapon;
        if (lastWeapon == current)
            return;
        foreach (var weapon in weaponInventoryComponent.weapons.OfType<WeaponBehaviour>())
            weapon.thirdPersonModel?.SetActive((int)weapon.Number == current);
        anim.Set(ArmsParameters.RPG, current == (int)WeaponType.RocketLauncher);
        anim.Set(ArmsParameters.HeldWeapon, weaponInventoryComponent.Current?.Pose ?? Weapon.EmptyHands);
        lastWeapon = current;
    }

    /// <summary>The draw to the first weapon that he has.</summary>
    public void SelectFirstWeapon() => weaponInventoryComponent.StartSwitch(1);

    /// <summary>Puts the weapon away, for an action that needs both hands.</summary>
    private void Holster()
    {
        if (HasWeaponInHand)
            weaponInventoryComponent.StartSwitch(0);
    }

    private void AttachWeapons()
    {
        weaponInventoryComponent = kitPlayerBodyComponent.Inventory;
        ironSightsComponent = kitPlayerBodyComponent.Sights;
        foreach (var weapon in weaponInventoryComponent.weapons.OfType<WeaponBehaviour>())
        {
            weapon.thirdPersonModel?.SetActive(false);
            weapon.Fired += _ =>
            {
                lastFired = App.Clock.Time;
                anim.Fire(ArmsParameters.Fire);
            };
        }
        anim.IkPass += BendTowardsTheAim;
    }

    /// <summary>
    /// After the stance, in the same pass: which pose the arms take, and how far they bend to the aim.
    /// </summary>
    private void HoldTheWeapon()
    {
        weaponBehaviourComponent = weaponInventoryComponent.Current;
        if (kitPlayerBodyComponent.hitPoints <= 0 || isPlayerDead)
            LetTheArmsGo();
        else if (weaponBehaviourComponent is { } weapon)
            HoldUp(weapon);
        else
            Lower(null);
        ThrowWithTheOtherHand();
        anim.SetLayerWeight(
            TorsoLayer,
            Scalar.Lerp(anim.LayerWeight(TorsoLayer), torsoLayerWeight, Scalar.Decay(9, DeltaTime))
        );
        anim.SetLayerWeight(
            OffhandLayer,
            Scalar.Lerp(anim.LayerWeight(OffhandLayer), torsoLayerWeight2, Scalar.Decay(7, DeltaTime))
        );
        var pace = Scalar.Decay(12, DeltaTime);
        spineAngles = Vector3.Lerp(spineAngles, spineAnglesAmt, pace);
        chestAngles = Vector3.Lerp(chestAngles, chestAnglesAmt, pace);
        WriteWhatTheWeaponMayDo();
    }

    private void HoldUp(WeaponBehaviour weapon)
    {
        var now = App.Clock.Time;
        var isSwitched = now > weaponInventoryComponent.switchTime + 1.1f * SwitchDuration;
        if (weapon.IsReloading && isSwitched)
        {
            (torsoLayerWeight, spineAnglesAmt, chestAnglesAmt) = (1, default, default);
            anim.Set(ArmsParameters.ArmsState, ArmsStates.Reloading);
            return;
        }
        if (weapon.weapon.IsMelee)
        {
            if (now < lastFired + fireShotTime && isSwitched)
                (torsoLayerWeight, spineAnglesAmt, chestAnglesAmt) = (1, default, default);
            else
                Lower(weapon);
            return;
        }
        var isAiming = kitPlayerBodyComponent.IsAiming || now < lastFired + fireUpTime;
        if (isAiming && isSwitched)
        {
            var pitch = lookRigComponent.Pitch;
            (spineAnglesAmt, chestAnglesAmt) = (mLookAng * pitch, mLookAng2 * pitch);
            torsoLayerWeight = 1;
            anim.Set(ArmsParameters.ArmsState, now < lastFired + fireShotTime ? ArmsStates.Firing : ArmsStates.Aiming);
            return;
        }
        Lower(weapon);
    }

    private void Lower(WeaponBehaviour? weapon)
    {
        (spineAnglesAmt, chestAnglesAmt) = (default, default);
        if (App.Clock.Time < weaponInventoryComponent.switchTime + SwitchDuration)
        {
            torsoLayerWeight = 1;
            anim.Set(ArmsParameters.ArmsState, ArmsStates.Switching);
            return;
        }
        torsoLayerWeight = weapon is null ? 0 : 1;
        anim.Set(ArmsParameters.ArmsState, ArmsStates.Lowered);
        SelectCurrentWeapon();
    }

    /// <summary>
    /// The grenade comes out of his other hand, and the weapon in the first is out of sight meanwhile.
    /// </summary>
    private void ThrowWithTheOtherHand()
    {
        var isThrowing = weaponInventoryComponent.offhandThrowActive && !isPlayerDead;
        if (isThrowing && !offhandState)
        {
            anim.Fire(ArmsParameters.Pull);
            weaponBehaviourComponent?.thirdPersonModel?.SetActive(false);
            lastWeapon = -1;
        }
        offhandState = isThrowing;
        torsoLayerWeight2 = isThrowing ? 1 : 0;
    }

    /// <summary>Dead, he lets go of everything, once and for good.</summary>
    private void LetTheArmsGo()
    {
        (torsoLayerWeight, torsoLayerWeight2, spineAnglesAmt, chestAnglesAmt) = (0, 0, default, default);
        if (deadState)
            return;
        deadState = true;
        foreach (var weapon in weaponInventoryComponent.weapons.OfType<WeaponBehaviour>())
            weapon.thirdPersonModel?.SetActive(false);
    }

    /// <summary>
    /// A shot must look right: not in the middle of an action, and not while he faces away from the aim.
    /// </summary>
    private void WriteWhatTheWeaponMayDo()
    {
        if (weaponBehaviourComponent is not { } weapon)
            return;
        weapon.firingDisabled = (GameManager.Instance is not null && IsActing) || isPlayerDead;
        var facing = MathF.Abs(Angles.Delta(playerObj.Yaw, lookRigComponent.Yaw));
        weapon.muzzleActive = !CameraControlComponent.thirdPersonActive || facing < MuzzleArc || weapon.weapon.IsMelee;
    }

    /// <summary>After the clips have posed him: the bend towards the aim.</summary>
    private void BendTowardsTheAim()
    {
        if (spineAngles == default && chestAngles == default)
            return;
        if (anim.Bone(HumanBone.Spine) is { } spine)
            spine.LocalRotation *= Rotations.Euler(spineAngles);
        if (anim.Bone(HumanBone.Chest) is { } chest)
            chest.LocalRotation *= Rotations.Euler(chestAngles);
    }
}

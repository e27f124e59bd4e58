using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>
/// The player's weapons, every one of them, each shown twice: in the figure's right hand for the view over his
/// shoulder, and held up before the camera, with arms of its own, for the view through his eyes.
/// </summary>
internal static class PlayerArsenal
{
    /// <summary>Where the weapon is held before the camera: right of the middle and low.</summary>
    private static readonly Vector3 LongGunAtHip = new(0.13f, -0.17f, 0.44f);
    private static readonly Vector3 PistolAtHip = new(0.11f, -0.13f, 0.44f);
    private static readonly Vector3 HandWeaponAtHip = new(0.15f, -0.19f, 0.4f);
    private static readonly Vector3 LauncherAtHip = new(0.16f, -0.22f, 0.34f);
    private static readonly Vector3 GrenadeInHand = new(0.15f, -0.12f, 0.36f);

    /// <summary>
    /// A long gun at the hip points a little up and in, towards the middle of the view, so that its stock runs out of
    /// the bottom right corner of the picture rather than ending in it.
    /// </summary>
    private static readonly Quaternion LongGunHeld = Rotations.Euler(-6, -5, 0);

    /// <summary>A blade or a club is held up before him, pointing ahead and a little inwards.</summary>
    private static readonly Quaternion HandWeaponHeld = Rotations.Euler(55, -12, 0);

    /// <summary>
    /// A pistol is held out at arm's length; a long gun's butt is in the shoulder, behind the eye, so that only the top
    /// of the stock is seen, running down out of the picture.
    /// </summary>
    private const float PistolReach = 0.38f,
        StockReach = 0.28f;

    /// <summary>
    /// Of each degree that the view looks up or down, the spine and then the chest bend so much of it.
    /// </summary>
    private static readonly Vector3 SpineBend = new(0.45f, 0, 0);
    private static readonly Vector3 ChestBend = new(0.4f, 0, 0);

    /// <summary>Near enough for a hand before the face, which the world's camera would cut.</summary>
    private const float ViewNear = 0.02f;

    public static void Fit(PlayerBody body, Figure figure, Camera lens)
    {
        var kit = body.Object.CreateChild("Weapons");
        var inventory = kit.Add(new WeaponInventory());
        kit.Add(new IronSights { usualFieldOfView = lens.FieldOfView });
        var root = lens.Object.CreateChild("Weapon root");
        root.Add(
            new WeaponSway
            {
                cameraObject = lens.Object,
                Body = body,
                view = AddViewCamera(lens),
            }
        );
        foreach (var type in Enum.GetValues<WeaponType>())
            inventory.weapons.Add(
                type is not WeaponType.None && Weapons.Of(type) is { } stats && WeaponModel.Of(type) is { } model
                    ? Arm(kit, stats, model, figure, root)
                    : null
            );
        lens.Sees = LayerMask.All.Without(Layers.ViewModel);
        var character = figure.Object.Require<PlayerCharacter>();
        (character.mLookAng, character.mLookAng2) = (SpineBend, ChestBend);
        figure.Object.Add(new SteadyAim(figure.Object.Require<Animator>(), PlayerCharacter.TorsoLayer));
    }

    /// <summary>Draws the weapon in hand over the world's picture, so that it never sinks into a wall.</summary>
    private static Camera AddViewCamera(Camera lens)
    {
        var view = lens
            .Object.CreateChild("Weapon view")
            .Add(
                new Camera
                {
                    Priority = lens.Priority + 10,
                    Backdrop = Backdrop.Kept,
                    Sees = Layers.ViewModel,
                    Near = ViewNear,
                    Far = 4,
                    FieldOfView = lens.FieldOfView,
                }
            );
        view.Enabled = false;
        return view;
    }

    private static WeaponBehaviour Arm(
        SceneObject kit,
        Weapon stats,
        WeaponModel model,
        Figure figure,
        SceneObject root
    )
    {
        var weapon = kit.CreateChild(stats.Name)
            .Add(
                new WeaponBehaviour
                {
                    weapon = stats,
                    fireSound = FireSound(stats.Type),
                    reloadSound = WeaponSounds.Reload,
                    drawSound = WeaponSounds.Draw,
                    emptySound = WeaponSounds.DryFire,
                    tracer = stats.Delivery == Delivery.Bullets ? Munitions.Tracer : null,
                    impacts = Munitions.Impacts,
                    projectile = stats.Type switch
                    {
                        WeaponType.RocketLauncher => Munitions.Rocket,
                        WeaponType.Grenade => Munitions.Grenade,
                        _ => null,
                    },
                }
            );
        (weapon.thirdPersonModel, weapon.thirdPersonFlash) = InTheHand(figure.RightGrip, stats, model);
        ShowBeforeTheEyes(weapon, root, model);
        return weapon;
    }

    private static (SceneObject Model, ParticleEmitter? Flash) InTheHand(
        SceneObject grip,
        Weapon stats,
        WeaponModel model
    )
    {
        var held = model.Prop.ShowOn(grip.CreateChild(stats.Name));
        held.SetActive(false);
        return (
            held,
            model.Muzzle is { } muzzle ? CombatEffects.AddMuzzleFlash(held.CreateChild("Muzzle", muzzle)) : null
        );
    }

    private static void ShowBeforeTheEyes(WeaponBehaviour weapon, SceneObject root, WeaponModel model)
    {
        var stats = weapon.weapon;
        var hip =
            stats.Delivery == Delivery.Thrown ? GrenadeInHand
            : model.IsHandHeld ? HandWeaponAtHip
            : stats.Pose == Weapon.PistolPose ? PistolAtHip
            : stats.Delivery == Delivery.Rocket ? LauncherAtHip
            : LongGunAtHip;
        var held = root.CreateChild(stats.Name, hip);
        if (stats.IsMelee)
            held.LocalRotation = HandWeaponHeld;
        else if (hip == LongGunAtHip)
            held.LocalRotation = weapon.hipTurn = LongGunHeld;
        model.Prop.ShowOn(held);
        ViewArms.For(model).ShowOn(held.CreateChild("Arms"));
        if (model.Muzzle is { } muzzle)
            weapon.firstPersonFlash = CombatEffects.AddMuzzleFlash(held.CreateChild("Muzzle", muzzle));
        foreach (var part in held.Tree())
            part.Layer = Layers.ViewModel;
        foreach (var renderer in held.AllInChildren<MeshRenderer>())
            renderer.CastsShadow = false;
        var reach = stats.Pose == Weapon.PistolPose ? PistolReach : StockReach;
        weapon.aimedShift = model.IsHandHeld ? default : new Vector3(0, -model.SightHeight, reach) - hip;
        weapon.firstPersonModel = held;
        held.SetActive(false);
    }

    private static AudioClip FireSound(WeaponType type) =>
        type switch
        {
            WeaponType.M1911 => WeaponSounds.Pistol,
            WeaponType.ShotGun => WeaponSounds.Shotgun,
            WeaponType.MP5 => WeaponSounds.MachineGun,
            WeaponType.Ak47 or WeaponType.M4 => WeaponSounds.Rifle,
            WeaponType.Sniper => WeaponSounds.Sniper,
            WeaponType.RocketLauncher => WeaponSounds.Rocket,
            WeaponType.Grenade => WeaponSounds.GrenadePin,
            _ => BodySounds.BladeSwing,
        };
}

using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>
/// What a guard carries, all of it hidden until he needs it, and the volumes in which his blows hurt.
/// </summary>
internal static class GuardGear
{
    private const float HeadRadius = 0.14f;
    private const float KeyScale = 1.8f;
    private const float CigaretteLength = 0.08f;

    /// <summary>Cuffs hang at the back of the left hip, away from the keys on his right.</summary>
    private static readonly Vector3 CuffsHang = new(-0.16f, -0.05f, -0.12f);
    private static readonly Quaternion CuffsTurn = Rotations.Euler(0, 0, 90);

    /// <summary>
    /// Blows cover the ground before him, not the path of the weapon, so that ducking doesn't make them miss.
    /// </summary>
    private static readonly OrientedBox Swing = new(new(0, 1, 0.8f), new(0.9f, 1.2f, 1.2f));
    private static readonly OrientedBox Jab = new(new(0, 1, 0.7f), new(0.5f, 1.2f, 1));
    private static readonly OrientedBox Guarding = new(new(-0.15f, 1.3f, 0.3f), new(0.15f));

    private static readonly Gun[] Rifles = [Guns.AssaultRifle, Guns.SubmachineGun, Guns.Carbine];

    /// <summary>Where a rifleman's sight starts: at the height of his muzzle, just ahead of his body.</summary>
    private static readonly Vector3 SightPoint = new(0.1f, 1.42f, 0.32f);

    public static void Fit(EnemyCommonBehaviour guard, Figure figure)
    {
        guard.Hand1 = Strike(guard, ObjectNames.RightHand, Jab);
        guard.Hand2 = Strike(guard, ObjectNames.LeftHand, Guarding);
        guard.batStrike = Strike(guard, ObjectNames.Bar, Swing);
        guard.Knife_Bat = HandWeapons.Baton.ShowOn(Stowed(figure.RightGrip, "Baton"));
        (guard.Pistol, guard.PistolMuzzle) = Arm(figure, Guns.Pistol);
        var rifles = Array.ConvertAll(Rifles, rifle => Arm(figure, rifle));
        guard.Rifle = Array.ConvertAll(rifles, rifle => rifle.Gun);
        guard.Muzzles = Array.ConvertAll(rifles, rifle => rifle.Flash);
        guard.Bullet = Projectiles.Bullet;
        if (guard is Enemy_Behaviour officer)
        {
            officer.prisonKeys = ToolProps.Keys.ShowOn(Stowed(figure.Belt, "Keys"));
            officer.prisonKeys.LocalScale = new(KeyScale);
            officer.beltGear = Cuffs(figure);
            FitRifleman(officer, figure);
        }
        guard.BloodEffect = Wound(figure);
        AddHead(guard, figure);
    }

    /// <summary>
    /// Trades the carbine for a sniper rifle, held from the start, from whose muzzle his beam is drawn.
    /// </summary>
    public static void ArmSniper(Enemy_Behaviour guard, Figure figure)
    {
        guard.m4GunHold?.Destroy();
        var held = Stowed(figure.RightGrip, Guns.SniperRifle.Name);
        var muzzle = Guns.SniperRifle.HoldIn(held);
        held.SetActive(true);
        (guard.m4GunHold, guard.muzzleFlash) = (held, CombatEffects.AddMuzzleFlash(muzzle));
        guard.m4ShotSound = WeaponSounds.Sniper;
        guard.lineRenderer!.Object.SetActive(true);
    }

    /// <summary>
    /// What a guard needs to be a pro shooter or a laser sniper, which a spawner or a level may make him.
    /// </summary>
    private static void FitRifleman(Enemy_Behaviour guard, Figure figure)
    {
        guard.rayCastPoint = guard.Object.CreateChild("Sight", SightPoint);
        guard.m4GunEquipped = Guns.Carbine.Prop.ShowOn(Stowed(figure.Back, "Slung carbine"));
        (guard.m4GunHold, guard.muzzleFlash) = Arm(figure, Guns.Carbine);
        (guard.m4ShotSound, guard.m4ReloadSound) = (WeaponSounds.Rifle, WeaponSounds.Reload);
        guard.tracer = Munitions.Tracer;
        var laser = guard.Object.CreateChild("Laser");
        guard.lineRenderer = laser.Add(
            new LineRenderer(EffectMaterials.Glow)
            {
                Width = 0.025f,
                EndWidth = 0.015f,
                Colour = Colour.Hex(0xFF2A22),
                EndColour = Colour.Hex(0xFF2A22, 0.75f),
            }
        );
        laser.SetActive(false);
    }

    public static void LightCigarette(Figure figure)
    {
        var cigarette = LootProps.Cigarette.ShowOn(figure.RightGrip.CreateChild("Cigarette"));
        AirEffects.CigaretteSmoke.Build(cigarette.CreateChild("Ember", Vector3.Forward * CigaretteLength));
    }

    /// <summary>Stowed like the rest, for a stage that hands them out to some of its guards.</summary>
    private static SceneObject Cuffs(Figure figure)
    {
        var cuffs = ToolProps.Handcuffs.ShowOn(Stowed(figure.Rig[HumanBone.Hips], "Cuffs"));
        (cuffs.LocalPosition, cuffs.LocalRotation) = (CuffsHang * figure.Look.Physique.Size, CuffsTurn);
        return cuffs;
    }

    private static BoxCollider Strike(EnemyCommonBehaviour guard, string name, OrientedBox reach)
    {
        var volume = guard.Object.CreateChild(name);
        volume.Layer = Layers.Strike;
        var strike = BoxCollider.Of(reach);
        (strike.IsGhost, strike.Enabled) = (true, false);
        return volume.Add(strike);
    }

    private static (SceneObject Gun, ParticleEmitter Flash) Arm(Figure figure, Gun gun)
    {
        var held = Stowed(figure.RightGrip, gun.Name);
        return (held, CombatEffects.AddMuzzleFlash(gun.HoldIn(held)));
    }

    private static SceneObject Stowed(SceneObject mount, string name)
    {
        var item = mount.CreateChild(name);
        item.SetActive(false);
        return item;
    }

    private static ParticleEmitter Wound(Figure figure)
    {
        var wound = figure.Rig[HumanBone.Chest].CreateChild("Wound", new(0, 0.15f, 0.15f));
        CombatEffects.Blood.Build(wound);
        foreach (var spray in wound.AllInChildren<ParticleEmitter>())
            (spray.PlaysWhenShown, spray.DestroysWhenDone) = (false, false);
        return wound.Require<ParticleEmitter>();
    }

    /// <summary>
    /// It stays where the head rests: one that followed the bone would cost the physics in every frame. The body's box
    /// is cut down to end where the head begins, or it would take the rounds aimed at a short man's chin.
    /// </summary>
    private static void AddHead(EnemyCommonBehaviour guard, Figure figure)
    {
        var neck = figure.Rig.Skeleton[HumanBone.Head].Position;
        var head = guard.Object.CreateChild(ObjectNames.Head, neck + Vector3.Up * HeadRadius / 2);
        head.Add(new SphereCollider { Radius = HeadRadius, IsGhost = true });
        head.Add(new HeadShot_Detector());
        var body = guard.bodyCollider;
        body.Size = body.Size with { Y = MathF.Min(body.Size.Y, neck.Y - HeadRadius / 2) };
        body.Centre = Vector3.Up * body.Size.Y / 2;
    }
}

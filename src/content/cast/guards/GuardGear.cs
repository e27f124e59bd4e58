using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>What a guard carries, all of it hidden until he needs it, and the volumes in which his blows hurt.</summary>
internal static class GuardGear
{
    private const float HeadRadius = 0.14f;
    private const float KeyScale = 1.8f;
    private const float CigaretteLength = 0.08f;

    /// <summary>Blows cover the ground before him, not the path of the weapon, so that ducking doesn't make them miss.</summary>
    private static readonly OrientedBox Swing = new(new(0, 1, 0.8f), new(0.9f, 1.2f, 1.2f));
    private static readonly OrientedBox Jab = new(new(0, 1, 0.7f), new(0.5f, 1.2f, 1));
    private static readonly OrientedBox Guarding = new(new(-0.15f, 1.3f, 0.3f), new(0.15f));

    private static readonly Gun[] Rifles = [Guns.AssaultRifle, Guns.SubmachineGun, Guns.Carbine];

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
        }
        guard.BloodEffect = Wound(figure);
        AddHead(guard.Object, figure);
    }

    public static void LightCigarette(Figure figure)
    {
        var cigarette = LootProps.Cigarette.ShowOn(figure.RightGrip.CreateChild("Cigarette"));
        AirEffects.CigaretteSmoke.Build(cigarette.CreateChild("Ember", Vector3.Forward * CigaretteLength));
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

    /// <summary>It stays where the head rests: one that followed the bone would cost the physics in every frame.</summary>
    private static void AddHead(SceneObject body, Figure figure)
    {
        var neck = figure.Rig.Skeleton[HumanBone.Head].Position;
        var head = body.CreateChild(ObjectNames.Head, neck + Vector3.Up * HeadRadius / 2);
        head.Add(new SphereCollider { Radius = HeadRadius, IsGhost = true });
        head.Add(new HeadShot_Detector());
    }
}

/*
 * Builds the templates for a thrown rock, a smoke grenade and a bullet. Each pairs a name with a
 * method that fills an empty scene object with its layer, collider, behaviour and impact effect;
 * the two thrown things also get a rigid body and an enlarged model through Show, while the bullet
 * is only a streak. All three are on the Missile layer, which LayerRules lets pass through grilles
 * and other missiles.
 */
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Props.Weapons;

/// <summary>The <see cref="Missiles"/> in flight: with bodies, rules, noise and dust.</summary>
public static class Projectiles
{
    /// <summary>How far from the grenade its smoke hides the player. A ring on the ground shows it.</summary>
    public const float SmokeRadius = 2.6f;

    /// <summary>Thrown things are shown larger than life, or the eye would lose them.</summary>
    private const float Enlargement = 1.7f;

    /// <summary>At this mass the throw's push gives the speed that the arc was drawn for.</summary>
    private const float GrenadeMass = 10;

    public static Template Rock { get; } = new("Rock", BuildRock);
    public static Template SmokeGrenade { get; } = new("Smoke grenade", BuildSmokeGrenade);

    /// <summary>Flies along its +Z, as a streak of light.</summary>
    public static Template Bullet { get; } = new("Bullet", BuildBullet);

    private static void BuildRock(SceneObject rock)
    {
        rock.Layer = Layers.Missile;
        Show(rock, "Stone", Missiles.Rock);
        // The collider starts disabled, so the rock can strike nothing until it is enabled.
        rock.Add(new SphereCollider { Radius = 0.08f, Enabled = false });
        rock.Add(
            new RigidBody
            {
                Bounce = 0.2f,
                Friction = 1,
                AngularDrag = 8,
                AngularVelocity = new(500, 120, 0),
            }
        );
        rock.Add<RockScript>();
        rock.Add(new ImpactEffect(AirEffects.Dust, WeaponSounds.Rock));
    }

    private static void BuildSmokeGrenade(SceneObject grenade)
    {
        // A compromise for a sphere round a cylinder: enlarged 1.7 times, the canister is about
        // 0.058 in radius and 0.102 in half its height.
        const float Radius = 0.07f;
        grenade.Layer = Layers.Missile;
        grenade.Add(new SphereCollider { Radius = Radius });
        grenade.Add(
            new RigidBody
            {
                Mass = GrenadeMass,
                Bounce = 0,
                AngularVelocity = new(400, 0, 90),
            }
        );
        grenade.Add(new ImpactEffect(AirEffects.Dust, WeaponSounds.GrenadeBounce));
        // The initialiser makes all three children before Smoke is added, so it has them from the
        // start. The canister is there twice, upright and laid on its side, and only the upright
        // one begins visible.
        var smoke = grenade.Add(
            new Smoke
            {
                canister = Show(grenade, "Canister", Missiles.SmokeGrenade),
                cloud = grenade.CreateChild("Cloud"),
                spentCanister = Show(grenade, "Spent canister", Missiles.SmokeGrenade),
            }
        );
        smoke.spentCanister.Turn(0, 0, 90);
        smoke.spentCanister.SetActive(false);
        // Switched off before BuildCloud fills it, so that the hiss, which plays on enabling,
        // waits until the cloud is switched on. The ring and the safe zone are its children and
        // wait with it.
        smoke.cloud.SetActive(false);
        BuildCloud(smoke.cloud);
    }

    private static void BuildCloud(SceneObject cloud)
    {
        const float PlayersRadius = 0.3f;
        var billows = cloud.CreateChild(AirEffects.SmokeCloud.Name);
        AirEffects.SmokeCloud.Build(billows);
        Markers.AddRing(cloud, Palette.Cool, SmokeRadius);
        cloud.Add(
            new AudioSource
            {
                Clip = WeaponSounds.SmokeHiss,
                PlayOnEnable = true,
                Range = AudioSystem.DefaultRange,
            }
        );

        var zone = cloud.CreateChild("Safe zone", Vector3.Up * PlayersRadius);
        zone.Layer = Layers.Zone;
        // Smaller than the ring by the player's radius, because a trigger is touched by a body's
        // edge and not its middle. A body of radius 0.3 first touches the 2.3 sphere when its
        // middle is 2.3 + 0.3 = 2.6 away, on the ring.
        zone.Add(new SphereCollider { Radius = SmokeRadius - PlayersRadius, IsTrigger = true });
        zone.Add<SafeZone>();
    }

    private static void BuildBullet(SceneObject bullet)
    {
        bullet.Layer = Layers.Missile;
        bullet.Add(new SphereCollider { Radius = 0.05f, IsGhost = true });
        bullet.Add<Bullet_Move>();
        bullet.Add(new ImpactEffect(CombatEffects.StoneImpact, WeaponSounds.BulletHits[0]));
        var tracer = new LineRenderer(EffectMaterials.Glow)
        {
            InWorldSpace = false,
            Width = 0.07f,
            EndWidth = 0.02f,
            Colour = Palette.Amber,
        };
        // The points are in the bullet's own space, so they are set once and follow it. The streak
        // runs from the bullet to 0.7 behind it, narrowing from 0.07 to 0.02.
        bullet.Add(tracer).SetPoints(Vector3.Zero, Vector3.Back * 0.7f);
    }

    /// <summary>
    /// Scales the new child and not the missile, so collider radii on the missile stay as written.
    /// Returns the child so that Smoke can hold on to it.
    /// </summary>
    private static SceneObject Show(SceneObject missile, string name, Prop prop)
    {
        var shown = prop.ShowOn(missile.CreateChild(name));
        shown.LocalScale = new(Enlargement);
        return shown;
    }
}

using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Props.Weapons;

/// <summary>
/// What the player's weapons send off, and what it does where it lands: rounds' streaks, rockets and grenades.
/// </summary>
public static class Munitions
{
    private const float RocketRadius = 0.12f;
    private const float GrenadeRadius = 0.07f;
    private const float GrenadeMass = 0.6f;

    /// <summary>Larger than life, as every thrown thing is, or the eye would lose it.</summary>
    private const float Enlargement = 1.7f;

    /// <summary>A piece of rubble at size 1: a blast makes them up to twenty times that.</summary>
    private const float ChipSize = 0.012f;
    private const int ChipsPerBlast = 14;

    private static readonly Prop Chip = new(m => m.Paint(0x6F6A60).Box(default, new(ChipSize)));

    /// <summary>Rubble thrown by a blast, which bounces and is gone in a moment.</summary>
    private static readonly Template Debris = new(
        "Debris",
        chip =>
        {
            chip.Layer = Layers.Missile;
            Chip.ShowOn(chip);
            chip.Add(new BoxCollider { Size = new(ChipSize) });
            chip.Add(new RigidBody { Mass = 0.4f, Bounce = 0.2f });
        }
    );

    /// <summary>A round's streak, from the muzzle to where it went.</summary>
    public static Template Tracer { get; } = new("Tracer", BuildTracer);

    public static Template Rocket { get; } = new("Rocket", BuildRocket);
    public static Template Grenade { get; } = new("Grenade", BuildGrenade);
    public static Template RocketBlast { get; } =
        new("Rocket blast", blast => BuildBlast(blast, WeaponType.RocketLauncher));
    public static Template GrenadeBlast { get; } = new("Grenade blast", blast => BuildBlast(blast, WeaponType.Grenade));

    /// <summary>A puff of grit off walls and floors, sparks off metal, and blood from a guard.</summary>
    public static ImpactEffects Impacts { get; } =
        new ImpactEffects { Usual = (CombatEffects.StoneImpact, WeaponSounds.BulletHits) }
            .With(ImpactEffects.Metal, CombatEffects.MetalImpact, WeaponSounds.Ricochet)
            .With(ImpactEffects.Enemy, CombatEffects.Blood, BodySounds.Stab)
            .With(ImpactEffects.Flesh, CombatEffects.Blood, BodySounds.Stab)
            .With(Tags.Drum, CombatEffects.MetalImpact, WeaponSounds.Drum);

    private static void BuildTracer(SceneObject streak)
    {
        streak.Add(
            new LineRenderer(EffectMaterials.Glow)
            {
                Width = 0.035f,
                EndWidth = 0.012f,
                Colour = Colour.Hex(0xFFE7A0),
                EndColour = Colour.Hex(0xFFB236, 0.6f),
            }
        );
        streak.Add<Tracer>();
    }

    private static void BuildRocket(SceneObject rocket)
    {
        rocket.Layer = Layers.Missile;
        Missiles.Rocket.ShowOn(rocket.CreateChild("Body")).LocalScale = new(1.2f);
        rocket.Add(new SphereCollider { Radius = RocketRadius });
        CombatEffects.RocketTrail.Build(rocket.CreateChild("Trail", Vector3.Back * 0.35f));
        rocket.Add(
            new AudioSource
            {
                Clip = WeaponSounds.SmokeHiss,
                PlayOnEnable = true,
                Range = AudioSystem.DefaultRange,
            }
        );
        rocket.Add(new RPGRocket { hitEffect = RocketBlast });
    }

    private static void BuildGrenade(SceneObject grenade)
    {
        grenade.Layer = Layers.Missile;
        Missiles.Grenade.ShowOn(grenade.CreateChild("Body")).LocalScale = new(Enlargement);
        grenade.Add(new SphereCollider { Radius = GrenadeRadius });
        grenade.Add(
            new RigidBody
            {
                Mass = GrenadeMass,
                Bounce = 0.3f,
                Friction = 0.8f,
                AngularDrag = 3,
                AngularVelocity = new(420, 0, 120),
            }
        );
        grenade.Add(new ImpactEffect(AirEffects.Dust, WeaponSounds.GrenadeBounce));
        grenade.Add(new ThrownGrenade { blast = GrenadeBlast });
    }

    private static void BuildBlast(SceneObject blast, WeaponType source)
    {
        CombatEffects.Explosion.Build(blast);
        blast.Add(new Explosive { source = source });
        blast.Add(
            new ExplosionObject
            {
                Prefab = Debris,
                Num = ChipsPerBlast,
                RandomScale = true,
                Force = new(260, 420, 260),
            }
        );
        blast.Add(new BlastShake());
        blast.Add(
            new AudioSource
            {
                Clip = WeaponSounds.Explosions[source == WeaponType.Grenade ? 1 : 0],
                PlayOnEnable = true,
                Range = 2 * AudioSystem.DefaultRange,
            }
        );
    }
}

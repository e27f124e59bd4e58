using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Weapons;
using Yardbird.Game.Modes.Soldiers;

namespace Yardbird.Content.Cast;

/// <summary>
/// The one way to make a soldier of the cover shooter: a figure with a rifle, three parts to be hit in, and a body
/// to leave.
/// </summary>
public static class SoldierRig
{
    /// <summary>His rifle and his cries carry across the widest yard that soldiers are met in.</summary>
    public const float VoiceRange = 60;
    private const float StoppingDistance = 0.3f;
    private const float TracerLength = 7;

    /// <summary>
    /// A round of his, so that a player who keeps his head down between volleys can get through a level.
    /// </summary>
    private const float ShotDamage = 6;

    /// <summary>Where his shots leave from: level with his rifle, just before his chest.</summary>
    private static readonly Vector3 AimPoint = new(0.12f, 1.45f, 0.45f);

    private static readonly OrientedBox Chest = new(new(0, 1.15f, 0), new(0.5f, 0.7f, 0.34f));
    private static readonly OrientedBox Legs = new(new(0, 0.42f, 0), new(0.46f, 0.84f, 0.3f));
    private const float HeadRadius = 0.15f;
    private const float HeadHeight = 1.66f;

    /// <summary>A soldier, asleep until his wave wakes him; a commando drops from where he is put.</summary>
    public static AIController Place(SceneObject parent, Vector3 at, float yaw, int number, bool isCommando)
    {
        var looks = isCommando ? Looks.Commandos : Looks.Soldiers;
        var look = looks[number % looks.Count];
        var template = new Template("Soldier", body => Build(body, look, isCommando));
        var placed = parent.App.World.Spawn(template, at, Rotations.Yaw(yaw), parent);
        placed.Name = $"{(isCommando ? "Commando" : "Soldier")} {number + 1}";
        placed.SetActive(false);
        return placed.Require<AIController>();
    }

    private static void Build(SceneObject body, Look look, bool isCommando)
    {
        (body.Tag, body.Layer) = (Tags.Enemy, Layers.Enemy);
        body.Add(new RigidBody { IsKinematic = true });
        body.Add(new NavigationAgent { Speed = Gaits.Run.Speed, StoppingDistance = StoppingDistance });
        var figure = Figure.Create(body, look);
        figure.Object.Add(new Animator(SoldierMachine.Shared));
        var voice = figure.Object.Add(new AudioSource { Range = VoiceRange, PlayOnEnable = false });
        var flash = HoldRifle(figure);
        var aim = body.CreateChild("Aim", AimPoint);
        var tracer = AddTracer(aim);
        AddParts(body);
        GuardRig.AddMapIcon(body);
        body.Add(
            new AIController
            {
                enemyType = isCommando ? AIController.Type.Commando : AIController.Type.Soldier,
                state = State.RUN,
                spawnPoint = aim,
                tracer = tracer,
                muzzleFlash = flash,
                fireSound = WeaponSounds.Rifle,
                damage = ShotDamage,
                hitLayerMask = Layers.Shootable,
                hitMask = Layers.BlocksSight,
                life = new AIController.Life
                {
                    ragdoll = SoldierRagdoll.Of(look, VoiceSounds.DeathCries),
                    deadSound = VoiceSounds.DeathCries[0],
                },
            }
        );
        voice.Enabled = true;
    }

    private static SceneObject HoldRifle(Figure figure)
    {
        var muzzle = Guns.AssaultRifle.HoldIn(figure.RightGrip.CreateChild(Guns.AssaultRifle.Name));
        var flash = CombatEffects.AddMuzzleFlash(muzzle).Object;
        flash.SetActive(false);
        return flash;
    }

    /// <summary>A streak from his muzzle towards what he shoots at, shown with the flash.</summary>
    private static SceneObject AddTracer(SceneObject aim)
    {
        var streak = aim.CreateChild("Tracer");
        var line = streak.Add(
            new LineRenderer(EffectMaterials.Glow)
            {
                InWorldSpace = false,
                Width = 0.03f,
                EndWidth = 0.01f,
                Colour = Colour.Hex(0xFFE7A0),
                EndColour = Colour.Hex(0xFFB236, 0.3f),
            }
        );
        line.SetPoints(Vector3.Forward * 0.3f, Vector3.Forward * TracerLength);
        streak.SetActive(false);
        return streak;
    }

    private static void AddParts(SceneObject body)
    {
        Part(body, ObjectNames.Head, BodyParts.Head, new Vector3(0, HeadHeight, 0))
            .Add(new SphereCollider { Radius = HeadRadius, IsGhost = true });
        Part(body, "Chest", BodyParts.Body, default).Add(Ghost(Chest));
        Part(body, "Legs", BodyParts.Legs, default).Add(Ghost(Legs));
    }

    private static SceneObject Part(SceneObject body, string name, BodyParts kind, Vector3 at)
    {
        var part = body.CreateChild(name, at);
        (part.Tag, part.Layer) = (Tags.Enemy, Layers.Enemy);
        part.Add(new StrexDamageManager { bodyPart = kind });
        return part;
    }

    private static BoxCollider Ghost(OrientedBox box)
    {
        var collider = BoxCollider.Of(box);
        collider.IsGhost = true;
        return collider;
    }
}

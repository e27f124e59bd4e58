using Yardbird.Content.Missions;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

// Bombs: a hurdle with its zone, where the plant mini-game is played, and the single bomb with its button.
internal sealed partial class TaskBuilder
{
    private const float ZoneRadius = 1.6f;

    private static readonly Mesh BarrierMesh = new MeshBuilder()
        .Paint(0x6B4A2B)
        .Box(new(0, 0.6f, 0), new(3.2f, 1.2f, 0.9f))
        .Paint(0xE0B430)
        .Box(new(0, 1.25f, 0.46f), new(3.2f, 0.12f, 0.02f))
        .ToMesh();

    /// <summary>A barricade to blow, with a bomb zone in front of it, on the side that the place faces from.</summary>
    public SceneObject Hurdle(Place place)
    {
        var hurdle = Root.CreateChild("Hurdle", place.Position);
        hurdle.Yaw = place.Yaw;
        var body = hurdle.CreateChild("Barricade");
        (body.Tag, body.Layer) = (Tags.Hurdle, Layers.Structure);
        body.Add(new MeshRenderer(BarrierMesh));
        body.Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(3.2f, 1.2f, 0.9f) });
        var bomb = hurdle.CreateChild("Bomb", new(0, 0.2f, -0.6f));
        ToolProps.Bomb.ShowOn(bomb);
        bomb.Add(
            new PlantedBombBehaviour
            {
                blastEffect = BombBlast,
                audioSource = bomb.Add(new AudioSource { Loop = true, PlayOnEnable = false }),
                beepSound = AlarmSounds.BombBeep,
                fastBeepSound = AlarmSounds.BombFastBeep,
            }
        );
        var behaviour = hurdle.Add(new HurdleBehaviour { bomb = bomb });
        var zone = hurdle.CreateChild("Bomb zone", new(0, 0, -2.2f));
        zone.Layer = Layers.Zone;
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });
        zone.Add(new TriggerObjectBehaviour { hurdleBehaviour = behaviour });
        GroundPools.Show(zone.CreateChild("Ring"), ZoneRadius, Palette.Amber, fill: 0.2f);
        return zone;
    }

    /// <summary>The single bomb: taken at one place, set at another, and set off by its countdown.</summary>
    public (SceneObject Pickup, SceneObject Spot) SingleBomb(Place pickupAt, Place setAt)
    {
        var pickup = Root.CreateChild("Bomb pickup", pickupAt.Position);
        pickup.Layer = Layers.Zone;
        Markers.ShowPickup(pickup, ToolProps.Bomb);
        Mark(pickup, () => pickup.IsActiveSelf);
        pickup.Add(new SphereCollider { Radius = ZoneRadius / 2, IsTrigger = true });
        pickup.Add(
            new Touched
            {
                Then = () =>
                {
                    Level.pickupBomb();
                    pickup.SetActive(false);
                },
            }
        );
        var spot = Root.CreateChild("Charge spot", setAt.Position);
        spot.Layer = Layers.Zone;
        spot.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });
        GroundPools.Show(spot.CreateChild("Ring"), ZoneRadius, Palette.Amber, fill: 0.2f);
        spot.Add(new Touched { Then = Level.enablePlantBomb, IsWanted = () => !pickup.IsActive });
        var bomb = Root.CreateChild("Charge", setAt.Position);
        ToolProps.Bomb.ShowOn(bomb);
        bomb.SetActive(false);
        Level.plantedBomb = bomb;
        var blast = Root.CreateChild("Blast", setAt.Position);
        blast.Add(new BlastWhenShown());
        blast.SetActive(false);
        Level.bombParticles = blast;
        return (pickup, spot);
    }

    /// <summary>A bomb's fireball and its bang; what it does to people, the mode decides.</summary>
    private static readonly Template BombBlast = new(
        "Bomb blast",
        blast =>
        {
            CombatEffects.Explosion.Build(blast);
            var bang = new AudioSource
            {
                Clip = WeaponSounds.Explosions[0],
                PlayOnEnable = true,
                Range = 2 * AudioSystem.DefaultRange,
            };
            blast.Add(bang);
        }
    );

    /// <summary>Goes off where it stands, the moment that it is shown. The level's own sound is its bang.</summary>
    private sealed class BlastWhenShown : Component
    {
        private const float Lingers = 4;

        protected override void OnEnabled() =>
            App.World.Spawn(CombatEffects.Explosion, Object.Position, Quaternion.Identity).Destroy(Lingers);
    }

    /// <summary>Does something once, when the player first walks into it while it is wanted.</summary>
    private sealed class Touched : Component, ITriggerListener
    {
        public Action Then = null!;
        public Func<bool> IsWanted = () => true;
        private bool isDone;

        public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

        public void OnTriggerStay(Collider other)
        {
            if (isDone || other.Object.Get<PlayerBody>() is null || !IsWanted())
                return;
            isDone = true;
            Then();
        }
    }
}

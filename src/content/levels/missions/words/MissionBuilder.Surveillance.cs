using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

// What watches the ground from above, and where to hide from it. Each catches a player whose feet are in its pool.
public sealed partial class MissionBuilder
{
    /// <summary>Long enough to notice the light and run out of it.</summary>
    private const float SecondsToBeSpotted = 1.6f;

    /// <summary>In lens radii.</summary>
    private const float GlareSize = 8;

    private static readonly Colour Limelight = Colour.Hex(0xFFF3CF);
    private static readonly Colour CameraLight = Colour.Hex(0xFF7A3C);

    /// <summary>A searchlight whose pool takes so many seconds from one place to the other, and as long back.</summary>
    public SpotlightDetector Searchlight(Place mount, Vector3 from, Vector3 to, float seconds = 7, float radius = 2.5f)
    {
        var (pool, _) = Watcher(Swivels.Searchlight, mount, (from, to), seconds, radius, Limelight);
        pool.CreateChild("Glow", Vector3.Up * radius)
            .Add(
                new Lamp
                {
                    Colour = Limelight,
                    Intensity = 4,
                    Range = 1.6f * radius,
                }
            );
        return pool.Add(
            new SpotlightDetector
            {
                barFillingValue = Clock.PhysicsStepLength / SecondsToBeSpotted,
                warning = AlarmSounds.Suspicion,
            }
        );
    }

    /// <summary>
    /// A camera on a wall, sweeping as a searchlight does. It fails the mission at the first glimpse.
    /// </summary>
    public CameraDetector SecurityCamera(Place mount, Vector3 from, Vector3 to, float seconds = 5, float radius = 1.4f)
    {
        var (pool, view) = Watcher(Swivels.SecurityCamera, mount, (from, to), seconds, radius, CameraLight);
        return pool.Add(
            new CameraDetector
            {
                view = view,
                simpleColor = CameraLight,
                alarm = AlarmSounds.CameraAlert,
            }
        );
    }

    /// <summary>A spot that cameras and guards' detectors overlook.</summary>
    public SafeZone HidingPlace(Place place, float radius = 1.2f)
    {
        var zone = Zone("Safe zone", place, radius);
        GroundPools.Show(zone, radius, Palette.Good, fill: 0.15f);
        zone.Add(new MinimapIcon { Sprite = Icons.Armour, Colour = Palette.Good });
        return zone.Add(new SafeZone());
    }

    private (SceneObject Pool, MeshRenderer[] View) Watcher(
        Swivel device,
        Place mount,
        (Vector3 From, Vector3 To) track,
        float seconds,
        float radius,
        Colour colour
    )
    {
        var head = device.MountOn(Point("Watcher", mount));
        var pool = AddVolume(
            Root.CreateChild("Pool", track.From),
            radius - Player.Body.Controller.Radius,
            Layers.Sight
        );
        pool.Add(new RigidBody { IsKinematic = true });
        pool.Add(new Sweep(head, track.From, track.To, seconds));
        pool.Add(new MinimapIcon { Colour = colour.WithAlpha(0.6f), Size = 7 * radius });

        var lens = head.CreateChild("Lens", Vector3.Forward * device.Lens);
        Beams.AddHalo(lens, GlareSize * device.LensRadius, colour);
        var beam = pool.Add(new PoolBeam(lens, device.LensRadius, radius) { Tint = colour, CastsShadow = false });
        return (pool, [beam, GroundPools.Show(pool, radius, colour, fill: 0.5f)]);
    }
}

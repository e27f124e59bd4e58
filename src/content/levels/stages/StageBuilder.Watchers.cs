using Yardbird.Content.Cast.Dogs;
using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Stages;

// Watchers that the stage places itself: older guards, dogs, sweeping cameras and police cars.
internal sealed partial class StageBuilder
{
    private const float CameraRange = 8;
    private const float CarRange = 9;
    private const float HackReach = 0.9f;

    public List<SceneObject> PoliceCars { get; } = [];

    /// <summary>An older guard who listens for footsteps, standing or walking a round with long pauses.</summary>
    public Enemy_Behaviour1 OldGuard(Place post, string weapon = "Knife", params Place[] round)
    {
        var guard = GuardRig.Veteran(Root, post);
        guard.EnemyType = Weapon(weapon);
        guard.StartState =
            round.Length > 0 ? Enemy_Behaviour1.Enemy_StartState.Walk2D : Enemy_Behaviour1.Enemy_StartState.Idle;
        guard.Enemy_Destinations = [.. round.Select(stop => Point("Round stop", stop))];
        return guard;
    }

    /// <summary>A dog, lying or standing at its post, or walking a round.</summary>
    public DogBehaviour Dog(Place post, params Place[] round) =>
        DogRig.Place(Root, post, [.. round.Select(stop => Point("Dog stop", stop))]);

    /// <summary>
    /// A camera on a wall that sweeps the floor below it, and sends an officer when it sees the player.
    /// </summary>
    /// <param name="wide">
    /// Sweeps far to each side of where it faces, slowly; otherwise a short arc to its right.
    /// </param>
    /// <param name="hackFrom">Where its wiring box stands, at which the player can blind it for a while.</param>
    public CCTV_CAM SweepingCamera(Perch mount, bool wide = true, Place? officerFrom = null, Place? hackFrom = null)
    {
        var holder = Point("Sweeping camera", mount);
        var turner = holder.CreateChild(wide ? CCTV_CAM.WideSweep : CCTV_CAM.NarrowSweep);
        Swivels.SecurityCamera.MountOn(turner);
        var eyes = turner.CreateChild(CCTV_CAM.EyesName, Vector3.Down * mount.Position.Y);
        GuardCones.FixedCones(eyes, CameraRange, Tags.CameraCone);
        var camera = turner.Add(
            new CCTV_CAM
            {
                Guard = GuardRig.Template,
                S_Point = officerFrom is { } from ? Point("Officer's door", from) : null,
                C_Icon = [Icons.Camera, Icons.Alert],
                Cam_AlertSound = AlarmSounds.CameraAlert,
            }
        );
        turner.Add(
            new AudioSource
            {
                Clip = AlarmSounds.Tick,
                Range = 12,
                PlayOnEnable = false,
            }
        );
        turner.Add(
            new MinimapIcon
            {
                Sprite = Icons.Camera,
                Colour = Palette.Danger,
                Size = 14,
            }
        );
        camera.Object.Add(new OfficerOnSight(camera));
        if (hackFrom is { } box)
            WiringBox(camera, box);
        return camera;
    }

    private void WiringBox(CCTV_CAM camera, Place place)
    {
        var box = Volume("Camera's wiring box", place, HackReach);
        DeviceProps.Keypad.ShowOn(box.CreateChild("Box", Vector3.Up * 1.2f));
        box.Add(
            new MinimapIcon
            {
                Sprite = Icons.Camera,
                Colour = Palette.Amber,
                Size = 12,
            }
        );
        Hud.HackBoxes.Add(box.Add(new CameraHackBox { Camera = camera }));
    }

    /// <summary>A police car with its driver by the door, whose headlights see far down the road.</summary>
    public Enemy_Behaviour PoliceCar(Place door)
    {
        var driver = GuardRig.Place(Root, door);
        driver.EnemyType = EnemyCommonBehaviour.State.Pistol;
        VehicleProps.PoliceCar.ShowOn(driver.Object.CreateChild("Car", new(-1.2f, 0, 0.4f)));
        GuardCones.FixedCones(driver.Object.CreateChild("Headlights", new(-1.2f, 0, 2.2f)), CarRange, "");
        PoliceCars.Add(driver.Object);
        return driver;
    }

    private static EnemyCommonBehaviour.State Weapon(string name) =>
        name switch
        {
            "Unarmed" => EnemyCommonBehaviour.State.Unarmed,
            "Pistol" => EnemyCommonBehaviour.State.Pistol,
            "Rifle" => EnemyCommonBehaviour.State.Rifle,
            _ => EnemyCommonBehaviour.State.Knife_Or_Rod,
        };

    /// <summary>A camera that sees the player sends its officer, once for each sighting.</summary>
    private sealed class OfficerOnSight(CCTV_CAM camera) : Component, ISweeping
    {
        public void StopMovement()
        {
            if (camera.S_Point is not null)
                camera.Run(camera.Generate_Enemy());
        }

        public void StartMovement() { }
    }
}

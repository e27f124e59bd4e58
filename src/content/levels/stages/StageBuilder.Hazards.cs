using Yardbird.Content.Missions;
using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Stages;

// What ends a stage at a touch: a watched window, a fixed camera's view, and laser grids with their switch box.
internal sealed partial class StageBuilder
{
    private const float BeamHeight = 0.9f;
    private const float BeamThickness = 0.12f;
    private const float SwitchReach = 0.7f;

    private static readonly Colour WindowLight = Colour.Hex(0x7FB6FF);
    private static readonly Colour CameraLight = Colour.Hex(0xFF7A3C);
    private static readonly Colour LaserRed = Colour.Hex(0xFF2A22);

    /// <summary>
    /// Ground that the guards see through a window: crossing it fails the stage until every guard is down.
    /// </summary>
    public SceneObject Window(Place place, float radius = 1.6f)
    {
        var pool = Volume("Window", place, radius);
        pool.Add(new ThirdLevel_detector());
        GroundPools.Show(pool, radius, WindowLight, fill: 0.35f);
        pool.Add(new MinimapIcon { Colour = WindowLight.WithAlpha(0.6f), Size = 7 * radius });
        return pool;
    }

    /// <summary>A fixed camera on a wall, and the ground that it sees: stepping there fails the stage.</summary>
    public SceneObject CameraView(Perch mount, Place ground, float radius = 1.4f)
    {
        var head = Swivels.SecurityCamera.MountOn(Point("Fixed camera", mount));
        head.Face(ground.Position);
        var pool = Volume("Camera view", ground, radius);
        pool.Add(new cam_hurdle());
        GroundPools.Show(pool, radius, CameraLight, fill: 0.45f);
        pool.Add(new MinimapIcon { Colour = CameraLight.WithAlpha(0.6f), Size = 7 * radius });
        return pool;
    }

    /// <summary>
    /// A grid of beams across a way, from one side to the other, seen only through the goggles; and its switch box,
    /// which opens the wire-cut hack.
    /// </summary>
    public SceneObject Lasers(Place from, Place to, Place box, int beams = 3)
    {
        var group = Root.CreateChild("Laser grid");
        for (var i = 0; i < beams; i++)
            Beam(group, from.Raised(0.25f + i * BeamHeight * 0.6f), to.Raised(0.25f + i * BeamHeight * 0.6f));
        var laserSwitch = group.CreateChild("Switch box", box.Position);
        (laserSwitch.Yaw, laserSwitch.Tag) = (box.Yaw, Tags.LaserSwitch);
        DeviceProps.LaserEmitter.ShowOn(laserSwitch.CreateChild("Box", Vector3.Up * 1.1f));
        laserSwitch.Add(
            new CapsuleCollider
            {
                Radius = SwitchReach,
                Height = 2,
                Centre = Vector3.Up,
                IsTrigger = true,
                Enabled = false,
            }
        );
        foreach (var mesh in laserSwitch.AllInChildren<MeshRenderer>())
            mesh.Enabled = false;
        var trigger = laserSwitch.CreateChild("Switch");
        trigger.Layer = Layers.Zone;
        trigger.Add(new SphereCollider { Radius = SwitchReach, IsTrigger = true });
        trigger.Add(new Laser_Diffuse { Laser_HackScreen = Hud.LaserHack.Object });
        return group;
    }

    /// <summary>The arrow on the floor that the goggles light, pointing the way to a switch box.</summary>
    public SceneObject Arrow(Place place)
    {
        var arrow = Point(Player_BehaviourController.ArrowName, place);
        Markers.Overhead.Build(arrow);
        foreach (var mesh in arrow.AllInChildren<MeshRenderer>())
            mesh.Enabled = false;
        return arrow;
    }

    private void Beam(SceneObject group, Place from, Place to)
    {
        var beam = group.CreateChild("Beam");
        beam.Tag = Tags.Laser;
        beam.Add(
            new LineRenderer
            {
                Colour = LaserRed,
                Width = 0.025f,
                Enabled = false,
            }
        );
        beam.Add(
            new Laser_Controller
            {
                positions = [group.CreateChild("From", from.Position), group.CreateChild("To", to.Position)],
            }
        );
        var middle = (from.Position + to.Position) / 2;
        var volume = group.CreateChild("Beam volume", middle);
        volume.Layer = Layers.Zone;
        volume.Face(to.Position);
        volume.Add(
            new BoxCollider
            {
                Size = new(BeamThickness, BeamThickness, from.Position.DistanceTo(to.Position)),
                IsTrigger = true,
            }
        );
        volume.Add(new Laser_Detector());
        foreach (var end in (Place[])[from, to])
            DeviceProps.LaserEmitter.ShowOn(group.CreateChild("Emitter", end.Position));
    }

    private SceneObject Volume(string name, Place place, float radius)
    {
        var volume = Point(name, place);
        volume.Layer = Layers.Zone;
        volume.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = 2,
                Centre = Vector3.Up,
                IsTrigger = true,
            }
        );
        return volume;
    }
}

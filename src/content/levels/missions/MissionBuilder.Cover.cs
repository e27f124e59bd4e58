using Yardbird.Content.Props.Devices;

namespace Yardbird.Content.Missions;

// What the player hides behind, and what he throws rocks at.
public sealed partial class MissionBuilder
{
    private const float CoverDepth = 1.1f;
    private const float CoverHeight = 2;

    /// <summary>
    /// Offers cover along the wall nearest to a place: up to its nearer end, and no longer than given.
    /// </summary>
    public CoverWall Cover(Place near, float length = 6)
    {
        var run = new WallFinder(App.World, near).Find(length);
        var volume = Point("Cover", run.Middle);
        volume.Layer = Layers.PlayerWall_D;
        volume.Add(
            new BoxCollider
            {
                Centre = new(0, CoverHeight / 2, CoverDepth / 2),
                Size = new(run.Length, CoverHeight, CoverDepth),
                IsTrigger = true,
            }
        );
        return volume.Add(
            new CoverWall(run.Length) { IsOpenOnLeft = run.IsOpenOnLeft, IsOpenOnRight = run.IsOpenOnRight }
        );
    }

    /// <summary>A drum to throw a rock at. A near miss counts.</summary>
    public SceneObject Drum(Place place, float within = 1.6f)
    {
        var drum = DeviceProps.FuelDrum.StandOn(Point("Drum", place));
        var target = drum.CreateChild("Target");
        (target.Layer, target.Tag) = (Layers.Zone, Tags.Drum);
        target.Add(new SphereCollider { Radius = within, IsTrigger = true });
        target.Add(new Clang());
        return drum;
    }

    private sealed class Clang : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            if (other.Object.Name == ObjectNames.Rock)
                App.Audio.PlayAt(WeaponSounds.Drum, Object.Position);
        }
    }
}

/*
 * Mounts a lamp on a stand and gives it a halo, a sweeping motion between two points and a pool of
 * light. The lens is a child of the head, so the halo and the beam's start turn with it.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Scenes;

/// <summary>A searchlight that only sets a scene: it sweeps, and nothing minds it.</summary>
internal static class Searchlights
{
    private static readonly Colour Limelight = Colour.Hex(0xFFF1CF);

    public static void Sweeping(App app, Place mount, Vector3 from, Vector3 to, float seconds)
    {
        var lamp = Swivels.Searchlight;
        var stand = app.World.Create("Searchlight", mount);
        stand.Yaw = mount.Yaw;
        var head = lamp.MountOn(stand);
        var lens = head.CreateChild("Lens", Vector3.Forward * lamp.Lens);
        Beams.AddHalo(lens, 6 * lamp.LensRadius, Limelight);
        // Stands in the world and not under the head, so it doesn't inherit the head's turning.
        var pool = app.World.Create("Pool");
        pool.Add(new Sweep(head, from, to, seconds));
        pool.Add(
            new PoolBeam(lens, lamp.LensRadius, poolRadius: 2.5f)
            {
                Tint = Limelight.WithAlpha(0.45f),
                CastsShadow = false,
            }
        );
    }
}

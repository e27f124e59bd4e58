using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Props.Devices;

/// <summary>A device whose head turns on a fixed mount, and looks along its own +Z.</summary>
/// <param name="Pivot">Where the head turns, from the mount's origin.</param>
/// <param name="Lens">How far ahead of the pivot the lens is.</param>
public sealed record Swivel(Prop Mount, Prop Head, Vector3 Pivot, float Lens, float LensRadius)
{
    /// <summary>In lens radii. A shaft fades when it is seen end on, and the glare takes its place.</summary>
    private const float GlareSize = 7;

    /// <summary>Shows the mount on an object and returns the head, a child of it.</summary>
    public SceneObject MountOn(SceneObject item) => Head.ShowOn(Mount.ShowOn(item).CreateChild(nameof(Head), Pivot));

    /// <summary>Adds a shaft of light, so many degrees wide, to a head. Its <c>Tint</c> is its colour.</summary>
    public MeshRenderer AddBeam(SceneObject head, float length, float angle, Colour colour)
    {
        var source = head.CreateChild("Beam", Vector3.Forward * Lens);
        Beams.AddHalo(source.CreateChild("Glare", Vector3.Forward * LensRadius), GlareSize * LensRadius, Colour.White);
        return Beams.AddShaft(source, LensRadius, length, angle, colour);
    }
}

namespace Yardbird.Content.Props.Devices;

/// <summary>A device whose head turns on a fixed mount, and looks along its own +Z.</summary>
/// <param name="Pivot">Where the head turns, from the mount's origin.</param>
/// <param name="Lens">How far ahead of the pivot the lens is.</param>
public sealed record Swivel(Prop Mount, Prop Head, Vector3 Pivot, float Lens, float LensRadius)
{
    /// <summary>Shows the mount on an object and returns the head, a child of it.</summary>
    public SceneObject MountOn(SceneObject item) => Head.ShowOn(Mount.ShowOn(item).CreateChild(nameof(Head), Pivot));
}

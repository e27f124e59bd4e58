namespace Yardbird.Platform.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Colours this object alone, on top of its material.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public override int Order => RunOrder.Platform;

    protected override void OnEnabled() => App.Stage.Meshes.Add(this);

    protected override void OnDisabled() => App.Stage.Meshes.Remove(this);
}

namespace Yardbird.Content.Cast;

/// <summary>One member of the cast. Any number of figures can wear a look, and they share its mesh.</summary>
public sealed class Look(string name, Physique physique, Colour cloth)
{
    private readonly Lazy<Mesh> mesh = new(() =>
        new MeshBuilder()
            .Scale(physique.Size)
            .Append(Scenes.ProvingGround.MannequinBody.Model(cloth), keepBones: true)
            .ToMesh()
    );

    public string Name => name;
    public Physique Physique => physique;

    /// <summary>Modelled when first asked for.</summary>
    public Mesh Mesh => mesh.Value;
}

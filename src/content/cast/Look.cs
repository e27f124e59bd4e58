using Yardbird.Content.Cast.Anatomy;

namespace Yardbird.Content.Cast;

/// <summary>One member of the cast. Any number of figures can wear a look, and they share its mesh.</summary>
public sealed class Look
{
    private readonly Lazy<Mesh> mesh;

    internal Look(string name, Physique physique, Features features, Outfit outfit) =>
        (Name, Physique, mesh) = (name, physique, new(() => Model(new(physique, features), outfit)));

    public string Name { get; }
    public Physique Physique { get; }

    /// <summary>Modelled when first asked for.</summary>
    public Mesh Mesh => mesh.Value;

    public override string ToString() => Name;

    private static Mesh Model(Body body, Outfit outfit)
    {
        Face.Model(body);
        Hair.Model(body);
        outfit.Dress(body);
        return body.Mesh.ToMesh();
    }
}

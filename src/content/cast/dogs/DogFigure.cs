namespace Yardbird.Content.Cast.Dogs;

/// <summary>A guard dog's body. An <see cref="Animator"/> of <see cref="DogClips"/> goes on the same object.</summary>
public sealed class DogFigure : Component
{
    /// <summary>The player knows a bite by this name.</summary>
    private const string TeethName = "bone1";

    private static readonly Lazy<Mesh> Coat = new(DogCoat.Model);

    private DogFigure(Rig rig) =>
        (Rig, Teeth) = (rig, rig[DogSkeleton.Head].CreateChild(TeethName, new(0, -0.03f, 0.2f)));

    public Rig Rig { get; }

    /// <summary>Between the jaws, for the collider that bites.</summary>
    public SceneObject Teeth { get; }

    /// <summary>Makes a dog on a new child, with its paws at the parent's origin.</summary>
    public static DogFigure Create(SceneObject parent)
    {
        var body = parent.CreateChild(nameof(DogFigure));
        var rig = Rig.Build(body, DogSkeleton.Bones);
        body.Add(new DeferredSkin(rig, () => Coat.Value));
        return body.Add(new DogFigure(rig));
    }
}

namespace Yardbird.Platform.Animation;

/// <summary>
/// A skeleton's bones as named objects below a figure, on which colliders, weapons and props can hang.
/// </summary>
public sealed class Rig : Component
{
    private readonly SceneObject[] bones;

    private Rig(Skeleton skeleton, SceneObject figure)
    {
        Skeleton = skeleton;
        bones = new SceneObject[skeleton.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = skeleton.ParentOf(i) is var index and >= 0 ? bones[index] : figure;
            bones[i] = parent.CreateChild(skeleton.Bones[i].Name, skeleton.OffsetOf(i));
        }
    }

    public Skeleton Skeleton { get; }

    /// <summary>In the skeleton's order.</summary>
    public IReadOnlyList<SceneObject> Bones => bones;

    public SceneObject this[BodyPart part] => bones[Skeleton.Require(part)];

    public static Rig Build(SceneObject figure, Skeleton skeleton) => figure.Add(new Rig(skeleton, figure));

    public SceneObject? Find(BodyPart part) => Skeleton.IndexOf(part) is var index and >= 0 ? bones[index] : null;
}

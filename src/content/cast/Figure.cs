using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Cast;

/// <summary>
/// A person's body: bones, skin and the places where things are carried. An <see cref="Animator"/> goes on the same
/// object. Whatever is carried is modelled about its handle, with +Z along its barrel or blade and +Y up.
/// </summary>
public sealed class Figure : Component
{
    /// <summary>From the wrist to the middle of the right fist, on a figure of size 1 at rest.</summary>
    public static readonly Vector3 GripOffset = new(-0.02f, -0.085f, 0);

    /// <summary>A barrel runs on from the forearm, with its top on the thumb's side.</summary>
    public static readonly Quaternion GripRotation = Rotations.Euler(90, 0, 0);

    private Figure(Look look, Rig rig, SkinnedMeshRenderer skin)
    {
        (Look, Rig, Skin) = (look, rig, skin);
        var girth = 0.03f * look.Physique.Belly;
        RightGrip = Mount(nameof(RightGrip), RightHand, GripOffset, GripRotation);
        LeftGrip = Mount(nameof(LeftGrip), LeftHand, GripOffset with { X = -GripOffset.X }, GripRotation);
        Belt = Mount(nameof(Belt), Hips, new(0.19f + girth, 0.05f, -0.05f), GripRotation);
        Back = Mount(nameof(Back), Chest, new(0, -0.1f, -0.165f), Rotations.Euler(-54, 90, 0));
    }

    public Look Look { get; }
    public Rig Rig { get; }
    public SkinnedMeshRenderer Skin { get; }
    public SceneObject RightGrip { get; }
    public SceneObject LeftGrip { get; }

    /// <summary>On the right hip, pointing down.</summary>
    public SceneObject Belt { get; }

    /// <summary>Slung across the back, pointing up over the right shoulder.</summary>
    public SceneObject Back { get; }

    /// <summary>Makes a figure on a new child, with its feet at the parent's origin.</summary>
    public static Figure Create(SceneObject parent, Look look)
    {
        var body = parent.CreateChild(nameof(Figure));
        var rig = Rig.Build(body, look.Physique.Skeleton);
        return body.Add(new Figure(look, rig, body.Add(new DeferredSkin(rig, () => look.Mesh))));
    }

    private SceneObject Mount(string name, HumanBone bone, Vector3 offset, Quaternion rotation)
    {
        var mount = Rig[bone].CreateChild(name, offset * Look.Physique.Size);
        mount.LocalRotation = rotation;
        return mount;
    }
}

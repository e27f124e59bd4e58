namespace Yardbird.Platform.Graphics;

/// <summary>Shows a mesh that bends with its bones. Its object belongs at the figure's feet.</summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 64;

    /// <summary>How far the skin may lie from the nearest bone, as a share of the mesh's size.</summary>
    private const float Flesh = 0.15f;

    private readonly IReadOnlyList<Matrix4x4> inverseBinds;

    /// <summary>
    /// Each inverse bind takes the mesh into its bone's space, in the pose that the mesh was made in.
    /// </summary>
    public SkinnedMeshRenderer(
        Mesh mesh,
        IReadOnlyList<SceneObject> bones,
        IReadOnlyList<Matrix4x4> inverseBinds,
        Material? material = null
    )
        : base(mesh, material)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        ArgumentOutOfRangeException.ThrowIfNotEqual(inverseBinds.Count, bones.Count);
        Bones = bones;
        this.inverseBinds = inverseBinds;
        StandsOnFloor = true;
    }

    public IReadOnlyList<SceneObject> Bones { get; }

    /// <summary>Follows the bones, which a fall can carry far from the object.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Bones.Count; i++)
                bounds = bounds.Including(Bones[i].Position);
            return bounds.Grown(Flesh * (Mesh.Bounds.Size * Object.Scale).Length());
        }
    }

    /// <summary>
    /// The inverse binds of a mesh that was made around the bones as they now stand, in a figure's space.
    /// </summary>
    public static Matrix4x4[] BindAsPosed(SceneObject figure, IEnumerable<SceneObject> bones) =>
        [
            .. bones.Select(bone =>
                Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? figure.WorldMatrix * toBone : Matrix4x4.Identity
            ),
        ];

    /// <summary>Takes the vertices that follow a bone from the mesh to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => inverseBinds[bone] * Bones[bone].WorldMatrix;
}

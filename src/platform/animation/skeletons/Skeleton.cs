namespace Yardbird.Platform.Animation;

/// <param name="Part">Its role, its name or both. A bone with only a role is named after it.</param>
/// <param name="Parent">A bone listed earlier, or <see cref="BodyPart.Self"/> for the root.</param>
/// <param name="Position">Where its joint rests, measured from the figure's origin.</param>
public readonly record struct Bone(BodyPart Part, BodyPart Parent, Vector3 Position)
{
    public string Name => Part.ToString();
}

/// <summary>
/// The bones of one build of figure; <see cref="Rig"/> makes objects of them. At rest every bone has the figure's own
/// axes, so a turn means the same on every skeleton and one clip fits them all.
/// </summary>
public sealed class Skeleton
{
    /// <summary>The hip height of a figure of <see cref="Size"/> 1.</summary>
    public const float StandardHipHeight = 0.95f;

    private readonly Bone[] bones;
    private readonly int[] parents;
    private readonly Dictionary<BodyPart, int> indices = [];

    public Skeleton(params IEnumerable<Bone> bones)
    {
        this.bones = [.. bones];
        parents = new int[this.bones.Length];
        foreach (var (index, bone) in this.bones.Index())
        {
            parents[index] = bone.Parent == BodyPart.Self ? -1 : Require(bone.Parent);
            indices.Add(bone.Name, index);
            if (bone.Part.Role != HumanBone.None)
                indices.Add(bone.Part.Role, index);
        }
        InverseBindMatrices = [.. this.bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
        Size = IndexOf(HumanBone.Hips) is var hips and >= 0 ? this.bones[hips].Position.Y / StandardHipHeight : 1;
    }

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>For skinning: from the figure's space at rest into each bone's.</summary>
    public IReadOnlyList<Matrix4x4> InverseBindMatrices { get; }

    /// <summary>Scales the distances in clips, so that a short figure's crouch keeps its feet on the floor.</summary>
    public float Size { get; }

    public Bone this[BodyPart part] => bones[Require(part)];

    /// <summary>The bone's place in <see cref="Bones"/>, or -1.</summary>
    public int IndexOf(BodyPart part) => indices.GetValueOrDefault(part.Name is { } name ? name : part, -1);

    /// <summary>As <see cref="IndexOf"/>, where a missing bone is a mistake.</summary>
    public int Require(BodyPart part) =>
        IndexOf(part) is var index and >= 0 ? index : throw new ArgumentException($"There is no bone \"{part}\".");

    internal int ParentOf(int bone) => parents[bone];

    /// <summary>From the parent's joint to this bone's.</summary>
    internal Vector3 OffsetOf(int bone) =>
        bones[bone].Position - (parents[bone] < 0 ? Vector3.Zero : bones[parents[bone]].Position);
}

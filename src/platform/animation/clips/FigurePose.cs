namespace Yardbird.Platform.Animation;

/// <summary>
/// A skeleton being posed for <see cref="AnimationClip.Sampled"/>. Places are measured from the figure's origin. Pose
/// the trunk before reaching with a limb. Bones left alone stay out of the clip.
/// </summary>
public sealed class FigurePose
{
    private readonly Quaternion[] turns;
    private readonly Vector3[] shifts;
    private readonly List<Channel> moved = [];

    internal FigurePose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        turns = [.. skeleton.Bones.Select(_ => Quaternion.Identity)];
        shifts = new Vector3[turns.Length];
    }

    public Skeleton Skeleton { get; }

    internal IEnumerable<Channel> Moved => moved;

    /// <summary>Turns a bone against its parent, on top of any turn it already has.</summary>
    public void Turn(BodyPart bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        turns[Touch(bone, ChannelKind.Turn)] *= Rotations.Euler(pitch, yaw, roll);

    /// <summary>
    /// Turns a bone against the figure, whatever its parents do: a foot flat on the floor, a level head.
    /// </summary>
    public void Orient(BodyPart bone, Quaternion rotation)
    {
        var index = Touch(bone, ChannelKind.Turn);
        turns[index] = RotationOf(Skeleton.ParentOf(index)).Inverse() * rotation;
    }

    public void Shift(BodyPart bone, Vector3 offset) => shifts[Touch(bone, ChannelKind.Shift)] += offset;

    public Vector3 PositionOf(BodyPart bone) => PositionOf(Skeleton.Require(bone));

    /// <summary>Puts a hand or a foot on the goal by bending the two bones above it.</summary>
    /// <param name="bend">The direction in which the elbow or knee points.</param>
    public void Reach(BodyPart end, Vector3 goal, Vector3 bend)
    {
        var lower = Skeleton.ParentOf(Skeleton.Require(end));
        var upper = Skeleton.ParentOf(lower);
        var root = PositionOf(upper);
        var (upperTurn, lowerTurn) = TwoBoneIk.Solve(root, PositionOf(lower), PositionOf(end), goal, root + bend);
        var lowerRotation = lowerTurn * RotationOf(lower);
        Orient(Skeleton.Bones[upper].Part, upperTurn * RotationOf(upper));
        Orient(Skeleton.Bones[lower].Part, lowerRotation);
    }

    internal Vector4 ValueOf(Channel channel)
    {
        var bone = Skeleton.Require(channel.Part);
        return channel.Kind == ChannelKind.Turn ? turns[bone].AsVector4() : new(shifts[bone] / Skeleton.Size, 0);
    }

    private int Touch(BodyPart part, ChannelKind kind)
    {
        var index = Skeleton.Require(part);
        // A role carries over to skeletons that name their bones differently.
        var bone = Skeleton.Bones[index].Part;
        moved.Add(new(bone.Role == HumanBone.None ? bone : bone.Role, kind));
        return index;
    }

    private Quaternion RotationOf(int bone) =>
        bone < 0 ? Quaternion.Identity : RotationOf(Skeleton.ParentOf(bone)) * turns[bone];

    private Vector3 PositionOf(int bone)
    {
        if (bone < 0)
            return Vector3.Zero;
        var parent = Skeleton.ParentOf(bone);
        return PositionOf(parent) + RotationOf(parent).Rotate(Skeleton.OffsetOf(bone) + shifts[bone]);
    }
}

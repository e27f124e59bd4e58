/*
 * Turns a pose, one vector per channel, into changes on a figure's objects. The constructor finds
 * each channel's object and records how it rests, so the rig and children must exist before
 * binding. Apply then works from those records, not from the current transforms, so nothing adds
 * up over frames. A slot is a channel's index, shared by targets, ties, masks and pose values.
 */
namespace Yardbird.Platform.Animation;

/// <summary>
/// Ties a machine's channels to one figure's objects, and remembers how those rest. Missing parts are skipped.
/// </summary>
internal sealed class PoseBinding
{
    private readonly SceneObject figure;
    private readonly Rig? rig;
    private readonly SceneObject?[] targets;
    private readonly Tie[] ties;
    private readonly SceneObject[] unturnedBones;

    public PoseBinding(SceneObject figure, IReadOnlyList<Channel> channels)
    {
        (this.figure, rig) = (figure, figure.Get<Rig>());
        // Filled before the ties, as TieUp reads it by slot. A part not found stays as null, which
        // keeps later slots in step with their channels.
        targets = [.. channels.Select(channel => Find(channel.Part))];
        ties = [.. Enumerable.Range(0, channels.Count).Select(slot => TieUp(channels[slot], slot)).OfType<Tie>()];
        var turned = ties.Where(tie => tie.Kind == ChannelKind.Turn).Select(tie => tie.Target);
        // Only a turn exempts a bone: one that is merely shifted or scaled is still straightened
        // in Apply.
        unturnedBones = [.. rig?.Bones.Except(turned) ?? []];

        Rest = new(channels);
        foreach (var tie in ties)
            Rest.Values[tie.Slot] = tie.RestValue;
    }

    /// <summary>The pose that leaves everything as it was found.</summary>
    public PoseBuffer Rest { get; }

    /// <summary>
    /// A null result lets every channel take part; in an array, a channel without an object gets
    /// false.
    /// </summary>
    public bool[]? Resolve(BoneMask? mask) =>
        mask is null ? null : [.. targets.Select(target => target is not null && mask.Covers(target, Find))];

    public void Apply(PoseBuffer pose)
    {
        foreach (var tie in ties)
            tie.Apply(pose.Values[tie.Slot]);
        // Game code bends bones after us in every frame, and must find them straight again each time.
        foreach (var bone in unturnedBones)
            bone.LocalRotation = Quaternion.Identity;
    }

    private SceneObject? Find(BodyPart part) =>
        part == BodyPart.Self ? figure : rig?.Find(part) ?? figure.Find(part.ToString());

    private Tie? TieUp(Channel channel, int slot)
    {
        if (targets[slot] is not { } target)
            return null;
        var owner = channel.Property?.FindOwner(target);
        if (channel.Property is not null && owner is null)
            return null;
        // Without a rig the comparison with null is false, so the object keeps its found rotation
        // as rest and shifts at size 1.
        return new(channel, slot, target, owner, rig?.Skeleton.IndexOf(channel.Part) >= 0 ? rig.Skeleton : null);
    }

    /// <param name="skeleton">Given for a bone, which rests as that says however it has been bent so far.</param>
    private sealed class Tie(Channel channel, int slot, SceneObject target, object? owner, Skeleton? skeleton)
    {
        private readonly Quaternion restRotation = skeleton is null ? target.LocalRotation : Quaternion.Identity;
        private readonly Vector3 restPosition = target.LocalPosition;
        private readonly Vector3 restScale = target.LocalScale;
        private readonly float size = skeleton?.Size ?? 1;

        public int Slot => slot;
        public SceneObject Target => target;
        public ChannelKind Kind => channel.Kind;

        public Vector4 RestValue =>
            Kind switch
            {
                ChannelKind.Turn => Quaternion.Identity.AsVector4(),
                ChannelKind.Shift => Vector4.Zero,
                ChannelKind.Scale => Vector4.One,
                _ => new(channel.Property!.Read(owner!)),
            };

        public void Apply(Vector4 value)
        {
            // Blending shortens a quaternion, hence the normalising. Shifts follow the resting
            // axes: at size 0.5, unrotated, 0.2 on Y adds 0.1 to the resting Y.
            if (Kind == ChannelKind.Turn)
                target.LocalRotation = restRotation * Vector4.Normalize(value).AsQuaternion();
            else if (Kind == ChannelKind.Shift)
                target.LocalPosition = restPosition + restRotation.Rotate(value.AsVector3() * size);
            else if (Kind == ChannelKind.Scale)
                target.LocalScale = restScale * value.AsVector3();
            else
                channel.Property!.Write(owner!, value.X);
        }
    }
}

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// An arm's or a leg's three bones. Its middle joint is a true hinge, so sleeves and trousers never wring.
/// </summary>
internal sealed record Limb(HumanBone Upper, HumanBone Lower, HumanBone End)
{
    public float Length { get; } = Puppet.Span(Upper, Lower).Length() + Puppet.Span(Lower, End).Length();

    /// <summary>Brings the end to the goal, and returns how the lower bone then lies.</summary>
    /// <param name="bend">The direction in which the middle joint points.</param>
    /// <param name="jointFaces">1 for a knee, which at rest points ahead; -1 for an elbow.</param>
    public Quaternion Fold(FigurePose figure, Vector3 goal, Vector3 bend, int jointFaces)
    {
        figure.Reach(End, goal, bend);
        var (root, joint, end) = (figure.PositionOf(Upper), figure.PositionOf(Lower), figure.PositionOf(End));
        var hinge = Vector3.Cross(root - end, bend * jointFaces).Normalised();
        var lower = Along(end - joint, hinge);
        figure.Orient(Upper, Along(joint - root, hinge) * Rotations.Between(Puppet.Span(Upper, Lower), Vector3.Down));
        figure.Orient(Lower, lower * Rotations.Between(Puppet.Span(Lower, End), Vector3.Down));
        return lower;
    }

    private static Quaternion Along(Vector3 bone, Vector3 hinge)
    {
        var up = -bone.Normalised();
        var axes = Matrix4x4.Identity with { X = new(hinge, 0), Y = new(up, 0), Z = new(Vector3.Cross(hinge, up), 0) };
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }
}

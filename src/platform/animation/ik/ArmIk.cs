namespace Yardbird.Platform.Animation;

/// <summary>
/// Pulls one hand away from its animated pose. A goal or a hint counts for one frame: set it in every frame, or in
/// every <see cref="Animator.IkPass"/>, and the arm drops back as soon as you stop.
/// </summary>
public sealed class ArmIk
{
    private readonly Animator animator;
    private readonly HumanBone hand;
    private (Vector3 Point, float Weight) goal;
    private (Vector3 Point, float Weight) hint;

    internal ArmIk(Animator animator, HumanBone hand) => (this.animator, this.hand) = (animator, hand);

    /// <summary>Where the hand is now; during the IK pass, where the clips alone put it.</summary>
    public Vector3 HandPosition => Hand.Position;

    public Vector3 ElbowPosition => Hand.Parent!.Position;

    private SceneObject Hand => animator.Object.Require<Rig>()[hand];

    public void Reach(Vector3 point, float weight = 1) => goal = (point, weight);

    /// <summary>Leans the elbow towards a point while the hand is reaching.</summary>
    public void HintElbow(Vector3 point, float weight = 1) => hint = (point, weight);

    internal void Solve()
    {
        if (goal.Weight > 0)
            Bend(Hand, Hand.Parent!, Hand.Parent!.Parent!);
        (goal, hint) = (default, default);
    }

    private void Bend(SceneObject end, SceneObject lower, SceneObject upper)
    {
        var (upperTurn, lowerTurn) = TwoBoneIk.Solve(
            upper.Position,
            lower.Position,
            end.Position,
            end.Position.BlendedTo(goal.Point, goal.Weight),
            lower.Position.BlendedTo(hint.Point, hint.Weight * goal.Weight)
        );
        var lowerRotation = lowerTurn * lower.Rotation;
        upper.Rotation = upperTurn * upper.Rotation;
        lower.Rotation = lowerRotation;
    }
}

namespace Yardbird.Game.Player;

/// <summary>Where a hand is held, and the point that its elbow leans towards.</summary>
public readonly record struct ArmPose(Vector3 Hand, Vector3 Elbow)
{
    public static ArmPose Of(ArmIk arm) => new(arm.HandPosition, arm.ElbowPosition);

    public static ArmPose At(SceneObject hand, SceneObject elbow) => new(hand.Position, elbow.Position);

    public ArmPose BlendedTo(ArmPose goal, float share) =>
        new(Hand.BlendedTo(goal.Hand, share), Elbow.BlendedTo(goal.Elbow, share));

    public void Strike(ArmIk arm)
    {
        arm.HintElbow(Elbow);
        arm.Reach(Hand);
    }
}

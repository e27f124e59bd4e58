/*
 * Overrides the arms' animated pose on each IK pass, according to flags set elsewhere. Later steps
 * win: raised hands replace cuffed ones, and the stealing hand then moves the right arm.
 */
namespace Yardbird.Game.Player;

// Hands that leave the animated pose: raised, cuffed, or after a guard's keys.
public sealed partial class PlayerCharacter
{
    private const float HandsUpShare = 0.15f;

    public SceneObject handCuffs = null!;

    public SceneObject rightHandTargetPoint = null!,
        rightHandIKHintPoint = null!,
        leftHandTargetPoint = null!,
        leftHandIKHintPoint = null!;

    public SceneObject rightHandUpTargetPoint = null!,
        rightHandUpIKHintPoint = null!,
        leftHandUpTargetPoint = null!,
        leftHandUpIKHintPoint = null!;

    private ArmPose raisedRight;
    private ArmPose raisedLeft;

    /// <summary>His hands are held together, for the cuffs.</summary>
    public bool IsPlayerCaught { get; set; }
    public bool IsHandsUp { get; private set; }

    /// <summary>
    /// Starts the blend from where the arms are now, so that they rise without a jump.
    /// </summary>
    public void HandsUp(bool state)
    {
        (raisedRight, raisedLeft) = (ArmPose.Of(anim.RightArm), ArmPose.Of(anim.LeftArm));
        IsHandsUp = state;
    }

    public void EnableHandCuffs() => handCuffs.SetActive(true);

    /// <summary>For the animator's IK pass.</summary>
    public void PlaceHands()
    {
        if (IsPlayerCaught)
        {
            ArmPose.At(rightHandTargetPoint, rightHandIKHintPoint).Strike(anim.RightArm);
            ArmPose.At(leftHandTargetPoint, leftHandIKHintPoint).Strike(anim.LeftArm);
        }
        if (IsHandsUp)
        {
            // Each pass covers 15% of what is left, so about 20% remains after ten passes (0.85 to
            // the tenth).
            raisedRight = raisedRight.BlendedTo(
                ArmPose.At(rightHandUpTargetPoint, rightHandUpIKHintPoint),
                HandsUpShare
            );
            raisedLeft = raisedLeft.BlendedTo(ArmPose.At(leftHandUpTargetPoint, leftHandUpIKHintPoint), HandsUpShare);
            raisedRight.Strike(anim.RightArm);
            raisedLeft.Strike(anim.LeftArm);
        }
        // closeToEnemy turns true as the walk up ends, just before the theft routine stores
        // stealingHand, the point the reach starts from.
        if (isStealingKeys && closeToEnemy)
            MoveStealingHand();
    }
}

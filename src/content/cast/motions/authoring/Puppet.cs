/*
 * Turns the numbers of a Pose into bone rotations on a FigurePose, from the hips outwards, because
 * each limb starts from where its root already is. Strike sets the hips, lowers them as far as the
 * legs need, then turns spine, chest and head before it places arms and legs. PlaceArm and
 * PlaceLeg work out a goal and a direction for the middle joint, and leave the folding to Limb.
 * Side lets both halves of the body share that code by mirroring numbers that count outwards.
 */
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Puts the standard skeleton into a <see cref="Pose"/>.</summary>
internal static class Puppet
{
    /// <summary>How far behind the ankle the heel meets the floor.</summary>
    public const float HeelLength = 0.07f;

    private const float SpineShare = 0.45f;
    private const float NeckShare = 0.4f;
    private const float FlatCurl = -30;
    private const float FistCurl = 65;
    private const float MostToeBend = 65;

    /// <summary>A leg never quite straightens, or its knee would snap.</summary>
    private const float LegStretch = 0.995f;

    /// <summary>Degrees by which a shoulder rises under a hand held straight up.</summary>
    private const float Shrug = 16;

    private static readonly Quaternion FingersAhead = Rotations.Euler(-90, 0, 0);
    private static readonly Side Right = new(
        1,
        RightShoulder,
        new(RightUpperArm, RightForearm, RightHand),
        RightFingers,
        new(RightThigh, RightShin, RightFoot),
        RightToes
    );
    private static readonly Side Left = new(
        -1,
        LeftShoulder,
        new(LeftUpperArm, LeftForearm, LeftHand),
        LeftFingers,
        new(LeftThigh, LeftShin, LeftFoot),
        LeftToes
    );

    /// <summary>
    /// Right and Left measure their limbs through Span while this class is still initialising. A
    /// property is ready by then; a field declared below them would still be unset.
    /// </summary>
    public static Skeleton Model => HumanSkeleton.Standard;

    public static void Strike(FigurePose figure, Pose pose)
    {
        var (hips, spine, chest) = Trunk(pose);
        // The shift is counted from the standard skeleton's rest, so the figure must be at rest
        // beforehand.
        figure.Shift(Hips, pose.Hips - Model[Hips].Position);
        figure.Orient(Hips, hips);
        // The needier leg decides. This must precede the arms and legs, which read positions that
        // the sink moves.
        var sink = MathF.Max(Shortfall(figure, Right, pose.RightLeg), Shortfall(figure, Left, pose.LeftLeg));
        figure.Shift(Hips, Vector3.Down * sink);
        figure.Orient(Spine, spine);
        figure.Orient(Chest, chest);

        var head = Quaternion.Slerp(Quaternion.Identity, chest, pose.Loll) * Rotations.Euler(pose.Look);
        figure.Orient(Neck, chest.BlendedTo(head, NeckShare));
        figure.Orient(Head, head);

        PlaceArm(figure, Right, pose.RightArm, chest);
        PlaceArm(figure, Left, pose.LeftArm, chest);
        PlaceLeg(figure, Right, pose.RightLeg, hips);
        PlaceLeg(figure, Left, pose.LeftLeg, hips);
    }

    public static Vector3 FromNeck(Pose pose, Vector3 offset)
    {
        var (hips, spine, chest) = Trunk(pose);
        return pose.Hips
            + hips.Rotate(Span(Hips, Spine))
            + spine.Rotate(Span(Spine, Chest))
            + chest.Rotate(Span(Chest, Neck) + offset);
    }

    public static Vector3 Span(HumanBone from, HumanBone to) => Model[to].Position - Model[from].Position;

    private static (Quaternion Hips, Quaternion Spine, Quaternion Chest) Trunk(Pose pose)
    {
        // Spine and chest are both told against the hips, not each other: a bend of 20 degrees
        // gives the spine 9 and the chest 20.
        var hips = Rotations.Euler(pose.Lean);
        return (hips, hips * Rotations.Euler(pose.Bend * SpineShare), hips * Rotations.Euler(pose.Bend));
    }

    private static void PlaceArm(FigurePose figure, Side side, Arm arm, Quaternion chest)
    {
        var shoulder = figure.PositionOf(side.Arm.Upper);
        // At Pinned 0 the offset counts from the shoulder; at 1 the shoulder drops out and the pin
        // takes its place. The goal is fixed before the shoulder turns, so a shrug doesn't move
        // the hand.
        var goal = side.Place(arm.Pin) + shoulder * (1 - arm.Pinned) + chest.Rotate(side.Place(arm.Offset));
        var reach = chest.Inverse().Rotate(goal - shoulder) / side.Arm.Length;
        // Squaring with the sign kept spares short reaches: half an arm's length ahead turns the
        // shoulder 4 degrees, a whole one 16.
        figure.Turn(
            side.Shoulder,
            yaw: -side.Sign * Shrug * reach.Z * MathF.Abs(reach.Z),
            roll: side.Sign * Shrug * Scalar.Clamp01(reach.Y)
        );

        // The elbow hangs below an arm held forward, and is carried along as the arm swings away from there.
        var direction = reach.Normalised();
        // For an arm that hangs straight down, this turn carries the elbow from below to behind.
        var elbow = Rotations.About(direction, side.Sign * arm.Flare) * Rotations.Between(Vector3.Forward, direction);
        var forearm = side.Arm.Fold(figure, goal, chest.Rotate(elbow.Rotate(Vector3.Down)), jointFaces: -1);
        var loose = forearm * Rotations.Yaw(-side.Sign * arm.Twist);
        figure.Orient(side.Arm.End, loose.BlendedTo(side.Turn(arm.Aim) * FingersAhead, arm.Aimed));
        figure.Turn(side.Fingers, roll: -side.Sign * Scalar.Lerp(FlatCurl, FistCurl, arm.Grip));
    }

    private static void PlaceLeg(FigurePose figure, Side side, Leg leg, Quaternion hips)
    {
        var (ankle, foot) = Ankle(side, leg);
        var direction = (ankle - figure.PositionOf(side.Leg.Upper)).Normalised();
        var hinge = hips.Rotate(Vector3.Right) + foot.Rotate(Vector3.Right);
        var knee = Rotations.About(direction, -side.Sign * leg.Splay).Rotate(Vector3.Cross(direction, hinge));
        side.Leg.Fold(figure, ankle, knee, jointFaces: 1);
        figure.Orient(side.Leg.End, foot);
        // Toes bend back against the tilt to stay flat on the floor. That fades as the sole rises
        // from 3 to 12 cm, since a foot in the air has nothing to press on.
        var pressed = 1 - Scalar.InverseLerp(0.03f, 0.12f, leg.Y);
        figure.Turn(side.Toes, pitch: -Math.Clamp(leg.Tilt, 0, MostToeBend) * pressed);
    }

    private static (Vector3 Place, Quaternion Foot) Ankle(Side side, Leg leg)
    {
        var (flat, tilted) = (side.Turn(new(0, leg.Turn, 0)), side.Turn(new(leg.Tilt, leg.Turn, 0)));
        var pivot = leg.Tilt > 0 ? Model[side.Toes].Position with { X = 0 } : Vector3.Back * HeelLength;
        var ankle = Model[side.Leg.End].Position with { X = 0 };
        // The pivot is turned without the tilt and only the ankle swings about it, so ball or heel
        // stays put.
        return (side.Place(leg.Place) + flat.Rotate(pivot) + tilted.Rotate(ankle - pivot), tilted);
    }

    /// <summary>How far upright hips must sink for that foot to get where it is wanted.</summary>
    private static float Shortfall(FigurePose figure, Side side, Leg leg)
    {
        var gap = figure.PositionOf(side.Leg.Upper) - Ankle(side, leg).Place;
        var length = side.Leg.Length * LegStretch;
        // Pythagoras gives the greatest height of the hip: a leg of 0.8 m with its foot 0.48 m
        // aside allows 0.64 m. The cap keeps a far-flung foot from dragging the hips down without
        // limit.
        var aside = MathF.Min(gap.Flat().Length(), length * 0.7f);
        return MathF.Max(0, gap.Y - MathF.Sqrt(length * length - aside * aside));
    }

    private sealed record Side(int Sign, HumanBone Shoulder, Limb Arm, HumanBone Fingers, Limb Leg, HumanBone Toes)
    {
        public Vector3 Place(Vector3 outwards) => outwards with { X = outwards.X * Sign };

        public Quaternion Turn(Vector3 angles) => Rotations.Euler(angles.X, angles.Y * Sign, angles.Z * Sign);
    }
}

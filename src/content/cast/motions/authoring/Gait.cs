using System.Runtime.CompilerServices;

namespace Yardbird.Content.Cast.Motions;

/// <summary>
/// A way of getting along on foot. A planted foot is carried back at exactly its speed, so it doesn't slide.
/// </summary>
/// <param name="Speed">Metres a second over the ground, for a figure of standard size.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Planted">The share of the cycle that each foot is down; below a half, it is a run.</param>
/// <param name="Vigour">From 0, a stroll, to 1, a sprint: how far it leans, lifts its heels and pumps its arms.</param>
public sealed record Gait(float Speed, float Seconds, float Planted, float Vigour = 0)
{
    /// <summary>The phases at which the feet land, in every gait, so that any two can be blended.</summary>
    public const float RightFootfall = 0,
        LeftFootfall = 0.5f;

    /// <summary>How the body is carried. Its feet give the lanes in which they step.</summary>
    public Pose Carriage { get; init; } = Stances.Upright;

    /// <summary>The way it travels, in degrees to the right of the way it faces.</summary>
    public float Heading { get; init; }

    /// <summary>Degrees by which hips and feet turn to the right, while the chest stays to the front.</summary>
    public float HipTurn { get; init; }

    /// <summary>How freely the arms swing. At 0 they stay as the carriage has them.</summary>
    public float ArmSwing { get; init; } = 1;

    /// <summary>Degrees by which the shoulders roll with each step.</summary>
    public float Swagger { get; init; } = 1;

    private bool IsRun => Planted < 0.5f;

    /// <summary>How far a foot travels while it is down.</summary>
    private float Step => Speed * Seconds * Planted;

    /// <summary>1 when the toes lead, -1 when the heels do, 0 for a sidestep.</summary>
    private float Forwards => Angles.Cos(Heading - HipTurn);

    public AnimationClip ToClip([CallerMemberName] string name = "") =>
        Clip.Of(Seconds, seconds => At(seconds / Seconds), name).Looping();

    private Pose At(float phase)
    {
        // 1 when the right leg is foremost, and when the weight is on it.
        var stride = Angles.Cos(360 * (phase + 0.1f * Vigour)) * Step * Forwards;
        var weight = Angles.Cos(360 * (phase - Planted / 2));
        // A walker vaults over the planted leg; a runner sinks onto it.
        var bounce = Angles.Cos(720 * (phase - Planted / 2)) * (IsRun ? -0.032f : 0.024f * Step);
        var drop = IsRun ? 0.055f : 0.045f * Step;
        var lean = Forwards * (1.5f + 9 * Vigour);
        var swing = Angles.Cos(360 * (phase + 0.1f * Vigour - 0.04f)) * Step * Forwards * ArmSwing;
        return Carriage with
        {
            Hips = Carriage.Hips + new Vector3(weight * (IsRun ? 0.008f : 0.02f), bounce - drop, 0),
            Lean = Carriage.Lean + new Vector3(lean, HipTurn - 9 * stride, 2.5f * weight),
            Bend =
                Carriage.Bend
                + new Vector3(
                    lean * 0.7f - 50 * bounce,
                    (16 + 10 * Vigour) * stride - HipTurn,
                    -(2.5f + Swagger) * weight
                ),
            Look = Carriage.Look + new Vector3(4 * Vigour - 30 * bounce, 0, 0),
            RightArm = ArmSwing > 0 ? SwingArm(-swing) : Carriage.RightArm.Moved(0, 0, -0.06f * stride),
            LeftArm = ArmSwing > 0 ? SwingArm(swing) : Carriage.LeftArm.Moved(0, 0, 0.06f * stride),
            RightLeg = SwingLeg(Carriage.RightLeg, 1, Scalar.Repeat(phase - RightFootfall, 1)),
            LeftLeg = SwingLeg(Carriage.LeftLeg, -1, Scalar.Repeat(phase - LeftFootfall, 1)),
        };
    }

    private Arm SwingArm(float forward)
    {
        var pump = Scalar.Clamp01(Vigour * 1.8f);
        return Arm.Swung(
                -4 - 6 * pump + (24 + 30 * Vigour) * forward,
                22 + 66 * pump + 14 * forward,
                0.06f - 0.06f * pump * forward
            )
            .Gripping(0.3f + 0.6f * pump);
    }

    private Leg SwingLeg(Leg lane, int side, float phase)
    {
        // The foot lands closer to the hips than it leaves them, the more so in a run.
        var front = Step * (0.5f - Forwards * (IsRun ? 0.14f : 0.05f));
        var swung = Scalar.InverseLerp(Planted, 1, phase);
        // Leaving and landing it still drifts back with the ground.
        var drift = Speed * Seconds * (1 - Planted) * (IsRun ? 0.55f : 1) * swung * (1 - swung) * (1 - 2 * swung);
        var along =
            phase < Planted ? front - Step * phase / Planted : front - Step * (1 - Scalar.Smooth(swung)) - drift;
        var height = 0.045f + 0.36f * Vigour * Vigour;
        var lift = Angles.Sin(180 * MathF.Pow(swung, 0.8f)) * height;

        var place =
            Rotations.Yaw(HipTurn).Rotate(lane.Place with { X = lane.X * side }) + Angles.Heading(Heading) * along;
        return lane with
        {
            X = place.X * side,
            Y = lift,
            Z = place.Z,
            Tilt = Tilt(phase),
            Turn = lane.Turn + HipTurn * side,
        };
    }

    /// <summary>Heel to toe; going backwards, toe to heel.</summary>
    private float Tilt(float phase)
    {
        var (landing, leaving) = Forwards < 0 ? (30, -14) : (IsRun ? -8 : -22, 55);
        var trailing = (Scalar.Lerp(Planted, 1, 0.2f), leaving * (1.1f + 0.5f * Vigour));
        var roll = KeyCurve.Smooth(
            (0, landing),
            (Planted * 0.22f, 0),
            (Planted * 0.5f, 0),
            (Planted, leaving),
            trailing,
            (1, landing)
        );
        return roll(phase) * MathF.Min(Step, 1) * MathF.Abs(Forwards);
    }
}

/*
 * Shapes the arm and leg of one side of a body as stacks of horizontal slices, bound to bones by
 * height. Each limb is built when first read and then kept, so Physique counts as it stands at
 * that moment. isLeft changes only the bones that Pick chooses, never the slices, so whoever draws
 * a left limb must do it inside a mirror.
 */
using Yardbird.Content.Cast.Sculpting;
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Cast.Anatomy;

/// <summary>
/// One side of a body. It is always modelled as the right; the left is that in a mirror, on its own bones.
/// </summary>
internal sealed class Flank(Body body, bool isLeft)
{
    public bool IsLeft => isLeft;
    public int Hand => Pick(LeftHand, RightHand);
    public int Fingers => Pick(LeftFingers, RightFingers);
    public int Foot => Pick(LeftFoot, RightFoot);
    public int Toes => Pick(LeftToes, RightToes);

    public Form Arm => field ??= ShapeArm();
    public Form Leg => field ??= ShapeLeg();

    private int Pick(HumanBone left, HumanBone right) => Body.On(isLeft ? left : right);

    private Form ShapeArm()
    {
        // Brawn adds a different amount to each slice: at Brawn 1 the one at 1.3 grows from 0.055
        // to 0.072, but the one at 0.88 only from 0.028 to 0.031. The top slice has neither radius
        // nor muscle, so the shoulder closes to a point on any physique.
        Slice Cut(float y, float radius, float x, float muscle, float z = 0) =>
            Slice.Round(y, radius + muscle * body.Physique.Brawn, x + body.Physique.Broadening, z);

        var (upper, fore) = (Pick(LeftUpperArm, RightUpperArm), Pick(LeftForearm, RightForearm));
        return new(
            body.Mesh,
            8,
            at =>
                Body.Chain(
                    at.Y,
                    Hand,
                    (fore, 0.86f, 0.92f),
                    (upper, 1.09f, 1.19f),
                    (Pick(LeftShoulder, RightShoulder), 1.42f, 1.54f)
                ),
            [
                Cut(0.88f, 0.028f, 0.23f, 0.003f),
                Cut(0.93f, 0.031f, 0.229f, 0.004f),
                Cut(1.08f, 0.048f, 0.228f, 0.011f),
                Cut(1.14f, 0.045f, 0.225f, 0.008f, -0.003f),
                Cut(1.2f, 0.049f, 0.223f, 0.013f),
                Cut(1.3f, 0.055f, 0.219f, 0.017f, 0.002f),
                Cut(1.385f, 0.062f, 0.211f, 0.016f, -0.004f),
                Cut(1.438f, 0.054f, 0.202f, 0.012f, -0.006f),
                Cut(1.468f, 0, 0.186f, 0, -0.008f),
            ]
        );
    }

    private Form ShapeLeg()
    {
        // Unlike the arm, the leg is scaled as a whole: Brawn 0.5 and Belly 1 give 1 + 0.05 + 0.08
        // = 1.13.
        var girth = 1 + 0.1f * body.Physique.Brawn + 0.08f * body.Physique.Belly;
        Slice Cut(float y, float radius, float z, float x = 0.095f) =>
            new(y, radius * girth, z + 1.12f * radius * girth, z - 1.12f * radius * girth, x);

        var (thigh, shin) = (Pick(LeftThigh, RightThigh), Pick(LeftShin, RightShin));
        return new(
            body.Mesh,
            8,
            at => Body.Chain(at.Y, shin, (thigh, 0.43f, 0.57f), (Body.On(Hips), 0.84f, 1)),
            [
                Cut(0.085f, 0.056f, 0),
                Cut(0.125f, 0.066f, 0),
                Cut(0.2f, 0.06f, -0.004f),
                Cut(0.41f, 0.073f, -0.008f),
                Cut(0.5f, 0.072f, 0.006f),
                Cut(0.59f, 0.079f, 0.004f),
                Cut(0.81f, 0.094f, -0.002f),
                Cut(0.92f, 0.088f, -0.008f, 0.087f),
                Cut(1, 0.06f, -0.002f, 0.08f),
            ]
        );
    }
}

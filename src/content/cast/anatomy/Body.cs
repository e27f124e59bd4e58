/*
 * Holds one person while they are being modelled: a mesh builder that everything is added to, and
 * the trunk and skull as forms shaped by the physique. The constructor only shapes those forms;
 * the face then covers the skull, and the outfit covers the trunk and goes through BothSides for
 * the limbs. Measurements are in metres on the standard skeleton, and bone numbers come from it
 * too.
 */
using Yardbird.Content.Cast.Sculpting;
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Cast.Anatomy;

/// <summary>A person being modelled, at size 1: the forms of one build, waiting for skin and clothes.</summary>
internal sealed class Body
{
    /// <summary>
    /// The trousers meet the top here, and the spine starts to bend here, so moving it shifts both,
    /// along with one slice of the trunk.
    /// </summary>
    public const float Waist = 1.03f;

    public Body(Physique physique, Features features)
    {
        (Physique, Features) = (physique, features);
        // Scaling the builder lets all later code work at size 1. For a size of 1.05 the crown, at
        // 1.815, ends up at about 1.906 m.
        Mesh.Scale(physique.Size);
        Trunk = ShapeTrunk();
        Skull = ShapeSkull();
    }

    public MeshBuilder Mesh { get; } = new();
    public Physique Physique { get; }
    public Features Features { get; }
    public Form Trunk { get; }
    public Form Skull { get; }

    /// <summary>
    /// Runs from 0.043 at a brawn of -1 to 0.063 at 1, always 3 mm more than the half-width of the
    /// trunk's top slice, so the neck encloses it.
    /// </summary>
    public float NeckRadius => 0.053f + 0.01f * Physique.Brawn;

    /// <summary>
    /// The standard skeleton's numbers fit every physique, because all skeletons list the same
    /// bones in the same order.
    /// </summary>
    public static int On(HumanBone bone) => HumanSkeleton.Standard.Require(bone);

    /// <summary>Models the right side and its mirror image.</summary>
    public void BothSides(Action<Flank> build) => Mesh.Mirrored((_, isLeft) => build(new(this, isLeft)));

    /// <summary>
    /// Follows a chain of bones, listed upwards. Each takes over from the last between its two heights.
    /// </summary>
    public static BoneBinding Chain(float y, int lowest, params ReadOnlySpan<(int Bone, float From, float To)> above)
    {
        foreach (var (bone, from, to) in above)
        {
            // Ranges must be listed upwards. On the trunk, a height of 1.2 is past the spine's
            // range, so it blends from spine to chest by 0.07 / 0.16, about 0.44.
            if (y < to)
                return new(lowest, bone, Scalar.InverseLerp(from, to, y));
            lowest = bone;
        }
        return lowest;
    }

    /// <summary>The trunk bends along the spine, and its top corners go with the shoulders.</summary>
    private static BoneBinding TrunkBones(Vector3 at)
    {
        // A product, so a point must be both high and far out to follow a shoulder: at 1.345 up
        // and 0.175 out it is 0.5 * 0.5 = 0.25. It starts at 1.29, where the chain has just
        // reached the chest alone, so the two cases meet without a jump.
        var shrug = Scalar.InverseLerp(1.29f, 1.4f, at.Y) * Scalar.InverseLerp(0.15f, 0.2f, MathF.Abs(at.X));
        return shrug > 0
            ? new(On(Chest), On(at.X < 0 ? LeftShoulder : RightShoulder), shrug)
            : Chain(at.Y, On(Hips), (On(Spine), Waist, 1.13f), (On(Chest), 1.13f, 1.29f));
    }

    private Form ShapeTrunk()
    {
        // Muscle and fat are the metres added at full brawn and full belly. The back lies at
        // negative Z, so it grows by subtraction. A portly waist reaches 0.1 + 0.0025 + 0.07,
        // about 0.173, in front.
        Slice Cut(float y, float halfWidth, float front, float back, float muscle, float fat)
        {
            var (brawn, belly) = (Physique.Brawn * muscle, Physique.Belly * fat);
            return new(
                y,
                halfWidth + brawn + 0.45f * belly,
                front + 0.7f * brawn + belly,
                back - 0.5f * brawn - 0.15f * belly
            );
        }

        return new(
            Mesh,
            12,
            TrunkBones,
            [
                new(0.825f, 0, -0.01f, -0.01f),
                Cut(0.83f, 0.1f, 0.062f, -0.078f, 0.008f, 0.01f),
                Cut(0.94f, 0.166f, 0.092f, -0.114f, 0.01f, 0.035f),
                Cut(Waist, 0.153f, 0.1f, -0.098f, 0.012f, 0.07f),
                Cut(1.13f, 0.15f, 0.105f, -0.092f, 0.015f, 0.095f),
                Cut(1.29f, 0.178f, 0.126f, -0.114f, 0.03f, 0.04f),
                Cut(1.4f, 0.216f, 0.114f, -0.12f, 0.032f, 0.015f),
                Cut(1.46f, 0.2f, 0.076f, -0.096f, 0.026f, 0.01f),
                Cut(1.527f, 0.05f, 0.025f, -0.052f, 0.01f, 0),
            ]
        )
        {
            Squareness = 0.25f,
        };
    }

    private Form ShapeSkull()
    {
        // Widens the jaw fully, the cheeks by a third and the top of the skull not at all, so hats
        // meet much the same head on every build. A thin person's is negative and narrows the jaw.
        var jowl = 0.007f * Physique.Brawn + 0.009f * Physique.Belly;
        return new(
            Mesh,
            16,
            _ => On(Head),
            [
                new(1.546f, 0, 0.05f, 0.05f),
                new(1.553f, 0.04f + jowl, 0.102f, 0),
                new(1.597f, 0.077f + jowl, 0.112f, -0.052f),
                new(1.66f, 0.092f + jowl / 3, 0.11f, -0.096f),
                new(1.735f, 0.094f, 0.112f, -0.11f),
                new(1.778f, 0.08f, 0.094f, -0.096f),
                new(1.805f, 0.048f, 0.054f, -0.062f),
                new(1.815f, 0, -0.005f, -0.005f),
            ]
        )
        {
            Squareness = 0.16f,
        };
    }
}

/*
 * Models a hand and a shoe for one side of a body, straight into its mesh. The outfit calls both
 * from within BothSides, so the shapes are written for the right side only and the flank supplies
 * the bones of whichever side is being built. Positions are those of the skeleton at rest.
 */
namespace Yardbird.Content.Cast.Anatomy;

/// <summary>Hands and shoes.</summary>
internal static class Extremities
{
    /// <summary>
    /// The same distance out as the leg's joints in the skeleton; the two must change together.
    /// </summary>
    private const float FootX = 0.095f;
    private const float SoleHeight = 0.024f;

    /// <summary>From the little finger to the first: where each lies across the hand, and its length.</summary>
    private static readonly (float Z, float Length)[] Fingers =
    [
        (-0.032f, 0.8f),
        (-0.011f, 0.98f),
        (0.011f, 1.05f),
        (0.032f, 0.96f),
    ];

    public static void AddHand(Body body, Flank side, Colour colour)
    {
        // The hand joint's own distance out, broadening included, so the hand stays on the wrist:
        // 0.258 for a hulking build. The Pop at the end undoes the move, which would otherwise
        // carry over to the shoe.
        var mesh = body.Mesh.Push().Move(0.23f + body.Physique.Broadening, 0, 0).Paint(colour).Bone(side.Hand);
        Ring Palm(float y, float halfWidth, float halfDepth) =>
            new(new(0, y, 0), halfWidth, halfDepth) { Squareness = 0.4f };

        mesh.Loft([Palm(0.788f, 0.016f, 0.044f), Palm(0.845f, 0.023f, 0.043f), Palm(0.9f, 0.023f, 0.025f)], 6);
        mesh.Tube([new(-0.006f, 0.868f, 0.018f), new(-0.022f, 0.832f, 0.05f), new(-0.038f, 0.798f, 0.05f)], 0.015f, 4);
        foreach (var (z, length) in Fingers)
        {
            Vector3 knuckle = new(0.002f, 0.8f, z);
            // Knuckles start at 0.8, just inside the palm, which reaches down to 0.788, so no gap
            // opens when the fingers curl. All four follow one bone.
            mesh.Bone(side.Fingers)
                .Tube(
                    [
                        knuckle,
                        knuckle + new Vector3(-0.008f, -0.046f, 0) * length,
                        knuckle + new Vector3(-0.04f, -0.066f, 0) * length,
                    ],
                    0.0138f,
                    4
                );
        }
        mesh.Pop();
    }

    public static void AddShoe(Body body, Flank side, Colour upper, Colour sole)
    {
        (float Z, float HalfWidth, float Height, BoneBinding Bones)[] last =
        [
            (-0.072f, 0.032f, 0.085f, side.Foot),
            (-0.04f, 0.048f, 0.125f, side.Foot),
            (0.04f, 0.05f, 0.115f, side.Foot),
            (0.12f, 0.056f, 0.072f, new(side.Foot, side.Toes, 0.5f)),
            (0.178f, 0.048f, 0.06f, side.Toes),
            (0.2f, 0.026f, 0.04f, side.Toes),
        ];
        Ring Cut(float z, float halfWidth, float bottom, float top, BoneBinding bones, float squareness) =>
            new(new(FootX, (bottom + top) / 2, z), halfWidth, (top - bottom) / 2)
            {
                // The ring at 0.12 lies on the toe joint and is shared equally by foot and toes,
                // so the shoe creases there.
                Bones = bones,
                Squareness = squareness,
            };

        body.Mesh.Paint(upper)
            .Loft(
                [.. last.Select(at => Cut(at.Z, at.HalfWidth, 0.008f, at.Height, at.Bones, 0.4f))],
                6,
                axis: Vector3.Forward
            );
        // Slightly longer and wider than the upper, so that a rim shows. It rises to 0.024 while
        // the upper starts at 0.008, and the overlap hides the join.
        body.Mesh.Paint(sole)
            .Loft(
                [.. last.Select(at => Cut(at.Z * 1.03f, at.HalfWidth + 0.002f, 0, SoleHeight, at.Bones, 1))],
                4,
                axis: Vector3.Forward
            );
    }
}

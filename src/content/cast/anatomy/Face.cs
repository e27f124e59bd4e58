/*
 * Models the neck and the bare head: solid shapes for neck, nose and ears, and flat marks laid on
 * the skull for eyes, brows and mouth. Model runs it all, before hair and clothes are added. Scowl
 * moves the lids, brows and mouth corners together, so one number sets the expression.
 */
using Yardbird.Content.Cast.Sculpting;
using static Yardbird.Content.Cast.Sculpting.Outline;

namespace Yardbird.Content.Cast.Anatomy;

/// <summary>The neck and the head, without hair.</summary>
internal static class Face
{
    public const float EyeX = 0.04f;
    public const float EyeY = 1.686f;
    public const float MouthY = 1.606f;

    /// <summary>The mouth lies this far out, so that it shows through a beard.</summary>
    private const float BeardedMouth = 0.0095f;

    /// <summary>
    /// Multiplied into the skin colour instead of replacing it, so lips, nose and ears redden in
    /// keeping with any skin.
    /// </summary>
    private static readonly Colour Flush = Colour.Hex(0xF2C8BC);
    private static readonly Colour Lashes = Colour.Hex(0x24160F);

    public static void Model(Body body)
    {
        AddNeck(body);
        body.Skull.Cover(body.Features.Skin);
        // The nose and ears name no bones of their own, so they take this one; the neck's rings
        // carry theirs.
        body.Mesh.Bone(Body.On(HumanBone.Head));
        AddNose(body.Mesh, body.Features);
        body.Mesh.Mirrored(side => AddEar(side, body.Features.Skin));
        AddEyes(body.Skull, body.Features);
        AddMouth(body.Skull, body.Features);
    }

    private static void AddNeck(Body body)
    {
        Ring Cut(float y, float z, HumanBone bone, float shade) =>
            new(new(0, y, z), body.NeckRadius) { Bones = Body.On(bone), Colour = body.Features.Skin * shade };

        // Left open at both ends, as the lower is sunk in the trunk, which rises to 1.527, and the
        // upper in the skull, which starts at 1.546. The shade darkens towards the chin.
        body.Mesh.Loft(
            [
                Cut(1.48f, -0.012f, HumanBone.Chest, 1),
                Cut(1.55f, -0.008f, HumanBone.Neck, 0.92f),
                Cut(1.63f, -0.008f, HumanBone.Head, 0.8f),
            ],
            sides: 8,
            capped: false
        );
    }

    private static void AddNose(MeshBuilder mesh, Features features)
    {
        var size = features.Nose;
        // Only width and reach grow with the size, so a large nose keeps its place between eyes
        // and mouth. The centre lies just inside the face, which buries the back half of each
        // ring.
        Ring Cut(float y, float halfWidth, float reach) => new(new(0, y, 0.107f), halfWidth * size, reach * size);

        mesh.Paint(features.Skin.BlendedTo(features.Skin * Flush, 0.45f))
            .Loft(
                [
                    Cut(1.633f, 0.009f, 0.01f),
                    Cut(1.644f, 0.022f, 0.034f),
                    Cut(1.666f, 0.014f, 0.024f),
                    Cut(1.703f, 0.009f, 0.005f),
                ],
                6,
                capped: false
            );
    }

    /// <summary>
    /// The last ring has no radius and is set back from the rim, at 0.004 against 0.008, which
    /// closes the ear as a shallow, darker hollow.
    /// </summary>
    private static void AddEar(MeshBuilder mesh, Colour skin) =>
        mesh.Move(0.096f, 1.672f, -0.008f)
            .Turn(-12, -24, -8)
            .Paint(skin)
            .Loft(
                [
                    new(new(-0.008f, 0, 0), 0.02f, 0.012f),
                    new(new(0.008f, 0, 0), 0.029f, 0.019f),
                    new(new(0.004f, 0, 0), 0) { Colour = skin * Flush * 0.75f },
                ],
                6,
                capped: false
            );

    private static void AddEyes(Form skull, Features features)
    {
        // A scowl of 1 lowers the brows' inner ends from 1.707 to 1.701, and -1 raises them to
        // 1.713. The outer ends stay put, so the brows tilt.
        var (lid, frown) = (EyeY + 0.009f - 0.002f * features.Scowl, 0.006f * features.Scowl);
        var brow = features.Hair.BlendedTo(Lashes, 0.3f);
        // Marks overlap, so their heights above the skin set what shows: the socket at half a
        // coat, the iris at 1.5, lashes and brows at 2.
        skull
            .MarkPair(
                Aspect.Front,
                features.Skin * 0.87f,
                Of((0.017f, EyeY), (0.018f, 1.71f - frown), (0.062f, 1.711f), (0.063f, EyeY)),
                Form.Coat / 2
            )
            .MarkPair(
                Aspect.Front,
                Colour.Hex(0xF6F2EA),
                Of(
                    (0.022f, EyeY - 0.003f),
                    (0.026f, lid),
                    (0.055f, lid + 0.002f),
                    (0.059f, EyeY - 0.002f),
                    (0.042f, EyeY - 0.009f)
                )
            )
            .MarkPair(Aspect.Front, features.Eyes, Oval(EyeX - 0.001f, EyeY + 0.001f, 0.018f, 0.019f), 1.5f * Form.Coat)
            .MarkPair(
                Aspect.Front,
                Lashes,
                Line(new(0.023f, lid + 0.001f), new(0.06f, lid + 0.003f), 0.004f),
                2 * Form.Coat
            )
            .MarkPair(
                Aspect.Front,
                brow,
                Of((0.014f, 1.707f - frown), (0.015f, 1.719f - frown), (0.055f, 1.723f), (0.069f, 1.711f)),
                2 * Form.Coat
            );
    }

    private static void AddMouth(Form skull, Features features)
    {
        // Only a full beard needs the larger lift; other whiskers leave the mouth close to the
        // skin.
        var lift = features.Whiskers is Whiskers.Beard ? BeardedMouth : 2.5f * Form.Coat;
        // The mouth is level at a scowl of 0.6. At 1 its corners drop 2 mm, and at -1 they rise 8
        // mm.
        var corner = MouthY + 0.003f - 0.005f * features.Scowl;
        // Each half starts at X = 0, so it meets its mirror image with no gap. The dark line
        // between the lips lies half a coat above them.
        skull
            .MarkPair(
                Aspect.Front,
                features.Skin * Flush * 0.9f,
                Of((0, MouthY), (0.023f, corner), (0.013f, MouthY - 0.009f), (0, MouthY - 0.01f)),
                lift
            )
            .MarkPair(
                Aspect.Front,
                features.Skin * Flush * 0.42f,
                Line(new(0, MouthY), new(0.027f, corner), 0.0038f),
                lift + Form.Coat / 2
            );
    }
}

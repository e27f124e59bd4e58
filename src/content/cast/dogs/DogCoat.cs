/*
 * Builds the dog's skinned mesh in the pose of DogSkeleton, whose bones and heights it must match.
 * Trunk, skull and legs are Forms, made of slices and then covered in colours; neck, tail, ears
 * and lower jaw are lofts, with small solids for the eyes, teeth, nose and tongue. Model runs the
 * steps on one MeshBuilder, which carries the current bone, paint and placement from call to call,
 * so the order of calls inside a step matters.
 */
using Yardbird.Content.Cast.Anatomy;
using Yardbird.Content.Cast.Sculpting;
using Yardbird.Content.Cast.Wardrobe;
using static Yardbird.Content.Cast.Dogs.DogSkeleton;

namespace Yardbird.Content.Cast.Dogs;

/// <summary>The dog's mesh: black and tan, in a guard's harness.</summary>
internal static class DogCoat
{
    private static readonly Colour Tan = Colour.Hex(0xA56834);
    private static readonly Colour Black = Colour.Hex(0x2A2422);
    private static readonly Colour Tongue = Colour.Hex(0xB84A52);

    public static Mesh Model()
    {
        var mesh = new MeshBuilder();
        // Forms stand upright, so those that run from tail to nose are modelled tipped over.
        mesh.At(default, Rotations.Euler(90, 0, 0), AddTrunk);
        mesh.At(default, Rotations.Euler(90, 0, 0), AddSkull);
        AddNeck(mesh);
        AddTail(mesh);
        mesh.Mirrored(AddFeatures);
        AddMouth(mesh);
        // AddLeg models its leg on the middle line, and this moves it out to where the skeleton
        // has the bones, 0.085 to either side.
        foreach (var leg in Legs)
            mesh.At(Vector3.Right * leg.Side * Track, _ => AddLeg(mesh, leg));
        return mesh.ToMesh();
    }

    private static int On(string bone) => Bones.Require(bone);

    /// <summary>A cut across a tipped form, whose bearing 0 is underneath.</summary>
    private static Slice Across(float z, float halfWidth, float bottom, float top) => new(z, halfWidth, -bottom, -top);

    /// <summary>
    /// Here at.Y runs from tail to nose, so the pelvis gives way to the ribs between -0.2 and 0.04.
    /// The black saddle widens from nothing at bearing 60 to reach the tail along the spine. Its
    /// front edge at 0 is hidden by the navy band, which starts at -0.02. Each layer must be
    /// thicker than the one it crosses: 0.004, then 0.012, then 0.016 for the brass.
    /// </summary>
    private static void AddTrunk(MeshBuilder mesh) =>
        new Form(
            mesh,
            12,
            at => Body.Chain(at.Y, On(Pelvis), (On(Ribs), -0.2f, 0.04f)),
            [
                Across(-0.41f, 0, 0.51f, 0.51f),
                Across(-0.37f, 0.07f, 0.44f, 0.575f),
                Across(-0.27f, 0.102f, 0.42f, 0.612f),
                Across(-0.13f, 0.092f, 0.43f, 0.62f),
                Across(0.04f, 0.118f, 0.35f, 0.635f),
                Across(0.2f, 0.124f, 0.325f, 0.655f),
                Across(0.32f, 0.098f, 0.38f, 0.63f),
                Across(0.375f, 0, 0.5f, 0.5f),
            ]
        )
            .Cover(Tan)
            .Cover(
                Black,
                KeyCurve.Linear((60, 0), (90, -0.24f), (120, -0.37f), (180, -0.41f)),
                _ => 0,
                (_, _) => 0.004f
            )
            .Cover(Dyes.Navy, -0.02f, 0.19f, 0.012f)
            .Cover(Dyes.Brass, 0.065f, 0.095f, 0.016f);

    /// <summary>
    /// The whole skull follows the head bone, as the lower jaw is modelled apart. Tan and black
    /// meet at 0.52, where the muzzle starts. The darker cap has no length at bearing 108 and grows
    /// to 0.16 along the top.
    /// </summary>
    private static void AddSkull(MeshBuilder mesh) =>
        new Form(
            mesh,
            10,
            _ => On(Head),
            [
                Across(0.325f, 0, 0.77f, 0.77f),
                Across(0.36f, 0.066f, 0.7f, 0.835f),
                Across(0.43f, 0.083f, 0.685f, 0.855f),
                Across(0.5f, 0.062f, 0.715f, 0.835f),
                Across(0.535f, 0.042f, 0.725f, 0.797f),
                Across(0.635f, 0.029f, 0.725f, 0.776f),
                Across(0.648f, 0, 0.75f, 0.75f),
            ]
        )
        {
            Squareness = 0.2f,
        }
            .Cover(Tan, to: 0.52f)
            .Cover(Black * 1.3f, from: 0.52f)
            .Cover(
                Tan.BlendedTo(Black, 0.7f),
                KeyCurve.Linear((108, 0.52f), (144, 0.47f), (180, 0.36f)),
                _ => 0.52f,
                (_, _) => 0.002f
            );

    private static void AddNeck(MeshBuilder mesh)
    {
        Ring Cut(float y, float z, float radius, string bone) =>
            new(new(0, y, z), radius, radius * 1.15f) { Bones = On(bone) };

        // Each ring follows one bone, and the skin between rings stretches as they part. The ends
        // can stay open because their centres lie inside the trunk and the skull.
        mesh.Paint(Tan)
            .Loft(
                [Cut(0.52f, 0.24f, 0.1f, Ribs), Cut(0.64f, 0.325f, 0.092f, Neck), Cut(0.77f, 0.405f, 0.066f, Head)],
                10,
                capped: false
            );
        // Both rings follow the neck bone, so the collar keeps its shape when the neck bends. It
        // is some 0.006 wider than the neck beneath.
        mesh.Paint(Dyes.Crimson).Loft([Cut(0.632f, 0.32f, 0.099f, Neck), Cut(0.66f, 0.338f, 0.095f, Neck)], 10);
    }

    private static void AddTail(MeshBuilder mesh)
    {
        Ring Cut(float y, float z, float radius, string bone) => new(new(0, y, z), radius) { Bones = On(bone) };

        mesh.Paint(Black)
            .Loft(
                [
                    Cut(0.56f, -0.33f, 0.036f, Pelvis),
                    Cut(0.53f, -0.44f, 0.034f, Tail),
                    Cut(0.44f, -0.53f, 0.046f, TailTip),
                    Cut(0.36f, -0.61f, 0.036f, TailTip),
                    Cut(0.33f, -0.71f, 0, TailTip),
                ],
                6,
                capped: false
            );
    }

    /// <summary>
    /// Models the right side only; Mirrored supplies the left.
    /// </summary>
    private static void AddFeatures(MeshBuilder mesh)
    {
        mesh.Bone(On(Head)).Paint(Dyes.Brass * 0.8f).Sphere(new(0.042f, 0.804f, 0.502f), 0.013f, 6);
        // The pupil is smaller but set further forward, reaching 0.5175 against the eye's 0.515,
        // so it shows.
        mesh.Paint(Black * 0.4f).Sphere(new(0.044f, 0.805f, 0.509f), 0.0085f, 5);
        mesh.Paint(Dyes.Cotton).Cone(new(0.02f, 0.732f, 0.615f), new(0.02f, 0.705f, 0.615f), 0.007f, sides: 4);
        // The lower tooth follows the jaw and parts from the upper one as the mouth opens. It is
        // still in the paint of the line before.
        mesh.Bone(On(Jaw)).Cone(new(0.014f, 0.715f, 0.6f), new(0.014f, 0.742f, 0.6f), 0.006f, sides: 4);
        // What follows is placed relative to the ear's root, so anything in head coordinates must
        // come before this.
        mesh.Bone(On(Head)).Move(0.048f, 0.825f, 0.395f).Turn(6, 20, -14);
        mesh.Paint(Black * 1.3f)
            .Loft(
                [new(default, 0.034f, 0.022f), new(new(0, 0.05f, 0), 0.033f, 0.016f), new(new(0, 0.125f, 0), 0)],
                6,
                capped: false
            );
        mesh.Paint(Tan * 1.1f)
            .Loft([new(new(0, 0.015f, 0.015f), 0.022f, 0.012f), new(new(0, 0.1f, 0.008f), 0)], 4, capped: false);
    }

    private static void AddMouth(MeshBuilder mesh)
    {
        mesh.Bone(On(Head)).Paint(Black * 0.45f).Ellipsoid(new(0, 0.766f, 0.642f), new(0.021f, 0.016f, 0.016f), 6);
        mesh.Bone(On(Jaw))
            .Paint(Tan * 0.7f)
            .Loft(
                [
                    new(new(0, 0.715f, 0.45f), 0.05f, 0.028f),
                    new(new(0, 0.712f, 0.54f), 0.034f, 0.017f),
                    new(new(0, 0.714f, 0.622f), 0.023f, 0.011f),
                ],
                6
            );
        // Still on the jaw bone, so the tongue drops with it. Its top at 0.735 lies just above the
        // jaw's, about 0.729.
        mesh.Paint(Tongue).Ellipsoid(new(0, 0.727f, 0.55f), new(0.021f, 0.008f, 0.066f), 6);
    }

    private static void AddLeg(MeshBuilder mesh, DogLeg leg)
    {
        // Read from the skeleton so that the bends stay at the joints if those heights change; the
        // slices below are fixed numbers and would need changing by hand. For a foreleg, 0.07 and
        // 0.32 give blends over 0.03 to 0.11 and 0.27 to 0.37.
        var (ankle, knee) = (Bones[leg.Paw].Position.Y, Bones[leg.Lower].Position.Y);
        Slice[] shape = leg.IsFore
            ?
            [
                new(0.03f, 0.025f, 0.25f, 0.2f),
                new(0.08f, 0.024f, 0.245f, 0.195f),
                new(0.26f, 0.03f, 0.235f, 0.165f),
                new(0.33f, 0.038f, 0.245f, 0.14f),
                new(0.48f, 0.05f, 0.315f, 0.165f),
                new(0.6f, 0, 0.23f, 0.23f),
            ]
            :
            [
                new(0.03f, 0.024f, -0.33f, -0.38f),
                new(0.17f, 0.023f, -0.34f, -0.405f),
                new(0.23f, 0.026f, -0.28f, -0.36f),
                new(0.33f, 0.04f, -0.18f, -0.32f),
                new(0.46f, 0.052f, -0.175f, -0.37f),
                new(0.54f, 0.04f, -0.2f, -0.36f),
                new(0.58f, 0, -0.27f, -0.27f),
            ];
        var trunk = On(leg.IsFore ? Ribs : Pelvis);
        new Form(
            mesh,
            8,
            at =>
                Body.Chain(
                    at.Y,
                    On(leg.Paw),
                    (On(leg.Lower), ankle - 0.04f, ankle + 0.04f),
                    (On(leg.Upper), knee - 0.05f, knee + 0.05f),
                    (trunk, 0.44f, 0.59f)
                ),
            shape
        ).Cover(Tan);
        // The foot is set from the lowest slice's front: for a foreleg its centre is at 0.242 and
        // its toes reach 0.294. Its underside comes to -0.001, level with the ground.
        mesh.Bone(On(leg.Paw))
            .Paint(Tan * 1.12f)
            .Ellipsoid(new(0, 0.025f, shape[0].Front - 0.008f), new(0.034f, 0.026f, 0.052f), 8);
    }
}

/*
 * Builds the skinned mesh of a human figure on the shared standard skeleton. Model sends one
 * MeshBuilder through trunk, head, arms and legs, and the builder carries its current paint and
 * bone from call to call, so the order of the calls decides colour and binding. Loft rings name
 * their own bones; the other shapes follow the bone last set. Heights are measured from the ground
 * at y = 0, and the face looks along +Z.
 */
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>The mannequin's bones and skin, modelled with its arms hanging. Its right side is +X.</summary>
internal static class MannequinBody
{
    private const int Skin = 0xE0AC86;
    private const int Hair = 0x3B2A20;
    private const int Leather = 0x2A2C33;
    private const int Cotton = 0xF1EEE6;

    public static Skeleton Skeleton => Cast.HumanSkeleton.Standard;

    public static Mesh Model(Colour overalls)
    {
        var mesh = new MeshBuilder();
        AddTrunk(mesh, overalls);
        AddHead(mesh);
        // AddArm and AddLeg both add their first shape without painting, so sleeves and trouser
        // legs depend on the overalls' colour being set here, after AddHead has left the hair
        // colour behind.
        return mesh.Paint(overalls).Mirrored(AddArm).Mirrored(AddLeg).ToMesh();
    }

    private static int On(HumanBone bone) => Skeleton.Require(bone);

    /// <summary>
    /// With an even weight the order of the two bones doesn't matter. Rings at a joint use it so
    /// that the skin bends between the bones.
    /// </summary>
    private static BoneBinding Between(int bone, int other) => new(bone, other, 0.5f);

    private static void AddTrunk(MeshBuilder mesh, Colour overalls)
    {
        static Ring Slice(float height, float halfWidth, float halfDepth, BoneBinding bones) =>
            new(new(0, height, 0), halfWidth, halfDepth) { Bones = bones, Squareness = 0.25f };

        // Rings run from the crotch up. The one at 1.25 is shared by spine and chest to soften the
        // bend, and the last narrows to 0.07 to close round the neck.
        mesh.Paint(overalls)
            .Loft([
                Slice(0.84f, 0.11f, 0.07f, On(Hips)),
                Slice(0.92f, 0.172f, 0.112f, On(Hips)),
                Slice(1.03f, 0.155f, 0.105f, On(Hips)),
                Slice(1.12f, 0.155f, 0.108f, On(Spine)),
                Slice(1.25f, 0.175f, 0.12f, Between(On(Spine), On(Chest))),
                Slice(1.38f, 0.195f, 0.12f, On(Chest)),
                Slice(1.46f, 0.19f, 0.085f, On(Chest)),
                Slice(1.505f, 0.07f, 0.06f, On(Chest)),
            ]);
        // The belt has to stand proud of the trunk or it would be buried. At height 0.99 the trunk
        // is about 0.161 in half width, against 0.168 here.
        mesh.Paint(Leather).Loft([Slice(0.99f, 0.168f, 0.115f, On(Hips)), Slice(1.035f, 0.161f, 0.111f, On(Hips))]);
        mesh.Bone(On(Chest)).Paint(overalls * 0.75f).Torus(new(0, 1.5f, 0), Vector3.Up, 0.066f, 0.036f, 10, 5);
        mesh.Paint(Cotton).Box(new Vector3(-0.085f, 1.35f, 0.12f), new(0.08f, 0.04f, 0.016f));
        mesh.Box(new Vector3(0, 1.335f, -0.122f), new(0.17f, 0.08f, 0.016f));
    }

    private static void AddHead(MeshBuilder mesh)
    {
        // The open ends stay out of sight: the lower one, at 1.48, is below the trunk's top ring
        // at 1.505, and the upper, at 1.6, is inside the head, which reaches down to 1.545.
        mesh.Paint(Skin).Bone(On(Neck)).Cylinder(new(0, 1.48f, 0), new(0, 1.6f, 0.005f), 0.05f, 8, capped: false);
        mesh.Bone(On(Head)).Ellipsoid(new(0, 1.67f, 0.012f), new(0.095f, 0.125f, 0.108f));
        mesh.Ellipsoid(new(0, 1.655f, 0.118f), new(0.016f, 0.026f, 0.02f), 6);
        mesh.Mirrored(side => side.Ellipsoid(new(0.095f, 1.665f, 0), new(0.012f, 0.028f, 0.018f), 6));
        mesh.Paint(0x9A5644).Box(new Vector3(0, 1.608f, 0.1f), new(0.042f, 0.008f, 0.012f));
        // Larger than the skull but higher and further back, so the face stays bare: the hair ends
        // at z = 0.106 in front, the skull at 0.12.
        mesh.Paint(Hair).Ellipsoid(new(0, 1.712f, -0.008f), new(0.102f, 0.098f, 0.114f));
        mesh.Mirrored(side => side.Ellipsoid(new(0.038f, 1.68f, 0.107f), new(0.011f, 0.013f, 0.008f), 6));
        mesh.Mirrored(side => side.Box(new Vector3(0.04f, 1.706f, 0.103f), new(0.04f, 0.009f, 0.014f)));
    }

    /// <summary>
    /// Coordinates are those of the +X side for both arms. The flag only picks the bones, and
    /// Mirrored does the reflecting.
    /// </summary>
    private static void AddArm(MeshBuilder mesh, bool left)
    {
        var upper = On(left ? LeftUpperArm : RightUpperArm);
        var lower = On(left ? LeftForearm : RightForearm);
        mesh.Bone(upper).Capsule(new(0.21f, 1.415f, 0), new(0.225f, 1.14f, 0), 0.064f, 0.05f, 8);
        mesh.Bone(lower).Capsule(new(0.225f, 1.14f, 0), new(0.226f, 1.08f, 0), 0.05f, 0.051f, 8);
        mesh.Paint(Skin).Cone(new(0.226f, 1.08f, 0), new(0.23f, 0.88f, 0), 0.043f, 0.03f, 8, capped: false);
        mesh.Bone(On(left ? LeftHand : RightHand)).Ellipsoid(new(0.228f, 0.835f, 0), new(0.03f, 0.07f, 0.046f), 8);
        mesh.Capsule(new(0.22f, 0.86f, 0.03f), new(0.208f, 0.82f, 0.056f), 0.015f, sides: 5);
    }

    private static void AddLeg(MeshBuilder mesh, bool left)
    {
        static Ring Slice(float height, float radius, BoneBinding bones) =>
            new(new(0.095f, height, 0), radius, radius * 1.1f) { Bones = bones };

        var thigh = On(left ? LeftThigh : RightThigh);
        var shin = On(left ? LeftShin : RightShin);
        // The rings at the knee and the hip are shared between two bones. The top one, at 0.96,
        // lies well above the trunk's lower edge at 0.84, so the overlap covers the joint when the
        // thigh swings.
        mesh.Loft(
            [
                Slice(0.1f, 0.056f, shin),
                Slice(0.4f, 0.068f, shin),
                Slice(0.5f, 0.072f, Between(shin, thigh)),
                Slice(0.59f, 0.074f, thigh),
                Slice(0.82f, 0.089f, thigh),
                Slice(0.96f, 0.07f, Between(thigh, On(Hips))),
            ],
            sides: 10
        );
        mesh.Bone(On(left ? LeftFoot : RightFoot));
        mesh.Paint(Leather).BevelledBox(new(0.095f, 0.055f, 0.05f), new(0.105f, 0.085f, 0.25f), 0.03f);
        // Half the height of 0.028 below a centre at 0.014 puts the underside at exactly 0, the
        // ground.
        mesh.Paint(Cotton).BevelledBox(new(0.095f, 0.014f, 0.05f), new(0.11f, 0.028f, 0.26f), 0.01f);
    }
}

/*
 * Defines the firearms, each pairing a model with the point its shots leave from. Make places that
 * muzzle at Bore height and at a given reach, which has to equal the front end of the barrel drawn
 * by the model. The long guns are assembled from shared pieces such as Grip and Receiver, all
 * placed around the same origin. These helpers leave their last colour on the builder, so a part
 * that follows without a Paint call takes it.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Weapons;

/// <summary>
/// The firearms. On each long gun, the supporting hand finds a hold a quarter of a metre ahead of the grip.
/// </summary>
public static class Guns
{
    /// <summary>
    /// The height of the muzzle above the middle of the grip, which most barrels are centred on.
    /// </summary>
    private const float Bore = 0.085f;
    private const float Edge = 0.006f;

    public static Gun Pistol { get; } = Make("Pistol", 0.17f, ModelPistol);
    public static Gun Shotgun { get; } = Make("Shotgun", 0.68f, ModelShotgun);
    public static Gun SubmachineGun { get; } = Make("Submachine gun", 0.4f, ModelSubmachineGun);

    /// <summary>Wooden furniture and a curved magazine.</summary>
    public static Gun AssaultRifle { get; } = Make("Assault rifle", 0.6f, ModelAssaultRifle);

    /// <summary>Sand-coloured, with a reflex sight.</summary>
    public static Gun Carbine { get; } = Make("Carbine", 0.56f, ModelCarbine);
    public static Gun SniperRifle { get; } = Make("Sniper rifle", 0.85f, ModelSniperRifle);

    /// <summary>Its tube rides high, to lie on the shoulder.</summary>
    public static Gun RocketLauncher { get; } = new("Rocket launcher", new(ModelLauncher), new(0, 0.12f, 0.5f));

    /// <summary>
    /// For a pistol the reach is 0.17, where its barrel rod ends. Lengthening a barrel without its
    /// reach would leave the flash inside it. The rocket launcher goes round this method because
    /// its tube lies at 0.12 and not at Bore.
    /// </summary>
    private static Gun Make(string name, float reach, Action<MeshBuilder> model) =>
        new(name, new(model), new(0, Bore, reach));

    private static void ModelPistol(MeshBuilder m)
    {
        // The frame takes the Rubber left by Grip. Its top, 0.072, overlaps the slide's underside
        // at 0.068, so no slit shows between them.
        m.Grip(Rubber).Part((-0.035f, 0.15f), (0.045f, 0.072f), 0.03f);
        m.Paint(Steel).Part((-0.04f, 0.16f), (0.068f, 0.103f), 0.032f);
        m.Paint(Rubber).Rod((0.15f, 0.17f), Bore, 0.009f, 6).Sight(-0.03f, 0.111f).Sight(0.148f, 0.111f);
    }

    private static void ModelShotgun(MeshBuilder m)
    {
        m.Grip(Walnut).Stock(Walnut).Receiver(0.17f);
        m.Paint(Iron)
            .Rod((0.17f, 0.68f), Bore + 0.005f, 0.014f)
            .Rod((0.17f, 0.58f), 0.06f, 0.012f)
            .Sight(0.66f, 0.115f);
        m.Paint(Walnut).Part((0.21f, 0.4f), (0.032f, 0.082f), 0.052f);
        // Spare shells along the receiver, one every 0.026 and each 0.018 long, from 0.03 to
        // 0.126. At 0.06 wide they stand 0.008 out of each side of the 0.044 receiver.
        for (var shell = 0; shell < 4; shell++)
            m.Paint(Red).Strip((0.03f + shell * 0.026f, 0.048f + shell * 0.026f), (0.052f, 0.1f), 0.06f);
    }

    private static void ModelSubmachineGun(MeshBuilder m)
    {
        m.Grip(Rubber).Receiver(0.2f).Paint(Rubber).Part((0.18f, 0.32f), (0.045f, 0.105f), 0.052f);
        m.Paint(Iron).Rod((0.32f, 0.4f), Bore, 0.014f).Sight(0.31f, 0.135f).Sight(-0.02f, 0.13f);
        m.Slab(0.024f, Edge, (0.11f, 0.05f), (0.145f, 0.05f), (0.175f, -0.13f), (0.14f, -0.135f));
        // Two thin rods form the stock here in place of Stock, and the plate below joins their
        // ends, overlapping them by 0.005.
        m.Mirrored(side => side.Move(0.018f, 0, 0).Rod((-0.25f, -0.04f), Bore, 0.006f, 4));
        m.Paint(Rubber).Part((-0.27f, -0.245f), (0, 0.105f), 0.048f);
    }

    private static void ModelAssaultRifle(MeshBuilder m)
    {
        m.Grip(Walnut).Stock(Walnut).Receiver(0.21f).Paint(Walnut).Part((0.21f, 0.38f), (0.05f, 0.118f), 0.048f);
        m.Paint(Iron).Rod((0.38f, 0.6f), Bore, 0.011f).Rod((0.38f, 0.48f), 0.106f, 0.009f).Sight(0.56f, 0.135f);
        // The magazine's outline swings forward as it drops, from Z 0.1 to 0.165 at the top to
        // about 0.19 to 0.24 at the foot, which gives the curve.
        m.Slab(
            0.028f,
            Edge,
            (0.1f, 0.05f),
            (0.165f, 0.05f),
            (0.185f, -0.03f),
            (0.24f, -0.1f),
            (0.19f, -0.14f),
            (0.125f, -0.055f)
        );
    }

    private static void ModelCarbine(MeshBuilder m)
    {
        m.Grip(Khaki).Stock(Khaki).Receiver(0.18f).Paint(Khaki).Part((0.18f, 0.42f), (0.055f, 0.112f), 0.05f);
        m.Slab(0.028f, Edge, (0.09f, 0.05f), (0.155f, 0.05f), (0.175f, -0.1f), (0.11f, -0.11f));
        m.Paint(Iron).Rod((0.42f, 0.52f), Bore, 0.01f).Rod((0.5f, 0.56f), Bore, 0.015f).Sight(0.4f, 0.14f);
        m.Paint(Rubber).Part((0.03f, 0.12f), (0.11f, 0.16f), 0.038f);
        // The glowing rod is 0.006 longer than the sight's housing, so it shows 0.003 at each end.
        m.Glow(RedLight, lit => lit.Rod((0.027f, 0.123f), 0.14f, 0.011f, 6));
    }

    private static void ModelSniperRifle(MeshBuilder m)
    {
        // The height of the scope's axis. The two Sight calls below act as its mounts: they rise
        // from Bore to this height and so end inside the middle tube, which spans Z 0 to 0.17.
        const float Scope = 0.155f;
        m.Grip(Olive).Stock(Olive).Receiver(0.18f).Strip((0.09f, 0.16f), (0, 0.05f), 0.03f);
        m.Paint(Olive).Slab(0.052f, Edge, (0.16f, 0.035f), (0.16f, 0.088f), (0.46f, 0.088f), (0.44f, 0.052f));
        m.Paint(Iron)
            .Rod((0.18f, 0.8f), Bore, 0.012f)
            .Rod((0.78f, 0.85f), Bore, 0.019f)
            .Sight(0.03f, Scope)
            .Sight(0.13f, Scope);
        m.Paint(Rubber)
            .Rod((-0.06f, 0), Scope, 0.023f)
            .Rod((0, 0.17f), Scope, 0.016f)
            .Rod((0.17f, 0.25f), Scope, 0.028f);
        m.Glow(0x7FC4F0, lit => lit.Rod((0.25f, 0.252f), Scope, 0.022f));
    }

    private static void ModelLauncher(MeshBuilder m)
    {
        const float Tube = 0.12f;
        // The front handle is centred on Z 0.25, where the supporting hand takes hold.
        m.Grip(Rubber).Strip((-0.02f, 0.3f), (0.045f, 0.08f), 0.03f).Part((0.23f, 0.27f), (-0.04f, 0.05f), 0.03f);
        m.Paint(Olive).Rod((-0.45f, 0.46f), Tube, 0.048f, 10).Paint(Yellow).Rod((0.34f, 0.37f), Tube, 0.05f, 10);
        m.Paint(Gunmetal)
            .Rod((0.43f, 0.5f), Tube, 0.06f, 10)
            .Cone(new(0, Tube, -0.43f), new(0, Tube, -0.58f), 0.05f, 0.078f, 10);
        // A dark disc, 0.002 thick, covers the front of the tube and makes it look hollow.
        m.Part((0.08f, 0.2f), (0.16f, 0.215f), 0.035f).Paint(0x111216).Rod((0.5f, 0.502f), Tube, 0.046f, 10);
    }

    /// <summary>
    /// Draws the trigger guard first and the handle second, so the builder is left in the handle's
    /// colour.
    /// </summary>
    private static MeshBuilder Grip(this MeshBuilder m, int colour) =>
        m.Paint(Gunmetal)
            .Tube([new(0, 0.012f, 0.015f), new(0, 0.012f, 0.06f), new(0, 0.05f, 0.072f)], 0.004f, 4)
            .Paint(colour)
            .Slab(0.032f, Edge, (-0.014f, 0.055f), (0.034f, 0.055f), (0.012f, -0.058f), (-0.038f, -0.052f));

    /// <summary>
    /// Leaves the builder on Rubber, from the butt pad. The stock starts at Z -0.04, inside the
    /// receiver, which reaches back to -0.05.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder m, int colour) =>
        m.Paint(colour)
            .Slab(0.04f, Edge, (-0.04f, 0.1f), (-0.04f, 0.052f), (-0.12f, 0.04f), (-0.27f, -0.025f), (-0.27f, 0.092f))
            .Paint(Rubber)
            .Part((-0.288f, -0.268f), (-0.028f, 0.095f), 0.043f);

    private static MeshBuilder Receiver(this MeshBuilder m, float reach) =>
        m.Paint(Gunmetal).Part((-0.05f, reach), (0.045f, 0.114f), 0.044f);

    /// <summary>
    /// Starts at the bore line, so its foot is buried in the gun and only the part above the
    /// surface shows. On the pistol that is 0.111 less 0.103, or 0.008.
    /// </summary>
    private static MeshBuilder Sight(this MeshBuilder m, float z, float top) =>
        m.Strip((z - 0.006f, z + 0.006f), (Bore, top), 0.01f);
}

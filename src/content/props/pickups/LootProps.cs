/*
 * Models small goods out of painted boxes, rods and cylinders. Each public prop hands a private
 * method to a Prop, and that method draws into the MeshBuilder it is given. Strip and Part take a
 * range along Z, a range of heights and a width centred on X. Paint lasts until the next Paint,
 * and moves and turns add up, so the order of calls matters. Details stand slightly proud of what
 * they lie on, since faces in one plane would flicker.
 */
using static Yardbird.Content.Props.PropColours;

namespace Yardbird.Content.Props.Pickups;

/// <summary>What is fetched, traded or stolen. Each is true to scale and lies on its origin.</summary>
public static class LootProps
{
    /// <summary>
    /// Shared by the packet and the single cigarette, so that their filters match.
    /// </summary>
    private const int Filter = 0xDD9A45;

    public static Prop Cigarettes { get; } = new(ModelPacket);

    /// <summary>One, alight, from its filter at the origin along +Z.</summary>
    public static Prop Cigarette { get; } = new(ModelCigarette);
    public static Prop Cash { get; } = new(ModelCash);
    public static Prop HealthBox { get; } = new(ModelHealthBox);
    public static Prop Files { get; } = new(ModelFiles);
    public static Prop Package { get; } = new(ModelPackage);
    public static Prop Drugs { get; } = new(ModelDrugs);
    /// <summary>
    /// The block takes the lid's width and depth, and the height of the gunmetal straps, 0.38.
    /// Change it together with ModelWeaponBox.
    /// </summary>
    public static Prop WeaponBox { get; } = new Prop(ModelWeaponBox).Solid(1, 0.38f, 0.46f);

    private static void ModelPacket(MeshBuilder m)
    {
        m.Paint(Paper)
            .Part((-0.013f, 0.013f), (0, 0.06f), 0.06f)
            .Paint(0x2A62B8)
            .Part((-0.0135f, 0.0135f), (0.052f, 0.09f), 0.061f);
        // Runs right through the packet, 0.014 each way against the packet's 0.013, so one rod
        // makes the disc on both faces.
        m.Paint(Brass).Rod((-0.014f, 0.014f), 0.03f, 0.011f);
        foreach (var (x, top) in new[] { (-0.016f, 0.104f), (-0.004f, 0.122f), (0.008f, 0.11f) })
            m.Paint(Filter).Cylinder(new(x, 0.09f, 0), new(x, top, 0), 0.005f, 6);
    }

    private static void ModelCigarette(MeshBuilder m) =>
        m.Paint(Filter)
            .Rod((0, 0.025f), 0, 0.005f, 5)
            .Paint(Paper)
            .Rod((0.025f, 0.08f), 0, 0.005f, 5)
            .Glow(0xFF6A22, lit => lit.Rod((0.08f, 0.087f), 0, 0.005f, 5));

    private static void ModelCash(MeshBuilder m)
    {
        foreach (
            var (at, yaw) in new (Vector3, float)[]
            {
                (new(0, 0, -0.04f), 3),
                (new(0.006f, 0, 0.04f), -4),
                (new(0, 0.028f, 0), 28),
            }
        )
            m.At(
                at,
                yaw,
                wad =>
                {
                    // Notes, print and paper band end at 0.027, 0.028 and 0.029, so each shows
                    // above the one before. The upper wad starts at 0.028 and bites 0.001 into the
                    // bands below, which leaves no gap.
                    wad.Paint(0x4E9E56).Part((-0.036f, 0.036f), (0, 0.027f), 0.16f);
                    wad.Paint(0x9AD494).Strip((-0.024f, 0.024f), (0.02f, 0.028f), 0.132f);
                    wad.Paint(Paper).Strip((-0.037f, 0.037f), (0, 0.029f), 0.032f);
                }
            );
    }

    private static void ModelHealthBox(MeshBuilder m)
    {
        m.Paint(Paper).Part((-0.065f, 0.065f), (0, 0.26f), 0.36f);
        // Both bars centre on height 0.13, half the box's 0.26, and are 0.17 long, so the cross
        // has equal arms.
        m.Paint(0x1FA85A)
            .Strip((-0.068f, 0.068f), (0.1f, 0.16f), 0.17f)
            .Strip((-0.068f, 0.068f), (0.045f, 0.215f), 0.06f);
        m.Part((-0.012f, 0.012f), (0, 0.264f), 0.366f);
        m.Paint(Gunmetal)
            .Tube([new(-0.06f, 0.26f, 0), new(-0.05f, 0.3f, 0), new(0.05f, 0.3f, 0), new(0.06f, 0.26f, 0)], 0.01f, 5);
    }

    private static void ModelFiles(MeshBuilder m)
    {
        foreach (var (cover, yaw) in new[] { (0x4474B0, -9), (0xE2BC72, 15) })
        {
            m.Turn(0, yaw, 0)
                .Paint(cover)
                .Strip((-0.16f, 0.16f), (0, 0.003f), 0.24f)
                .Strip((-0.16f, 0.16f), (0.015f, 0.018f), 0.24f);
            m.Box(new Vector3(0.13f, 0.0165f, 0.1f), new(0.02f, 0.003f, 0.08f));
            // The lift comes last and stays in force: the second folder starts at 0.018, and the
            // sheets after the loop at 0.036, on top of both. The turns add up too, so the second
            // folder lies at 15 - 9 = 6 degrees.
            m.Paint(Paper).Strip((-0.15f, 0.168f), (0.003f, 0.015f), 0.226f).Move(0, 0.018f, 0);
        }
        m.Strip((0.06f, 0.11f), (0, 0.002f), 0.14f)
            .Paint(Red)
            .Turn(0, -18, 0)
            .Strip((-0.06f, -0.025f), (0, 0.002f), 0.15f);
    }

    private static void ModelPackage(MeshBuilder m)
    {
        m.Paint(0xC09258).BevelledBox(new(0, 0.08f, 0), new(0.32f, 0.16f, 0.24f), 0.01f);
        m.Paint(0x6B4526).Strip((-0.122f, 0.122f), (0, 0.162f), 0.022f).Strip((-0.011f, 0.011f), (0, 0.162f), 0.324f);
        m.Paint(Paper).Box(new Vector3(0.085f, 0.16f, -0.06f), new(0.1f, 0.003f, 0.06f));
    }

    private static void ModelDrugs(MeshBuilder m)
    {
        m.Paint(Paper).BevelledBox(new(-0.03f, 0.03f, 0), new(0.12f, 0.06f, 0.19f), 0.018f);
        m.Paint(0xB58240).BevelledBox(new(-0.03f, 0.03f, 0), new(0.124f, 0.064f, 0.07f), 0.016f);
        m.Paint(0xF08A1C).Cylinder(new(0.068f, 0, -0.03f), new(0.068f, 0.085f, -0.03f), 0.026f, 8);
        m.Paint(Paper).Cylinder(new(0.068f, 0.085f, -0.03f), new(0.068f, 0.105f, -0.03f), 0.03f, 8);
        m.Paint(Red).Capsule(new(0.055f, 0.008f, 0.035f), new(0.075f, 0.008f, 0.05f), 0.008f, sides: 5);
    }

    private static void ModelWeaponBox(MeshBuilder m)
    {
        m.Paint(Olive).BevelledBox(new(0, 0.14f, 0), new(0.97f, 0.28f, 0.43f), 0.02f);
        m.Paint(0x6D7E48).BevelledBox(new(0, 0.325f, 0), new(1, 0.09f, 0.46f), 0.025f);
        m.Paint(Yellow)
            .Strip((-0.218f, 0.218f), (0.15f, 0.19f), 0.36f)
            .Strip((-0.218f, 0.218f), (0.09f, 0.115f), 0.24f);
        m.Mirrored(side =>
        {
            side.Move(0.33f, 0, 0).Paint(Gunmetal).Part((-0.236f, 0.236f), (0, 0.38f), 0.06f);
            // Still moved out to 0.33, onto the strap. Heights 0.23 to 0.32 bridge the seam at
            // 0.28, where the lid meets the box.
            side.Paint(Chrome).Strip((-0.245f, 0.245f), (0.23f, 0.32f), 0.04f);
        });
    }
}

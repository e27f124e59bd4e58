/*
 * Models the yard's crates, pallets, barrels, containers, skip and barrier. The Model methods draw
 * around an origin on the floor at the piece's centre, so the stacks can reuse them at other
 * places and angles through At and Mirrored, which confine a shift, turn or paint to their
 * callback. Solid then gives plain boxes for what the piece blocks; these are written by hand and
 * don't follow the model, so a change of size has to be made in both.
 */
namespace Yardbird.Content.Prison;

/// <summary>What is delivered, stacked and thrown away. Nearly all of it is cover.</summary>
public static class Freight
{
    public const float ContainerHeight = 2.6f;

    /// <summary>
    /// The top of the slats in ModelPallet, 0.125 + 0.015, and thus the step between pallets in a
    /// stack.
    /// </summary>
    private const float PalletHeight = 0.14f;
    /// <summary>
    /// Faces for whatever rests on the floor or on another piece, where the underside can't be
    /// seen.
    /// </summary>
    private const BoxFaces Standing = BoxFaces.All & ~BoxFaces.Bottom;

    /// <summary>A cube of 1.2 m.</summary>
    public static Prop Crate { get; } = new Prop(m => ModelCrate(m, 1.2f)).Solid(1.2f, 1.2f, 1.2f);

    /// <summary>2.5 by 1.2 m, and high enough to stand behind.</summary>
    public static Prop CrateStack { get; } =
        new Prop(m =>
            m.Mirrored(half => ModelCrate(half.Move(0.64f, 0, 0), 1.2f))
                .At(new(0.2f, 1.2f, 0), 8, top => ModelCrate(top, 1))
        )
            .Solid(2.5f, 1.2f, 1.2f)
            .Solid(1, 1, 1, new(0.2f, 1.2f, 0));

    /// <summary>1.2 m square, and low enough to step on.</summary>
    public static Prop Pallet { get; } = new(ModelPallet);

    public static Prop PalletStack { get; } =
        new Prop(m =>
        {
            // The yaw runs -4, 0, 4, -4, 0 so that the stack looks uneven. Five pallets of 0.14
            // make up the 0.7 given to Solid.
            for (var i = 0; i < 5; i++)
                m.At(new(0, i * PalletHeight, 0), i % 3 * 4 - 4, ModelPallet);
        }).Solid(1.2f, 0.7f, 1.2f);

    /// <summary>Strapped goods on a pallet, 1.3 m high.</summary>
    public static Prop LoadedPallet { get; } = new Prop(ModelLoad).Solid(1.2f, 1.3f, 1.2f);

    public static Prop Barrel { get; } = new Prop(m => ModelBarrel(m, 0x35699E)).Solid(0.6f, 0.95f, 0.6f);

    /// <summary>Three of them, 1.3 m across.</summary>
    public static Prop Barrels { get; } =
        new Prop(m =>
            m.At(new(-0.33f, 0, -0.28f), one => ModelBarrel(one, 0x35699E))
                .At(new(0.33f, 0, -0.28f), one => ModelBarrel(one, 0xB5452F))
                .At(new(0, 0, 0.3f), one => ModelBarrel(one, 0x55704A))
        ).Solid(1.25f, 0.95f, 1.2f);

    /// <summary>2.4 m wide and 6 m long, with its doors at the front.</summary>
    public static Prop RedContainer { get; } = Container(0xB9503A, "HALDEN");
    public static Prop BlueContainer { get; } = Container(0x3B73A8, "NORDLINE");
    public static Prop GreenContainer { get; } = Container(0x4E8A64, "TERN");
    public static Prop YellowContainer { get; } = Container(0xDBA53A, "OKAPI");

    /// <summary>A lidded rubbish skip, 2.2 by 1.2 m and 1.4 m high.</summary>
    public static Prop Skip { get; } = new Prop(ModelSkip).Solid(2.2f, 1.4f, 1.2f);

    /// <summary>Concrete, 2.4 m long and 1.15 m high.</summary>
    public static Prop Barrier { get; } = new Prop(ModelBarrier).Solid(2.4f, 1.15f, 0.7f);

    private static Prop Container(int paint, string line) =>
        new Prop(m => ModelContainer(m, paint, line)).Solid(2.4f, ContainerHeight, 6);

    private static void ModelCrate(MeshBuilder m, float size)
    {
        const float Batten = 0.12f;
        // For size 1.2, edge is 0.54: the centre line of a batten whose outer face is flush with
        // the crate's side at 0.6.
        var (half, edge) = (size / 2, (size - Batten) / 2);
        // The boards lie 0.03 behind the battens at the sides and 0.02 below them on top, which
        // makes the frame stand out.
        m.Paint(0xB98F58).Box(new(0, half - 0.01f, 0), new(size - 0.06f, size - 0.02f, size - 0.06f), Standing);
        m.Paint(0x8F6A3E);
        // A quarter turn adds one corner post and the rails and brace of one side, so four turns
        // finish the frame without drawing a post twice.
        for (var yaw = 0; yaw < 360; yaw += 90)
            m.At(
                default,
                yaw,
                side =>
                {
                    side.Box(new(edge, half, edge), new(Batten, size, Batten), Standing);
                    foreach (var y in (float[])[Batten / 2, size - Batten / 2])
                        side.Box(
                            new(0, y, edge),
                            new(size - 2 * Batten, Batten, Batten),
                            BoxFaces.Front | BoxFaces.Top
                        );
                    // The brace lies at 0.588, between the boards at 0.57 and the battens' face at
                    // 0.6. At 1.15 times the size it is longer than the opening's diagonal (1.38
                    // against about 1.36 for the 1.2 m crate), so its ends are hidden behind the
                    // battens.
                    side.Move(0, half, half - 0.012f)
                        .Turn(0, 0, 45)
                        .Picture(default, new(Batten, size * 1.15f), Vector3.Forward);
                }
            );
    }

    private static void ModelPallet(MeshBuilder m)
    {
        for (var i = -1; i <= 1; i++)
            m.Paint(0x8A6B44).Box(new(i * 0.54f, 0.055f, 0), new(0.1f, 0.11f, 1.18f), Standing & ~BoxFaces.Top);
        for (var i = 0; i < 4; i++)
            m.Paint(0xC2A070).Box(new(0, 0.125f, i * 0.33f - 0.495f), new(1.2f, 0.03f, 0.21f), Standing);
    }

    private static void ModelLoad(MeshBuilder m)
    {
        ModelPallet(m);
        // The two blocks fill 0.14 to 0.72 and 0.72 to 1.3. The straps after them are 1.145 deep,
        // so they stand just proud of the lower block's 1.12.
        m.Paint(0xC9A877).BevelledBox(new(0, 0.43f, 0), new(1.12f, 0.58f, 1.12f), 0.03f);
        m.Paint(0xD8D4C4).BevelledBox(new(0, 1.01f, 0), new(1.12f, 0.58f, 1.06f), 0.05f);
        m.Paint(0x2F4F7A).Mirrored(half => half.Box(new(0.3f, 0.73f, 0), new(0.05f, 1.17f, 1.145f), Standing));
    }

    private static void ModelBarrel(MeshBuilder m, int paint)
    {
        // The last point closes the lid at its centre, 0.02 below the rim. The hoops further down
        // have nine sides too, to match the barrel's facets, and a slightly larger radius to stay
        // outside it.
        m.Paint(paint).Lathe(default, [new(0.29f, 0), new(0.29f, 0.95f), new(0, 0.93f)], 9);
        m.Paint(Colour.Hex(paint) * 0.7f);
        foreach (var y in (float[])[0.28f, 0.62f])
            m.Cylinder(new(0, y, 0), new(0, y + 0.05f, 0), 0.305f, 9, capped: false);
    }

    private static void ModelContainer(MeshBuilder m, int paint, string line)
    {
        // Drawing the body inside At keeps the corrugated surface and the subdivision away from
        // the frame, which is plain paint.
        m.At(
            default,
            body =>
                Surfaces
                    .Corrugated.Painted(paint)
                    .ApplyTo(body)
                    .Subdivide(3)
                    .Block(new(-1.15f, 0, -2.95f), new(1.15f, ContainerHeight - 0.03f, 2.95f), Standing)
        );
        m.Paint(Colour.Hex(paint) * 0.7f);
        // One pass draws two corner posts, the rails of one long side and one end, and the name on
        // that side; the half turn supplies the rest. The frame's paint is set once before the
        // loop, so the second pass relies on At undoing the paint of the lettering.
        for (var yaw = 0; yaw < 360; yaw += 180)
            m.At(
                default,
                yaw,
                half =>
                {
                    half.Mirrored(post => post.Block(new(1.04f, 0, 2.84f), new(1.2f, ContainerHeight, 3), Standing));
                    foreach (var y in (float[])[0, ContainerHeight - 0.16f])
                        half.Block(new(1.04f, y, -2.84f), new(1.2f, y + 0.16f, 2.84f), BoxFaces.Right | BoxFaces.Top)
                            .Block(new(-1.04f, y, 2.84f), new(1.04f, y + 0.16f, 3), BoxFaces.Front | BoxFaces.Top);
                    Lettering.Write(half.Paint(0xF0EDE2).Move(1.17f, 1.7f, 0).Turn(0, 90, 0), line, 0.5f);
                }
            );
        m.Paint(0xB9C0C4);
        // The door bars run from 0.16 to 2.44, exactly between the lower and upper rails, so their
        // ends need no faces.
        foreach (var x in (float[])[-0.75f, -0.2f, 0.2f, 0.75f])
            m.Box(new(x, 1.3f, 2.99f), new(0.05f, 2.28f, 0.05f), BoxFaces.Front | BoxFaces.Left | BoxFaces.Right);
    }

    private static void ModelSkip(MeshBuilder m)
    {
        // The points are depth and height: the rim falls from 1.34 at the back to 1.15 at the
        // front, and the lids below follow that slope.
        m.Paint(0x3F7355).Profile([new(-0.6f, 0.14f), new(-0.6f, 1.34f), new(0.6f, 1.15f), new(0.48f, 0.14f)], 2.1f);
        m.Mirrored(half =>
        {
            half.Paint(0x30363C).Beam(new(0.54f, 1.38f, -0.62f), new(0.54f, 1.18f, 0.65f), 1.04f, 0.07f);
            half.Block(new(0.75f, 0, -0.5f), new(0.9f, 0.14f, 0.4f), Standing);
            half.Paint(0x2F5A42).Box(new(1.08f, 0.85f, 0), new(0.08f, 0.16f, 0.9f));
        });
    }

    private static void ModelBarrier(MeshBuilder m)
    {
        m.Paint(0xBDB9AE).Box(new(0, 0.11f, 0), new(2.4f, 0.22f, 0.7f), Standing);
        m.Profile(
            [
                new(-0.33f, 0.22f),
                new(-0.16f, 0.5f),
                new(-0.13f, 1.15f),
                new(0.13f, 1.15f),
                new(0.16f, 0.5f),
                new(0.33f, 0.22f),
            ],
            2.4f
        );
        // Five panels of 0.44 cover 2.2 of the 2.4 m, starting and ending in yellow. Their depth
        // of 0.31 brings them just outside the tapering wall, which is less than 0.29 deep at that
        // height.
        for (var i = 0; i < 5; i++)
            m.Paint(i % 2 == 0 ? 0xE8B730 : 0x30343A)
                .Box(new(i * 0.44f - 0.88f, 0.95f, 0), new(0.44f, 0.2f, 0.31f), BoxFaces.Front | BoxFaces.Back);
    }
}

/*
 * Models the furniture of the offices and staff rooms, from the warden's desk to a vending
 * machine. The models turn shadow casting off first and then draw in layers, with flat patches set
 * about a centimetre in front of what they lie on. Chained calls share the builder's paint and
 * material, so moving a call can recolour what comes after it. Armchair and Sofa share DrawSeat. A
 * lit piece needs two things: the Glowing material for the part that looks bright, and Shining for
 * the light it gives.
 */
namespace Yardbird.Content.Prison;

/// <summary>Comforts for the staff, and finery for the warden.</summary>
public static class Furnishings
{
    /// <summary>
    /// Shared by the desk, the coffee table and the landscape's frame, so that they match.
    /// </summary>
    private const int Mahogany = 0x5E3420;
    private const int Brass = 0xC8A450;

    public static Prop GrandDesk { get; } = new Prop(m =>
        {
            // The top's underside and the pedestals' tops meet at 0.68. The thin panel at z -0.4
            // closes the gap between the pedestals on one side only, so the desk has a sitter's
            // side, towards +Z.
            m.CastShadows(false)
                .Paint(Mahogany)
                .BevelledBox(new(0, 0.72f, 0), new(2.6f, 0.08f, 1.1f), 0.025f)
                .Box(new(0, 0.42f, -0.4f), new(1.2f, 0.52f, 0.05f))
                .Mirrored(s => s.BevelledBox(new(0.9f, 0.34f, 0), new(0.66f, 0.68f, 0.96f), 0.03f));
            // The mirrored brass bars go right through the pedestals: at 1 m deep against 0.96
            // they stick out by 0.02 at both ends, so one box makes the handles of two faces.
            m.Paint(0x2C5A40)
                .Box(new(0, 0.765f, 0.1f), new(1, 0.01f, 0.6f))
                .Paint(Brass)
                .Box(new(0, 0.8f, -0.42f), new(0.45f, 0.08f, 0.04f))
                .Cone(new(-1, 0.76f, -0.2f), new(-1, 1.1f, -0.2f), 0.07f, 0.01f, 6)
                .Mirrored(s => s.Box(new(0.9f, 0.5f, 0), new(0.2f, 0.03f, 1)));
            m.Use(Materials.Glowing).Paint(0x4CB070).BevelledBox(new(-1, 1.13f, -0.2f), new(0.36f, 0.1f, 0.17f), 0.04f);
        }).Solid(2.6f, 0.76f, 1.1f).Shining(new(new(-0.9f, 1.3f, 0), Colour.Hex(0xFFD890), 3.5f, 0.5f));

    /// <summary>Put it on the floor: it hangs from a ceiling of the usual height.</summary>
    public static Prop Chandelier { get; } =
        new Prop(m =>
        {
            // The rod runs from the hub to the ceiling, so Room.UsualHeight has to be above 2.9.
            m.CastShadows(false).Paint(Brass).Cone(new(0, 2.9f, 0), new(0, Room.UsualHeight, 0), 0.06f, 0.02f, 5);
            // Five arms at steps of 72 degrees make a full circle. An arm's bar is drawn in the
            // brass set before the loop, which works only because At drops the glowing material
            // and paint of the arm before.
            for (var arm = 0; arm < 5; arm++)
                m.At(
                    new(0, 2.9f, 0),
                    arm * 72,
                    a =>
                        a.Box(new(0, 0, 0.22f), new(0.03f, 0.03f, 0.44f))
                            .Use(Materials.Glowing)
                            .Paint(0xFFE8B8)
                            .Cone(new(0, 0.01f, 0.44f), new(0, 0.19f, 0.44f), 0.11f, 0.06f, 6)
                );
        }).Shining(new(new(0, 2.4f, 0), Colour.Hex(0xFFDCA8), 8, 0.85f));

    public static Prop Armchair { get; } = new Prop(m => DrawSeat(m, 0.95f)).Solid(0.95f, 0.9f, 0.85f);

    public static Prop Sofa { get; } = new Prop(m => DrawSeat(m, 2.1f)).Solid(2.1f, 0.9f, 0.85f);

    public static Prop CoffeeTable { get; } =
        new Prop(m =>
        {
            // The legs are panels that end at 0.38, under the top. The two thin boxes lie on it at
            // 0.44, off centre, and so are drawn outside Mirrored.
            m.CastShadows(false)
                .Paint(Mahogany)
                .BevelledBox(new(0, 0.41f, 0), new(1.1f, 0.06f, 0.6f), 0.02f)
                .Mirrored(s => s.Box(new(0.45f, 0.19f, 0), new(0.06f, 0.38f, 0.48f)))
                .Paint(0xC8503C)
                .Box(new(0.2f, 0.45f, 0), new(0.22f, 0.02f, 0.3f))
                .Paint(0xE8E4D8)
                .Box(new(-0.15f, 0.45f, 0.05f), new(0.3f, 0.02f, 0.22f));
        }).Solid(1.1f, 0.45f, 0.6f);

    /// <summary>4.6 by 3.4 m.</summary>
    public static Prop Rug { get; } =
        new Prop(m =>
        {
            // Only top faces are drawn, each layer 0.01 above the last so that the smaller one
            // wins. The sizes leave a dark edge of 0.2 and a gold line of 0.1.
            m.CastShadows(false)
                .Subdivide(1.2f)
                .Paint(0x7C2428)
                .Box(new(0, 0, 0), new(4.6f, 0.02f, 3.4f), BoxFaces.Top)
                .Paint(0xC8A05C)
                .Box(new(0, 0.01f, 0), new(4.2f, 0.02f, 3), BoxFaces.Top)
                .Paint(0x8C2C30)
                .Box(new(0, 0.02f, 0), new(4, 0.02f, 2.8f), BoxFaces.Top);
            // Turn affects all that follows, so the diamond comes last. Its diagonal of about 2.12
            // fits within the field's 2.8.
            m.Turn(0, 45, 0).Paint(0x2C3C5C).Box(new(0, 0.03f, 0), new(1.5f, 0.02f, 1.5f), BoxFaces.Top);
        });

    /// <summary>Put it at a wall.</summary>
    public static Prop Fireplace { get; } = new Prop(m =>
        {
            // The pieces stack from the floor: jambs to 0.95, lintel to 1.25, mantel to 1.35,
            // where the brass vases stand. Paint changes inside Mirrored, yet both jambs must come
            // out in stone, so this relies on the change staying within one half.
            m.CastShadows(false)
                .Paint(0xD8D0C0)
                .BevelledBox(new(0, 1.3f, 0.25f), new(2, 0.1f, 0.5f), 0.02f)
                .Box(new(0, 1.1f, 0.2f), new(1.8f, 0.3f, 0.4f))
                .Mirrored(s =>
                    s.Box(new(0.72f, 0.475f, 0.2f), new(0.36f, 0.95f, 0.4f))
                        .Paint(Brass)
                        .Cone(new(0.7f, 1.35f, 0.25f), new(0.7f, 1.65f, 0.25f), 0.03f, 0.09f, 6)
                );
            // Glowing is switched on after the dark hearth and its log, so that only the flames
            // take it.
            m.Paint(0x1A1412)
                .Box(new(0, 0.48f, 0.05f), new(1.1f, 0.96f, 0.1f))
                .Cylinder(new(-0.4f, 0.08f, 0.3f), new(0.4f, 0.08f, 0.3f), 0.08f, 6)
                .Use(Materials.Glowing);
            // Flames are highest in the middle, 0.6, and fall by 0.12 a step to 0.36. Their tips
            // use 0.11 where the feet use 0.13, so the outer ones lean inwards.
            for (var i = -2; i <= 2; i++)
                m.Paint(i % 2 == 0 ? 0xFFB040 : 0xF06820)
                    .Cone(
                        new(i * 0.13f, 0.1f, 0.24f),
                        new(i * 0.11f, 0.6f - Math.Abs(i) * 0.12f, 0.22f),
                        0.11f,
                        sides: 4
                    );
        }).Solid(2, 1.35f, 0.5f, new(0, 0, 0.25f)).Shining(new(new(0, 0.6f, 0.9f), Colour.Hex(0xFF9040), 4.5f, 0.8f));

    /// <summary>A former warden. Put it at a wall.</summary>
    public static Prop Portrait { get; } =
        new Prop(m =>
        {
            // Depth decides what covers what: frame to 0.05, canvas at 0.06, coat at 0.07, shirt
            // and hair further out. The patch under the shoulders squares off the lower half of
            // the ellipsoid and ends at 1.76, just inside the canvas's edge at 1.755.
            m.CastShadows(false)
                .Paint(Brass)
                .Box(new(0, 2.3f, 0.025f), new(1, 1.25f, 0.05f))
                .Patch(0x3A3028, new(0, 2.3f, 0.06f), 0.84f, 1.09f)
                .Paint(0x1C2844)
                .Ellipsoid(new(0, 2.04f, 0.06f), new(0.33f, 0.28f, 0.02f), 8)
                .Patch(0x1C2844, new(0, 1.9f, 0.07f), 0.64f, 0.28f);
            m.Patch(0xE8E4D8, new(0, 2.15f, 0.09f), 0.1f, 0.25f)
                .Paint(0xD8A480)
                .Ellipsoid(new(0, 2.45f, 0.07f), new(0.14f, 0.18f, 0.02f), 8)
                .Patch(0xC0C0C0, new(0, 2.6f, 0.1f), 0.22f, 0.08f)
                .Patch(0xC0C0C0, new(0, 2.39f, 0.1f), 0.13f, 0.03f);
        });

    /// <summary>Put it at a wall.</summary>
    public static Prop Landscape { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(Mahogany)
                .Box(new(0, 2.05f, 0.02f), new(1.4f, 0.9f, 0.04f))
                .Patch(0xA8CCE0, new(0, 2.05f, 0.05f), 1.26f, 0.76f)
                .Patch(0x62904C, new(0, 1.8f, 0.07f), 1.26f, 0.26f);
            // Though drawn last, the hills lie at 0.06, between the sky at 0.05 and the meadow at
            // 0.07. Their base at 1.9 is hidden behind the meadow, which reaches 1.93.
            m.Paint(0x687C98)
                .Polygon(
                    new(0.6f, 1.9f, 0.06f),
                    new(0.25f, 2.3f, 0.06f),
                    new(0, 2.05f, 0.06f),
                    new(-0.25f, 2.2f, 0.06f),
                    new(-0.6f, 1.9f, 0.06f)
                );
        });

    public static Prop Flag { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(Brass)
                .Cone(default, new(0, 0.12f, 0), 0.2f, 0.03f, 8)
                .Cylinder(default, new(0, 2.6f, 0), 0.02f, 5)
                .Sphere(new(0, 2.64f, 0), 0.05f, 5)
                .Faceted();
            // The cloth hangs furled, as a narrow cone that widens downwards. The brass hem starts
            // with the same centre and radius, 0.22 at 1.3, so no seam opens between them.
            m.Paint(0x28447C)
                .Cone(new(0.12f, 1.3f, 0), new(0.02f, 2.5f, 0), 0.22f, 0.04f, 5)
                .Paint(Brass)
                .Cone(new(0.13f, 1.2f, 0), new(0.12f, 1.3f, 0), 0.235f, 0.22f, 5);
        }).Solid(0.4f, 2.5f, 0.4f);

    /// <summary>A reception counter. Callers stand at its front.</summary>
    public static Prop Counter { get; } =
        new Prop(m =>
        {
            // The plinth stands 0.015 proud of the body all round, and the top overhangs it. The
            // blue band is at 0.36, just ahead of the body's front at 0.35.
            m.CastShadows(false)
                .Paint(0xA87848)
                .Box(new(0, 0.54f, 0), new(2.9f, 1.08f, 0.7f))
                .Paint(0x3A4450)
                .BevelledBox(new(0, 1.11f, 0), new(3, 0.06f, 0.8f), 0.02f)
                .Box(new(0, 0.07f, 0), new(2.93f, 0.14f, 0.73f))
                .Patch(0x2C4C78, new(0, 0.72f, 0.36f), 2.9f, 0.2f);
        }).Solid(3, 1.15f, 0.8f);

    public static Prop VendingMachine { get; } = new Prop(m =>
        {
            // The dark flap and slot are drawn before Glowing is chosen; the window and the
            // wrappers after it both glow.
            m.CastShadows(false)
                .Paint(0xB83830)
                .BevelledBox(new(0, 0.95f, 0), new(1, 1.9f, 0.78f), 0.04f)
                .Patch(0x20242A, new(0.1f, 0.3f, 0.4f), 0.6f, 0.2f)
                .Patch(0x20242A, new(-0.36f, 1.2f, 0.4f), 0.12f, 0.4f)
                .Use(Materials.Glowing)
                .Patch(0xC0D8E0, new(0.1f, 1.17f, 0.4f), 0.64f, 1.15f);
            int[] wrappers = [0xE05030, 0xF0C030, 0x3880C8, 0x48A050, 0x704028];
            // Sixteen wrappers fill four columns and four rows; i / 4 is a whole-number division
            // that gives the row. Stepping through the five colours by three visits them all (0,
            // 3, 1, 4, 2) and keeps equal ones from touching, as one row down is a shift of 12 % 5
            // = 2.
            for (var i = 0; i < 16; i++)
                m.Patch(
                    wrappers[i * 3 % wrappers.Length],
                    new(i % 4 * 0.15f - 0.125f, 0.76f + i / 4 * 0.27f, 0.41f),
                    0.1f,
                    0.17f
                );
        }).Solid(1, 1.9f, 0.8f).Shining(new(new(0, 1.2f, 0.9f), Colour.Hex(0xD8ECFF), 2.5f, 0.35f));

    /// <summary>A worktop with a microwave and a kettle, and a fridge.</summary>
    public static Prop Kitchenette { get; } =
        new Prop(m =>
        {
            // The fridge takes -1.29 to -0.65 and the worktop slab -0.64 to 1.3, which together
            // make the 2.6 m in Solid. That single box has the fridge's height over the worktop as
            // well.
            m.CastShadows(false)
                .Paint(0xB8B49C)
                .Box(new(0.33f, 0.43f, 0), new(1.9f, 0.86f, 0.6f))
                .Paint(0x4A4E52)
                .Box(new(0.33f, 0.88f, 0), new(1.94f, 0.05f, 0.65f))
                .Paint(0xE4E6E2)
                .BevelledBox(new(-0.97f, 0.85f, 0), new(0.64f, 1.7f, 0.64f), 0.03f)
                .Box(new(0.85f, 1.06f, -0.05f), new(0.55f, 0.3f, 0.38f));
            m.Patch(0x20242A, new(0.9f, 1.06f, 0.15f), 0.36f, 0.22f)
                .Patch(0x70767A, new(-0.97f, 1.15f, 0.33f), 0.58f, 0.02f)
                .Paint(0xC04A3A)
                .Cone(new(0, 0.9f, 0), new(0, 1.13f, 0), 0.1f, 0.06f, 7);
            // Three doors at -0.29, 0.33 and 0.95, centred on the cupboard's own middle of 0.33
            // and not on the Prop's.
            for (var i = 0; i < 3; i++)
                m.Patch(0xD2CEB6, new(i * 0.62f - 0.29f, 0.45f, 0.31f), 0.56f, 0.72f);
        }).Solid(2.6f, 1.7f, 0.65f);

    /// <summary>The week's rota. Put it at a wall.</summary>
    public static Prop Whiteboard { get; } =
        new Prop(m =>
        {
            m.CastShadows(false)
                .Paint(0x98A0A6)
                .Box(new(0, 1.85f, 0.02f), new(2, 1.1f, 0.04f))
                .Patch(0xF4F6F4, new(0, 1.85f, 0.05f), 1.92f, 1.02f);
            // Twenty marks in five columns and four rows, the first row dark as a heading. In the
            // others, multiples of three are red. The widths cycle through 0.14, 0.29, 0.24 and
            // 0.19, so they look like writing, and stay below the column step of 0.36.
            for (var i = 0; i < 20; i++)
                m.Patch(
                    i < 5 ? 0x20242A
                        : i % 3 == 0 ? 0xC84838
                        : 0x3868B0,
                    new((i % 5 - 2) * 0.36f, 2.2f - i / 5 * 0.22f, 0.06f),
                    0.14f + i * 7 % 4 * 0.05f,
                    0.04f
                );
        });

    /// <summary>
    /// Only the width varies. The arms' outer faces land at width / 2, matching the Solid boxes of
    /// the callers. The cushion is 0.04 wider than the space between the arms, so it tucks 0.02
    /// into both: for 0.95 it is 0.59 wide in a space of 0.55. A width of 0.4 or less would leave
    /// no space between the arms.
    /// </summary>
    private static void DrawSeat(MeshBuilder m, float width) =>
        m.CastShadows(false)
            .Paint(0x74382A)
            .BevelledBox(new(0, 0.5f, -0.31f), new(width - 0.1f, 1, 0.22f), 0.07f)
            .Mirrored(s => s.BevelledBox(new(width / 2 - 0.1f, 0.33f, 0), new(0.2f, 0.66f, 0.85f), 0.06f))
            .Paint(0x8C4632)
            .BevelledBox(new(0, 0.24f, 0.08f), new(width - 0.36f, 0.42f, 0.66f), 0.05f);
}

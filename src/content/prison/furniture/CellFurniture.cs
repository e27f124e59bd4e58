/*
 * Makes the furniture and wall decorations of a cell, as single Props and as lists of variants to
 * pick from. Bunk and Poster turn two colours into a variant, while the Draw methods model one
 * piece each and are passed to Indoor as callbacks. Wall pieces have their back at z = 0 and grow
 * towards +Z, so their Solid boxes are shifted forward by half their depth. Hidden faces are left
 * out to save geometry, which ties the pieces to the way they are placed.
 */
using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>
/// What a cell holds. There are many cells, so each piece is spare. All but the bunks stand against a wall.
/// </summary>
internal static class CellFurniture
{
    /// <summary>
    /// For boxes with their back to a wall or another box and their underside out of sight. Turned
    /// round, such a box would show a hole.
    /// </summary>
    private const BoxFaces Unbacked = BoxFaces.All & ~(BoxFaces.Back | BoxFaces.Bottom);

    /// <summary>Two beds high, 0.9 by 2 m, with the foot towards +Z.</summary>
    public static IReadOnlyList<Prop> Bunks { get; } =
    [Bunk(0x5C7390, 0x5C7390), Bunk(0x6E7C58, 0x9A4E3E), Bunk(0xD9772E, 0x6B7078), Bunk(0x9A4E3E, 0x5C7390)];

    public static IReadOnlyList<Prop> Belongings { get; } =
    [
        Indoor(DrawDesk).Solid(1, 0.78f, 0.45f, new(0, 0, 0.225f)),
        Indoor(DrawLocker).Solid(0.6f, 1.5f, 0.42f, new(0, 0, 0.21f)),
        Indoor(m => DrawBooks(m, 1.45f)),
    ];

    /// <summary>What an inmate has put on his wall.</summary>
    public static IReadOnlyList<Prop> Keepsakes { get; } =
    [Indoor(DrawTally), Poster(0xF0A050, 0x3A6E9A), Poster(0x9CCBE8, 0x4E8A4A), Indoor(DrawPhotographs)];

    public static Prop Toilet { get; } =
        Indoor(m =>
            {
                m.Paint(Stainless).Box(new(0, 0.5f, 0.13f), new(0.5f, 1, 0.26f), Unbacked);
                // The profile is radius and height: the bowl widens from 0.14 at the floor to 0.25
                // at 0.42, where the disc below closes it with the same radius and six sides.
                m.Lathe(new(0, 0, 0.45f), [new(0.14f, 0), new(0.25f, 0.42f)], 6);
                m.Paint(0x4A5A62).Disc(new(0, 0.42f, 0.45f), Vector3.Up, 0.25f, 6);
                m.Paint(0xB9D6E0).Facia(0, 1.5f, 0.02f, 0.36f, 0.46f);
            })
            .Solid(0.5f, 1, 0.7f, new(0, 0, 0.35f));

    /// <summary>Put it on the floor: it hangs from a ceiling of the usual height.</summary>
    public static Prop Bulb { get; } =
        Indoor(m =>
            m.Use(Materials.Glowing)
                .Paint(0xFFE8BC)
                .Lathe(Vector3.Up * Room.UsualHeight, [new(0, -0.12f), new(0.2f, 0)], 6)
        );

    private static Prop Bunk(int lower, int upper) =>
        Indoor(m =>
            {
                m.Paint(DarkSteel).FourLegs(0.86f, 1.96f, 1.85f);
                DrawBed(m, 0.5f, lower);
                DrawBed(m, 1.6f, upper);
            })
            .Solid(0.9f, 1.7f, 2);

    /// <summary>
    /// Here top is the height of the blanket's upper face; the pillow rises 0.04 above it and the
    /// frame hangs below. The frame has its underside because the upper bed is seen from beneath,
    /// but no left or back edge, which matters to whoever turns a bunk.
    /// </summary>
    private static void DrawBed(MeshBuilder m, float top, int blanket)
    {
        m.Paint(DarkSteel)
            .Box(new(0, top - 0.17f, 0), new(0.88f, 0.07f, 1.98f), BoxFaces.Front | BoxFaces.Right | BoxFaces.Bottom);
        m.Paint(blanket).Box(new(0, top - 0.07f, 0.24f), new(0.84f, 0.14f, 1.42f), Unbacked);
        m.Paint(0xE6E2D4).Box(new(0, top - 0.05f, -0.71f), new(0.8f, 0.18f, 0.48f), Unbacked);
    }

    private static void DrawDesk(MeshBuilder m)
    {
        m.Paint(Oak).Box(new(0, 0.75f, 0.225f), new(1, 0.05f, 0.45f), Unbacked);
        m.Paint(DarkSteel)
            .Mirrored(s => s.Box(new(0.44f, 0.365f, 0.2f), new(0.04f, 0.73f, 0.4f), Unbacked & ~BoxFaces.Top));
        m.Paint(0xF2EFE4).Box(new(0.1f, 0.78f, 0.25f), new(0.3f, 0.02f, 0.22f), BoxFaces.Top);
    }

    private static void DrawLocker(MeshBuilder m)
    {
        m.Paint(0x66787F).Box(new(0, 0.75f, 0.2f), new(0.6f, 1.5f, 0.4f), Unbacked);
        m.Paint(0x80949C)
            .Facia(0, 0.77f, 0.412f, 0.52f, 1.36f)
            .Paint(DarkSteel)
            .Facia(0.18f, 0.85f, 0.424f, 0.04f, 0.16f);
        m.Paint(0xD9772E).Box(new(0, 1.56f, 0.2f), new(0.42f, 0.12f, 0.3f), Unbacked);
    }

    private static void DrawBooks(MeshBuilder m, float shelf)
    {
        m.Paint(Oak).Box(new(0, shelf - 0.02f, 0.12f), new(1, 0.04f, 0.24f));
        // Books get 0.03 shorter each time, and their centres drop by half of that, 0.015, so that
        // they all stand on the shelf. The second is 0.23 high with its centre at shelf + 0.115.
        foreach (var (i, cover) in ((int[])[0x8C3B32, 0x2F5570, 0xC9A94E]).Index())
            m.Paint(cover)
                .Box(
                    new(i * 0.1f - 0.3f, shelf + 0.13f - i * 0.015f, 0.1f),
                    new(0.09f, 0.26f - i * 0.03f, 0.18f),
                    Unbacked
                );
    }

    private static void DrawTally(MeshBuilder m)
    {
        m.Paint(0x3A3630);
        // Marks run in fives: four upright strokes, then a slash across them. The slash is centred
        // from 0.56, as the middle of the four lies 2.5 steps of 0.065 back: for i = 4 that gives
        // 0.3, between strokes at 0.4 and 0.205. Thirteen marks leave a last group of three.
        for (var i = 0; i < 13; i++)
            if (i % 5 < 4)
                m.Facia(0.4f - i * 0.065f, 1.8f, 0.012f, 0.016f, 0.22f);
            else
                m.At(new(0.56f - i * 0.065f, 1.8f, 0), s => s.Turn(0, 0, 65).Facia(0, 0, 0.014f, 0.016f, 0.32f));
    }

    private static void DrawPhotographs(MeshBuilder m)
    {
        foreach (var (i, tone) in ((int[])[0xB0805A, 0x6A94B4, 0x8AA468]).Index())
        {
            // The middle photograph hangs 0.16 higher than its neighbours. Raising the picture by
            // 0.02 leaves a white border of 0.02 above it and 0.06 below.
            var (x, y) = (i * 0.3f - 0.3f, 1.7f + i % 2 * 0.16f);
            m.Paint(0xF2EFE4).Facia(x, y, 0.012f, 0.22f, 0.27f).Paint(tone).Facia(x, y + 0.02f, 0.024f, 0.18f, 0.19f);
        }
    }

    /// <summary>A view of somewhere far away.</summary>
    private static Prop Poster(int sky, int land) =>
        Indoor(m =>
        {
            // Sky and land meet at 1.8 without overlapping, so they can share one depth; the disc
            // lies over the sky and needs to be further out.
            m.Paint(sky).Facia(0, 2.1f, 0.012f, 0.7f, 0.6f).Paint(land).Facia(0, 1.65f, 0.012f, 0.7f, 0.3f);
            m.Paint(0xFFF0B8).Disc(new(0.12f, 2.05f, 0.024f), Vector3.Forward, 0.12f, 8);
        });
}

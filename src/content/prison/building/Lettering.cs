/*
 * Paints the glyphs once into a single texture, then writes text as a row of pictures cut from it.
 * PaintGlyphs and Write both find a glyph's cell through CellOf, by its index in Glyphs, so the
 * table can be reordered freely. Sizes are given as the height of a capital, and every character
 * advances by the same amount.
 */
namespace Yardbird.Content.Prison;

/// <summary>The sign-writer's capitals, for words in the world.</summary>
public static class Lettering
{
    /// <summary>
    /// Used for the rows as well, so the sheet has 64 cells and Glyphs must not outgrow them.
    /// </summary>
    private const int Columns = 8;
    private const int CellPixels = 64;

    /// <summary>Letters are drawn on a grid 4 wide and 6 high, in the middle of a cell of 9 by 9.</summary>
    private const float CellUnits = 9;
    private const float CapitalUnits = 6;
    /// <summary>
    /// A letter is 4 wide, which leaves 1.9 between neighbours, less the thickness of the strokes.
    /// </summary>
    private const float AdvanceUnits = 5.9f;

    /// <summary>Each letter, then its strokes: runs of X and Y digits, with Y upwards.</summary>
    private static readonly string[] Glyphs =
    [
        "A002640 1232",
        "B00063645443303 3342413000",
        "C4536160501103041",
        "D00062644422000",
        "E46060040 0333",
        "F460600 0333",
        "G45361605011030414323",
        "H0006 4046 0343",
        "I2026 1030 1636",
        "J4641301001",
        "K0006 4602 1340",
        "L060040",
        "M0006234640",
        "N00064046",
        "O100105163645413010",
        "P00063645443303",
        "Q100105163645413010 2240",
        "R00063645443303 2340",
        "S453616050413334241301001",
        "T0646 2620",
        "U060110304146",
        "V062046",
        "W0610243046",
        "X0046 0640",
        "Y062346 2320",
        "Z06460040",
        "0100105163645413010",
        "1152620 1030",
        "20516364544010040",
        "305163645443323 334241301001",
        "430360242",
        "5460603334241301001",
        "64536160501103041423303",
        "7064610",
        "813040516364544331302011030414233",
        "90110304145361605041343",
        "-1333",
        ".2020",
        "!2622 2020",
        ":2121 2424",
        "'2625",
        "/1036",
        "+0343 2125",
        ">0343 254321",
        "<0343 250321",
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Glyphs has to stay above this one,
    /// whose painter reads it.
    /// </summary>
    private static readonly Material Ink = new()
    {
        Texture = TexturePainter.Picture(Columns * CellPixels, Columns * CellPixels, PaintGlyphs),
        Blending = Blending.CutOut,
    };

    /// <summary>
    /// Counts spaces and unknown characters too, as Write does. Seven letters at size 0.3 come to 7
    /// * 5.9 * 0.3 / 6, about 2.07.
    /// </summary>
    public static float Width(string text, float size) => text.Length * AdvanceUnits * size / CapitalUnits;

    /// <summary>Writes in the model's colour, centred on its origin and facing +Z.</summary>
    public static void Write(MeshBuilder model, string text, float size)
    {
        var unit = size / CapitalUnits;
        model.Push().CastShadows(false).Use(Ink);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = char.ToUpperInvariant(text[i]);
            // A space or a character without a glyph draws nothing but keeps its place in the row.
            var index = Array.FindIndex(Glyphs, glyph => glyph[0] == letter);
            if (index < 0)
                continue;
            // The middle of the cell as a share of the sheet. K has index 10, so column 2, row 1,
            // and its middle is at (0.3125, 0.1875).
            var middle = (CellOf(index) + new Vector2(0.5f)) / Columns;
            // Cuts out 5.9 by 8 of the cell's 9 by 9 units, keeping clear of the cells around it.
            // The picture below has the same proportions, so letters are not stretched.
            var half = new Vector2(AdvanceUnits, CellUnits - 1) / CellUnits / Columns / 2;
            var part = new Vector4(middle - half, middle.X + half.X, middle.Y + half.Y);
            // Seen from the front, left is +X.
            var x = ((text.Length - 1) / 2f - i) * AdvanceUnits * unit;
            model.Picture(new(x, 0, 0), new Vector2(AdvanceUnits, CellUnits - 1) * unit, Vector3.Forward, part);
        }
        model.Pop();
    }

    /// <summary>
    /// The whole-number division gives the row.
    /// </summary>
    private static Vector2 CellOf(int index) => new(index % Columns, index / Columns);

    private static void PaintGlyphs(TexturePainter painter)
    {
        const float Unit = CellPixels / CellUnits;
        painter.Fill(Colour.White.WithAlpha(0));
        foreach (var (index, glyph) in Glyphs.Index())
        foreach (var stroke in glyph[1..].Split(' '))
        {
            // The letter's bottom left corner: 2.5 units of margin on either side of 4, and a
            // baseline 7.5 down, which leaves 1.5 above and below the 6.
            var origin = CellOf(index) * CellPixels + new Vector2(2.5f, 7.5f) * Unit;
            // Digits are read in pairs, so a stroke needs an even number of them. Y is subtracted
            // because pixels count downwards. In L, 060040 runs from (0, 6) down to (0, 0) and
            // across to (4, 0).
            var points = stroke
                .Chunk(2)
                .Select(pair => origin + new Vector2(pair[0] - '0', '0' - pair[1]) * Unit)
                .ToList();
            // Joins each point to the next. One point alone would give no line, so a dot is
            // written as the same point twice, as in 2020.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                painter.Line(from, to, Unit * 1.05f, Colour.White);
        }
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Yardbird.Desktop.Painting.Fonts;

/// <summary>The coverage of one character, and where its top left corner lies from the pen on the baseline.</summary>
internal readonly record struct GlyphPicture(byte[] Coverage, int Width, int Height, Vector2 Offset, int Advance);

/// <summary>One font file. Its measures are in ems: multiply by the size of the text.</summary>
internal sealed class Typeface
{
    /// <summary>The rasteriser measures in whole pixels, so widths are taken from large letters.</summary>
    private const int MeasuringSize = 320;

    private readonly byte[] file;
    private readonly float ascent;
    private readonly float height;
    private readonly Dictionary<int, float> advances = [];

    public Typeface(byte[] file)
    {
        this.file = file;
        float unitsPerEm = Field("head"u8, at: 18);
        ascent = Field("hhea"u8, at: 4) / unitsPerEm;
        height = ascent - Field("hhea"u8, at: 6) / unitsPerEm;
    }

    /// <summary>How far a character moves the pen: not at all if the font lacks it.</summary>
    public float Advance(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out var advance))
            advances[codePoint] = advance = Rasterise(codePoint, MeasuringSize).Advance / EmAt(MeasuringSize);
        return advance;
    }

    /// <summary>The rasteriser's sizes run from the lowest descender to the highest ascender, not over an em.</summary>
    public float RasterSizeFor(float em) => em * height;

    public float EmAt(int rasterSize) => rasterSize / height;

    public unsafe GlyphPicture Rasterise(int codePoint, int rasterSize)
    {
        fixed (byte* bytes = file)
        {
            var glyph = Raylib.LoadFontData(bytes, file.Length, rasterSize, &codePoint, 1, FontType.Default);
            var image = glyph->Image;
            var coverage = new byte[image.Data == null ? 0 : image.Width * image.Height];
            if (coverage.Length > 0)
                Marshal.Copy((nint)image.Data, coverage, 0, coverage.Length);
            var offset = new Vector2(glyph->OffsetX, glyph->OffsetY - (int)(ascent * EmAt(rasterSize)));
            var picture = new GlyphPicture(coverage, image.Width, image.Height, offset, glyph->AdvanceX);
            Raylib.UnloadFontData(glyph, 1);
            return picture;
        }
    }

    /// <summary>
    /// A 16-bit number in one of the file's tables. The table's first mention is its directory entry.
    /// </summary>
    private short Field(ReadOnlySpan<byte> table, int at)
    {
        const int OffsetInEntry = 8;
        var start = ReadInt32BigEndian(file.AsSpan(file.AsSpan().IndexOf(table) + OffsetInEntry));
        return ReadInt16BigEndian(file.AsSpan(start + at));
    }
}

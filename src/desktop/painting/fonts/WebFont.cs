using System.IO.Compression;
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Yardbird.Desktop.Painting.Fonts;

/// <summary>Unpacks a WOFF2 font whose tables are compressed but not transformed into a plain OpenType file.</summary>
internal static class WebFont
{
    private const int PackedHeaderSize = 48;
    private const int PackedFlavourAt = 4;
    private const int PackedTableCountAt = 12;
    private const int HeaderSize = 12;
    private const int TableCountAt = 4;
    private const int EntrySize = 16;
    private const int TagSize = 4;

    /// <summary>The table number that says "the tag is spelled out"; it is also the mask for table numbers.</summary>
    private const int SpelledOut = 63;

    /// <summary>The common tables go by their place in this row. The rasteriser reads none of those after it.</summary>
    private const string NumberedTags = "cmapheadhheahmtxmaxpnameOS/2postcvt fpgmglyflocaprepCFF ";

    public static byte[] Unpack(byte[] packed)
    {
        var source = new MemoryStream(packed) { Position = PackedHeaderSize };
        var tables = new (string Tag, int Size)[ReadUInt16BigEndian(packed.AsSpan(PackedTableCountAt))];
        for (var i = 0; i < tables.Length; i++)
            tables[i] = (ReadTag(source), ReadBase128(source));

        var offset = HeaderSize + tables.Length * EntrySize;
        var font = new byte[offset + tables.Sum(table => Padded(table.Size))];
        packed.AsSpan(PackedFlavourAt, TagSize).CopyTo(font);
        WriteUInt16BigEndian(font.AsSpan(TableCountAt), (ushort)tables.Length);

        using var contents = new BrotliStream(source, CompressionMode.Decompress);
        foreach (var (i, (tag, size)) in tables.Index())
        {
            WriteEntry(font.AsSpan(HeaderSize + i * EntrySize, EntrySize), tag, offset, size);
            contents.ReadExactly(font, offset, size);
            offset += Padded(size);
        }
        return font;
    }

    /// <summary>Tag, checksum (which nobody checks), offset, size.</summary>
    private static void WriteEntry(Span<byte> entry, string tag, int offset, int size)
    {
        Encoding.ASCII.GetBytes(tag, entry);
        WriteInt32BigEndian(entry[^8..], offset);
        WriteInt32BigEndian(entry[^4..], size);
    }

    private static string ReadTag(Stream source)
    {
        var number = source.ReadByte() & SpelledOut;
        if (number != SpelledOut)
            return number * TagSize < NumberedTags.Length ? NumberedTags.Substring(number * TagSize, TagSize) : "none";
        Span<byte> tag = stackalloc byte[TagSize];
        source.ReadExactly(tag);
        return Encoding.ASCII.GetString(tag);
    }

    private static int ReadBase128(Stream source)
    {
        int value = 0,
            next;
        do
        {
            next = source.ReadByte();
            value = value << 7 | next & 0x7F;
        } while (next > 0x7F);
        return value;
    }

    private static int Padded(int size) => (size + 3) & ~3;
}

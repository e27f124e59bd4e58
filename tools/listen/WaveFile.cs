/*
 * Writes the header and then the samples in one pass, so every size is worked out from the sample
 * count beforehand.
 */
namespace Yardbird.Dev.Listen;

/// <summary>Writes a recording as the plainest file that every sound program opens: 16-bit stereo PCM.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BlockAlign = Channels * BitsPerSample / 8;
    /// <summary>
    /// Bytes between the RIFF size field and the samples: 4 for WAVE, 24 for the format chunk and 8
    /// for the data chunk's head. With 1000 samples the data is 4000 bytes and the RIFF size 4036.
    /// </summary>
    private const int HeaderBytes = 36;
    private const short Pcm = 1;

    public static void Write(string path, IReadOnlyList<Vector2> samples, int sampleRate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Count * BlockAlign;
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BlockAlign);
        writer.Write(BlockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write(ToShort(sample.X));
            writer.Write(ToShort(sample.Y));
        }
    }

    /// <summary>
    /// Clamped before scaling, since a louder sample would not fit a short; -1 becomes -32767.
    /// </summary>
    private static short ToShort(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}

namespace Yardbird.Platform.Graphics;

/// <summary>Patterns that look like chance but depend only on where they are read. All run from 0 to 1.</summary>
public static class Noise
{
    /// <summary>
    /// Unrelated from one pair of numbers to the next: the shade of a brick, or the speed of a spark.
    /// </summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches, so many across and down the unit square, which repeat seamlessly beyond it.</summary>
    /// <param name="octaves">Each adds detail of half the size and half the strength.</param>
    public static float Tiling(Vector2 point, int across, int down, int octaves = 1, int seed = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var weight = 1f / (1 << octave);
            sum += Blotches(point, across << octave, down << octave, seed * 31 + octave) * weight;
            total += weight;
        }
        return sum / total;
    }

    private static float Blotches(Vector2 point, int across, int down, int seed)
    {
        var (x, y) = (Scalar.Repeat(point.X, 1) * across, Scalar.Repeat(point.Y, 1) * down);
        var (left, top) = ((int)x, (int)y);
        return float.Lerp(Row(top), Row(top + 1), Scalar.Smooth(y - top));

        float Row(int row) =>
            float.Lerp(
                Hash(left % across, row % down, seed),
                Hash((left + 1) % across, row % down, seed),
                Scalar.Smooth(x - left)
            );
    }
}

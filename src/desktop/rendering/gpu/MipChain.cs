namespace Yardbird.Desktop.Rendering;

/// <summary>
/// A texture's pixels followed by each smaller copy of them down to a single pixel, as the graphics card reads them.
/// They are made here because a software driver makes them by drawing, and compiles a shader for that on a
/// launch's first texture, on the frame that the player waits for.
/// </summary>
internal static class MipChain
{
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <param name="pixels">Four bytes a pixel, as <see cref="Colour.Packed"/> holds them.</param>
    public static uint[] Of(uint[] pixels, int width, int height)
    {
        var chain = new uint[Length(width, height)];
        pixels.CopyTo(chain, 0);
        var (from, to) = (0, pixels.Length);
        while (width > 1 || height > 1)
        {
            var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(chain.AsSpan(from, width * height), width, height, chain.AsSpan(to, smallWidth * smallHeight));
            (from, to) = (to, to + smallWidth * smallHeight);
            (width, height) = (smallWidth, smallHeight);
        }
        return chain;
    }

    private static int Length(int width, int height)
    {
        var length = width * height;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            length += width * height;
        }
        return length;
    }

    /// <summary>Each pixel of the smaller copy is the mean of the two by two that it stands for.</summary>
    private static void Halve(ReadOnlySpan<uint> big, int width, int height, Span<uint> small)
    {
        var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < smallHeight; y++)
        for (var x = 0; x < smallWidth; x++)
        {
            var (left, top) = (Math.Min(2 * x, width - 1), Math.Min(2 * y, height - 1));
            var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
            small[y * smallWidth + x] = Mean(
                big[top * width + left],
                big[top * width + right],
                big[bottom * width + left],
                big[bottom * width + right]
            );
        }
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var mean = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = (a >> shift & 255) + (b >> shift & 255) + (c >> shift & 255) + (d >> shift & 255);
            mean |= (sum + 2) / 4 << shift;
        }
        return mean;
    }
}

namespace Yardbird.Platform.Graphics;

/// <summary>A picture that is painted when first looked at, so a run without a window never pays for it.</summary>
public sealed class Texture(int width, int height, Func<uint[]> paint)
{
    private Lazy<uint[]> pixels = new(paint);

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>
    /// Shown in scene after scene, as the sky and the map are: once the graphics card has it, it stays there for good,
    /// and its pixels go.
    /// </summary>
    public bool Lasts { get; init; }

    /// <summary><see cref="Colour.Packed"/> values, row by row from the top.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>
    /// Frees the pixels once the graphics card holds its own copy of them. They are painted again if asked for.
    /// </summary>
    public void LetGo()
    {
        if (pixels.IsValueCreated)
            pixels = new(paint);
    }

    /// <summary>An empty picture for a camera to draw into.</summary>
    public static Texture Blank(int width, int height) =>
        new(width, height, () => new uint[width * height]) { Repeats = false };
}

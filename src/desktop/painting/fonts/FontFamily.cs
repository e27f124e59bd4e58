namespace Yardbird.Desktop.Painting.Fonts;

/// <summary>
/// The game's one typeface in its weights, and the icons. The build puts their files beside the program.
/// </summary>
internal sealed class FontFamily
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "fonts");

    private static Task<FontFamily>? readAhead;

    private readonly Dictionary<Weight, Typeface> letters = Enum.GetValues<Weight>()
        .ToDictionary(weight => weight, Load);

    public Typeface Icons { get; } = new(WebFont.Unpack(File.ReadAllBytes(Path.Combine(Folder, "icons.woff2"))));

    /// <summary>Starts unpacking the files on another core, for the next painter to take.</summary>
    public static void ReadAhead() => readAhead ??= Task.Run(() => new FontFamily());

    /// <summary>What was read ahead, if it hasn't been taken yet; else the files are read now.</summary>
    public static FontFamily Open() => Interlocked.Exchange(ref readAhead, null)?.Result ?? new FontFamily();

    /// <summary>
    /// Icons can stand in running text: they have the code points that Unicode leaves for private use.
    /// </summary>
    public Typeface FaceFor(char character, Weight weight) =>
        character is >= '\uE000' and <= '\uF8FF' ? Icons : letters[weight];

    public float Advance(char character, Weight weight) => FaceFor(character, weight).Advance(character);

    private static Typeface Load(Weight weight) =>
        new(FontBundle.Extract(Path.Combine(Folder, "inter.bundle"), $"Inter-{weight}.ttf"));
}

namespace Yardbird.Content.Props;

/// <summary>Materials that many props share, so that they merge into one mesh.</summary>
public static class Materials
{
    /// <summary>Screens, bulbs and lit signs.</summary>
    public static Material Glowing { get; } = new() { Unlit = true };

    /// <summary>The bulb of an outdoor lamp, which a site dims by day.</summary>
    public static Material NightBulb { get; } = new() { Unlit = true, Tint = Colour.Hex(0xFFF6E0) };
}

namespace Yardbird.Platform.Graphics;

/// <summary>
/// The sky, the sun or moon, and the air of a scene. Start from a time of day and change it with <c>with</c>.
/// </summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    public static Atmosphere Dusk { get; } =
        new()
        {
            TowardsSun = new Vector3(-0.8f, 0.33f, -0.5f).Normalised(),
            Sun = Colour.Hex(0xFFCB86) * 1.4f,
            SkyLight = Colour.Hex(0x7E94C0),
            GroundLight = Colour.Hex(0x80666A),
            Zenith = Colour.Hex(0x2F5596),
            Horizon = Colour.Hex(0xFFC08A),
            Clouds = Colour.Hex(0xFFC9AE, 0.85f),
            FogDensity = 0.0045f,
        };

    public static Atmosphere Night { get; } =
        new()
        {
            TowardsSun = new Vector3(-0.5f, 0.55f, 0.65f).Normalised(),
            Sun = Colour.Hex(0x6480B4),
            SkyLight = Colour.Hex(0x475C96),
            GroundLight = Colour.Hex(0x323C62),
            Zenith = Colour.Hex(0x0A1433),
            Horizon = Colour.Hex(0x2A4070),
            Clouds = Colour.Hex(0x41578A, 0.6f),
            Stars = 1,
            FogDensity = 0.008f,
        };

    /// <summary>The way to the sun, or at night to the moon.</summary>
    public Vector3 TowardsSun { get; init; } = new Vector3(0.5f, 0.7f, -0.45f).Normalised();
    public Colour Sun { get; init; } = Colour.Hex(0xFFEBC8) * 1.05f;

    /// <summary>The light in the shade, on what faces up.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0x96ACD6);

    /// <summary>The light in the shade, on what faces down.</summary>
    public Colour GroundLight { get; init; } = Colour.Hex(0x968C82);
    public Colour Zenith { get; init; } = Colour.Hex(0x2F74CC);

    /// <summary>The foot of the sky, and the fog that distant things fade into.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC6E0F2);

    /// <summary>Clear, for a cloudless sky.</summary>
    public Colour Clouds { get; init; } = Colour.White.WithAlpha(0.95f);

    /// <summary>From 0 to 1. Under any stars, the sun is drawn as the moon.</summary>
    public float Stars { get; init; }

    /// <summary>One over the distance at which half of a thing's colour is lost to the fog.</summary>
    public float FogDensity { get; init; } = 0.0035f;
}

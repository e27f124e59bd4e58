namespace Yardbird.Platform.Graphics;

/// <summary>The sky, the sun or moon, and the air of a scene.</summary>
public sealed record Atmosphere
{
    public Vector3 TowardsSun { get; init; } = new Vector3(0.5f, 0.75f, -0.45f).Normalised();
    public Colour Sun { get; init; } = Colour.Hex(0xFFF1D6);
    public Colour Zenith { get; init; } = Colour.Hex(0x3F7CC8);
    public Colour Horizon { get; init; } = Colour.Hex(0xCFE2EE);
    public float FogDensity { get; init; } = 0.004f;
}

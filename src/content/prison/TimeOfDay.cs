/*
 * Bundles the sky, the outdoor lamps, the window colour and the rain of an hour into one value,
 * and from it picks the tint of a material. TintOf goes down its cases in order: glazing seen from
 * inside and skylights take Daylight, lit glass changes with LampsLit, the night bulb turns grey
 * while the lamps are off, and the rest stays white. The presets are static initialisers, which
 * run from top to bottom, so each must stand below those it reads.
 */
namespace Yardbird.Content.Prison;

/// <summary>The hour and the weather of a level.</summary>
/// <param name="LampsLit">The outdoor lamps are on.</param>
/// <param name="Daylight">What a window looks like from indoors.</param>
public sealed record TimeOfDay(string Name, Atmosphere Atmosphere, bool LampsLit, Colour Daylight, bool Rains = false)
{
    public static TimeOfDay Day { get; } = new(nameof(Day), Atmosphere.Day, false, Colour.Hex(0xDDF0FF));
    public static TimeOfDay Dusk { get; } =
        new(
            nameof(Dusk),
            Atmosphere.Dusk with
            {
                SkyLight = Colour.Hex(0x6C7EB0),
                Sun = Colour.Hex(0xFFB874) * 1.3f,
            },
            true,
            Colour.Hex(0xFFC49A)
        );
    public static TimeOfDay Night { get; } = new(nameof(Night), Atmosphere.Night, true, Colour.Hex(0x3D5A96));

    /// <summary>
    /// Copies Night, so LampsLit stays true and Daylight stays 0x3D5A96. Placed above Night it
    /// would copy null and throw.
    /// </summary>
    public static TimeOfDay Rain { get; } =
        Night with
        {
            Name = nameof(Rain),
            Rains = true,
            Atmosphere = Atmosphere.Night with
            {
                Stars = 0.05f,
                Sun = Colour.Hex(0x485A78),
                SkyLight = Colour.Hex(0x546A90),
                Zenith = Colour.Hex(0x1E2A40),
                Horizon = Colour.Hex(0x364860),
                Clouds = Colour.Hex(0x3C4C66),
                FogDensity = 0.018f,
            },
        };

    public static IReadOnlyList<TimeOfDay> All { get; } = [Day, Dusk, Night, Rain];

    /// <summary>How a material of the scenery is tinted at this hour.</summary>
    internal Colour TintOf(Material material) =>
        material == Glazing.FromInside || material == Glazing.Skylight ? Daylight
        : material == Glazing.Lit || material == Glazing.LitPlate ? Colour.Hex(LampsLit ? 0xFFD88C : 0x7E98AC)
        : material == Materials.NightBulb && !LampsLit ? Colour.Hex(0xA8ACB0)
        : Colour.White;
}

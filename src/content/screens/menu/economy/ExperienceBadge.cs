/*
 * Builds a plate with a level label and a bar, and leaves both for an XPLevelHandler to fill. The
 * handler's xpText is no text but the inner, amber bar; the outer one is just its track.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The player's level, and a bar towards the next.</summary>
internal static class ExperienceBadge
{
    private static readonly Icon Rosette = new(0xF559);

    public static Panel Add(UiElement parent)
    {
        var plate = parent.Panel(Plates.Glass).Sized(200, 40);
        plate.Image(Rosette, Palette.Amber).Sized(18).At(Anchor.Left, 12);
        return plate.With(
            new XPLevelHandler
            {
                levelText = plate.Label("", Fonts.Strong.Left with { Size = 17, Wraps = false }).Inset(38, 0, 100, 0),
                xpText = plate.Bar(Palette.Raised).Inset(104, 15, 14, 15).Bar(Palette.Amber),
            }
        );
    }
}

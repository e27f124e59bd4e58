/*
 * Builds the wall, bars, rings and medal once, then alters them in place. Show recolours them for
 * a tip and replaces the key cap, the one part made anew; Animate places the rings for a given
 * time and keeps no state between calls.
 */
namespace Yardbird.Content.Screens;

/// <summary>A tip's picture: its icon on a medal before the bars of a cell, with rings spreading from it.</summary>
internal sealed class TipPoster
{
    private const int Bars = 7;
    private const float BarSpacing = 48;
    private const float MedalSize = 168;
    private const float RingGrowth = 130;
    private const float RingSeconds = 2.4f;

    private readonly Panel wall;
    private readonly Panel medal;
    private readonly Image icon;
    private readonly Image[] rings;
    private SceneObject? keyCap;

    public TipPoster(Widget frame)
    {
        wall = frame.Panel(Plates.Sunken);
        var iron = new BoxStyle(Palette.Ink.WithAlpha(0.4f));
        // The bars stand at -3 to 3 times 48, so from -144 to 144. The halving drops the
        // remainder, so an even number of bars would sit off centre.
        for (var i = 0; i < Bars; i++)
            wall.Panel(iron).Wide(10).At(Anchor.Centre, (i - Bars / 2) * BarSpacing);
        wall.Panel(iron).Tall(12).At(Anchor.Top, y: 44);
        wall.Panel(iron).Tall(12).At(Anchor.Bottom, y: 44);
        rings = [wall.Ring(Palette.Text, 3), wall.Ring(Palette.Text, 3)];
        medal = wall.Panel(Plates.Sunken.Pill).Sized(MedalSize);
        icon = medal.Image(null).Sized(MedalSize / 2);
    }

    public void Show(Tip tip)
    {
        wall.Style = wall.Style with
        {
            Colour = tip.Colour.BlendedTo(Palette.Ink, 0.2f),
            FadesTo = tip.Colour.BlendedTo(Palette.Ink, 0.75f),
        };
        medal.Style = medal.Style with { Border = new(tip.Colour, 4) };
        (icon.Sprite, icon.Colour) = (tip.Icon, tip.Colour);

        keyCap?.SetActive(false);
        keyCap?.Destroy();
        // Null for a tip without a key, so the next Show has no cap to remove.
        keyCap = tip.Key == Key.None ? null : medal.KeyCap(tip.Key).At(Anchor.Bottom, y: -9).Object;
        keyCap?.LocalScale = new(1.6f);
    }

    public void Animate(float seconds)
    {
        for (var i = 0; i < rings.Length; i++)
        {
            // The rings are half a cycle apart: at 1.2 s the first is at 0.5 and the second at 0.
            // Without the cast, i / rings.Length would be 0 for both.
            var spread = (seconds / RingSeconds + (float)i / rings.Length) % 1;
            // A ring is fully faded when it is widest, which hides its jump back to the medal's
            // size.
            rings[i].Sized(MedalSize + RingGrowth * spread).Colour = Palette.Text.WithAlpha(0.5f * (1 - spread));
        }
    }
}

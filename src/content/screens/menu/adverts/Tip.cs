/*
 * Holds the fixed list of tips for the house adverts. HouseArtwork walks it by index and wraps at
 * its end, so the order here is the order of showing, and the list must not be empty, as a
 * remainder by zero throws. Banners use the icon, colour and words; the poster on the card also
 * draws the key.
 */
namespace Yardbird.Content.Screens;

/// <summary>What the house adverts have to sell: good advice.</summary>
internal sealed record Tip(Icon Icon, Colour Colour, string Title, string Text, Key Key = Key.None)
{
    /// <summary>
    /// The colours go round in fours, so neighbours differ, even from the last tip back to the
    /// first. A tip without a key keeps Key.None, and the poster then draws no key cap. Titles must
    /// stay short, because the card sets them on one line.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(
            Icons.Smoke,
            Palette.Cool,
            "Vanish in smoke",
            "No guard can see into a cloud. Throw a grenade at open ground, and cross while it lasts.",
            Key.G
        ),
        new(
            Icons.Eye,
            Palette.Amber,
            "Trust the cone",
            "What a guard's cone shows on the ground is exactly what he sees. Stay off it, and you aren't there."
        ),
        new(
            Icons.Crouch,
            Palette.Good,
            "Keep your head down",
            "Crouch, and a table or a low wall is enough to hide you from a passing patrol.",
            Key.C
        ),
        new(
            Icons.Fist,
            Palette.Danger,
            "Come from behind",
            "A guard who hasn't noticed you goes down without a fight. Wait until he turns his back.",
            Key.E
        ),
        new(
            Icons.Throw,
            Palette.Cool,
            "Throw a rock",
            "A rock lands where you look. Give a guard something else to think about, and slip past.",
            Key.T
        ),
        new(
            Icons.Cover,
            Palette.Amber,
            "Hug the wall",
            "From cover you can look around unseen, and call a guard over to your corner.",
            Key.Q
        ),
        new(
            Icons.Medkit,
            Palette.Good,
            "Pack a medical kit",
            "When your health runs low, one kit brings all of it back. Buy it before you need it.",
            Key.H
        ),
        new(
            Icons.Pass,
            Palette.Danger,
            "Hold on to a pass",
            "If you are beaten after a checkpoint, a continue pass saves you from starting over."
        ),
    ];
}

/*
 * Builds the plate with its gift button, lock and pointing hand, and passes them to a
 * GameStatePanel along with the lucky levels and whether the level was just won. The panel is
 * added to the plate, but the reward's window to the whole screen.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>A small plate that names the next lucky level, with the gift that clearing it unlocks.</summary>
internal static class LuckyLevelCard
{
    public const float Width = 220;

    private static readonly int[] LuckyLevels = [3, 6, 9, 12, 15, 18];

    /// <param name="screen">The whole screen, which the reward's window covers.</param>
    /// <param name="isLevelCleared">The selected level has just been won.</param>
    public static Panel Add(UiElement screen, bool isLevelCleared = false)
    {
        var plate = screen.Panel(Plates.Glass).Sized(Width, 68);
        var gift = plate.Button("Lucky bonus", Plates.Accent).Sized(48).At(Anchor.Left, 10);
        // Nothing here makes the button clickable again; the panel holds a reference to it for
        // that.
        gift.Interactable = false;
        gift.Image(Icons.Gift, Palette.Ink).Sized(24);
        plate.Label("LUCKY BONUS", Fonts.Kicker.Left).Inset(74, 12, 8, 36);
        var panel = new GameStatePanel
        {
            luckyLevels = LuckyLevels,
            isLevelClearState = isLevelCleared,
            ref_Bonus_btn = gift,
            ref_BonusText = plate.Label("None ahead", Fonts.Strong.Left).Inset(74, 30, 8, 10),
            ref_Locker = plate.Image(Icons.Lock, Palette.Text).Sized(16).At(Anchor.BottomLeft, 48, 6),
            ref_HandPointing = plate
                .Image(Icons.Finger, Palette.Text)
                .Sized(26)
                .At(Anchor.BottomLeft, 40, -4)
                .Hidden()
                .Object,
            ref_inventorySprites = [Icons.Medkit, Icons.Missile, Icons.AirStrike],
            CoinSound = InterfaceSounds.Coin,
        };
        // The panel needs the button, and the button and reward's window need the panel's
        // handlers, so these links are made after both exist.
        gift.OnClick(panel.bonusClick);
        var reward = screen.Congratulations(panel.disableCongratsPanel);
        (panel.ref_congratsPanel, panel.ref_bonusMsg) = (reward.Object, reward.Message);
        // The first image found in the medal is the one that will show the gift, so the medal must
        // contain one.
        panel.ref_inventory = reward.Medal.Object.GetInChildren<Image>()!;
        return plate.With(panel);
    }
}

/*
 * Builds the dialog with the two offers and gives its parts to a CoinsOffersPanel, which handles
 * the clicks. The notice and the reward's window are made here too, each with a small component of
 * its own that the panel refers to. The panel itself joins the dialog last, with its references
 * set.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The two ways to coins that cost nothing: waiting, and watching a video.</summary>
internal static class FreeCoinsScreen
{
    /// <summary>It starts hidden.</summary>
    public static SceneObject Add(UiElement parent)
    {
        var panel = new CoinsOffersPanel { CoinSound = InterfaceSounds.Coin };
        var dialog = new Dialog(parent, "Free coins", width: 606);
        AddOffers(dialog.Body.Row(18).Tall(368), panel);

        var notice = dialog.Body.Label("", Fonts.Small.In(Palette.Amber) with { Size = 17 }).Tall(46).Hidden();
        panel.ref_MiniPanel = notice.With(new PopIn()).Object.Add(new MiniPanel { ref_message = notice });
        dialog.Body.PlainButton("Close", Icons.Close, Key.Escape).OnClick(panel.disableMe);

        var reward = dialog.Object.Require<Widget>().Congratulations(panel.disableCongratsPanel);
        panel.ref_congratesPanel = reward.Object.Add(new CongratsPanel { ref_message = reward.Message });
        // Hidden apart from the window around it, so the burst waits until this object is
        // activated as well.
        panel.ref_coinsParticles = CoinBurst.Furnish(reward.Medal.Group("Coins")).Hidden().Object;
        return dialog.Object.Add(panel).Object;
    }

    private static void AddOffers(Strip offers, CoinsOffersPanel panel)
    {
        var free = offers.Ware("Handout", Icons.Gift, Palette.Amber, "", Icons.Coins);
        free.Detail.Text = "Every two hours";
        free.Action.Style = free.Action.Style with { Size = 19 };
        free.Button.Bound(Key.Enter).OnClick(() => panel.BtnClicked(CoinsOffersPanel.FreeButton));
        // Looks at canCall each frame, so the button changes colour by itself when the handout
        // falls due.
        free.Button.EachFrame(() =>
        {
            var isReady = panel.canCall;
            free.Foot.Colour = isReady ? Palette.Amber : Palette.Ink;
            free.Action.Colour = isReady ? Palette.Ink : Palette.Text;
        });
        // The caption on the button is also where the panel writes the time remaining, which is
        // why it starts empty.
        panel.ref_timeRemaining = free.Action;

        var video = offers.Ware(
            "Watch video",
            Icons.Video,
            Palette.Cool,
            $"{CoinsOffersPanel.VideoCoins} Coins",
            Icons.Coins
        );
        video.Detail.Text = "As often as you like";
        // Copied after the handout's caption was made smaller, so the two match; taken earlier, it
        // would have the old size.
        video.Action.Style = free.Action.Style;
        video.Button.OnClick(() => panel.BtnClicked(CoinsOffersPanel.VideoButton));
    }
}

/*
 * Builds the daily bonus dialog and fills a DailyBonusUiController with its tiles, labels and
 * marks. The controller is told of clicks and holds the state; the widgets look at that state each
 * frame, so nothing here has to be refreshed after a collection. The controller is added to the
 * dialog last, when its lists are complete.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>A week of coins, one tile to a day.</summary>
internal static class DailyBonusScreen
{
    private const float ButtonWidth = 240;
    private const float PurseWidth = 170;

    /// <summary>
    /// The length decides how many tiles there are, and the last day gets the gift icon.
    /// </summary>
    private static readonly int[] Amounts = [100, 150, 200, 300, 400, 500, 1000];
    private static readonly BoxStyle Tile = Plates.Sunken with { Radius = 12 };

    /// <summary>It starts hidden, and offers itself when a bonus is due.</summary>
    public static SceneObject Add(UiElement parent)
    {
        var dialog = new Dialog(parent, "Daily bonus", width: 900, "SEVEN DAYS INSIDE");
        // The CheckDailyBonuns goes on the parent and not on the dialog, which is hidden at first,
        // so it doesn't depend on the dialog being active.
        var panel = new DailyBonusUiController
        {
            refCheckDailyBonus = parent.Object.Add(new CheckDailyBonuns { DailyBonus = dialog.Object }),
            RewardAmount = Amounts,
            CoinsEffect = CoinBurst.Template,
            CoinSound = InterfaceSounds.Coin,
        };
        var advice = dialog.Body.Label("", Fonts.Body.In(Palette.Muted)).Tall(28);
        advice.EachFrame(() =>
            advice.Text = panel.CanCollect ? "Today's coins are waiting for you." : "Come back in a day for more."
        );
        // The purse that the bonus is paid into, so that what is collected is seen to land.
        var coins = dialog.Body.Row().Tall(40).Aligned(Anchor.Centre);
        coins.PurseChip(Purse.Coins, () => coins.App.Store.CountOf(StoreManager.CoinsKey), width: PurseWidth);
        var week = dialog.Body.Row(10).Tall(190).Aligned(Anchor.Centre);
        // Days count from 1 but the controller's lists from 0: day 1 fills index 0 of the images,
        // marks and amounts. Each pass adds one entry to all three, which keeps their indexes in
        // step.
        for (var day = 1; day <= Amounts.Length; day++)
            panel.RewardImages.Add(AddDay(week, day, panel).OnClick(panel.CollectToday));

        AddChoices(dialog.Body, panel);
        return dialog.Object.Add(panel).Object;
    }

    private static void AddChoices(Strip body, DailyBonusUiController panel)
    {
        // This row and the button after it have opposite conditions, so one of them is shown at a
        // time. That lets both use Escape.
        var offer = body.Row(12).Tall(Buttons.Height).Aligned(Anchor.Centre).ShownWhile(() => panel.CanCollect);
        offer.PlainButton("Close", Icons.Close, Key.Escape).Wide(ButtonWidth).Clicks(panel.ClosePress);
        offer.MainButton("Collect", Icons.Gift).Wide(ButtonWidth).OnClick(panel.CollectToday);
        var done = body.MainButton("Close", Icons.Check).Bound(Key.Enter, Key.Escape).Wide(ButtonWidth);
        done.Clicks(panel.ClosePress).ShownWhile(() => !panel.CanCollect);
    }

    private static Button AddDay(UiElement week, int day, DailyBonusUiController panel)
    {
        var tile = week.Button($"Day {day}", Tile).Sized(110, 164);
        // Keeps disabled tiles opaque; the callback below dims their parts one by one instead.
        tile.DisabledOpacity = 1;
        var mark = tile.Medal(Icons.Check, Palette.Good, 64);
        var amount = tile.Label("", Fonts.Heading with { Size = 22 }).Tall(30).At(Anchor.Bottom, y: 12);
        panel.CollectedMarks.Add(mark.Object);
        panel.AmountTexts.Add(amount);
        var name = tile.Label($"DAY {day}", Fonts.Kicker).Tall(20).At(Anchor.Top, y: 16);
        // The picture grows through the week, from 32 + 3 = 35 on day 1 to 32 + 21 = 53 on day 7.
        var coins = tile.Image(day == Amounts.Length ? Icons.Gift : Purse.Coins.Icon, Purse.Coins.Colour)
            .Sized(32 + 3 * day);
        var rim = tile.Object.Add(new Outline { Stroke = new(Palette.Amber, 3) });
        return tile.EachFrame(() =>
        {
            rim.Enabled = tile.Interactable;
            // The coins make way for the check mark, which is laid over the same tile.
            coins.Enabled = !mark.Object.IsActiveSelf;
            coins.Alpha = tile.Interactable ? 1 : 0.5f;
            name.Colour = tile.Interactable ? Palette.Amber : Palette.Muted;
            amount.Colour = tile.Interactable ? Palette.Text : Palette.Muted;
        });
    }
}

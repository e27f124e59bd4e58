/*
 * Puts the page together and wires it to two components on the page's object. The screens handler
 * and the menu controller are made first, because the bar and the screens take one or the other
 * while they are being built. The handler then gets the list of screens, and the controller gets
 * the pop-ups one field at a time.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The prison escape's page of the main menu: its screens, the bar over them and its pop-ups.</summary>
public static class EscapeMenu
{
    public static void Build(MenuPage page)
    {
        var screens = page.Object.Add(new UIScreensHandler());
        var menu = page.Object.Add(new MainMenuUIController { screens = screens });
        page.Heading.Text = "PRISON ESCAPE";
        AddBar(page.Bar, menu);
        // The entries carry no key here, so keep their order unless the handler's use of it has
        // been checked.
        screens.allScreens =
        [
            EscapeHome.Add(page.Body, menu),
            MissionScreen.Add(page.Body, screens),
            StageScreen.Add(page.Body, screens),
            SettingsCard.Add(page.Dialogs, screens.GoBack),
            EscapeDialogs.Exit(page.Dialogs, screens),
            EscapeDialogs.Loading(page.Dialogs, screens),
            CoinStoreScreen.Add(page.Dialogs),
            EscapeDialogs.Reward(page.Dialogs, screens),
        ];
        menu.PopUp = EscapeDialogs.Welcome(page.Dialogs);
        menu.ratePanel = EscapeDialogs.Rate(page.Dialogs);
        menu.MoreGames_Prefeb = EscapeDialogs.MoreGames(page.Dialogs);
        menu.refDailySpin = DailyBonusScreen.Add(page.Dialogs);
        menu.ref_FreeCash = FreeCoinsScreen.Add(page.Dialogs);

        var line = page.Body.Column().Sized(0).At(Anchor.BottomLeft, MenuWords.Indent, Plates.Margin);
        line.With(new UIController { showText = line.Notice(Icons.Check, Palette.Good) });
    }

    private static void AddBar(Strip bar, MainMenuUIController menu)
    {
        // Read from the controller, so its screens field must be set before the bar is built.
        var screens = menu.screens;
        screens.Objs_toShow = bar.Object;
        var (experience, share) = bar.Meter(Icons.Star, Palette.Amber, 200);
        // Resizes the meter through the label's parent, which relies on the label lying directly
        // inside the meter's widget.
        share.Object.Parent!.Require<Widget>().Tall(40);
        screens.XP_IMG = experience;
        // The cast cuts off and does not round, so a fill of 0.559 reads 55%.
        share.Showing(() => (int)(experience.Fill * 100), percent => $"{percent}%");
        screens.Score_Txt = bar.PurseChip(Purse.Cash);
        bar.PurseChip(Purse.Coins, () => StoreManager.Instance.GetTotalCoinsCount());
        bar.IconButton("Coin store", EscapeIcons.Plus).Sized(40).OnClick(() => menu.ButtonClick(MenuAction.StoreInApp));
    }
}

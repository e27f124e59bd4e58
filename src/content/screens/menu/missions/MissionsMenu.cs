/*
 * Builds the missions page and wires its widgets to one MainMenuManager. Build creates that
 * manager first, then has the steps put their labels and panels into its fields, while the buttons
 * call back into its methods. The panels for choosing a mission, the store, settings and leaving
 * are thus opened through the manager. The bar must be filled before the home panel, which hands
 * two of the bar's labels on.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The first page of the main menu, which leads to the checkpoint missions.</summary>
internal static class MissionsMenu
{
    private static readonly Icon Map = new(0xF279);
    private static readonly Icon Basket = new(0xF291);
    private static readonly Icon MoreGames = new(0xF11B);

    public static void Build(MenuPage page)
    {
        // Not on the page, which may be switched off: the music and the first supplies don't wait for it.
        var menu = page.Object.App.World.Create(nameof(MainMenuManager)).Add(new MainMenuManager());
        menu.topbarText = page.Heading;
        AddPossessions(page.Bar, menu);
        AddHome(page.Body.Group("Home"), menu);
        MissionGrid.Add(page.Body, menu);
        CashStore.Add(page.Body, menu);
        menu.settingsPanel = SettingsCard.Add(page.Dialogs, () => menu.SettingsPanel(false));
        AddExit(page.Dialogs, menu);
        DailyBonusScreen.Add(page.Dialogs);
        menu.loadingScreen = page.Dialogs.LoadingCover().Modal().Hidden().Object;
    }

    private static void AddPossessions(Strip bar, MainMenuManager menu)
    {
        var plate = bar.Panel(Plates.Glass).Sized(250, 40);
        menu.xpLevel = plate.Label("", Fonts.Kicker.Left).Sized(110, 20).At(Anchor.TopLeft, 14, 4);
        menu.xpCurrentLevel = plate.Label("", Fonts.Small.Right).Sized(110, 20).At(Anchor.TopRight, 14, 4);
        // The outer bar is the track, 40 - 27 - 8 = 5 tall; the manager gets the amber one inside
        // it.
        menu.xpImage = plate.Bar(Palette.Raised).Inset(14, 27, 14, 8).Bar(Palette.Amber);
        menu.smokeGrenadeText = bar.Chip(Icons.Smoke, "", 88);
        menu.continuePassText = bar.Chip(Icons.Pass, "", 88);
        // Counting rereads the save each frame, so this label needs nobody else to write it. The
        // two chips above start blank and rely on whoever uses their fields.
        menu.cashText = bar.PurseChip(Purse.Cash).Counting(StoreKeys.Cash);
    }

    private static void AddHome(Widget home, MainMenuManager menu)
    {
        menu.mainMenuPanel = home.Object;
        var column = home.HomeColumn("KEEP YOUR HEAD DOWN. THEN GET OUT.");
        MissionCard.Add(column.Panel(Plates.Glass).Tall(MissionCard.Height), menu);
        column.MainButton("Play", Icons.Play).Tall(60).OnClick(menu.LoadGamePlay);
        column.PlainButton("Choose mission", Map).OnClick(() => menu.LevelSelection(true));
        var pair = column.Row(10).Tall(Buttons.Height);
        // With a spacing of 10, each half is (380 - 10) / 2 = 185, so the pair is as wide as the
        // buttons above.
        var half = (MenuWords.ColumnWidth - pair.Spacing) / 2;
        pair.PlainButton("Store", Basket).Wide(half).OnClick(() => menu.StorePanel(true));
        pair.PlainButton("Settings", Icons.Gear).Wide(half).OnClick(() => menu.SettingsPanel(true));
        column.PlainButton("Exit", Icons.Quit, Key.Escape).OnClick(() => menu.ExitPanel(true));

        var corner = home.Row(10)
            .Aligned(Anchor.Right)
            .Sized(700, 48)
            .At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        AddLink(corner, "Privacy policy", Icons.Eye, SettingNames.PrivacyPage, menu.PrivacyPolicy);
        AddLink(corner, "More games", MoreGames, SettingNames.MoreGamesPage, menu.MoreGamesPanel);
        AddLink(corner, "Rate us", Icons.Star, SettingNames.StorePage, menu.RateUs);
        // Both labels must exist by now: the initialisers copy the references, so calling AddHome
        // before AddPossessions would hand over fields not yet set.
        var smoke = home.Object.Add(new WatchAdSmoke { countText = menu.smokeGrenadeText });
        var pass = home.Object.Add(new WatchContinuePass { countText = menu.continuePassText });
        AddReward(corner, "Free smoke", Icons.Smoke, smoke.AddExtraSmoke);
        AddReward(corner, "Free pass", Icons.Pass, pass.AddContinuePass);
    }

    private static void AddLink(Strip row, string caption, Icon icon, string setting, Action open) =>
        row.IconButton(caption, icon).OnClick(open).Needing(setting);

    private static void AddReward(Strip row, string caption, Icon icon, Action watch)
    {
        var button = row.Button(caption, Plates.Glass).Sized(176, 48).OnClick(watch);
        button.Image(icon, Palette.Amber).Sized(22).At(Anchor.Left, 14);
        // The caption's box runs from 4 to 28 and the second line's from 26 to 43, so neither text
        // has room to grow without touching the other.
        button.Label(caption, Fonts.Strong.Left with { Size = 17 }).Inset(48, 4, 8, 20);
        button.Label("Watch an advert", Fonts.Small.Left with { Size = 13 }).Inset(48, 26, 8, 5);
    }

    private static void AddExit(Widget parent, MainMenuManager menu)
    {
        var dialog = new Dialog(parent, "Leave the game?");
        // The line follows the store each frame, so its words change if the saved state does while
        // the dialog is open.
        SavedLine.Add(dialog);
        dialog.Body.MainButton("Quit", Icons.Quit).OnClick(menu.YesExit);
        dialog.Body.PlainButton("Stay", Icons.Back, Key.Escape).OnClick(menu.NoExit);
        menu.exitPanel = dialog.Object;
    }
}

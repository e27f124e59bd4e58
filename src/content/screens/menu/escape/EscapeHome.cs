/*
 * Lays out the home screen as a column of buttons, with the tips, the experience badge and the
 * lucky card placed around it. Apart from Share, which calls a component of its own, the buttons
 * built here only pass a MenuAction to the menu controller, and what then opens is decided there.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The main screen of the prison escape.</summary>
internal static class EscapeHome
{
    private const float Gap = 10;
    /// <summary>
    /// Two halves and the gap between them fill the column exactly.
    /// </summary>
    private const float HalfWidth = (MenuWords.ColumnWidth - Gap) / 2;

    public static SceneObject Add(UiElement body, MainMenuUIController menu)
    {
        var screen = body.Group("Main screen");
        var column = screen.HomeColumn("FORTY STAGES. ONE WAY OUT.").SlidesIn(-30, 0);
        column.MainButton("Play", Icons.Play).Tall(64).OnClick(() => menu.ButtonClick(MenuAction.Play));

        // Half adds to whichever row this variable holds at the time of the call, so each AddRow
        // has to come before its own pair of buttons.
        var row = AddRow(column);
        Half("Daily bonus", Icons.Gift, MenuAction.DailyBonus);
        Half("Free coins", Icons.Video, MenuAction.FreeCash);
        row = AddRow(column);
        Half("Store", Icons.Coins, MenuAction.Store);
        Half("Weapons", Icons.Crosshair, MenuAction.WeaponStore);
        row = AddRow(column);
        Half("Rewards", EscapeIcons.Trophy, MenuAction.Reward);
        Half("Settings", Icons.Gear, MenuAction.Settings);
        column.PlainButton("Exit", Icons.Quit, Key.Escape).OnClick(() => menu.ButtonClick(MenuAction.Exit));

        AddLinks(AddRow(column).Aligned(Anchor.Left), menu);
        TipShelf.Add(screen);
        ExperienceBadge.Add(screen).Wide(LuckyLevelCard.Width).At(Anchor.TopRight, Plates.Margin);
        // Shares the badge's corner and width, and starts 50 down so that it hangs below the
        // badge.
        LuckyLevelCard.Add(screen).At(Anchor.TopRight, Plates.Margin, 50);
        return screen.Object;

        void Half(string caption, Icon icon, MenuAction action) =>
            row.PlainButton(caption, icon).Wide(HalfWidth).OnClick(() => menu.ButtonClick(action));
    }

    private static Strip AddRow(Strip column) => column.Row(Gap).Tall(Buttons.Height);

    private static void AddLinks(Strip row, MainMenuUIController menu)
    {
        var share = row.Object.Add(new Share());
        // Share and Rate both depend on the store page's setting, More games on that of its own
        // page.
        row.IconButton("Share", EscapeIcons.Share).OnClick(share.CallToShare).Needing(SettingNames.StorePage);
        row.IconButton("Rate", Icons.Star)
            .OnClick(() => menu.ButtonClick(MenuAction.Rate))
            .Needing(SettingNames.StorePage);
        row.IconButton("More games", EscapeIcons.Games)
            .OnClick(() => menu.ButtonClick(MenuAction.MoreGames))
            .Needing(SettingNames.MoreGamesPage);
    }
}

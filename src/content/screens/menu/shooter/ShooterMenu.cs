using Yardbird.Content.Shooter;
using Yardbird.Game.Frontend;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Screens;

/// <summary>
/// The cover shooter's page of the main menu, laid out as the task missions' page is: its levels in a column, each
/// with its place and time of day, and the cash that they have paid.
/// </summary>
internal static class ShooterMenu
{
    private const float RowWidth = 460;
    private const float RowHeight = 56;

    public static void Build(MenuPage page)
    {
        page.Heading.Text = "COVER SHOOTER";
        page.Bar.PurseChip(Purse.Bounty, () => STREXUIController.TotalCash(page.Object.App.Store));
        var list = page.Object.Add(new ShooterLevelList());
        var column = page.Body.Column(10).Sized(RowWidth, 0).At(Anchor.TopLeft, MenuWords.Indent, 24);
        column.Label("Choose a fight", Fonts.Heading.Left).Tall(40);
        foreach (var level in ShooterLevel.All)
            AddLevel(column, list, level);
        list.loadingScreen = page.Dialogs.LoadingCover().Modal().Hidden().Object;
    }

    private static void AddLevel(Strip column, ShooterLevelList list, ShooterLevel level)
    {
        var row = column
            .Button($"Level {level.Number}", Plates.Glass)
            .Sized(RowWidth, RowHeight)
            .OnClick(() => list.Play(level.Number));
        row.Image(level.Time == TimeOfDay.Night ? Icons.Moon : Icons.Sun, Palette.Amber).Sized(24).At(Anchor.Left, 18);
        row.Label($"LEVEL {level.Number}", Fonts.Kicker.Left).Sized(300, 18).At(Anchor.TopLeft, 58, 8);
        row.Label(level.Title, Fonts.Strong.Left).Sized(360, 24).At(Anchor.TopLeft, 58, 26);
        row.Image(Icons.Play, Palette.Amber).Sized(20).At(Anchor.Right, 18);
    }
}

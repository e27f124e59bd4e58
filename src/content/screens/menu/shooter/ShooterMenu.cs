using Yardbird.Content.Shooter;
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The cover shooter's page of the main menu: its levels in a column, each with its place and time of day.</summary>
internal static class ShooterMenu
{
    private const float RowHeight = 64;

    public static void Build(MenuPage page)
    {
        var list = page.Object.Add(new ShooterLevelList());
        var column = page.Body.HomeColumn("FROM COVER TO COVER. NOBODY LEFT STANDING.");
        foreach (var level in ShooterLevel.All)
            AddLevel(column, list, level);
        list.loadingScreen = page.Dialogs.LoadingCover().Modal().Hidden().Object;
    }

    private static void AddLevel(Strip column, ShooterLevelList list, ShooterLevel level)
    {
        var row = column
            .Button($"Level {level.Number}", Plates.Glass)
            .Tall(RowHeight)
            .OnClick(() => list.Play(level.Number));
        row.Image(level.Time == TimeOfDay.Night ? Icons.Moon : Icons.Sun, Palette.Amber).Sized(26).At(Anchor.Left, 18);
        row.Label($"Level {level.Number}", Fonts.Kicker.Left).Inset(60, 8, 12, 34);
        row.Label(level.Title, Fonts.Strong.Left with { Size = 20 }).Inset(60, 28, 12, 8);
    }
}

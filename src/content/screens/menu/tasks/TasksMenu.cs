/*
 * Lists the task levels as buttons that store the chosen level and load its scene. Build makes the
 * rows first, then a hidden loading cover, and last joins the list's buttons to that cover.
 */
using Yardbird.Content.Tasks;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Screens;

/// <summary>
/// The task missions' page of the main menu: a plain list of the levels, and the dollars that they have paid.
/// </summary>
internal static class TasksMenu
{
    private const float RowWidth = 460;
    private const float RowHeight = 56;

    public static void Build(MenuPage page)
    {
        page.Heading.Text = "TASK MISSIONS";
        page.Bar.PurseChip(Purse.Dollars).Counting(UIControllerNew.DollarsKey);
        var list = page.Body.Column(10).Sized(RowWidth, 0).At(Anchor.TopLeft, MenuWords.Indent, 24);
        list.Label("Choose a task mission", Fonts.Heading.Left).Tall(40);
        foreach (var level in TaskLevel.All)
            AddRow(list, level);
        var cover = page.Dialogs.LoadingCover().Modal().Hidden();
        // This finds the buttons that exist now, so a row added after this loop would load its
        // scene without the cover.
        foreach (var button in list.Object.AllInChildren<Button>())
            button.Clicked += () => cover.Object.SetActive(true);
    }

    private static void AddRow(Strip list, TaskLevel level)
    {
        var row = list.Button($"Task {level.Number}", Plates.Glass).Sized(RowWidth, RowHeight);
        row.Label($"TASK {level.Number}", Fonts.Kicker.Left).Sized(300, 18).At(Anchor.TopLeft, 18, 8);
        row.Label(level.Title, Fonts.Strong.Left).Sized(380, 24).At(Anchor.TopLeft, 18, 26);
        row.Image(Icons.Play, Palette.Amber).Sized(20).At(Anchor.Right, 18);
        row.OnClick(() =>
        {
            var app = row.App;
            // The load names just the scene, so the choice has to be in the store before it is
            // asked for.
            TaskLevel.Choose(app.Store, level);
            app.Scenes.Load(SceneNames.TaskMission);
        });
    }
}

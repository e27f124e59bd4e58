/*
 * Builds the menu's pop-ups, nearly all from a Dialog and a few shared helpers, and returns the
 * root object of each so that the caller can decide when it shows. They differ in how they close:
 * Exit, Loading and Reward go back through the screens handler, Welcome switches itself off, and
 * Rate and MoreGames leave it to a component added to their own object. Figures are passed as
 * functions, since a dialog is built before the totals it shows are final.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The small screens and pop-ups of the prison escape's menu. Each returns what to show and hide.</summary>
internal static class EscapeDialogs
{
    public static SceneObject Exit(UiElement parent, UIScreensHandler screens)
    {
        var dialog = new Dialog(parent, "Leave the game?");
        var exit = dialog.Object.Add(new ExitUIController());
        dialog.Body.Button("Emblem").Sized(64).OnClick(exit.CoderButtonPress).Emblem(64);
        SavedLine.Add(dialog);
        dialog.Body.MainButton("Quit", Icons.Quit).OnClick(exit.YesPressed);
        dialog.Body.PlainButton("Cancel", Icons.Back, Key.Escape).OnClick(screens.GoBack);
        dialog.Body.LinkButton("Rate us", Icons.Star, SettingNames.StorePage);
        dialog.Body.LinkButton("More games", EscapeIcons.Games, SettingNames.MoreGamesPage);
        AddOtherGames(dialog);
        return dialog.Object;
    }

    public static SceneObject Loading(UiElement parent, UIScreensHandler screens)
    {
        // The cover starts hidden, and Escape is the one way back that is added to it here.
        var cover = parent.LoadingCover().Modal().Hidden();
        cover.Shortcut(Key.Escape).OnClick(screens.GoBack);
        return cover.Object;
    }

    public static SceneObject Reward(UiElement parent, UIScreensHandler screens)
    {
        var dialog = new Dialog(parent, "Your rewards", kicker: "SO FAR");
        AddRosette(dialog, EscapeIcons.Trophy);
        AddTotal(dialog, "Cash", () => parent.App.Store.CountOf(StoreKeys.Cash));
        AddTotal(dialog, "Coins", () => StoreManager.Instance.GetTotalCoinsCount());
        AddTotal(dialog, "Stages open", () => OpenStages(GameController.Instance.Progress));
        AddOk(dialog, screens.GoBack);
        return dialog.Object;
    }

    public static SceneObject Welcome(UiElement parent)
    {
        var dialog = new Dialog(parent, "Congratulations", kicker: "WELCOME TO THE YARD");
        AddRosette(dialog, Purse.Cash.Icon);
        dialog.Text($"Here is {FirstRun.Cash} in cash to get you started.", lines: 1);
        // This dialog is handed to the menu as its pop-up and not listed among the handler's
        // screens, so OK hides the object itself instead of calling GoBack.
        AddOk(dialog, () => dialog.Object.SetActive(false));
        return dialog.Object;
    }

    public static SceneObject Rate(UiElement parent)
    {
        var dialog = new Dialog(parent, "Enjoying Yardbird?");
        var rating = dialog.Object.Add(new RateUsUiController());
        AddRosette(dialog, Icons.Star);
        dialog.Text("A rating helps others to find it.", lines: 1);
        dialog.Body.MainButton("Rate it", Icons.Star).OnClick(rating.RatePress);
        dialog.Body.PlainButton("Not now", Icons.Close, Key.Escape).OnClick(rating.ClosePress);
        return dialog.Object;
    }

    public static SceneObject MoreGames(UiElement parent)
    {
        var dialog = new Dialog(parent, "More games");
        AddOtherGames(dialog);
        dialog.Body.LinkButton("All our games", EscapeIcons.Games, SettingNames.MoreGamesPage);
        AddOk(dialog, dialog.Object.Add(new more_Games_Exit()).Exit_Me);
        return dialog.Object;
    }

    /// <summary>
    /// Adds up missions 1 and 2 by number, so a further mission would have to be added here too.
    /// </summary>
    private static int OpenStages(EscapeProgress progress) => progress.OpenStages(1) + progress.OpenStages(2);

    private static void AddOtherGames(Dialog dialog)
    {
        // Index counts from 0 and the captions from 1, so the first setting becomes "Featured game
        // 1".
        foreach (var (index, setting) in WebPages.OtherGames.Index())
            dialog.Body.LinkButton($"Featured game {index + 1}", Icons.Play, setting);
    }

    private static void AddRosette(Dialog dialog, Icon icon)
    {
        // The group grows in as a whole, but only the rays spin. The icon is their sibling and not
        // their child, so it stays upright while they turn.
        var rosette = dialog.Body.Group("Rosette").Sized(112).GrowsIn();
        rosette.Image(EscapeIcons.Rays, Palette.Amber).Spins();
        rosette.Image(icon, Palette.Ink).Sized(44);
    }

    private static void AddTotal(Dialog dialog, string name, Func<int> read)
    {
        var row = dialog.Body.Panel(Plates.Sunken).Tall(44).Group(name).Inset(16, 0, 16, 0);
        row.Label(name, Fonts.Strong.Left.In(Palette.Muted));
        // The label starts empty and takes its text from the function, so the row follows the
        // total instead of keeping the value from when the menu was built.
        row.Label("", Fonts.Strong.Right).Showing(read, total => $"{total}");
    }

    /// <summary>
    /// OK answers to both Enter and Escape, so a dialog that uses it should not give either key to
    /// another button.
    /// </summary>
    private static void AddOk(Dialog dialog, Action close) =>
        dialog.Body.MainButton("OK", Icons.Check).Bound(Key.Enter, Key.Escape).OnClick(close);
}

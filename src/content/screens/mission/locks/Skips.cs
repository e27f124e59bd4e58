namespace Yardbird.Content.Screens;

/// <summary>The ways past a lock's mini-game that cost something.</summary>
internal static class Skips
{
    /// <summary>For a row or a column. A refusal appears under the last button, which pays.</summary>
    public static void SkipButtons(this UiElement parent, LockGame game, bool video = false, float width = 230)
    {
        if (video)
            Offer(parent.PlainButton("Watch to skip", Icons.Video), game, width).OnClick(game.WatchVideo);
        var pay = Offer(parent.PlainButton($"Skip for {LockGame.SkipPrice}", Icons.Coins), game, width);
        pay.OnClick(game.EnoughCash);
        game.Msg = pay.Label("", Fonts.Small.In(Palette.Danger)).Sized(width, 20).At(Anchor.Bottom, y: -23);
    }

    /// <summary>Greyed out once the game is decided.</summary>
    private static Button Offer(Button button, LockGame game, float width) =>
        button.Wide(width).EachFrame(() => button.Interactable = !game.IsDecided);
}

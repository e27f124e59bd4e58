namespace Yardbird.Content.Screens;

/// <summary>The ways past a lock's mini-game that cost something.</summary>
internal static class Skips
{
    private const float Width = 200;

    /// <summary>For a row or a column. A refusal appears under the button.</summary>
    public static void SkipButtons(this UiElement parent, LockGame game, bool video = false)
    {
        if (video)
            parent.PlainButton("Watch to skip", Icons.Video).Wide(Width).OnClick(game.WatchVideo);
        var pay = parent
            .PlainButton($"Skip for {LockGame.SkipPrice}", Icons.Coins)
            .Wide(Width)
            .OnClick(game.EnoughCash);
        game.Msg = pay.Label("", Fonts.Small.In(Palette.Danger)).Sized(Width, 20).At(Anchor.Bottom, y: -23);
    }
}

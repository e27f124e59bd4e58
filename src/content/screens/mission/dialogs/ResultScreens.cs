namespace Yardbird.Content.Screens;

/// <summary>The two ends of a mission.</summary>
internal static class ResultScreens
{
    public static void AddVictory(DialogStack stack, UIManager ui, LevelNames names)
    {
        var dialog = stack.Add(out ui.levelCompletedPanel, names.Won, "MISSION", stopsTime: false);
        var rewards = dialog.Body.Row(12).Tall(124).Aligned(Anchor.Top);
        ui.levelCompleteCashText = Reward(rewards, Purse.Cash.Icon, Purse.Cash.Name, Purse.Cash.Colour);
        var experience = Reward(rewards, Icons.Star, "EXPERIENCE");
        var bounty = Reward(rewards, Purse.Bounty.Icon, Purse.Bounty.Name, Purse.Bounty.Colour);
        rewards.WhenShown(() =>
        {
            var game = GameManager.Current;
            dialog.Title.Text = names.Won;
            dialog.Kicker!.Text = names.KickerFor(game.levelNo);
            experience.Text = $"{game.level.levelXP}";

            // The cover shooter pays in cash alone: a nought would only read as a failure.
            experience.Object.Parent!.SetActive(game.level.levelXP > 0);

            // And it pays its bounty as well, which its own menu shows.
            var fight = game.App.World.First<CoverShooterLevel>();
            bounty.Object.Parent!.SetActive(fight is not null);
            bounty.Text = $"{fight?.cashReward}";
        });
        dialog.Body.MainButton("Next", Icons.Next).OnClick(ui.Next);
        dialog.Body.PlainButton("Replay", Icons.Replay, Key.R).OnClick(() => ui.Replay(isCheckpoint: false));
    }

    public static void AddFailure(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.levelFailedPanel, "Mission failed", stopsTime: false);
        dialog.Title.Colour = Palette.Danger;
        ui.levelFailText = dialog.Passage(Fonts.Body);

        var resuming = dialog.Body.Column(12).Tall(0).ShownWhile(() => ui.CanContinue);
        var passes = resuming.Label("", Fonts.Small).Tall(20);
        passes.WhenShown(() => passes.Text = $"Back to your checkpoint?  {ui.PassText}");
        resuming.MainButton("Use a pass", Icons.Pass).OnClick(ui.CheckpointBtn);
        resuming.PlainButton("Try again", Icons.Replay, Key.R).OnClick(() => ui.Replay(isCheckpoint: false));
        dialog
            .Body.MainButton("Try again", Icons.Replay)
            .Bound(Key.Enter, Key.R)
            .OnClick(() => ui.Replay(isCheckpoint: false))
            .ShownWhile(() => !ui.CanContinue);
        dialog.Body.PlainButton("Main menu", Icons.Home, Key.Escape).OnClick(ui.Home);
    }

    private static Label Reward(UiElement row, Icon icon, string name, Colour? colour = null)
    {
        var plate = row.Panel(Plates.Sunken).Sized(214, 116);
        plate.Image(icon, colour ?? Palette.Amber).Sized(24).At(Anchor.Top, y: 14);
        plate.Label(name, Fonts.Small with { Size = 13 }).Tall(18).At(Anchor.Bottom, y: 12);
        return plate.Label("", Fonts.Heading with { Size = 34 }).Tall(40).At(Anchor.Centre, y: 5);
    }
}

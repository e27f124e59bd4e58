namespace Yardbird.Content.Screens;

/// <summary>The dialogs that only have something to say, and go with Enter.</summary>
internal static class ReadingPanels
{
    public static void AddBriefing(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.startingDetailsPanel, "Mission", "BRIEFING");
        ui.levelDetailsText = dialog.Passage(Fonts.Body);
        var terms = dialog.Body.Row(8).Tall(48).Aligned(Anchor.Top);
        var (time, cash) = (terms.Chip(Icons.Clock, "", 140), terms.Chip(Icons.Cash, "", 140));
        var experience = terms.Chip(Icons.Star, "", 140);
        dialog.Body.MainButton("Start", Icons.Play).OnClick(ui.StartGameButton);
        terms.EachFrame(() => time.Text = ui.timeElapsedText.Text);
        terms.WhenShown(() =>
        {
            var game = GameManager.Current;
            dialog.Title.Text = game.level.title ?? $"Mission {game.levelNo}";
            (cash.Text, experience.Text) = ($"${game.level.levelCompleteCash}", $"{game.level.levelXP} XP");
        });
    }

    public static void AddObjective(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.nextDetailsPanel, "New objective");
        ui.nextLevelText = dialog.Passage(Fonts.Body);
        dialog.Body.MainButton("Continue", Icons.Next).Bound(Key.Enter, Key.Escape).OnClick(ui.CloseNextDetails);
    }

    public static void AddMessageBox(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.messageBox, "A word of advice");
        ui.messageText = dialog.Passage(Fonts.Body);
        dialog
            .Body.MainButton("OK", Icons.Check)
            .Bound(Key.Enter, Key.Escape)
            .OnClick(() => ui.messageBox.SetActive(false));
    }

    public static void AddHealthPanel(DialogStack stack, UIManager ui)
    {
        var dialog = stack.Add(out ui.healthAdPanel, "No medical kits");
        var offer = ui.healthAdPanel.Add(new HealthAdvert { hud = ui });
        dialog.Text(
            $"Watch an advert to get up to {HealthAdvert.Healing}% of your health back, or look out for a health box."
        );
        dialog.Body.MainButton("Watch an advert", Icons.Video).OnClick(offer.WatchAdvert);
        dialog.Body.PlainButton("Back", Icons.Back, Key.Escape).OnClick(ui.DeActivateHealthPanel);
    }
}

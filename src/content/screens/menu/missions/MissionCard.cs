/*
 * Fills a plate with the selected mission's number, title, objective and rewards, and keeps them
 * current. Add lays out blank labels once, and its local Refresh then words them from the store
 * and the menu. Refresh runs when the card is shown and when the menu raises SelectionChanged, so
 * several cards can follow one menu.
 */
using Yardbird.Content.Missions;
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The chosen mission: where it would start, its briefing and its reward.</summary>
internal static class MissionCard
{
    public const float Height = 164;

    private const float Padding = 18;

    public static void Add(UiElement plate, MainMenuManager menu)
    {
        var card = plate.Group("Mission card").Inset(Padding, 14, Padding, 14);
        var kicker = card.Label("", Fonts.Kicker.Left).Tall(18).At(Anchor.Top);
        var title = card.Label("", Fonts.Heading.Left).Tall(36).At(Anchor.Top, y: 18);
        var objective = card.Label("", Fonts.Body.In(Palette.Muted) with { Size = 17, Align = Anchor.TopLeft });
        // The title ends at 18 + 36 = 54 and the terms take the bottom 22, so these insets keep
        // the objective clear of both.
        objective.Inset(0, 58, 0, 28);
        var terms = card.Row().Aligned(Anchor.Left).Tall(22).At(Anchor.Bottom);
        var (cash, xp, time) = (Term(terms, Icons.Cash), Term(terms, Icons.Star), Term(terms, Icons.Clock));

        card.WhenShown(Refresh);
        menu.SelectionChanged += Refresh;

        void Refresh()
        {
            var mission = Mission.SelectedIn(menu.App.Store);
            // A checkpoint of 2 reads FROM CHECKPOINT 2, and 0 reads FROM THE START.
            var start = menu.StartingCheckpoint is > 0 and var task ? $"FROM CHECKPOINT {task}" : "FROM THE START";
            var briefing = mission.Briefing;
            kicker.Text = $"MISSION {mission.Number}  ·  {start}";
            (title.Text, objective.Text) = (briefing.Title, briefing.Objective);
            (cash.Text, xp.Text, time.Text) = ($"{briefing.Cash}", $"{briefing.Xp} XP", $"{briefing.Minutes:0.#} min");
        }
    }

    private static Label Term(Strip row, Icon icon)
    {
        var term = row.Group("Term").Wide(104);
        term.Image(icon, Palette.Amber).Sized(17).At(Anchor.Left);
        return term.Label("", Fonts.Strong.Left with { Size = 17 }).Inset(26, 0, 0, 0);
    }
}

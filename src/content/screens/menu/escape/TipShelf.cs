/*
 * Keeps a row of tip cards that scrolls sideways, with a button that adds one more until as many
 * are out as there are tips. Ask makes room and has the DynamicScrollView add an element, which
 * BuildCard then fills; a ScrollItem on each card handles putting it away. The one TipShelf
 * instance exists to remember which tip comes next.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>Advice from the old hands, on cards that the player asks for and puts away.</summary>
internal sealed class TipShelf
{
    private const float Gap = 10;
    private const float HeaderHeight = 44;

    private static readonly Vector2 Card = new(280, 124);

    /// <summary>
    /// Counts the cards ever built, not those on show, so putting one away does not bring its tip
    /// straight back. The remainder at its use starts the tips over after the last.
    /// </summary>
    private int dealt;

    public static void Add(UiElement screen)
    {
        var shelf = screen
            .Group("Tips")
            .Sized(2 * Card.X + Gap, HeaderHeight + Card.Y + Gap)
            .At(Anchor.BottomRight, Plates.Margin, Plates.Margin - Gap)
            .SlidesIn(0, 30);
        var grid = new Grid
        {
            Columns = Grid.OneRow,
            CellSize = Card,
            Spacing = new(Gap),
            Align = Anchor.TopLeft,
        };
        var view = shelf.Scrolling(grid, horizontal: true).Inset(0, HeaderHeight, 0, 0);
        var list = view.Object.Add(
            new DynamicScrollView
            {
                item = new("Tip", new TipShelf().BuildCard),
                gridLayout = grid,
                scrollContent = grid.Widget,
                scrollRect = view,
            }
        );
        shelf
            .Button("Ask for a tip", Plates.Glass, Fonts.Small.In(Palette.Text))
            .Sized(140, 36)
            .At(Anchor.TopRight)
            .OnClick(() => Ask(list))
            .ShownWhile(() => list.Count < Tip.All.Count);
        // A single card is pushed right by 280 + 10 = 290, into the right half of the shelf;
        // otherwise the view has the full 570. It is set each frame because putting a card away
        // changes the count as well.
        shelf.EachFrame(() => view.Inset(list.Count == 1 ? Card.X + Gap : 0, HeaderHeight, 0, 0));
    }

    private static void Ask(DynamicScrollView list)
    {
        GameController.Click();
        // The list comes back to where it stood, and the new card will be at the end.
        list.scrollContent.Size += new Vector2(Card.X + Gap, 0);
        // 1 is the right end of the content as just widened by 290. Set before the widening, it
        // would refer to the old width.
        list.scrollRect.Position = 1;
        list.AddNewElement();
    }

    private void BuildCard(SceneObject copy)
    {
        var card = copy.Add<Widget>().With(new Panel { Style = Plates.Glass }).GrowsIn();
        card.Label("TIP", Fonts.Kicker.Left).Sized(30, 20).At(Anchor.TopLeft, 14, 12);
        var number = card.Label("", Fonts.Kicker.Left).Sized(30, 20).At(Anchor.TopLeft, 42, 12);
        card.Label(Tip.All[dealt++ % Tip.All.Count].Text, Fonts.Body with { Size = 16, Align = Anchor.TopLeft })
            .Inset(14, 40, 14, 8);
        var item = copy.Add(new ScrollItem { indexText = number });
        var close = card.Button("Put away").Sized(40).At(Anchor.TopRight).OnClick(item.OnRemoveMe);
        close.Image(Icons.Close, Palette.Muted).Sized(14).HoveredColour = Palette.Amber;
    }
}

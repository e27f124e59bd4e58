namespace Yardbird.Content.Screens;

/// <summary>Three things to offer a guard. The right one is dealt to any of the places.</summary>
internal static class BribeScreen
{
    private const float CardWidth = 164;
    private const float CardHeight = 190;
    private const float Spacing = CardWidth + 14;

    public static void Add(DialogStack stack, UIManager ui)
    {
        var dialog = new Dialog(stack.Canvas, "What will you offer him?", 580, "BRIBE");
        var table = dialog.Body.Group("Offers").Tall(CardHeight).Hidden();
        Button[] cards =
        [
            Card(table, "Cigarettes", BribePictures.Cigarettes),
            Card(table, "Cash", BribePictures.Cash),
            Card(table, "Chocolate", BribePictures.Chocolate),
        ];
        table.WhenShown(() => Deal(cards, first: ui.App.Random.Range(0, cards.Length)));
        dialog.Body.Label("You only get one try.", Fonts.Small).Tall(22);
        (ui.bribeScreen, ui.rightBribe) = (table.Object, cards[0]);
        stack.Queue.Add(table.Object, dialog.Object, stopsTime: true);
    }

    private static Button Card(UiElement table, string name, Action<UiElement> draw)
    {
        var card = table.Button(name, Plates.Raised).Sized(CardWidth, CardHeight);
        card.KeyCap("1").At(Anchor.TopLeft, 10, 10);
        draw(card.Group("Picture").Sized(120).At(Anchor.Top, y: 24));
        card.Label(name, Fonts.Strong).Tall(26).At(Anchor.Bottom, y: 12);
        return card;
    }

    private static void Deal(Button[] cards, int first)
    {
        foreach (var (i, card) in cards.Index())
        {
            var place = (first + i) % cards.Length;
            card.At(Anchor.Centre, (place - 1) * Spacing).Bound(Key.Digit1 + place);
            card.Object.GetInChildren<Label>()!.Text = card.Key.Legend();
        }
    }
}

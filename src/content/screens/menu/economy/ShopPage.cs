namespace Yardbird.Content.Screens;

/// <summary>
/// The frame of the coin store and the armoury: a whole screen with a heading, a way back and shelves of cards.
/// </summary>
internal sealed class ShopPage
{
    private const float HeaderHeight = 96;
    private const float Margin = 40;
    private const float CardHeight = 400;

    private static readonly BoxStyle Wall = new(Palette.Panel) { FadesTo = Palette.Ink };

    public ShopPage(UiElement parent, string title, Action back)
    {
        Root = parent.Panel(Wall).Named(title).Modal();
        Header = Root.Panel(new(Palette.Ink)).Tall(HeaderHeight).At(Anchor.Top);
        Header.Panel(new(Palette.Edge)).Tall(1).At(Anchor.Bottom);
        Header.Label(title, Fonts.Heading with { Size = 34 });
        Header.PlainButton("Back", Icons.Back, Key.Escape).Wide(190).At(Anchor.Left, Margin).Clicks(back);
    }

    public Panel Root { get; }
    public Panel Header { get; }

    public Label AddPurse() => Header.Row().Sized(170, 40).At(Anchor.Right, Margin).PurseChip(Purse.Coins, width: 170);

    /// <summary>The room under the heading.</summary>
    public Widget AddScreen(string name) => Root.Group(name).Inset(0, HeaderHeight, 0, 0);

    /// <summary>A screen with a row for cards, and two lines about them above it.</summary>
    public (Widget Screen, Strip Cards) AddShelf(string title, string blurb)
    {
        var screen = AddScreen(title);
        var column = screen.Column().Sized(1180, 0).With(new PopIn());
        column.Label(title, Fonts.Heading).Tall(40);
        column.Label(blurb, Fonts.Body.In(Palette.Muted)).Tall(30);
        column.Gap(28);
        var cards = column.Row(22).Tall(CardHeight).Aligned(Anchor.Centre);
        column.Gap(16);
        return (screen, cards);
    }
}

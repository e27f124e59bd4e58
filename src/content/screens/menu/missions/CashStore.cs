/*
 * Builds the store's two shelves, medical kits and armour, in the same place, with a tab for each
 * at the left. StoreUIManager runs it: this code hands it the shelves, the offers and the notices,
 * and the tabs call its methods to change shelf. Prices and quantities come from the two Goods
 * records, so an offer is changed there and not in the layout.
 */
using Yardbird.Game.Frontend;
using static Yardbird.Game.Frontend.ProductDescription;

namespace Yardbird.Content.Screens;

/// <summary>Two shelves of offers, with a tab for each.</summary>
internal static class CashStore
{
    private const float TabWidth = 250;
    private const float OfferHeight = 432;

    /// <summary>
    /// Each pair is a quantity and its full price, not a price apiece: 8 kits for 640 come to 80
    /// each, against 100 for one.
    /// </summary>
    private static readonly Goods Kits = new(
        ProductType.MediKits,
        "Medical kits",
        "Patch yourself up in the middle of a job.",
        Icons.Medkit,
        Palette.Good,
        [(1, 100), (3, 270), (8, 640)]
    );
    private static readonly Goods Armour = new(
        ProductType.Armors,
        "Armour",
        "Takes the blows before you do.",
        Icons.Armour,
        Palette.Cool,
        [(1, 150), (3, 400), (8, 960)]
    );

    public static void Add(Widget body, MainMenuManager menu)
    {
        var screen = body.Group("Cash store").Hidden();
        menu.storePanel = screen.Object;
        var store = screen.Object.Add(new StoreUIManager());
        var sheet = screen.Sheet("Store", () => menu.ExitPanel(true));
        var tabs = sheet.Column(12).Aligned(Anchor.Top).Wide(TabWidth).At(Anchor.Left);
        // The kits' shelf is the one open at first, and the armour's starts hidden behind its tab.
        // The order of these calls also sets that of store.products: three kit offers, then three
        // of armour.
        store.mediKitsPanel = AddShelf(sheet, tabs, Kits, store, store.ActivateMediKitsPanel).Object;
        store.armorPanel = AddShelf(sheet, tabs, Armour, store, store.ActivateArmorPanel).Hidden().Object;
        sheet.Label("Every mission that you finish pays cash.", Fonts.Small).Sized(784, 56).At(Anchor.BottomRight);
        // AddNotice returns the label, and the panel to show is its parent. This text is fixed, so
        // the store needs only the panel; the notice of a purchase starts empty, so it gets the
        // label too.
        store.notEnoughCashPanel = AddNotice(sheet, "Not enough cash", Icons.Alert, Palette.Danger).Object.Parent!;
        store.productBoughtText = AddNotice(sheet, "", Icons.Check, Palette.Good);
        store.productBoughtPanel = store.productBoughtText.Object.Parent!;
    }

    private static Strip AddShelf(Widget sheet, Strip tabs, Goods goods, StoreUIManager store, Action open)
    {
        // Three cards of 252 with two gaps of 14 make 784, the width of the hint and the notices
        // below. A fourth offer would break that line.
        var shelf = sheet.Row(14).Aligned(Anchor.Right).Tall(OfferHeight).At(Anchor.Top);
        foreach (var (quantity, price) in goods.Offers)
            store.products.Add(AddOffer(shelf, goods, quantity, price));

        var tab = tabs.Button(goods.Name, Plates.Raised).Tall(244).OnClick(open);
        tab.Label(goods.Name, Fonts.Heading.Left).Sized(TabWidth - 40, 40).At(Anchor.Top, y: 16);
        tab.Label(goods.Use, Fonts.Small with { Size = 17, Align = Anchor.TopLeft }).Inset(20, 62, 20, 70);
        tab.Label("You have", Fonts.Small.Left).Sized(90, 40).At(Anchor.BottomLeft, 20, 16);
        var owned = tab.Row().Sized(110, 40).At(Anchor.BottomRight, 16, 16);
        // The key comes from StoreUIManager, so the tab counts under the key that the store gives
        // for these goods.
        owned.Chip(goods.Icon, "", 110).Counting(StoreUIManager.KeyOf(goods.Type));
        var outline = tab.Object.Add(new Outline { Stroke = new(Palette.Amber, 3) });
        // Follows the shelf itself and not the click on the tab, so the outline is right however
        // the shelf came to be shown.
        tab.EachFrame(() => outline.Enabled = shelf.Object.IsActiveSelf);
        return shelf;
    }

    private static ProductDescription AddOffer(Strip shelf, Goods goods, int quantity, int price)
    {
        var card = shelf.Panel(Plates.Sunken).Wide(252);
        var disc = card.Panel(new BoxStyle(goods.Colour.WithAlpha(0.12f)).Pill).Sized(148).At(Anchor.Top, y: 32);
        // The icon grows with the pack, to 52, 60 and 80 for 1, 3 and 8, on a disc of 148.
        disc.Image(goods.Icon, goods.Colour).Sized(48 + 4 * quantity);
        card.Label(goods.Name, Fonts.Small with { Size = 17 }).Tall(24).At(Anchor.Top, y: 250);
        // Without a key, as several Buy buttons stand side by side and one key could not tell them
        // apart. The caption does, as in "Buy Armour x3".
        var buy = card.MainButton("Buy", key: Key.None).Wide(212).At(Anchor.Bottom, y: 20);
        buy.Caption = $"Buy {goods.Name} x{quantity}";
        return card.Object.Add(
            new ProductDescription
            {
                productType = goods.Type,
                quantity = quantity,
                price = price,
                buyButton = buy,
                quantityText = card.Label("", Fonts.Title).Tall(56).At(Anchor.Top, y: 196),
                priceText = card.Row().Tall(40).At(Anchor.Bottom, y: 86).Chip(Icons.Cash, "", 104),
            }
        );
    }

    private static Label AddNotice(Widget sheet, string text, Icon icon, Colour colour)
    {
        var plate = sheet.Panel(Plates.Sunken with { Border = new(colour, 2) }).Sized(784, 56).At(Anchor.BottomRight);
        // The notice starts hidden and lies over the hint, which has the same size and corner.
        plate.With(new PopIn()).Hidden().Image(icon, colour).Sized(22).At(Anchor.Left, 20);
        return plate.Label(text, Fonts.Strong);
    }

    private sealed record Goods(
        ProductType Type,
        string Name,
        string Use,
        Icon Icon,
        Colour Colour,
        (int Quantity, int Price)[] Offers
    );
}

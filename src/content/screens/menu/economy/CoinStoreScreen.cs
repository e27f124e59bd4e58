/*
 * Builds the store's widgets and hands them to a StoreUIController, whose handlers the buttons
 * call. The main shelf has a door to each aisle; each aisle is a hidden shelf, listed in
 * storeScreens under its id, as is the dialog for too few coins. What the controller changes is
 * mostly read back each frame, not announced. Add puts the store into a menu, hidden, while Build
 * makes a scene of it, with its own services and way out.
 */
using Yardbird.Content.Scenes;
using Yardbird.Game.Frontend;
using static Yardbird.Game.Frontend.StoreUIController;

namespace Yardbird.Content.Screens;

/// <summary>The coin store: four aisles, the offers in each, and what to do when the coins run out.</summary>
internal sealed class CoinStoreScreen
{
    private static readonly Aisle MediPacks = new(MediPackScreen, "Medical pack", Icons.Medkit, Palette.Good);
    private static readonly Aisle Missiles = new(MissileScreen, "Missile", Icons.Missile, Colour.Hex(0xFF8A5B));
    private static readonly Aisle AirStrikes = new(AirStrikeScreen, "Air strike", Icons.AirStrike, Palette.Cool);
    /// <summary>
    /// The index is the armour's id. It also looks up the price and strength in the wallet, so both
    /// of those lists need an entry for each name, in this order.
    /// </summary>
    private static readonly string[] Armours = ["Padded vest", "Stab vest", "Riot vest", "Plate carrier"];

    private readonly StoreUIController store = new()
    {
        purchaseSound = InterfaceSounds.Purchase,
        armourEquippedTextures = (Icons.Check, Icons.Star),
    };
    private readonly ShopPage page;
    private readonly Strip aisles;

    private CoinStoreScreen(UiElement parent)
    {
        var wallet = StoreManager.Instance;
        page = new(parent, "Coin store", store.BackClicked);
        store.totalCoins = page.AddPurse();
        (var main, aisles) = page.AddShelf("Supplies", "Anything can be had in here, for a price.");
        // Listed directly and left visible, unlike the shelves from AddShelf, since this is where
        // the store opens.
        store.storeScreens[MainScreen] = main.Object;
        store.mediPackTotalCount = AddPacks(
            MediPacks,
            wallet.mediPackItemCount,
            wallet.mediPackCoinPrice,
            store.MediPackClicked
        );
        store.missilePackTotalCount = AddPacks(
            Missiles,
            wallet.missilePackItemCount,
            wallet.missilePackCoinPrice,
            store.MissilePackClicked
        );
        store.airStrikePackTotalCount = AddPacks(
            AirStrikes,
            wallet.airStrikePackItemCount,
            wallet.airStrikePackCoinPrice,
            store.AirStrikePackClicked
        );
        AddArmours(wallet);
        AddNotEnoughCoins();
        // The controller joins the page last, when its labels, screens and marks have been filled
        // in.
        page.Root.With(store);
    }

    /// <summary>As a screen of the prison escape's menu. It starts hidden.</summary>
    public static SceneObject Add(UiElement parent) => new CoinStoreScreen(parent).page.Root.Hidden().Object;

    /// <summary>As a scene of its own.</summary>
    public static void Build(App app)
    {
        SoundServices.Add(app);
        AdvertServices.Add(app);
        // The way out is set here alone, because only a store with a scene of its own has to load
        // the menu.
        new CoinStoreScreen(app.World.Canvas("Store")).store.leave = () => app.Scenes.Load(SceneNames.MainMenu);
    }

    /// <returns>The label that says how many are owned.</returns>
    private Label AddPacks(Aisle aisle, IReadOnlyList<int> counts, IReadOnlyList<int> prices, Action<int> buy)
    {
        var door = aisles.Ware(aisle.Plural, aisle.Icon, aisle.Colour, "Browse", Icons.Next);
        door.Button.Clicks(() => store.MainScreenitemClicked(aisle.Screen));
        var cards = AddShelf(aisle.Screen, aisle.Plural, "Choose how many to buy.");
        // The index of a count is the id passed to buy, and finds the price too, so the two lists
        // must run in parallel.
        foreach (var (id, count) in counts.Index())
        {
            // A count of 1 gives "1 medical pack" and a count of 5 gives "5 medical packs".
            var title = $"{count} {(count == 1 ? aisle.Item : aisle.Plural).ToLowerInvariant()}";
            var offer = cards.Ware(title, aisle.Icon, aisle.Colour, $"{prices[id]}", Icons.Coins);
            // Each offer copies the number owned from the door's label, so the controller has one
            // label to update for an aisle, however many offers it has.
            offer.Button.Clicks(() => buy(id)).EachFrame(() => offer.Detail.Text = door.Detail.Text);
        }
        return door.Detail;
    }

    private void AddArmours(StoreManager wallet)
    {
        var door = aisles.Ware("Armour", Icons.Armour, Palette.Amber, "Browse", Icons.Next);
        door.Button.Clicks(store.StoreClicked);
        // Read again whenever the door is shown, so a change made in the armour aisle is there on
        // the way back. An index outside the names, such as -1, yields null and so "None worn".
        door.Detail.WhenShown(() =>
            door.Detail.Text = Armours.ElementAtOrDefault(wallet.GetSelectedArmour()) ?? "None worn"
        );
        var cards = AddShelf(ArmourScreen, "Armour", "Buy each one once, and wear whichever you like.");
        foreach (var (id, name) in Armours.Index())
        {
            var price = $"{wallet.armourPackCoinPrice[id]}";
            // Goes from muted to amber in thirds: 0, 0.33, 0.67 and 1. The float literal keeps the
            // division from dropping to whole numbers.
            var tint = Palette.Muted.BlendedTo(Palette.Amber, id / (Armours.Length - 1f));
            var offer = cards.Ware(name, Icons.Armour, tint, price, Icons.Coins);
            offer.Detail.Text = $"Strength {wallet.armourPackItemCount[id]}";
            var mark = offer.Foot.Image(null, Palette.Ink).Sized(20).At(Anchor.Left, 18);
            // Added in the order of the ids, so a mark's index in the list is its armour's id.
            store.armourEquipBtns.Add(mark);
            offer.Button.Clicks(() => store.ArmourPackClicked(id));
            offer.Button.EachFrame(() =>
            {
                // Ownership is taken from whether the mark is active, and wearing from the wallet.
                // Worn is tested first, since worn armour is normally owned as well and would
                // otherwise read "Wear".
                var (isOwned, isWorn) = (mark.Object.IsActiveSelf, wallet.GetSelectedArmour() == id);
                // The coin beside the price goes once the armour is owned, as the caption is then
                // no longer a price.
                offer.Sign.Enabled = !isOwned;
                offer.Action.Text =
                    isWorn ? "Worn"
                    : isOwned ? "Wear"
                    : price;
                offer.Foot.Colour =
                    isWorn ? Palette.Good
                    : isOwned ? Palette.Text
                    : Palette.Amber;
            });
        }
    }

    private Strip AddShelf(int id, string title, string blurb)
    {
        var (screen, cards) = page.AddShelf(title, blurb);
        store.storeScreens[id] = screen.Hidden().Object;
        return cards;
    }

    private void AddNotEnoughCoins()
    {
        var rules = new NotEnoughCoinsUI { refStoreUI = store };
        var dialog = new Dialog(page.Root, "Not enough coins");
        dialog.Body.Medal(Icons.Coins, Palette.Muted, 104);
        dialog.Text(
            $"Watch a short video to earn {NotEnoughCoinsUI.VideoCoins} coins, or come back with your daily bonus."
        );
        dialog.Body.MainButton("Watch video", Icons.Video).Clicks(rules.WatchVideo);
        dialog.Body.PlainButton("Back", Icons.Back, Key.Escape).Clicks(rules.OkBtnClicked);

        // The reward's window hangs from the page, not from the dialog, so it can be seen while
        // the dialog is hidden. Its button runs the same handler as the dialog's "Back".
        var reward = page.Root.Congratulations(rules.OkBtnClicked);
        reward.Message.Text = $"You have been awarded with {NotEnoughCoinsUI.VideoCoins} coins.";
        // The coins sit inside the reward's window, so they burst when it appears.
        CoinBurst.Furnish(reward.Medal.Group("Coins"));
        rules.congratsWindow = reward.Object;
        store.storeScreens[NotEnoughCoinsScreen] = dialog.Object.Add(rules).Object;
    }

    private sealed record Aisle(int Screen, string Item, Icon Icon, Colour Colour)
    {
        /// <summary>
        /// Just adds an s, so an item needs a name with a regular plural.
        /// </summary>
        public string Plural => $"{Item}s";
    }
}

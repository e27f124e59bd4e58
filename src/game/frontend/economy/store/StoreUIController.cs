/*
 * Switches between the store's screens and sells packs and armour for coins. The storeScreenId
 * field names the one screen that is shown, and Show is where it changes. Purchases go through
 * TryPay, which either takes the coins or turns to the not-enough-coins screen. After a sale
 * UpdateUI reads the wallet again, since the labels hold no count of their own.
 */
namespace Yardbird.Game.Frontend;

/// <summary>The coin store: which of its screens shows, and what is bought there.</summary>
public sealed class StoreUIController : Component
{
    public const int MainScreen = 1;
    public const int MediPackScreen = 2;
    public const int MissileScreen = 3;
    public const int AirStrikeScreen = 4;
    public const int NotEnoughCoinsScreen = 5;
    public const int ArmourScreen = 6;

    public readonly Dictionary<int, SceneObject> storeScreens = [];
    public Label totalCoins = null!;
    public Label mediPackTotalCount = null!;
    public Label missilePackTotalCount = null!;
    public Label airStrikePackTotalCount = null!;
    public AudioClip purchaseSound = null!;

    /// <summary>The marks for an armour that is owned, and for the one that is worn.</summary>
    public (Sprite Owned, Sprite Worn) armourEquippedTextures;

    /// <summary>Each armour's mark, shown once it is owned.</summary>
    public readonly List<Image> armourEquipBtns = [];

    /// <summary>Where going back from the main screen leads.</summary>
    public Action leave = () => UIScreensHandler.Instance?.setScreen(MenuScreens.Main);

    /// <summary>
    /// Show hides this screen first, so the main screen should be the one active at the start.
    /// </summary>
    private int storeScreenId = MainScreen;
    private int previousScreenId = MainScreen;

    private static StoreManager Wallet => StoreManager.Instance;

    public void MainScreenitemClicked(int id)
    {
        // Remembered for BackClicked: a player sent from the missile screen to the
        // not-enough-coins screen goes back to the missiles.
        previousScreenId = storeScreenId;
        Show(id);
    }

    /// <summary>
    /// Opens the armour screen directly; going back from there leads to the main screen.
    /// </summary>
    public void StoreClicked() => MainScreenitemClicked(ArmourScreen);

    public void notEnoughCoins() => MainScreenitemClicked(NotEnoughCoinsScreen);

    public void BackClicked()
    {
        if (storeScreenId == MainScreen)
            leave();
        else
            Show(storeScreenId == NotEnoughCoinsScreen ? previousScreenId : MainScreen);
    }

    /// <summary>
    /// The id is an index into both the price and the count list, so the two must keep the same
    /// order.
    /// </summary>
    public void MediPackClicked(int id) =>
        BuyPack(Wallet.mediPackCoinPrice[id], Wallet.mediPackItemCount[id], Wallet.GiveMediPack);

    public void MissilePackClicked(int id) =>
        BuyPack(Wallet.missilePackCoinPrice[id], Wallet.missilePackItemCount[id], Wallet.GiveMissile);

    public void AirStrikePackClicked(int id) =>
        BuyPack(Wallet.airStrikePackCoinPrice[id], Wallet.airStrikePackItemCount[id], Wallet.GiveAirStrike);

    /// <summary>Wears an armour, buying it first if need be.</summary>
    public void ArmourPackClicked(int id)
    {
        if (id == Wallet.GetSelectedArmour())
            return;
        // The order matters: for an armour already owned TryPay isn't reached, so changing back to
        // it costs nothing.
        if (!Wallet.isArmourPurchased(id) && !TryPay(Wallet.armourPackCoinPrice[id]))
            return;
        Wallet.setArmourPurchased(id);
        Wallet.SetSelectedArmour(id);
        UpdateUI();
    }

    public void UpdateUI()
    {
        totalCoins.Text = $"{Wallet.GetTotalCoinsCount()}";
        mediPackTotalCount.Text = Owned(Wallet.GetMediPackCount());
        missilePackTotalCount.Text = Owned(Wallet.GetMissileCount());
        airStrikePackTotalCount.Text = Owned(Wallet.GetAirStrikeCount());
        foreach (var (id, mark) in armourEquipBtns.Index())
        {
            var isWorn = id == Wallet.GetSelectedArmour();
            // The worn armour shows its mark even if it isn't recorded as purchased.
            mark.Object.SetActive(isWorn || Wallet.isArmourPurchased(id));
            mark.Sprite = isWorn ? armourEquippedTextures.Worn : armourEquippedTextures.Owned;
        }
    }

    protected override void OnEnabled() => UpdateUI();

    private static string Owned(int count) => $"You have {Math.Max(count, 0)}";

    private void Show(int id)
    {
        // Hiding comes before showing, so that asking for the current screen leaves it visible.
        // Both ids need an entry in storeScreens, or the lookup throws.
        storeScreens[storeScreenId].SetActive(false);
        storeScreenId = id;
        storeScreens[id].SetActive(true);
    }

    private void BuyPack(int price, int count, Action<int> give)
    {
        // Nothing is given unless the price was paid; on a refusal TryPay has already changed the
        // screen.
        if (!TryPay(price))
            return;
        give(count);
        UpdateUI();
    }

    /// <summary>
    /// True means that the coins are already gone, so the caller must hand over the goods.
    /// </summary>
    private bool TryPay(int price)
    {
        // The exact price is enough: 100 coins buy a pack for 100 and leave 0.
        if (Wallet.GetTotalCoinsCount() < price)
        {
            notEnoughCoins();
            return false;
        }
        Wallet.consumeCoins(price);
        App.Chime(purchaseSound);
        return true;
    }
}

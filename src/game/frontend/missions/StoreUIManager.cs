/*
 * Sells the listed offers for cash and switches between the two shelves. Each offer's button leads
 * to BuyProduct, which checks the saved cash, writes the goods and the remaining cash to the
 * store, and has MainMenuManager refresh its figure. Either outcome ends in a timed notice.
 */
using static Yardbird.Game.Frontend.ProductDescription;

namespace Yardbird.Game.Frontend;

/// <summary>
/// Sells medical kits and armour. It goes by the save at each sale, since other pages pay out cash too.
/// </summary>
public sealed class StoreUIManager : Component
{
    private const float NoticeSeconds = 1.5f;

    public SceneObject mediKitsPanel = null!;
    public SceneObject armorPanel = null!;
    public SceneObject notEnoughCashPanel = null!;
    public SceneObject productBoughtPanel = null!;
    public Label productBoughtText = null!;
    public List<ProductDescription> products = [];

    /// <summary>
    /// Any type but Armors counts as medical kits, so a new type needs its own key here.
    /// </summary>
    public static string KeyOf(ProductType type) => type == ProductType.Armors ? StoreKeys.Armour : StoreKeys.MediKits;

    public void ActivateMediKitsPanel() => ShowShelf(mediKitsPanel);

    public void ActivateArmorPanel() => ShowShelf(armorPanel);

    public void BuyProduct(int price, int quantity, ProductType type)
    {
        var left = App.Store.CountOf(StoreKeys.Cash) - price;
        // A price equal to the cash is fine: 500 less 500 leaves 0. At 501 the result is -1, and
        // the sale ends before anything is saved.
        if (left < 0)
        {
            Announce(notEnoughCashPanel);
            return;
        }
        App.Store.SetInt(KeyOf(type), App.Store.CountOf(KeyOf(type)));
        App.Store.Add(KeyOf(type), quantity);
        App.Store.SetInt(StoreKeys.Cash, left);
        MainMenuManager.instance?.UpdateCashText(left);
        productBoughtText.Text = $"{type} Bought Successfully !!";
        Announce(productBoughtPanel);
    }

    protected override void OnCreated()
    {
        foreach (var offer in products)
            offer.buyButton.Clicked += () => BuyProduct(offer.price, offer.quantity, offer.productType);
    }

    private void ShowShelf(SceneObject shelf)
    {
        mediKitsPanel.SetActive(shelf == mediKitsPanel);
        armorPanel.SetActive(shelf == armorPanel);
    }

    /// <summary>The latest notice replaces any other, and has its full time.</summary>
    private void Announce(SceneObject notice)
    {
        SoundController.instance?.PlayButtonClick();
        // Without this, a notice shown 1 second after another would vanish after 0.5 seconds, when
        // the earlier call hides both.
        CancelCalls();
        HideNotices();
        notice.SetActive(true);
        After(NoticeSeconds, HideNotices);
    }

    private void HideNotices()
    {
        notEnoughCashPanel.SetActive(false);
        productBoughtPanel.SetActive(false);
    }
}

/*
 * Carries the terms of one offer and writes its price and quantity on the labels once, at the
 * start; StoreUIManager hooks up the buy button.
 */
namespace Yardbird.Game.Frontend;

/// <summary>One offer of the cash store.</summary>
public sealed class ProductDescription : Component
{
    public int price;
    public int quantity;
    public ProductType productType;
    public Button buyButton = null!;
    public Label quantityText = null!;
    public Label priceText = null!;

    public enum ProductType
    {
        MediKits,
        Armors,
    }

    protected override void OnStarted() => (quantityText.Text, priceText.Text) = ($"{quantity}", $"{price}");
}

namespace Yardbird.Game.Escape;

/// <summary>
/// A box left about a stage: walking into it pauses the game on a dialog that offers its cash or its health.
/// </summary>
public sealed class PropsPickUp : Component, ITriggerListener
{
    public enum Props
    {
        cash,
        health,
    }

    public const string CashOffer = "Watch vedio and get Cash in the box you collected...";
    public const string HealthOffer = "Watch vedio and get Health in the box you collected...";

    public Props propType;

    /// <summary>The dialog's text.</summary>
    public Label DiaText = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name != ObjectNames.Player || Game_Controller.Instance is not { } game)
            return;
        DiaText.Text = propType == Props.cash ? CashOffer : HealthOffer;
        Object.SetActive(false);
        game.OfferProps(this);
    }
}

namespace Yardbird.Game.Frontend;

/// <summary>The last question, and a secret for those who linger on it.</summary>
public sealed class ExitUIController : Component
{
    private const int SecretTaps = 20;
    private const int SecretCoins = 5000;

    private int count;

    public void YesPressed()
    {
        App.Store.SetInt(EscapeKeys.CameFromStage, 0);
        App.Quit();
    }

    public void CoderButtonPress()
    {
        if (++count < SecretTaps)
            return;
        count = 0;
        GameController.Instance.storeManager.addCoins(SecretCoins);
    }
}

namespace Yardbird.Game.Escape;

// The two notes that the controller shows itself: the stage tip, once for good, and the stealth tip.
public sealed partial class Game_Controller
{
    private const string TipKey = "Tip";
    private const float TipShownFor = 7.5f;
    private const float StealthTipShownFor = 6;

    public SceneObject? TipText;
    public SceneObject[] Stealth_TImages = [];

    public void Show_Tip()
    {
        if (App.Store.GetInt(TipKey) != 0 || TipText is null)
            return;
        TipText.SetActive(true);
        App.Store.SetInt(TipKey, 1);
        After(TipShownFor, () => TipText.SetActive(false));
    }

    public void StealthTip()
    {
        foreach (var image in Stealth_TImages)
            image.SetActive(true);
        After(
            StealthTipShownFor,
            () =>
            {
                foreach (var image in Stealth_TImages)
                    image.SetActive(false);
            }
        );
    }
}

namespace Yardbird.Game.Frontend;

/// <summary>The pop-up that asks for a rating.</summary>
public sealed class RateUsUiController : Component
{
    public void RatePress()
    {
        App.OpenPage(SettingNames.StorePage);
        App.Store.SetInt(EscapeKeys.HasRated, 0);
        ClosePress();
    }

    public void ClosePress() => Object.SetActive(false);
}

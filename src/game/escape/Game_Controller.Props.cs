using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

// The prop box's dialog, and giving the player back his controls after the sniper's shot.
public sealed partial class Game_Controller
{
    /// <summary>The prop box's dialog, with its video and its cancel button.</summary>
    public SceneObject? PropsDia;

    /// <summary>The box last picked up, whose promise the video keeps.</summary>
    public PropsPickUp? PropPup { get; private set; }

    /// <summary>A video has been asked for the picked box, and has not yet paid.</summary>
    private bool isPropOwed;

    /// <summary>A box has been walked into: the game waits on its dialog.</summary>
    public void OfferProps(PropsPickUp box)
    {
        PropPup = box;
        PropsDia?.SetActive(true);
        ShowJoyPad(false);
        App.Clock.TimeScale = 0;
    }

    /// <summary>
    /// The video button: the box pays once the video has been watched, or at once where no adverts are served.
    /// </summary>
    public void PropsRewardedVedio()
    {
        CloseProps();
        isPropOwed = PropPup is not null;
        if (AdmobAdsManager.Instance is { } adverts)
            adverts.ShowRewardedVideo();
        else
            PayForProps();
    }

    public void CancelDia() => CloseProps();

    /// <summary>Any reward in the stage is heard here, but only a box that is owed pays.</summary>
    private void ListenForPropRewards() => AdmobAdsManager.ListenForRewards(this, PayForProps);

    /// <summary>What the picked box promised: a bundle of cash, or full health.</summary>
    public void PayForProps()
    {
        if (!isPropOwed || PropPup is not { } box)
            return;
        isPropOwed = false;
        if (box.propType == PropsPickUp.Props.cash)
        {
            App.Store.Add(StoreKeys.Cash, Player_BehaviourController.CashPerBundle);
            Cash_Picked();
        }
        else
            Player_BehaviourController.Instance?.Heal();
    }

    /// <summary>After the sniper's hit: the first player's screen, camera and stick come back.</summary>
    public void EnablePlayerControl()
    {
        Gameplay_Panel.SetActive(true);
        GC_Anim.SetActive(false);
        Cam.Get<Camera>()?.Enabled = true;
        ShowJoyPad(true);
    }

    private void CloseProps()
    {
        PropsDia?.SetActive(false);
        App.Clock.TimeScale = 1;
        ShowJoyPad(true);
    }

    private void ShowJoyPad(bool shown) => JoyPad.Get<CanvasGroup>()?.Alpha = shown ? 1 : 0;
}

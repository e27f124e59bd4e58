using Yardbird.Game.Frontend;

namespace Yardbird.Game.Core;

/// <summary>The health panel's offer: first aid for an advert.</summary>
public sealed class HealthAdvert : Component
{
    public const float Healing = 50;

    public UIManager hud = null!;

    /// <summary>The player is hurt, and has no medical kit to do it with.</summary>
    public static bool IsOnOffer => GameManager.Instance is { mediKits: 0, playerHealth: < GameManager.FullHealth };

    public void WatchAdvert() => AdmobAdsManager.Instance?.ShowRewardedVideo();

    protected override void OnStarted() => AdmobAdsManager.ListenForRewards(this, Heal);

    private void Heal()
    {
        // A reward that comes while the panel is shut was earned for something else.
        if (!IsRunning)
            return;
        GameManager.Instance?.IncreasePlayerHealth(Healing);
        hud.DeActivateHealthPanel();
    }
}

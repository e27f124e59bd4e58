/*
 * Runs one banner slot from request to display, holding a view and a loaded mark for each tier. A
 * request creates the tier's view if it has none and loads into it; success marks the tier, hides
 * the slot and may show the new view, while failure clears the mark and moves down. ShowBanner
 * then picks the highest marked tier. Except for DestoryBanner, the public operations pass through
 * Guarded, which skips them when they are not allowed. Changes are announced through the events of
 * the adverts service.
 */
namespace Yardbird.Game.Frontend;

/// <summary>
/// A banner slot: one place on the screen, with a view for each tier. A load that fails tries the tier below.
/// </summary>
public sealed class AdmobBanner : AdmobBase
{
    public IAdvertNetwork network = null!;
    public bool ShowBannerOnLoad;

    /// <summary>Off, only the lowest tier is used.</summary>
    public bool Use3Ids = true;
    public AdvertPosition BannerPosition;
    public BannerType BannerType;
    public string BannerIdHigh = "";
    public string BannerIdMedium = "";
    public string BannerId = "";

    private readonly Tiers<IBannerView> views = new();
    /// <summary>
    /// For bool, the T? in Tiers is a plain bool, so each tier starts out as false, not null.
    /// </summary>
    private readonly Tiers<bool> loaded = new();

    /// <summary>The big one only ever shows when it is asked to, and is not announced.</summary>
    private bool IsRectangle => BannerType == BannerType.MediumRectangle;

    /// <summary>
    /// Null for the big banner or when there is no service, which silences each Raise made through
    /// it.
    /// </summary>
    private AdmobAdsManager? Audience => IsRectangle ? null : AdmobAdsManager.Instance;

    private IBannerView? BestView => loaded.Best(static isLoaded => isLoaded) is { } tier ? views[tier] : null;

    /// <summary>
    /// AdaptiveBanner and SmartBanner both end up as FullWidth.
    /// </summary>
    private BannerSize Size =>
        BannerType switch
        {
            BannerType.NormalBanner => BannerSize.Standard,
            BannerType.MediumRectangle => BannerSize.Rectangle,
            _ => BannerSize.FullWidth,
        };

    public void RequestHighBanner() => RequestBanner(Use3Ids ? Tier.High : Tier.Low);

    public void ShowBanner() => Guarded(AreAdvertsAllowed, () => BestView?.IsShown = true);

    public void ShowBanner(AdvertPosition position) =>
        Guarded(
            AreAdvertsAllowed,
            () =>
            {
                // Only the best view is moved. BannerPosition is updated as well, because views
                // created later take their place from it.
                BestView?.Position = position;
                BestView?.IsShown = true;
                BannerPosition = position;
                Audience?.OnBannerLoaded.Raise(position);
            }
        );

    /// <summary>
    /// Gated by the review flag alone, so hiding still works on a device where IsValidSDK is false.
    /// </summary>
    public void HideBanner() =>
        Guarded(!AdmobAdsManager.Reviewbool, () => PutAway(tier => views[tier]?.IsShown = false));

    /// <summary>Destroys the views. The next request makes new ones.</summary>
    public void DestoryBanner() => App.Log.Guard(this, () => PutAway(DestroyView));

    /// <summary>
    /// An existing view is reused, so Size and BannerPosition matter only when a view is first
    /// created for the tier.
    /// </summary>
    private void RequestBanner(Tier tier) =>
        Guarded(
            AreAdvertsAllowed,
            () =>
                (views[tier] ??= network.CreateBanner(Size, BannerPosition)).Load(
                    RequestFor(tier.Pick(BannerIdHigh, BannerIdMedium, BannerId)),
                    () => HandleOnAdLoaded(tier),
                    error => HandleOnAdFailedToLoad(tier, error),
                    Accounts("Banner view") with
                    {
                        Opened = () => Note("HandleAdOpened event received"),
                        Closed = () => Note("HandleAdClosed event received"),
                    }
                )
        );

    private void HandleOnAdLoaded(Tier tier)
    {
        if (tier == Tier.High)
            Note("HandleAdLoaded event received");
        Note($"Pellam ././/././.././. Bannaer {tier} Loaded!");
        loaded[tier] = true;
        // Hides every tier first, so that two views never share the slot, and raises OnBannerHide
        // before any OnBannerLoaded. With ShowBannerOnLoad off, the slot then stays hidden until
        // ShowBanner is called.
        HideBanner();
        // The review flag is read again because the load finishes some time after the request was
        // allowed.
        if (IsRectangle || AdmobAdsManager.Reviewbool || !ShowBannerOnLoad)
            return;
        views[tier]?.IsShown = true;
        Audience?.OnBannerLoaded.Raise(BannerPosition);
    }

    private void HandleOnAdFailedToLoad(Tier tier, string error)
    {
        Note($"Banner view failed to load an ad with error : {error}");
        // Clearing the mark makes BestView pass over this tier. If High fails and Medium then
        // loads, the marks are false, true, false, and Medium's view is chosen. A failure at Low
        // ends the chain.
        loaded[tier] = false;
        if (tier != Tier.Low)
            RequestBanner(tier.Fallback);
    }

    private void PutAway(Action<Tier> putAway)
    {
        foreach (var tier in Tiers.BestFirst)
            putAway(tier);
        // Raised once for the whole slot, not per tier, and on destroying as well as on hiding.
        Audience?.OnBannerHide.Raise();
    }

    private void DestroyView(Tier tier)
    {
        // Destroy has to come before the slot is cleared, since the slot holds the reference
        // needed to reach the view.
        views[tier]?.Destroy();
        views[tier] = null;
    }

    /// <summary>Trouble with a banner is logged, and never reaches the screen that asked for it.</summary>
    private void Guarded(bool isAllowed, Action operation)
    {
        if (isAllowed)
            App.Log.Guard(this, operation);
    }
}

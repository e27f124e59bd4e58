namespace Yardbird.Platform.Services;

/// <summary>The formats that fill the window. The fifth is the banner.</summary>
public enum AdvertFormat
{
    AppOpen,
    Interstitial,
    RewardedVideo,
    RewardedInterstitial,
}

public enum AdvertPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

public enum BannerSize
{
    FullWidth,
    Standard,
    Rectangle,
}

/// <param name="Unit">The network's name for the place that the advert is wanted for.</param>
/// <param name="Extras">Further wishes, in the network's own words.</param>
public sealed record AdvertRequest(string Unit, IReadOnlyDictionary<string, string>? Extras = null);

/// <summary>What may become of an advert that is shown. Either it fails, or it opens and later closes.</summary>
public sealed record AdvertCallbacks
{
    public Action<string>? Failed { get; init; }
    public Action? Opened { get; init; }

    /// <summary>The network has counted it as seen.</summary>
    public Action? Impression { get; init; }

    /// <summary>An amount and its currency.</summary>
    public Action<long, string>? Paid { get; init; }
    public Action? Clicked { get; init; }

    /// <summary>Once at most, and before <see cref="Closed"/>.</summary>
    public Action? Rewarded { get; init; }
    public Action? Closed { get; init; }
}

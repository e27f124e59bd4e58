namespace Yardbird.Platform.Services;

/// <summary>
/// Where adverts come from. Every answer arrives on the game loop, and never inside the call that asked.
/// </summary>
public interface IAdvertNetwork
{
    /// <summary>The player has agreed to adverts that are chosen for them.</summary>
    bool HasConsent { get; set; }

    void Start(Action ready);

    void Load(AdvertFormat format, AdvertRequest request, Action<IFullScreenAdvert> loaded, Action<string> failed);

    IBannerView CreateBanner(BannerSize size, AdvertPosition position);
}

/// <summary>A loaded advert, good for one showing.</summary>
public interface IFullScreenAdvert
{
    bool CanShow { get; }

    void Show(AdvertCallbacks callbacks);
}

/// <summary>A place on the screen that banners are loaded into. It starts hidden.</summary>
public interface IBannerView
{
    AdvertPosition Position { get; set; }
    bool IsShown { get; set; }

    void Load(AdvertRequest request, Action loaded, Action<string> failed, AdvertCallbacks callbacks);

    void Destroy();
}

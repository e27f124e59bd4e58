namespace Yardbird.Game.Frontend;

/// <summary>A banner slot in one of the service's lists.</summary>
public sealed record MyBanner(BannerPos BannerPosition, AdmobBanner Banner);

/// <summary>A label to find a slot by. The slot itself knows where it is drawn.</summary>
public enum BannerPos
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

public enum BannerType
{
    AdaptiveBanner,
    NormalBanner,
    SmartBanner,
    MediumRectangle,
}

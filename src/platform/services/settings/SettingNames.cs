namespace Yardbird.Platform.Services;

/// <summary>The names in <see cref="RemoteSettings"/>. The README says what each does.</summary>
public static class SettingNames
{
    /// <summary>While on, the only adverts are the rewarded ones that the player asks for.</summary>
    public const string Review = "review";

    /// <summary>The game's own page, for rating and sharing.</summary>
    public const string StorePage = "storePage";
    public const string MoreGamesPage = "moreGamesPage";
    public const string Game1Page = "game1Page";
    public const string Game2Page = "game2Page";
    public const string Game3Page = "game3Page";
    public const string PrivacyPage = "privacyPage";
    public const string AdsData = "adsDataAddress";
    public const string PingHost = "pingHost";
    public const string PingThreshold = "pingThreshold";

    internal static IReadOnlySet<string> All { get; } =
        new HashSet<string>([
            Review,
            StorePage,
            MoreGamesPage,
            Game1Page,
            Game2Page,
            Game3Page,
            PrivacyPage,
            AdsData,
            PingHost,
            PingThreshold,
        ]);

    /// <summary>What the setting should be, in words, if <paramref name="value"/> won't do for it.</summary>
    internal static string? Expects(string name, object value) =>
        name switch
        {
            Review when value is not bool => "true or false",
            PingThreshold when value is not int => "a whole number",
            PingHost when value is not string => "a host's name or address",
            StorePage
            or MoreGamesPage
            or Game1Page
            or Game2Page
            or Game3Page
            or PrivacyPage
            or AdsData when WebAddress.From(value as string) is null => "an http or https address",
            _ => null,
        };
}

namespace Yardbird.Game.Frontend;

/// <summary>The pages that the menus link to, each known by the name of the setting that holds its address.</summary>
public static class WebPages
{
    public static IReadOnlyList<string> OtherGames { get; } =
    [SettingNames.Game1Page, SettingNames.Game2Page, SettingNames.Game3Page];

    public static bool HasPage(this App app, string setting) => app.Settings.GetAddress(setting) is not null;

    public static void OpenPage(this App app, string setting)
    {
        GameController.Click();
        if (app.Settings.GetAddress(setting) is { } address)
            app.Browser.Open(address);
    }
}

namespace Yardbird.Content.Screens;

internal static class MissionsMenu
{
    public static void Build(MenuPage page) =>
        page
            .Body.HomeColumn("MISSIONS")
            .MainButton("Play")
            .OnClick(() => page.Object.App.Scenes.Load(SceneNames.Mission));
}

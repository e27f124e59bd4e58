/*
 * Readies the clock, sound and services, lays the backdrop, and then sets the menu shell over it
 * with four pages, each filled by its own builder.
 */
namespace Yardbird.Content.Scenes;

/// <summary>The front end: a page for each way to play, over the yard at dusk.</summary>
internal static class MainMenuScene
{
    public static void Build(App app)
    {
        // The clock outlives a scene, so a pause or slow motion must not follow the player here.
        app.Clock.TimeScale = 1;
        app.Audio.Expect([Music.Menu, .. SoundCatalogue.Interface]);
        SoundServices.Add(app);
        AdvertServices.Add(app);
        EconomyServices.Add(app);
        MenuBackdrop.Build(app);

        app.World.Create(nameof(HoverChime)).Add<HoverChime>();
        var shell = new MenuShell(app);
        ConsentForm.Add(app);
        MissionsMenu.Build(shell.AddPage("Missions", Icons.Flag));
        EscapeMenu.Build(shell.AddPage("Prison escape", Icons.Run));
        TasksMenu.Build(shell.AddPage("Task missions", Icons.Bomb));
        ShooterMenu.Build(shell.AddPage("Cover shooter", Icons.Crosshair));
    }
}

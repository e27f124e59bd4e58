namespace Yardbird.Content.Scenes;

internal static class MenuBackdrop
{
    public static void Build(App app)
    {
        ThePrison.Blueprint.Raise(app, TimeOfDay.Dusk);
        var eye = app.World.Create("Camera", Courtyard.Vista.Position);
        eye.Yaw = Courtyard.Vista.Place.Yaw;
        eye.Add(new Camera());
    }
}

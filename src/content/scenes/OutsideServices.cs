using Yardbird.Game.Frontend;

namespace Yardbird.Content.Scenes;

/// <summary>Analytics, the adverts file and the connection probe. They start with the loader, and outlast it.</summary>
internal static class OutsideServices
{
    public static void Add(App app)
    {
        app.World.Create(nameof(FirebaseInitialize)).Add(new FirebaseInitialize());

        var network = app.World.Create("Network");
        network.OutlivesScene = true;
        network.Add(new LoadXML());
        network.Add(new InternetConnectivity());
    }
}

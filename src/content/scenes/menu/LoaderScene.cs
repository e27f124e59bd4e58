using Yardbird.Game.Frontend;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The game's name on a dark ground. It needs nothing that takes time, so it is up while the prison is made.
/// </summary>
internal static class LoaderScene
{
    public static void Build(App app)
    {
        OutsideServices.Add(app);
        AdvertServices.Add(app);

        app.World.Canvas("Loader").LoadingCover().With(new LoadingScreen());
    }
}

using Yardbird.Game.Frontend;

namespace Yardbird.Content.Scenes;

/// <summary>The game's name on a dark ground. It needs nothing that takes time, so it is up while the prison is made.</summary>
internal static class LoaderScene
{
    public static void Build(App app)
    {
        OutsideServices.Add(app);
        AdvertServices.Add(app);

        var ground = app.World.Canvas("Loader").Panel(new(Palette.Ink)).With(new LoadingScreen());
        ground.Emblem(96).At(Anchor.Centre, y: -104);
        ground.GameName(Anchor.Centre).Sized(640, 104).At(Anchor.Centre, y: 10);
        ground.Label("LOADING", Fonts.Kicker).Sized(200, 24).At(Anchor.Centre, y: 90);
    }
}

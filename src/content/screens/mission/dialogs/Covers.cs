namespace Yardbird.Content.Screens;

/// <summary>What hides the whole screen.</summary>
internal static class Covers
{
    public static SceneObject AddFader(UiElement canvas)
    {
        var veil = canvas.Image(null, Colour.Black.WithAlpha(0)).Named("Veil");
        veil.ShownWhile(() => veil.Alpha > 0);
        return canvas.Group("Fader").With(new ScreenFader(veil)).Hidden().Object;
    }

    public static void AddLoading(DialogStack stack, UIManager ui)
    {
        var request = stack.Canvas.Group("Loading").Modal().Hidden();
        var cover = request.Panel(new(Palette.Ink));
        cover.Label("YARDBIRD", Fonts.Title).Tall(56).At(Anchor.Centre, y: -30);
        cover.Panel(Plates.Accent.Pill).Sized(72, 4).At(Anchor.Centre, y: 10);
        cover.Label("Loading", Fonts.Small).Tall(24).At(Anchor.Centre, y: 38);
        ui.loadingPanel = request.Object;
        stack.Queue.Add(request.Object, cover.Object, stopsTime: true);
    }
}

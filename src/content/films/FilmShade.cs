namespace Yardbird.Content.Films;

/// <summary>The black that a film's shots dip through, over the picture and under the bars.</summary>
internal static class FilmShade
{
    private const int SortOrder = 45;

    /// <param name="opensFromBlack">Black at first, lifting by itself, as the play view's fade panel does.</param>
    public static SceneObject Hang(App app, SceneObject holder, bool opensFromBlack)
    {
        var canvas = app.World.Canvas(holder.Name + " shade", SortOrder);
        canvas.Object.SetParent(holder);
        var shade = canvas.Child(new CanvasGroup(), "Shade");
        shade.Image(null, Colour.Black);
        shade.Object.Add(new Animator(opensFromBlack ? FadeMachines.DippingFromBlack : FadeMachines.Dipping));
        if (opensFromBlack)
            shade.Object.Add(new gameplay_Fade());
        return shade.Object;
    }
}

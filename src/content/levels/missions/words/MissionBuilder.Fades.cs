namespace Yardbird.Content.Missions;

// The black and the titles that a film hands back to play with.
public sealed partial class MissionBuilder
{
    /// <summary>Over the HUD and the film's bars.</summary>
    private const int FadeOrder = TitleCards.SortOrder;

    /// <summary>
    /// A black veil over the screen for a film to show at its end: it lifts off the play view, then hides.
    /// </summary>
    public SceneObject LiftingVeil()
    {
        var canvas = App.World.Canvas("Lifting veil", FadeOrder);
        var veil = canvas.Child(new CanvasGroup(), "Veil");
        veil.Image(null, Colour.Black);
        veil.Object.Add(new Animator(FadeMachines.Lifting));
        veil.Object.Add(new gameplay_Fade());
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>
    /// A title across the middle of the screen, for a film to show at its end: it fades in, holds a moment and fades
    /// out, and then its screen hides.
    /// </summary>
    public SceneObject TitleCard(string kicker, string title) => TitleCards.Build(App, kicker, title);
}

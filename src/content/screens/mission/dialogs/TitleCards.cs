namespace Yardbird.Content.Screens;

/// <summary>
/// A title across the middle of the screen: it fades in, holds a moment and fades out, and then its screen hides.
/// </summary>
public static class TitleCards
{
    /// <summary>Over the HUD and the film's bars.</summary>
    public const int SortOrder = 20;

    /// <summary>Above the middle, where a film's last moment leaves room.</summary>
    public const float UsualHeight = -130;

    /// <summary>Hidden until something shows it.</summary>
    /// <param name="y">How far below the middle of the screen it stands; above it when negative.</param>
    /// <param name="sortOrder">Over what it is drawn.</param>
    public static SceneObject Build(
        App app,
        string kicker,
        string title,
        float y = UsualHeight,
        int sortOrder = SortOrder
    )
    {
        var canvas = app.World.Canvas("Title card", sortOrder);
        var fading = canvas.Group("Title").Child(new CanvasGroup(), "Fading");
        var card = fading.Panel(Plates.Glass).Sized(560, 112).At(Anchor.Centre, y: y);
        card.Panel(Plates.Accent.Pill).Sized(72, 4).At(Anchor.Top, y: 14);
        card.Label(kicker, Fonts.Kicker).Tall(24).At(Anchor.Centre, y: -16);
        card.Label(title, Fonts.Heading).Tall(40).At(Anchor.Centre, y: 18);
        fading.Object.Add(new Animator(FadeMachines.Titling));
        fading.Object.Add(new fadeControl());
        canvas.Object.SetActive(false);
        return canvas.Object;
    }
}

namespace Yardbird.Content.Screens;

/// <summary>A card in the middle of a dimmed screen, as tall as what is put in it. It starts hidden.</summary>
public sealed class Dialog
{
    private const float Padding = 30;
    private const float Gap = 12;

    /// <param name="kicker">A few capitals above the title.</param>
    public Dialog(UiElement parent, string title, float width = 460, string? kicker = null)
    {
        var scrim = parent.Panel(Plates.Scrim).Named(title).Modal().With(new DismissChime()).Hidden();
        var card = scrim.Column().Sized(width, 0).With(new Panel { Style = Plates.Card }).With(new PopIn());
        card.Panel(Plates.Accent.Pill).Loose().Sized(72, 4).At(Anchor.Top);
        card.Gap(Padding);
        if (kicker is not null)
            Kicker = card.Label(kicker, Fonts.Kicker).Tall(18);
        Title = card.Label(title, Fonts.Heading).Sized(width - 2 * Padding, 40);
        card.Gap(Gap);
        Body = card.Column(Gap).Sized(width - 2 * Padding, 0);
        card.Gap(Padding);
        Object = scrim.Object;
    }

    /// <summary>Show and hide this.</summary>
    public SceneObject Object { get; }
    public Label? Kicker { get; }
    public Label Title { get; }

    /// <summary>A column to fill.</summary>
    public Strip Body { get; }

    public Label Text(string text, int lines = 2) => Body.Label(text, Fonts.Body).Tall(lines * 28);

    /// <summary>A text that the game writes. The card grows to hold it.</summary>
    public Label Passage(TextStyle style)
    {
        var label = Body.Label("", style);
        return label.EachFrame(() => label.Tall(label.RoomFor(Body.Widget.Size.X).Y + Gap));
    }
}

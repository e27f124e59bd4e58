namespace Yardbird.Content.Missions;

/// <summary>The black bars of a conversation or a film, with the speaker's name and words on the lower one.</summary>
internal sealed class Captions
{
    private const int SortOrder = 50;
    private const float TopBar = 56;
    private const float BottomBar = 132;
    private const float SkipWidth = 200;

    private readonly Label speaker;
    private readonly Label words;

    /// <param name="skip">What the skip button does; without it there is none.</param>
    public Captions(App app, Action? skip)
    {
        var screen = app.World.Canvas("Conversation", SortOrder).Group("Bars").Hidden();
        var ink = new BoxStyle(Palette.Ink.WithAlpha(0.92f));
        screen.Panel(ink).Sized(10_000, TopBar).At(Anchor.Top);
        screen.Panel(ink).Sized(10_000, BottomBar).At(Anchor.Bottom);
        speaker = screen.Label("", Fonts.Kicker with { Size = 16 }).Sized(800, 22).At(Anchor.Bottom, y: 96);
        words = screen.Label("", Fonts.Body with { Size = 24 }).Sized(800, 70).At(Anchor.Bottom, y: 24);
        if (skip is not null)
            screen
                .PlainButton("Skip", Icons.Skip, Key.Enter)
                .Wide(SkipWidth)
                .At(Anchor.BottomRight, Plates.Margin, Plates.Margin)
                .OnClick(skip);
        Object = screen.Object;
    }

    public SceneObject Object { get; }

    /// <param name="name">Who speaks, unless it is the player; nobody's for a line that tells the story.</param>
    public void Show(string name, Line line)
    {
        speaker.Text = line.IsPlayers ? "YOU" : name.ToUpperInvariant();
        speaker.Colour = line.IsPlayers ? Palette.Cool : Palette.Amber;
        words.Text = line.Text;
    }

    public void Clear() => (speaker.Text, words.Text) = ("", "");
}

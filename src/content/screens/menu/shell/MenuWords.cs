namespace Yardbird.Content.Screens;

/// <summary>The layouts that the pages of the main menu share.</summary>
public static class MenuWords
{
    /// <summary>From the tabs to whatever stands beside them.</summary>
    public const float Indent = 44;
    public const float ColumnWidth = 380;

    private const float SheetPadding = 24;
    private const float SheetHeader = 68;
    private const int EmblemBars = 4;

    private static readonly Vector2 SheetInside = new(1060, 500);
    private static readonly Icon Bird = new(0xF4BA);

    private static readonly TextStyle Name = new(92, Palette.Text, Weight.Bold)
    {
        Wraps = false,
        Shadow = new(Palette.Ink.WithAlpha(0.6f), new(0, 4)),
    };

    extension(UiElement parent)
    {
        /// <summary>A main screen: the game's name over a column to fill, clear of the scene on the right.</summary>
        public Strip HomeColumn(string tagline)
        {
            var poster = parent.Group("Poster").Sized(ColumnWidth, 600).At(Anchor.Left, Indent, -12);
            poster.GameName(Anchor.Left).Sized(500, 104).At(Anchor.TopLeft, -4);
            poster.Label(tagline, Fonts.Kicker.Left with { Size = 17 }).Tall(24).At(Anchor.Top, y: 102);
            return poster.Column(10).Aligned(Anchor.Top).Inset(0, 156, 0, 0);
        }

        /// <summary>A large card with a title and a way back. Returns the room inside it.</summary>
        public Widget Sheet(string title, Action back, Key key = Key.Escape)
        {
            var size = SheetInside + new Vector2(2 * SheetPadding, 2 * SheetPadding + SheetHeader);
            var card = parent.Panel(Plates.Card).Sized(size.X, size.Y).At(Anchor.Centre, y: -6).With(new PopIn());
            card.Label(title, Fonts.Heading.Left).Sized(600, 48).At(Anchor.TopLeft, SheetPadding, SheetPadding);
            card.PlainButton("Back", Icons.Back, key)
                .Sized(180, 48)
                .At(Anchor.TopRight, SheetPadding, SheetPadding)
                .OnClick(back);
            return card.Group("Inside").Sized(SheetInside.X, SheetInside.Y).At(Anchor.Bottom, y: SheetPadding);
        }

        /// <summary>Covers the screen while a scene is made.</summary>
        public Panel LoadingCover()
        {
            var ground = parent.Panel(new(Palette.Ink));
            ground.Emblem(96).At(Anchor.Centre, y: -104);
            ground.GameName(Anchor.Centre).Sized(640, 104).At(Anchor.Centre, y: 10);
            ground.Label("LOADING", Fonts.Kicker).Sized(200, 24).At(Anchor.Centre, y: 90);
            return ground;
        }

        public Label GameName(Vector2 align) => parent.Label("YARDBIRD", Name with { Align = align });

        /// <summary>A bird in front of bars.</summary>
        public Panel Emblem(float size)
        {
            var plate = parent.Panel(Plates.Accent with { Radius = size / 5 }).Sized(size);
            for (var i = 1; i <= EmblemBars; i++)
                plate
                    .Panel(new(Palette.Ink.WithAlpha(0.22f)))
                    .Wide(size / 16)
                    .At(Anchor.Centre, size * (i / (EmblemBars + 1f) - 0.5f));
            plate.Image(Bird, Palette.Ink).Sized(size * 0.64f);
            return plate;
        }
    }
}

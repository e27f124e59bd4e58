namespace Yardbird.Content.Missions;

/// <summary>The cards that lessons are written on: a title, a line or two, and the keys that they need.</summary>
internal static class LessonCards
{
    private const float Width = 330;
    private const float Padding = 16;
    private const float TextWidth = Width - 2 * Padding;
    private const float RowHeight = 27;

    /// <summary>Below the objective, and above the horizon, where its marker waits while it is out of view.</summary>
    private const float RackTop = 176;

    private static readonly TextStyle Text = Fonts.Body.Left with { Size = 18 };

    extension(UiElement parent)
    {
        /// <summary>Holds cards one under another, at the left edge, so that two never overlap.</summary>
        public Strip CardRack(string name) =>
            parent.Column(spacing: 8).Named(name).Sized(Width, 0).At(Anchor.TopLeft, Plates.Margin, RackTop);

        public SceneObject LessonCard(string title, string text, params (string Key, string Does)[] keys)
        {
            var card = parent
                .Column()
                .Named(title)
                .Sized(Width, 0)
                .With(new Panel { Style = Plates.Glass })
                .With(new PopIn());
            card.Panel(Plates.Accent.Pill).Loose().Inset(0, 12, 0, 12).Wide(4).At(Anchor.Left);
            card.Gap(Padding - 2);
            card.Label(title.ToUpperInvariant(), Fonts.Kicker.Left).Sized(TextWidth, 20);
            var line = card.Label(text, Text).Sized(TextWidth, 0);
            line.EachFrame(() => line.Tall(line.RoomFor(TextWidth).Y + 8));
            foreach (var (key, does) in keys)
            {
                var row = card.Row(spacing: 10).Aligned(Anchor.Left).Sized(TextWidth, RowHeight);
                row.KeyCap(key);
                row.Label(does, Fonts.Strong.Left with { Size = 17 }).Wide(TextWidth * 0.68f);
            }
            card.Gap(Padding - 4);
            return card.Hidden().Object;
        }
    }
}

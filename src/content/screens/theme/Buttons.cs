namespace Yardbird.Content.Screens;

/// <summary>The game's buttons. Each shows its key, if it has one.</summary>
public static class Buttons
{
    public const float Height = 52;

    private const float Padding = 14;
    private const float CapHeight = 22;
    private const float IconSize = 20;

    private static readonly TextStyle CapText = new(13, Palette.Ink, Weight.Bold);
    private static readonly BoxStyle Lit = new(Palette.Amber.WithAlpha(0.22f), 10) { Border = new(Palette.Amber, 2) };

    extension(Button button)
    {
        /// <summary>Rimmed in amber while it is on, or is the one chosen.</summary>
        public Button LitWhile(Func<bool> isOn)
        {
            button.Panel(Lit).ShownWhile(isOn).Object.SiblingIndex = 0;
            return button;
        }
    }

    extension(UiElement parent)
    {
        /// <summary>The amber one: what a screen most expects to be pressed.</summary>
        public Button MainButton(string caption, Icon? icon = null, Key key = Key.Enter) =>
            Worded(parent, caption, icon, key, Plates.Accent, Palette.Ink);

        public Button PlainButton(string caption, Icon? icon = null, Key key = Key.None) =>
            Worded(parent, caption, icon, key, Plates.Raised, Palette.Text);

        /// <summary>An action that is on offer for now, as a strip over the world.</summary>
        public Button Prompt(string caption, Icon icon, Key key) =>
            Worded(
                    parent,
                    caption,
                    icon,
                    key,
                    Plates.Glass with
                    {
                        Border = new(Palette.Amber, 2),
                    },
                    Palette.Text,
                    isNarrow: true
                )
                .Sized(240, 48);

        /// <summary>A small square that has only an icon.</summary>
        public Button IconButton(string caption, Icon icon, Key key = Key.None)
        {
            var button = parent.Button(caption, Plates.Glass).Sized(48).Bound(key);
            button.Image(icon, Palette.Text).Sized(IconSize);
            if (key != Key.None)
                button.KeyCap(key).At(Anchor.Bottom, y: -CapHeight * 0.7f);
            return button;
        }

        /// <summary>A tile of the HUD: an icon, a word under it and its key above.</summary>
        public Button ActionButton(string caption, Icon icon, Key key)
        {
            var button = parent.Button(caption, Plates.Glass).Sized(72).Bound(key);
            button.Image(icon, Palette.Text).Sized(26).At(Anchor.Centre, y: -4);
            button.Label(caption, Fonts.Small with { Size = 13 }).Sized(68, 18).At(Anchor.Bottom, y: 5);
            button.KeyCap(key).At(Anchor.Top, y: -CapHeight / 2);
            return button;
        }

        /// <summary>A setting that is on or off, for a column.</summary>
        public Button Toggle(string name, Func<bool> read, Action<bool> write)
        {
            var row = parent.Button(name).Tall(40).OnClick(() => write(!read()));
            row.Label(name, Fonts.Strong.Left);
            var state = row.Label("", Fonts.Small.Right).Inset(0, 0, 62, 0);
            var track = row.Panel(Plates.Raised.Pill).Sized(50, 26).At(Anchor.Right);
            var knob = track.Panel(new BoxStyle(Palette.Text).Pill).Sized(20);
            return row.EachFrame(() =>
            {
                state.Text = read() ? "On" : "Off";
                track.Colour = read() ? Palette.Amber : Palette.Raised;
                knob.At(read() ? Anchor.Right : Anchor.Left, 3);
            });
        }

        public Panel KeyCap(Key key) => parent.KeyCap(key.Legend());

        public Panel KeyCap(string legend)
        {
            var cap = parent.Panel(Plates.KeyCap).Sized(CapWidth(legend), CapHeight);
            cap.Label(legend, CapText);
            return cap;
        }
    }

    private static float CapWidth(string legend) => MathF.Max(CapHeight, 12 + 7.5f * legend.Length);

    private static Button Worded(
        UiElement parent,
        string caption,
        Icon? icon,
        Key key,
        BoxStyle plate,
        Colour ink,
        bool isNarrow = false
    )
    {
        // No caption is set, so that the button goes by its label, which the game may rewrite.
        var button = parent.Button(caption, plate, Fonts.Strong.In(ink)).Tall(Height).Bound(key);
        var left = icon is null ? Padding : Padding + IconSize + 4;
        var right = key == Key.None ? Padding : Padding + CapWidth(key.Legend()) + 4;
        var label = button.Object.GetInChildren<Label>()!.Inset(left, 4, right, 4);

        // Wide buttons stand in columns, where their words should line up whatever stands beside them.
        if (!isNarrow)
            label.Inset(MathF.Max(left, right), 4, MathF.Max(left, right), 4);
        if (icon is { } glyph)
            button.Image(glyph, ink).Sized(IconSize).At(Anchor.Left, Padding);
        if (key != Key.None)
            button.KeyCap(key).At(Anchor.Right, Padding);
        return button;
    }
}

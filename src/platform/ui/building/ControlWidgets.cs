namespace Yardbird.Platform.Ui;

/// <summary>Controls, put together with their usual parts, and the words that wire them up.</summary>
public static class ControlWidgets
{
    private const float HoverLift = 0.14f;
    private const float PressShade = 0.75f;
    private const float CaptionInset = 6;
    private const float TrackThickness = 8;
    private const float HandleSize = 22;
    private const float KnobShare = 0.42f;

    extension(UiElement parent)
    {
        /// <summary>A button with no look of its own, to be filled with children.</summary>
        public Button Button(string caption) => parent.Child(new Button { Caption = caption }, caption);

        /// <summary>A plate that lightens under the pointer and darkens when pressed.</summary>
        public Button Button(string caption, BoxStyle plate) => parent.Button(caption).With(Plate(plate));

        /// <summary>A plate with its caption on it.</summary>
        public Button Button(string caption, BoxStyle plate, TextStyle text)
        {
            var button = parent.Child(new Button(), caption).With(Plate(plate));
            button.Label(caption, text).Inset(CaptionInset);
            return button;
        }

        /// <summary>
        /// A key, or a turn of the wheel, that works while its parent shows and has nothing to click.
        /// </summary>
        public Button Shortcut(Key key) =>
            parent.Child(new Button { Key = key, TakesPointer = false }, $"{key}").Loose();

        public Slider Slider(Colour track, Colour filled, float min = 0, float max = 1, bool upright = false)
        {
            var slider = parent.Child(
                new Slider
                {
                    Min = min,
                    Max = max,
                    IsUpright = upright,
                }
            );
            var groove = slider.Bar(track);
            slider.Bar = (upright ? groove.Wide(TrackThickness) : groove.Tall(TrackThickness)).Bar(filled);
            slider.Bar.FillDirection = upright ? FillDirection.Upwards : FillDirection.Rightwards;
            slider.Handle = slider.Child(Plate(new(filled, BoxStyle.Round))).Sized(HandleSize).Widget;
            slider.SetQuietly(min);
            return slider;
        }

        /// <summary>
        /// A view that scrolls over <paramref name="content"/>: a strip or a grid, which is then filled.
        /// </summary>
        public ScrollView Scrolling(Arrangement content, bool horizontal = false)
        {
            var view = parent.Child(new ScrollView { IsHorizontal = horizontal });
            view.Child(content, "Content");
            view.Content = (horizontal ? content.Wide(0).At(Anchor.Left) : content.Tall(0).At(Anchor.Top)).Widget;
            return view;
        }

        public Stick Stick(string name, float size, BoxStyle ring, BoxStyle knob)
        {
            var stick = parent.Child(new Stick { Reach = size * (1 - KnobShare) / 2 }, name).Sized(size);
            stick.With(new Panel { Style = ring with { Radius = BoxStyle.Round } });
            stick.Knob = stick.Panel(knob with { Radius = BoxStyle.Round }).Sized(size * KnobShare).Widget;
            return stick;
        }

        /// <summary>Add it first, so that the other controls lie in front of it.</summary>
        public LookPad LookPad() => parent.Child(new LookPad());
    }

    extension(Button button)
    {
        public Button Bound(Key key, Key otherKey = Key.None)
        {
            (button.Key, button.OtherKey) = (key, otherKey);
            return button;
        }

        public Button OnClick(Action handler)
        {
            button.Clicked += handler;
            return button;
        }

        /// <summary>Told true when the button goes down and false when it comes up.</summary>
        public Button OnHold(Action<bool> handler)
        {
            button.Pressed += () => handler(true);
            button.Released += () => handler(false);
            return button;
        }
    }

    private static Panel Plate(BoxStyle style) =>
        new()
        {
            Style = style,
            HoveredColour = style.Colour.BlendedTo(Colour.White, HoverLift),
            PressedColour = style.Colour * PressShade,
        };
}

namespace Yardbird.Content.Screens;

/// <summary>The small composite widgets that screens share. Each returns the part that the game writes to.</summary>
public static class Readouts
{
    public const float MapSize = 176;

    private const float ChipHeight = 40;
    private const float PurseWidth = 150;
    private const float PurseIndent = 38;

    /// <summary>Where a meter's bar starts, past its icon.</summary>
    private const float IconRoom = 38;

    /// <summary>Room for a meter's caption of a word or so, the same for all, so that bars line up.</summary>
    private const float CaptionRoom = 92;

    extension(UiElement parent)
    {
        /// <summary>Empty room in a row or a column.</summary>
        public Widget Gap(float size) => parent.Group("Gap").Sized(size);

        /// <summary>An icon and a short value: a clock, a purse, a count. Put it in a row or a column.</summary>
        public Label Chip(Icon icon, string text, float width = 120)
        {
            var chip = parent.Panel(Plates.Glass).Sized(width, ChipHeight);
            chip.Image(icon, Palette.Amber).Sized(18).At(Anchor.Left, 12);
            return chip.Label(text, Fonts.Strong with { Wraps = false }).Inset(34, 0, 10, 0);
        }

        /// <summary>
        /// A balance under its own name and icon, kept up to date from <paramref name="read"/>, or left for the game
        /// to write. Put it in a row or a column.
        /// </summary>
        public Label PurseChip(Purse purse, Func<int>? read = null, float width = PurseWidth)
        {
            var chip = parent.Panel(Plates.Glass).Sized(width, ChipHeight).Named(purse.Name);
            chip.Image(purse.Icon, purse.Colour).Sized(18).At(Anchor.Left, 12);
            var words = width - PurseIndent - 8;
            var name = chip.Label(purse.Name, Fonts.Kicker.Left.In(purse.Colour) with { Size = 10 }).Sized(words, 12);
            name.At(Anchor.TopLeft, PurseIndent, 4);
            var count = chip.Label("", Fonts.Strong.Left with { Wraps = false }).Sized(words, 22);
            count.At(Anchor.BottomLeft, PurseIndent, 2);
            return read is null ? count : count.Showing(read, balance => $"{balance}");
        }

        /// <summary>An icon, a bar and its value in words. Put it in a row or a column.</summary>
        /// <param name="caption">What the bar measures, written before it.</param>
        public (Image Bar, Label Value) Meter(Icon icon, Colour colour, float width = 240, string? caption = null)
        {
            var plate = parent.Panel(Plates.Glass).Sized(width, 34);
            plate.Image(icon, colour).Sized(16).At(Anchor.Left, 12);
            var barStarts = IconRoom;
            if (caption is not null)
            {
                plate.Label(caption, Fonts.Kicker.Left with { Size = 13 }).Inset(IconRoom + 2, 0, 0, 0);
                barStarts += CaptionRoom;
            }
            var bar = plate.Bar(Palette.Raised).Inset(barStarts, 12, 58, 12).Bar(colour);
            return (bar, plate.Label("", Fonts.Small.In(Palette.Text).Right).Inset(0, 0, 12, 0));
        }

        /// <summary>A named slider, for a column.</summary>
        public Slider Setting(string name, float min, float max)
        {
            var row = parent.Group(name).Tall(40);
            row.Label(name, Fonts.Strong.Left).Wide(130).At(Anchor.Left);
            return row.Slider(Palette.Raised, Palette.Amber, min, max).Inset(140, 0, 10, 0);
        }

        /// <summary>The round minimap, in the top right corner, showing the storey that its target is on.</summary>
        public Minimap MapDial(SceneObject target, Rect area, Func<float, Texture> planAtHeight)
        {
            var rim = parent
                .Panel(Plates.Glass.Pill with { Border = new(Palette.Edge, 2) })
                .Sized(MapSize)
                .At(Anchor.TopRight, Plates.Margin, Plates.Margin);
            target.Add(
                new MinimapIcon
                {
                    Sprite = Icons.Pointer,
                    ShowsHeading = true,
                    Size = 16,
                }
            );
            var dial = rim.Child(
                    new Minimap
                    {
                        Area = area,
                        Target = target,
                        Range = 22,
                    }
                )
                .Inset(4);
            return dial.With(new StoreyPicker(dial, planAtHeight));
        }

        /// <summary>
        /// The stick, in the bottom left corner. It is small, since most will use the keys that it names.
        /// </summary>
        public Stick MoveStick(string name = "Stick")
        {
            var stick = parent
                .Stick(name, 104, Plates.Glass, new(Palette.Amber.WithAlpha(0.9f)))
                .At(Anchor.BottomLeft, Plates.Margin, Plates.Margin);
            stick.KeyCap("W A S D").At(Anchor.Top, y: -11);
            return stick;
        }
    }

    private sealed class StoreyPicker(Minimap dial, Func<float, Texture> planAtHeight) : Component
    {
        protected override void OnLateFrame() => dial.Map = planAtHeight(dial.Target.IfExists()?.Position.Y ?? 0);
    }
}

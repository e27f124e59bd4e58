namespace Yardbird.Content.Screens;

/// <summary>How the database looks on its old green tube, and the pieces that its pages share.</summary>
internal static class Phosphor
{
    public static readonly Colour Bright = Colour.Hex(0x8CFFC1);
    public static readonly Colour Dim = Colour.Hex(0x4AA883);
    public static readonly Colour Dark = Colour.Hex(0x04140F);
    public static readonly BoxStyle Tube = new(Colour.Hex(0x0A2B21)) { FadesTo = Dark };
    public static readonly BoxStyle Box = new(Dark, 3) { Border = new(Dim, 1.5f) };
    public static readonly TextStyle Large = new(30, Bright, Weight.Bold);
    public static readonly TextStyle Value = new(20, Bright, Weight.SemiBold);
    public static readonly TextStyle Faint = new(14, Dim, Weight.SemiBold);

    private const float BlinksPerSecond = 1.6f;

    extension(UiElement parent)
    {
        /// <summary>Covers the pages before it. It starts hidden.</summary>
        public Panel Page(string name) => parent.Panel(Tube).Named(name).Hidden();

        /// <summary>A page that takes the keyboard away until it has gone.</summary>
        public Panel Interruption(string name, AudioClip sound)
        {
            var page = parent.Page(name).Modal();
            return page.WhenShown(() => page.Object.GetInParents<AudioSource>()!.PlayOneShot(sound));
        }

        /// <summary>An icon, a heading and a line under it, in the upper half of a page.</summary>
        /// <returns>The heading, for a page whose heading changes.</returns>
        public Label Headline(Icon icon, string heading, string detail, Colour? colour = null)
        {
            parent.Image(icon, colour ?? Bright).Sized(56).At(Anchor.Top, y: 44);
            var title = parent.Label(heading, Large.In(colour ?? Bright)).Sized(700, 40).At(Anchor.Top, y: 112);
            parent.Label(detail, Faint with { Size = 17 }).Sized(700, 26).At(Anchor.Top, y: 154);
            return title;
        }

        /// <summary>
        /// A line to type on, after a blinking prompt. What runs past its end is cut off, not squeezed.
        /// </summary>
        public Label Entry()
        {
            var box = parent.Panel(Box).Sized(440, 56).At(Anchor.Top, y: 200).With(new Mask());
            var prompt = box.Label(">", Large).Sized(30, 56).At(Anchor.Left, 10);
            box.EachFrame(() => prompt.Alpha = box.App.Clock.TimeInScene * BlinksPerSecond % 1 < 0.6 ? 1 : 0.15f);
            parent.Label("Type, then press Enter", Faint).Sized(440, 22).At(Anchor.Top, y: 266);
            return box.Label("", Large.Left with { Wraps = false, ShrinksToFit = false }).Inset(46, 0, 12, 0);
        }

        public Image ProgressBar() =>
            parent.Panel(Box).Sized(440, 30).At(Anchor.Top, y: 212).Image(null, Bright).Inset(5);

        /// <summary>The one thing to do on a page.</summary>
        public Button Command(string caption, Icon icon) =>
            parent.MainButton(caption, icon).Sized(320, 46).At(Anchor.Bottom, y: 20);
    }
}

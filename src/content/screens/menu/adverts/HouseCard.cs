/*
 * Builds one card and reuses it for each showing. Show stores the two callbacks, turns to a new
 * tip and activates the screen; Update then moves the card, the poster and the countdown; Hide
 * puts it away. The card keeps no clock, so its owner must pass in the time. Nor does it close
 * itself: both ways out just invoke the close callback, and the owner has to call Hide.
 */
namespace Yardbird.Content.Screens;

/// <summary>The full-screen advert: a poster, its tip, and under them the way out or the wait for the reward.</summary>
internal sealed class HouseCard
{
    private const float Width = 920;
    private const float PosterHeight = 380;
    private const float FooterHeight = 100;
    private const float PosterWidth = 360;
    private const float Padding = 40;
    private const float RiseSeconds = 0.25f;
    private const float RiseDistance = 24;

    private readonly Func<Tip> nextTip;
    private readonly Panel screen;
    private readonly Panel card;
    private readonly TipPoster poster;
    private readonly Label kicker;
    private readonly Label title;
    private readonly Label text;
    private readonly Label status;
    private readonly Image progress;
    private readonly Button leaveEarly;
    private readonly Button finish;
    private Action? clicked;
    private Action? close;
    /// <summary>
    /// The whole seconds last drawn, or null for an advert without a reward. Show sets it to -1 to
    /// mark that nothing is drawn yet, which makes the next Update redraw the footer.
    /// </summary>
    private int? shownSeconds;

    public HouseCard(Canvas canvas, Func<Tip> nextTip)
    {
        this.nextTip = nextTip;
        screen = canvas.Panel(new(Palette.Ink)).Modal().Hidden();
        card = screen.Panel(Plates.Card with { Shadow = default }).Sized(Width, PosterHeight + FooterHeight);
        card.Label("YARDBIRD", Fonts.Strong.In(Palette.Amber).Left).Sized(300, 24).At(Anchor.TopLeft, 4, -36);
        card.Label("Advert", Fonts.Small.Right).Sized(300, 24).At(Anchor.TopRight, 4, -36);
        poster = new(card.Group("Poster").Sized(PosterWidth, PosterHeight - 20).At(Anchor.TopLeft, 20, 20));

        // The words start right of the poster at 360 + 20 + 40 = 420, which leaves 920 - 420 - 40
        // = 460 for a title that may not wrap.
        var words = card.Group("Words").Inset(PosterWidth + 20 + Padding, 64, Padding, FooterHeight);
        kicker = words.Label("", Fonts.Kicker.Left).Tall(20).At(Anchor.Top);
        title = words.Label("", Fonts.Title.Left with { Wraps = false }).Tall(60).At(Anchor.Top, y: 24);
        text = words.Label("", Fonts.Body with { Size = 22, Align = Anchor.TopLeft }).Tall(130).At(Anchor.Top, y: 98);
        words.PlainButton("Next tip", Icons.Hint).Sized(170, 44).At(Anchor.BottomLeft, y: 20).OnClick(Click);

        var footer = card.Group("Footer").Inset(24, PosterHeight, 24, 0);
        status = footer.Label("", Fonts.Strong.Left).Inset(0, 22, 290, 48);
        // The outer bar is the track and the inner one the filling. The field holds the inner one,
        // so ShowWait goes through its parent to hide both.
        progress = footer.Bar(Palette.Raised).Inset(0, 62, 290, 30).Bar(Palette.Amber);
        // Both ways out have the same place and both answer to Escape, so ShowWait keeps just one
        // of them active. Enter is bound to the second alone, so it can't give up a reward by
        // mistake.
        leaveEarly = AsWayOut(footer.PlainButton("Close", Icons.Close, Key.Escape));
        finish = AsWayOut(footer.MainButton("Continue", Icons.Check).Bound(Key.Enter, Key.Escape));
    }

    public void Show(AdvertFormat format, Action clicked, Action close)
    {
        (this.clicked, this.close, shownSeconds) = (clicked, close, -1);
        kicker.Text = format == AdvertFormat.AppOpen ? "WELCOME INSIDE" : "WORD IN THE YARD";
        Turn();
        screen.Object.SetActive(true);
    }

    public void Update(float secondsShown, float? secondsToReward)
    {
        // Runs from 1 to 0 in the first quarter of a second. Squaring it slows the end of the
        // rise: halfway, at 0.125 s, the card is 24 * 0.5 * 0.5 = 6 from its resting place.
        var toRise = 1 - Scalar.Clamp01(secondsShown / RiseSeconds);
        card.At(Anchor.Centre, y: RiseDistance * toRise * toRise);
        poster.Animate(secondsShown);
        progress.Fill = 1 - (secondsToReward ?? 0) / HouseAdverts.RewardSeconds;
        // Rounded up, so 0.2 s left still reads as 1, and 0 appears only when the wait is over.
        int? seconds = secondsToReward is { } left ? (int)MathF.Ceiling(left) : null;
        if (seconds != shownSeconds)
            ShowWait(shownSeconds = seconds);
    }

    public void Hide() => screen.Object.SetActive(false);

    private void ShowWait(int? seconds)
    {
        status.Text = seconds switch
        {
            null => "",
            0 => "Reward earned",
            _ => $"Reward in {seconds} s. Closing now earns nothing.",
        };
        status.Colour = progress.Colour = seconds == 0 ? Palette.Good : Palette.Amber;
        progress.Object.Parent!.SetActive(seconds is not null);
        // A comparison with null is false, so an advert without a reward gets the finish button
        // from the start, as does a wait that has reached 0.
        leaveEarly.Object.SetActive(seconds > 0);
        finish.Object.SetActive(seconds is not > 0);
        finish.Object.GetInChildren<Label>()!.Text = seconds is null ? "Continue" : "Collect";
    }

    /// <summary>
    /// Reads the field at the click, not now: the constructor runs before Show has set a callback.
    /// </summary>
    private Button AsWayOut(Button button) => button.Wide(260).At(Anchor.Right).OnClick(() => close?.Invoke());

    private void Click()
    {
        Turn();
        clicked?.Invoke();
    }

    /// <summary>
    /// Takes one tip and gives it to words and poster alike. Asking twice would move the shared
    /// counter on and make them disagree.
    /// </summary>
    private void Turn()
    {
        var tip = nextTip();
        (title.Text, text.Text) = (tip.Title, tip.Text);
        poster.Show(tip);
    }
}

/*
 * Builds the lock-picking card, hidden at first, and connects it to a Moving_Pin that plays the
 * game. The constructor makes the frame, then Pick, then the card, because the clocks, lock and
 * buttons added afterwards use all three. A press on the lock itself and the lift button both end
 * in Pick.Tap, while the skip buttons act on Pick as a LockGame. The caller shows Object and gives
 * LockClock to the mission.
 */
namespace Yardbird.Content.Screens;

/// <summary>The lock-picking game: a card with the cut-away lock, its clock and its buttons.</summary>
internal sealed class LockPickScreen
{
    /// <summary>
    /// The tip in AddLock says "all five" in words, so it has to change with this number.
    /// </summary>
    private const int Pins = 5;
    private const float FirstPin = 2.5f;
    private const float Seconds = 30;
    private const float Padding = 30;

    private readonly Panel frame;
    private readonly Panel card;

    public LockPickScreen(UiElement canvas)
    {
        frame = canvas.Panel(Plates.Scrim).Named("LockPick").Modal().Hidden();
        Pick = Object.Add(new Moving_Pin { Lock_Sounds = [DoorSounds.Unlock, DoorSounds.PickScrape] });
        card = frame.Panel(Plates.Card).Sized(CutAwayLock.Size.X + 2 * Padding, 610).With(new PopIn());
        card.Panel(Plates.Accent.Pill).Sized(72, 4).At(Anchor.Top);
        card.Label("Pick the lock", Fonts.Heading.Left).Sized(300, 40).At(Anchor.TopLeft, Padding, 24);
        LockClock = AddClocks();
        AddLock();
        AddButtons();
    }

    /// <summary>Show this to play.</summary>
    public SceneObject Object => frame.Object;
    public Moving_Pin Pick { get; }

    /// <summary>For the mission's lock clock.</summary>
    public Label LockClock { get; }

    /// <summary>Two clocks may be running, of which the one that will run out first is seen.</summary>
    private Label AddClocks()
    {
        var plate = card.Panel(Plates.Sunken).Sized(280, 40).At(Anchor.TopRight, Padding, 24);
        plate.Image(Icons.Clock, Palette.Amber).Sized(20).At(Anchor.Left, 14);
        var (own, missions) = (Face(), Face());
        var clock = Object.Add(new LockRef { timerText = own, totalTime = Seconds });
        // Hides the whole plate, and so both clocks, until the lock's own timer has started.
        plate.SeenWhile(() => clock.startTimer);
        // The two labels lie in the same place under opposite conditions, so one shows at a time.
        // With 12 seconds on the mission's clock and 20 on the lock's, the mission's is seen; on a
        // tie, or outside a lock situation, it is the lock's own.
        own.ShownWhile(() => !IsMissionsFirst());
        return missions.ShownWhile(IsMissionsFirst);

        Label Face() => plate.Label("", Fonts.Strong.Left).Inset(46, 0, 8, 0);
        bool IsMissionsFirst() =>
            GameManager.Instance is { isLockSituation: true } game && game.lockTime < clock.remainingTime;
    }

    private void AddLock()
    {
        var bench = card.Button("Lock").Sized(CutAwayLock.Size.X, CutAwayLock.Size.Y).At(Anchor.Top, y: 80);
        bench.Pressed += Pick.Tap;
        bench
            .Panel(Plates.Sunken with { FadesTo = Colour.Hex(0x1A2230) })
            .With(new Mask())
            .Child(new CutAwayLock(Pick));
        // The pins stand one unit apart, at 2.5, 3.5, 4.5, 5.5 and 6.5.
        Pick.pins = [.. Enumerable.Range(0, Pins).Select(index => AddPin(bench, FirstPin + index))];

        var tip = card.Label("Lift the pick just as it passes under a pin. Raise all five.", Fonts.Body);
        Pick.Tip_Texts = [tip.Tall(30).At(Anchor.Bottom, y: 92).Object];
    }

    private static Pin_Unlock AddPin(UiElement bench, float x)
    {
        // Across turns the pin's position into a distance along the drawing; taking off 9, half
        // the arrow's width, centres the arrow beneath the pin.
        var arrow = bench
            .Image(Icons.Pointer, Palette.Amber)
            .Sized(18)
            .At(Anchor.BottomLeft, CutAwayLock.Across(x) - 9, 8);
        // All the pins are components of the bench's one object and are told apart by x, while
        // each has its own arrow.
        return bench.Object.Add(new Pin_Unlock(x) { C_Sound = DoorSounds.Pin, Img = arrow.Object });
    }

    private void AddButtons()
    {
        var lift = card.MainButton("Lift the pick", Icons.Pointer, Key.Space).Bound(Key.Space, Key.E);
        lift.Wide(320).At(Anchor.BottomLeft, Padding, Padding).Pressed += Pick.Tap;
        card.Row(10).Sized(0, Buttons.Height).At(Anchor.BottomRight, Padding, Padding).SkipButtons(Pick, video: true);
        frame.Shortcut(Key.Escape).OnClick(() => GameManager.Instance?.uiManager.PauseGame());
    }
}

/*
 * Builds the HUD on one canvas: a play group with the controls, tallies and minimap, and a modal
 * pause panel. The constructor wires looking, running and pausing itself, while Throw, Door and
 * the tallies are exposed for callers to use. It must create the play group before the minimap and
 * the pause panel before its contents, since the helpers add to those fields. SetPaused is the one
 * place where the panel and the clock change, and they change together.
 */
using Yardbird.Game.ProvingGround;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>The proving ground's controls, counters, map and pause screen.</summary>
internal sealed class ProvingHud
{
    public static readonly Colour Amber = Colour.Hex(0xFFB81C);

    private const float Margin = 24;

    private static readonly BoxStyle Plate = new(Colour.Hex(0x141922, 0.88f), 10);
    private static readonly TextStyle Text = new(18, Colour.White, Weight.SemiBold);
    private static readonly TextStyle Heading = new(26, Amber, Weight.Bold);

    private readonly App app;
    private readonly Widget play;
    private readonly Label notice;
    private readonly Panel pause;

    public ProvingHud(App app, Stroller player, ChaseView view)
    {
        this.app = app;
        var canvas = app.World.Canvas("Hud");
        play = canvas.Group("Play");
        play.LookPad().Dragged += view.Look;
        play.Stick("Stick", 140, Plate, new(Amber)).At(Anchor.BottomLeft, Margin, Margin);
        AddMinimap(player.Object);

        var card = play.Panel(Plate).Sized(250, 112).At(Anchor.TopLeft, Margin, Margin).Column();
        card.Label("Proving ground", Heading).Tall(38);
        Throws = AddTally(card, Tally.Throws, "Balls thrown");
        DoorUses = AddTally(card, Tally.DoorUses, "Door used");

        var actions = play.Column(spacing: 8)
            .Aligned(Anchor.Bottom)
            .Sized(170, 300)
            .At(Anchor.BottomRight, Margin, Margin);
        // Starts hidden, and nothing in this class shows it: whoever handles the door does that
        // through the property.
        Door = KeyButton(actions, "Door", Key.E).Hidden();
        // KeyButton has already bound T; this call names it again together with the mouse button.
        Throw = KeyButton(actions, "Throw", Key.T).Bound(Key.T, Key.MouseLeft);
        // The callback receives the held state itself, so letting go ends the run.
        KeyButton(actions, "Run", Key.Shift).OnHold(held => player.IsHurrying = held).FollowsHeldKey = true;
        KeyButton(actions, "Pause", Key.Escape).OnClick(() => SetPaused(true));

        notice = play.Label("", Heading with { Outline = new(Colour.Black, 2) }).Sized(600, 40).At(Anchor.Top, 0, 90);
        pause = canvas.Panel(new(Colour.Black.WithAlpha(0.6f))).Modal().Hidden();
        FillPauseScreen(view);
    }

    public Button Throw { get; }
    public Button Door { get; }
    public Tally Throws { get; }
    public Tally DoorUses { get; }

    public void Announce(string text)
    {
        notice.Text = text;
        // A fade still running from an earlier notice would go on writing Alpha and dim the new
        // text too soon.
        notice.Object.CancelTweens();
        // Easing in keeps the text readable for longer: after 1 of the 2 seconds, alpha has only
        // fallen to 0.75.
        notice.Object.Tween(1, 0, 2, alpha => notice.Alpha = alpha).Eased(Ease.InQuad);
    }

    /// <summary>
    /// The tag belongs to the play group, although it follows an object in the world.
    /// </summary>
    public void Mark(SceneObject item, string name) =>
        play.Follower(item, metresAbove: 2.7f).Sized(70, 28).Panel(Plate).Label(name, Text with { Size = 15 });

    /// <summary>
    /// The one key gives both the binding and the legend at the right, so the two can't disagree.
    /// Further bindings added by a caller don't show in the legend.
    /// </summary>
    private static Button KeyButton(UiElement parent, string caption, Key key)
    {
        var button = parent.Button(caption, Plate).Tall(46).Bound(key);
        button.Label(caption, Text with { Align = Anchor.Left }).Inset(14, 0, 0, 0);
        button.Label(key.Legend(), Text with { Align = Anchor.Right, Colour = Amber }).Inset(0, 0, 14, 0);
        return button;
    }

    private static Tally AddTally(UiElement parent, string key, string caption)
    {
        var label = parent.Label("", Text).Tall(28);
        return label.Object.Add(new Tally(key, caption, label));
    }

    private void AddMinimap(SceneObject player)
    {
        // The extra 4 leaves a border of 2 beyond the yard's half width on each side.
        var area = Rect.CentredOn(default, new(2 * ProvingYard.HalfWidth + 4));
        var rim = play.Panel(Plate with { Radius = BoxStyle.Round }).Sized(170).At(Anchor.TopRight, Margin, Margin);
        rim.Child(
                new Minimap
                {
                    Map = ProvingYard.Plan,
                    Area = area,
                    Target = player,
                }
            )
            .Inset(4);
    }

    private void FillPauseScreen(ChaseView view)
    {
        var menu = pause.Panel(Plate).Sized(360, 400).Column(spacing: 10).Inset(Margin);
        menu.Label("Paused", Heading).Tall(44);
        menu.Label("Look speed", Text).Tall(24);
        var speed = menu.Slider(Colour.Hex(0x394555), Amber, 0.25f, 3).Tall(30);
        // Set before the handler is attached, so filling in the starting value doesn't write back
        // to the view.
        speed.Value = view.Sensitivity;
        speed.Changed += value => view.Sensitivity = value;

        // Three buttons of 98 and two gaps of 8 take 310 of the 312 left by the panel's width of
        // 360 less its margins. A fourth time of day would need narrower buttons.
        var times = menu.Row(spacing: 8).Tall(42);
        foreach (
            var (name, atmosphere) in new[]
            {
                ("Day", Atmosphere.Day),
                ("Dusk", Atmosphere.Dusk),
                ("Night", Atmosphere.Night),
            }
        )
            times
                .Button(name, new(Colour.Hex(0x394555), 8), Text)
                .Wide(98)
                .OnClick(() => app.Stage.Atmosphere = atmosphere);

        // Escape works both ways: it pauses through the button in the play group and resumes
        // through this one, on the panel that starts hidden.
        menu.Button("Resume", new(Amber, 8), Text with { Colour = Colour.Black })
            .Tall(48)
            .Bound(Key.Enter, Key.Escape)
            .OnClick(() => SetPaused(false));
        menu.Button("Quit", new(Colour.Hex(0x394555), 8), Text).Tall(48).OnClick(app.Quit);
    }

    /// <summary>
    /// A time scale of 0 halts whatever runs on the app's clock. Resuming sets it to 1 rather than
    /// to the value it had before the pause.
    /// </summary>
    private void SetPaused(bool paused)
    {
        pause.Object.SetActive(paused);
        app.Clock.TimeScale = paused ? 0 : 1;
    }
}

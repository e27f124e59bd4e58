namespace Yardbird.Content.Screens;

/// <summary>
/// The sniper's screen: the whole window is his drag area, a crosshair in the middle, the scope's dark ring while he
/// zooms, the zoom's slider beside it, and the zoom and fire buttons in the corner where the action tiles stand.
/// </summary>
internal sealed class SniperScreen
{
    private const int SortOrder = 5;
    private const float TileSize = 72;
    private const float ScopeSize = 620;
    private const float ScopeOuter = 1600;
    private const float UsualZoom = 0.5f;

    public SniperScreen(App app)
    {
        var canvas = app.World.Canvas("Sniper", SortOrder);
        var screen = canvas.Group("Sniper screen").Hidden();
        Object = screen.Object;
        Look = screen.LookPad();
        Scope = screen.Group("Scope").Hidden();
        // Wide enough to darken the window's corners, leaving a round view in the middle.
        Scope.Ring(Palette.Ink, (ScopeOuter - ScopeSize) / 2).Sized(ScopeOuter);
        Scope.Ring(Palette.Ink.WithAlpha(0.9f), 6).Sized(ScopeSize);
        Aim = screen.Image(Icons.Crosshair, Palette.Danger).Sized(44).Named("Aim");

        Slider = screen.Slider(Palette.Ink.WithAlpha(0.8f), Palette.Amber, upright: true).Sized(28, 200);
        Slider.At(Anchor.Right, Plates.Margin + 40, -60).Hidden();
        (Slider.LessKey, Slider.MoreKey) = (Key.WheelDown, Key.WheelUp);
        Slider.SetQuietly(UsualZoom);
        Slider.KeyCap("Wheel").At(Anchor.Bottom, 0, -40);

        var row = screen.Row(8).Sized(0, TileSize).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        Zoom = row.ActionButton("Zoom", Icons.Search, Key.MouseRight);
        Fire = row.ActionButton("Fire", Icons.Crosshair, Key.MouseLeft);
        var notices = screen.Column(6).Sized(560, 0).At(Anchor.Top, y: Plates.Margin);
        notices.Notice(Icons.Crosshair, Palette.Amber, "Sniper: bring the crosshair onto your man, and fire.");

        Tip = screen.Panel(Plates.Card).Sized(560, 190).At(Anchor.Bottom, y: 110).Named("Sniper tip");
        Tip.Label("The sniper has your back", Fonts.Heading.Left).Sized(460, 36).At(Anchor.TopLeft, 24, 18);
        Tip.Label(
                "Move the mouse to look, the right button to zoom, the wheel to zoom closer, and the left to fire.",
                Fonts.Body
            )
            .Sized(510, 60)
            .At(Anchor.TopLeft, 24, 60);
        TipButton = Tip.PlainButton("Got it", Icons.Check, Key.Enter).Wide(220).At(Anchor.BottomRight, 20, 16);
    }

    public SceneObject Object { get; }
    public LookPad Look { get; }
    public Widget Scope { get; }
    public Image Aim { get; }
    public Slider Slider { get; }
    public Button Zoom { get; }
    public Button Fire { get; }
    public Panel Tip { get; }
    public Button TipButton { get; }

    /// <summary>Hands the screen's controls to the sniper who is to use it.</summary>
    public void Wire(ShootHandling sniper, MouseLookingSecondPlayer look)
    {
        var ui = Object.Add(
            new ShootUiController
            {
                slider = Slider,
                scopeImage = Scope.Object,
                shootHandling = sniper,
            }
        );
        (sniper.sniperPlayerUiPanel, sniper.aim, sniper.tipPanel) = (Object, Aim, Tip.Object);
        Look.Pressed += () => ui.Drag(true);
        Look.Released += () => ui.Drag(false);
        Look.Dragged += touch => look.Dragged(touch.Delta);
        Slider.Changed += ui.SliderValue;
        Zoom.OnClick(ui.ZoomPress);
        Fire.OnClick(ui.Shoot);
        TipButton.OnClick(sniper.OffTipPanel);
    }
}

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
    private const float UsualZoom = 0.5f;

    public SniperScreen(App app)
    {
        var canvas = app.World.Canvas("Sniper", SortOrder);
        var screen = canvas.Group("Sniper screen").Hidden();
        Object = screen.Object;
        Look = screen.LookPad();
        Scope = screen.Group("Scope").Hidden();
        Scope.Ring(Palette.Ink, ScopeSize).Sized(ScopeSize * 2);
        Scope.Ring(Palette.Ink.WithAlpha(0.9f), 6).Sized(ScopeSize - 20);
        Aim = screen.Image(Icons.Crosshair, Palette.Danger).Sized(44).Named("Aim");

        Slider = screen.Slider(Palette.Ink.WithAlpha(0.8f), Palette.Amber, upright: true).Sized(28, 200);
        Slider.At(Anchor.Right, Plates.Margin + 40, -60).Hidden();
        (Slider.LessKey, Slider.MoreKey) = (Key.WheelDown, Key.WheelUp);
        Slider.SetQuietly(UsualZoom);
        Slider.KeyCap("Wheel").At(Anchor.Bottom, 0, -40);

        var row = screen.Row(8).Sized(0, TileSize).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        Zoom = row.ActionButton("Zoom", Icons.Search, Key.MouseRight);
        Fire = row.ActionButton("Fire", Icons.Crosshair, Key.MouseLeft);
        screen
            .Notice(Icons.Crosshair, Palette.Amber, "Sniper: hold still on your man, and fire.")
            .At(Anchor.Top, y: Plates.Margin);

        Tip = screen.Panel(Plates.Card).Sized(520, 150).At(Anchor.Bottom, y: 130).Named("Sniper tip");
        Tip.Label("The sniper has your back", Fonts.Heading.Left).Sized(460, 36).At(Anchor.TopLeft, 24, 18);
        Tip.Label(
                "Move the mouse to look, the right button to zoom, the wheel to zoom closer, and the left to fire.",
                Fonts.Body
            )
            .Sized(470, 48)
            .At(Anchor.TopLeft, 24, 56);
        TipButton = Tip.PlainButton("Got it", Icons.Check, Key.Enter).Wide(160).At(Anchor.BottomRight, 20, 14);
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

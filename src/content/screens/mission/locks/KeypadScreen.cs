namespace Yardbird.Content.Screens;

/// <summary>
/// The keypad by a door, close up: a lit display over twelve keys, with the access card held up beside it. Each key
/// goes down with its own key on the keyboard.
/// </summary>
public sealed class KeypadScreen
{
    /// <summary>The heading of the card, under which its codes are listed.</summary>
    public const string CardHeading = "ACCESS CODES";

    private const int AccessCodes = 3;
    private const float KeyWidth = 96;
    private const float KeyHeight = 70;
    private const float KeyGap = 14;
    private const float CasingWidth = 3 * KeyWidth + 2 * KeyGap + 2 * 38;
    private const float KeysTop = 200;
    private const float CasingHeight = KeysTop + 4 * KeyHeight + 3 * KeyGap + 40;
    private const float SideWidth = 360;

    private static readonly Colour LitRed = Colour.Hex(0xFF4B3E);
    private static readonly Colour LitGreen = Colour.Hex(0x4DFF8F);
    private static readonly Colour Engraving = Colour.Hex(0x8B95A3);
    private static readonly Colour CardInk = Colour.Hex(0x23305E);

    private static readonly BoxStyle Casing = new(Colour.Hex(0x3A424E), 28)
    {
        FadesTo = Colour.Hex(0x1C2129),
        Border = new(Colour.White.WithAlpha(0.16f), 2),
        Shadow = new(Colour.Black.WithAlpha(0.6f), new(0, 10), 26),
    };
    private static readonly BoxStyle Glass = new(Colour.Hex(0x081210), 10)
    {
        FadesTo = Colour.Hex(0x10201A),
        Border = new(Colour.Black, 3),
    };
    private static readonly BoxStyle Cap = new(Colour.Hex(0xDCE3EA), 12)
    {
        FadesTo = Colour.Hex(0x9EA9B6),
        Border = new(Colour.White.WithAlpha(0.5f), 1.5f),
        Shadow = new(Colour.Black.WithAlpha(0.55f), new(0, 4), 4),
    };
    private static readonly BoxStyle DarkCap = Cap with
    {
        Colour = Colour.Hex(0x4A5361),
        FadesTo = Colour.Hex(0x2C323C),
        Border = new(Colour.White.WithAlpha(0.18f), 1.5f),
    };
    private static readonly BoxStyle Plastic = new(Colour.Hex(0xF6F3EC), 14)
    {
        FadesTo = Colour.Hex(0xE4DED2),
        Shadow = new(Colour.Black.WithAlpha(0.5f), new(3, 8), 14),
    };

    /// <summary>What the phone keys of old had under their digits.</summary>
    private static readonly string[] Letters = ["", "", "ABC", "DEF", "GHI", "JKL", "MNO", "PQRS", "TUV", "WXYZ"];

    private readonly CodePanel keypad;

    internal KeypadScreen(UiElement canvas)
    {
        var frame = canvas.Panel(Plates.Scrim).Named("Keypad").Modal().Hidden();
        Object = frame.Object;
        keypad = Object.Add(
            new CodePanel
            {
                waiting = LitRed,
                ready = LitGreen,
                Panel_Sounds = [.. SoundTables.Keypad],
            }
        );
        var bench = frame.Group("Bench").Sized(880, CasingHeight).With(new PopIn());
        Clock = frame.Row().Sized(0, 40).At(Anchor.Top, y: Plates.Margin).Chip(Icons.Clock, "");
        AddDevice(bench.Panel(Casing).Sized(CasingWidth, CasingHeight).At(Anchor.Left, 40));
        var side = bench.Column(16).Sized(SideWidth, 0).At(Anchor.TopRight, 20, 30);
        (Card, Codes) = AddCard(side);
        AddButtons(side);
    }

    /// <summary>Show this to play.</summary>
    public SceneObject Object { get; }
    public CodePanel Keypad => keypad;

    /// <summary>The seconds left, which whoever runs the clock writes.</summary>
    public Label Clock { get; }

    /// <summary>The access card, which starts hidden, and the codes on it.</summary>
    public SceneObject Card { get; }
    public Label[] Codes { get; }

    private void AddDevice(Panel casing)
    {
        var name = new TextStyle(13, Engraving, Weight.Bold);
        casing.Panel(Plates.Accent.Pill).Sized(72, 5).At(Anchor.Top, y: 14);
        casing.Label("SECURE ACCESS  ·  ZONE 4", name).Sized(260, 20).At(Anchor.Top, y: 26);
        AddDisplay(casing.Panel(Glass).Sized(CasingWidth - 60, 118).At(Anchor.Top, y: 54));

        var keys = casing.Grid(3, KeyWidth, KeyHeight, KeyGap).Sized(CasingWidth - 76, 4 * KeyHeight + 3 * KeyGap);
        keys.At(Anchor.Top, y: KeysTop);
        foreach (var digit in "123456789")
            AddDigit(keys, digit);
        AddClear(keys);
        AddDigit(keys, '0');
        AddEnter(keys);
    }

    private void AddDisplay(Panel glass)
    {
        var faint = new TextStyle(14, LitGreen.WithAlpha(0.45f), Weight.Bold);
        glass.Label("ENTER CODE", faint.Left).Sized(160, 20).At(Anchor.TopLeft, 14, 10);
        keypad.Chance_Txt = glass.Label("", faint.Right).Sized(120, 20).At(Anchor.TopRight, 14, 10);
        var lit = new TextStyle(63, LitRed, Weight.Bold) { Shadow = new(LitRed.WithAlpha(0.5f), default, 10) };
        keypad.Screen_Txt = glass.Label("", lit).Inset(12, 28, 12, 6);
    }

    private void AddDigit(Grid keys, char digit)
    {
        var key = keys.Button($"{digit}", Cap).Bound(Keys.For(digit)).OnClick(() => keypad.Btn_Press($"{digit}"));
        var letters = Letters[digit - '0'];
        var y = letters.Length > 0 ? -8 : 0;
        key.Label($"{digit}", new TextStyle(36, Palette.Ink, Weight.Bold)).Tall(44).At(Anchor.Centre, y: y);
        key.Label(letters, new TextStyle(12, Colour.Hex(0x4B5563), Weight.Bold)).Tall(16).At(Anchor.Bottom, y: 8);
    }

    private void AddClear(Grid keys)
    {
        var key = keys.Button("Clear", DarkCap).Bound(Key.Backspace).OnClick(keypad.Back_Pressed);
        key.Label("CLR", new TextStyle(24, Palette.Text, Weight.Bold)).Tall(30).At(Anchor.Centre, y: -6);
        key.KeyCap(Key.Backspace).At(Anchor.Bottom, y: 8);
    }

    private void AddEnter(Grid keys)
    {
        var key = keys.Button("Enter", DarkCap).Bound(Key.Enter).OnClick(keypad.Enter_Pressed);
        var light = new TextStyle(24, LitRed, Weight.Bold) { Shadow = new(Colour.Black.WithAlpha(0.6f), default, 6) };
        keypad.Enter_Txt = key.Label("ENT", light).Tall(30).At(Anchor.Centre, y: -6);
        key.KeyCap(Key.Enter).At(Anchor.Bottom, y: 8);
    }

    /// <summary>The card that the player picked up, with the codes that it gave, one of which is right.</summary>
    private static (SceneObject Card, Label[] Codes) AddCard(Strip side)
    {
        var card = side.Panel(Plastic).Sized(SideWidth, 250).Hidden();
        card.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-3));
        var band = card.Panel(Plates.Accent with { Radius = 0 }).Tall(44).At(Anchor.Top, y: 18);
        band.Image(Icons.Key, Palette.Ink).Sized(18).At(Anchor.Left, 18);
        band.Label(CardHeading, Fonts.Kicker.In(Palette.Ink).Left with { Size = 17 }).Inset(48, 0, 12, 0);
        var codes = card.Column(4).Sized(SideWidth - 60, AccessCodes * 44 + 8).At(Anchor.Bottom, y: 20);
        var digits = new TextStyle(34, CardInk, Weight.Bold) { Wraps = false };
        return (card.Object, [.. Enumerable.Range(0, AccessCodes).Select(_ => codes.Label("", digits).Tall(44))]);
    }

    private void AddButtons(Strip side)
    {
        var tip = side.Label(
            "One of the codes on the card opens the lock. Three wrong codes raise the alarm.",
            Fonts.Body.Left with
            {
                Size = 18,
            }
        );
        tip.Tall(60).With(new PassCode_Msg()).Hidden();
        Object.Add(new PasscodeScript { obj = tip.Object });
        var back = side.PlainButton("Step back", Icons.Back, Key.Escape).Wide(SideWidth);
        back.OnClick(keypad.Back_Btn).EachFrame(() => back.Interactable = keypad.IsWaitingForCode);
        side.SkipButtons(keypad, width: SideWidth);
    }
}

namespace Yardbird.Content.Screens;

/// <summary>
/// Everything on the screen in a stage of the prison escape, wired to its controller and its player: the play view
/// with its radar, clock, counts and action tiles, and the pause, fail, revive, continue and win panels.
/// </summary>
internal sealed class StageHud
{
    private const int DialogsSortOrder = 100;
    private const float TileGap = 8;
    private const float TileSize = 72;
    private const float CounterHeight = 36;
    private const float StatusWidth = 320;
    private const float AimMarkSize = 22;

    public StageHud(App app, Game_Controller game, EscapeRig rig)
    {
        var canvas = app.World.Canvas("Hud");
        canvas.Object.Tag = Tags.MainCanvas;
        var front = app.World.Canvas("Dialogs", DialogsSortOrder);
        var stack = new DialogStack(front, front.Object.Add(new DialogQueue()));

        var play = canvas.Group("Gameplay_Panel").Hidden();
        Play = play;
        game.Gameplay_Panel = play.Object;
        Look = play.LookPad();
        Look.Pressed += rig.Look.On_ImagePointerDown;
        Look.Released += rig.Look.On_ImagePointerUP;
        Look.Dragged += touch => rig.Look.Dragged(touch.Delta);
        Stick = play.MoveStick(Player_Controller.StickName);
        (Stick.KeyStrength, Stick.Speed) = (0.4f, Vector2.One);
        Stick.Object.Add(new CanvasGroup());
        game.JoyPad = Stick.Object;
        rig.Stick.Stick = Stick;
        AddStatus(play, game, rig.Player);
        AddTiles(play, game, rig);
        AddAimMark(play, rig.Player.PG_Aim);
        play.IconButton("Pause", Icons.Pause, Key.Escape)
            .At(Anchor.TopRight, Plates.Margin + Readouts.MapSize + 12, Plates.Margin)
            .OnClick(game.Level_Paused);
        Map = play.Group("Radar");
        Notices = play.Column(6).Sized(560, 0).At(Anchor.Top, y: Plates.Margin);
        game.Cash_Msg = Notices.Notice(Icons.Cash, Palette.Good, "Cash collected").Hidden().Object;

        game.GC_Anim = canvas.Panel(new(Palette.Ink.WithAlpha(0.35f))).Named("GC_Anim").Hidden().Object;
        Hints = StagePanels.Add(stack, game);
        Lessons = new StageLessons(stack, Notices, game, this);
        var locks = app.World.Canvas("Locks", DialogsSortOrder + 10);
        LaserHack = new LaserHackScreen(locks);
        LockPick = new LockPickScreen(locks);
        Keypad = new KeypadScreen(locks);
        Laptop = new LaptopScreen(locks);

        // A stage has one clock, on the HUD; the screens' own are the missions'.
        Keypad.Clock.Object.Parent!.SetActive(false);
        Laptop.Clock.Object.Parent!.SetActive(false);
        game.laserObject = LaserHack.Object;
        AddCodes(game);
        Objective = Status.Notice(Icons.Flag, Palette.Amber, widest: StatusWidth).Named("Stage task");
        // Handed to the hub at once, so that the stage's handler finds it however the first frame's calls fall.
        GameController.Instance.ref_UIController = Objective.Object.Add(new UIController { showText = Objective });
        PropsText = AddPropsDialog(stack, game);
        Sniper = new SniperScreen(app);
        Chevrons = new ChevronTags(app, play);
    }

    public ChevronTags Chevrons { get; }

    /// <summary>What a second-mission stage asks; empty in the first mission's.</summary>
    public Label Objective { get; }

    /// <summary>With a gun up, held to walk ahead slowly without losing the aim.</summary>
    private static void AddAdvance(Strip row, EscapeRig rig)
    {
        var player = rig.Player;
        row.ActionButton("Advance", Icons.Run, Key.V)
            .OnHold(held =>
            {
                if (held)
                    player.PlayerWalk_Aiming();
                else
                    player.PlayerIdle_Aiming();
            })
            .ShownWhile(() => rig.Look.Weapon_Weilded && !player.In_Cover);
    }

    /// <summary>Where a shot will go, over the gun's aim point while he stands and aims.</summary>
    private static void AddAimMark(UiElement play, SceneObject aim)
    {
        var mark = play.Group("Aim mark").Sized(AimMarkSize);
        mark.Pivot = Anchor.Centre;
        mark.Object.Add(new WorldFollower { Target = aim });
        var ink = new BoxStyle(Colour.White.WithAlpha(0.9f));
        mark.Panel(ink.Pill).Sized(4).At(Anchor.Centre);
        foreach (var (x, y) in new[] { (0, -1), (0, 1), (-1, 0), (1, 0) })
            mark.Panel(ink)
                .Sized(x == 0 ? 2 : 8, x == 0 ? 8 : 2)
                .At(Anchor.Centre, x * AimMarkSize / 2, y * AimMarkSize / 2);
    }

    /// <summary>The prop box dialog's text, which the box writes.</summary>
    public Label PropsText { get; }

    public SniperScreen Sniper { get; }

    public KeypadScreen Keypad { get; }
    public LaptopScreen Laptop { get; }

    public StageLessons Lessons { get; }
    public StageHints Hints { get; }
    public LaserHackScreen LaserHack { get; }
    public LockPickScreen LockPick { get; }

    /// <summary>The play view, which the game hides for panels and at the end.</summary>
    public Widget Play { get; }

    public LookPad Look { get; }
    public Stick Stick { get; }
    public Widget Map { get; }

    /// <summary>Where a stage's passing notices and tips stack, at the top of the play view.</summary>
    public Strip Notices { get; }

    /// <summary>The stage's figures and its task, down the left edge.</summary>
    public Strip Status { get; private set; } = null!;

    /// <summary>How far the nearest guard is, which the enemy indicator writes.</summary>
    public Label NearestGuard { get; private set; } = null!;

    public Button Takedown { get; private set; } = null!;
    public Button Cover { get; private set; } = null!;

    /// <summary>The wiring boxes of the stage's cameras; the one that the player stands at offers its hack.</summary>
    public List<CameraHackBox> HackBoxes { get; } = [];

    private CameraHackBox? OfferedHack() => HackBoxes.FirstOrDefault(box => box.Exists() && box.IsOffered);

    private void HackTheCamera() => OfferedHack()?.Hack();

    /// <summary>
    /// The stage's figures down the left edge, each named for what it measures and shown while it has something to
    /// say, and the stage's task under them: the middle of the screen is left to the play.
    /// </summary>
    private void AddStatus(UiElement play, Game_Controller game, Player_BehaviourController player)
    {
        var left = play.Column(6).Sized(StatusWidth, 0).At(Anchor.TopLeft, Plates.Margin, Plates.Margin);
        Status = left;
        var (life, health) = left.Meter(Icons.Heart, Palette.Good, StatusWidth, "HEALTH");
        (player.LifeBar, life.Fill, health.Text) = (life, 1, "100%");
        // What the older guards listen for; the other guards hear only blows and shots.
        var (bar, _) = left.Meter(Icons.Sound, Palette.Amber, StatusWidth, "FOOTSTEPS");
        bar.Fill = 0;
        var stage = Figure(left, Icons.Flag, "STAGE");
        var clock = Figure(left, Icons.Clock, "TIME LEFT");
        var guards = Figure(left, Icons.Guard, "GUARDS LEFT", () => game.Guards.Count > 0);
        game.T_E = Figure(left, Icons.Person, "GUARDS IN ALL", () => game.EnemyKilled > 0);
        NearestGuard = Figure(left, Icons.Guard, "NEAREST GUARD", () => Indicator.Instance is { IsTracking: true });
        game.GameUI_Texts = [guards, stage, health, clock];
        game.Lock_Txt = left.Label("", Fonts.Small.Left).Tall(18);
        clock.EachFrame(() => clock.Colour = game.Alarm_Chk ? Palette.Danger : Palette.Text);
        player.Object.Require<Player_Controller>().StealthBar = bar;
    }

    /// <summary>A figure with its name beside it, so that nothing is told by an icon alone.</summary>
    /// <param name="hasSomethingToSay">While this is false the row is left out.</param>
    private static Label Figure(UiElement column, Icon icon, string caption, Func<bool>? hasSomethingToSay = null)
    {
        var plate = column.Panel(Plates.Glass).Sized(StatusWidth, CounterHeight);
        plate.Image(icon, Palette.Amber).Sized(18).At(Anchor.Left, 12);
        plate.Label(caption, Fonts.Kicker.Left with { Size = 13 }).Inset(40, 0, 0, 0);
        if (hasSomethingToSay is not null)
            plate.ShownWhile(hasSomethingToSay);
        return plate.Label("", Fonts.Strong.Right with { Wraps = false }).Inset(0, 0, 14, 0);
    }

    private void AddTiles(UiElement play, Game_Controller game, EscapeRig rig)
    {
        var player = rig.Player;
        var row = play.Row(TileGap).Sized(0, TileSize).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        var attack = Tile(row, "Punch", Icons.Fist, Key.MouseLeft, Player_BehaviourController.AttackButton, player);
        SayWhatTheBlowIs(attack, player);
        Tile(row, "Crouch", Icons.Crouch, Key.C, Player_BehaviourController.CrouchButton, player);
        AddProne(row, player);
        Tile(row, "Rock", Icons.Throw, Key.T, Player_BehaviourController.ThrowButton, player);
        Tile(row, "Knock", Icons.Call, Key.F, Player_BehaviourController.CallButton, player);
        row.ActionButton("Goggles", Icons.Moon, Key.N).OnClick(player.NightVisionActive_Btn).Object.Tag = Tags.Buttons;
        var weapon = row.ActionButton("Weapon", Icons.Crosshair, Key.Q).Bound(Key.Q, Key.WheelDown);
        weapon.OnClick(player.WeaponChange_Btn).Hidden();
        game.WC_Btn = weapon.Object;
        AddAdvance(row, rig);
        Tile(row, "Reload", Icons.Replay, Key.R, Player_BehaviourController.ReloadButton, player)
            .ShownWhile(() => rig.Look.Weapon_Weilded);
        var stealth = row.ActionButton("Stealth", Icons.Eye, Key.G).OnClick(ToggleStealth);
        game.Stealth_Btn = stealth.Object;

        Takedown = play.Prompt("Take down", Icons.Hand, Key.E).At(Anchor.Bottom, y: 120).OnClick(player.Stealth_Attack);
        Takedown.ShownWhile(() => player.CanTakeDown);
        Cover = play.Prompt("Take cover", Icons.Cover, Key.Space).At(Anchor.Bottom, y: 180).OnClick(player.Find_Cover);
        AddInCover(play, player);
        var hack = play.Prompt("Hack the camera", Icons.Camera, Key.E).At(Anchor.Bottom, y: 120).OnClick(HackTheCamera);
        hack.ShownWhile(() => OfferedHack() is not null && !player.CanTakeDown);
        Cover.Object.Name = Player_BehaviourController.TakeCoverButton;
        Cover.ShownWhile(() => player.CoverSpot.IfExists() is not null && !player.In_Cover);

        void ToggleStealth()
        {
            if (player.StealthMode_check)
                player.Turn_off_stealthMode();
            else
                player.Player_StealthMode();
        }
    }

    /// <summary>The box's offer: its cash or its health for a video, or nothing.</summary>
    private static Label AddPropsDialog(DialogStack stack, Game_Controller game)
    {
        var dialog = stack.Add(out var panel, "Supply box", "PRISON ESCAPE", stopsTime: false);
        game.PropsDia = panel;
        var text = dialog.Passage(Fonts.Body);
        dialog.Body.PlainButton("Watch a video", Icons.Video, Key.V).OnClick(game.PropsRewardedVedio);
        dialog.Body.MainButton("Not now", Icons.Close).Bound(Key.Enter, Key.Escape).OnClick(game.CancelDia);
        return text;
    }

    /// <summary>Three on the keypad's card, and three more along the HUD's foot, each pair showing one code.</summary>
    private void AddCodes(Game_Controller game)
    {
        var row = Notices.Row(8).Tall(40).Named("Access codes");
        var chips = Enumerable.Range(0, Keypad.Codes.Length).Select(_ => row.Chip(Icons.Key, "", 120)).ToList();
        game.Passcode_imgs = [.. chips.Select(chip => chip.Object.Parent!)];
        foreach (var image in game.Passcode_imgs)
            image.SetActive(false);
        game.Passcode_Texts = [.. Keypad.Codes, .. chips];
        game.PC_Msg = Notices.Notice(Icons.Laptop, Palette.Good, "Access codes found").Hidden().Object;
    }

    /// <summary>With his back to the wall: sidling either way, grabbing a guard who passes, and stepping out.</summary>
    private static void AddInCover(UiElement play, Player_BehaviourController player)
    {
        var row = play.Row(TileGap).Sized(0, TileSize).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        row.ShownWhile(() => player.In_Cover);
        row.ActionButton("Left", Icons.Back, Key.A).Bound(Key.A, Key.Left).OnHold(held => Sidle(held, left: true));
        row.ActionButton("Right", Icons.Next, Key.D).Bound(Key.D, Key.Right).OnHold(held => Sidle(held, left: false));
        row.ActionButton("Grab", Icons.Hand, Key.E)
            .OnHold(held =>
            {
                if (held)
                    player.PlayerBehaviour_OnBtn(Player_BehaviourController.WallButton);
                else
                    player.PlayerBehaviour_OnBtnReleased();
            });
        row.ActionButton("Leave cover", Icons.Door, Key.Space).OnClick(player.MoveOut_Cover);

        void Sidle(bool held, bool left)
        {
            if (!held)
                player.InCover_Idle();
            else if (left)
                player.InCover_TurnLeft();
            else
                player.InCover_TurnRight();
        }
    }

    /// <summary>One tile lies him down and stands him up, and says which it will do next.</summary>
    private static void AddProne(Strip row, Player_BehaviourController player)
    {
        var tile = row.ActionButton("Lie down", Icons.LieDown, Key.X)
            .OnHold(held =>
            {
                if (held)
                    player.PlayerBehaviour_OnBtn(
                        player.Crawl_Check
                            ? Player_BehaviourController.ProneUpButton
                            : Player_BehaviourController.ProneDownButton
                    );
                else
                    player.PlayerBehaviour_OnBtnReleased();
            });
        tile.Object.Tag = Tags.Buttons;
        var caption = tile.Object.GetInChildren<Label>()!;
        tile.EachFrame(() => caption.Text = player.Crawl_Check ? "Get up" : "Lie down");
    }

    /// <summary>The attack tile says what the weapon in hand will do.</summary>
    /// <summary>The attack tile names the blow, and shows a crosshair over the fist while a gun is up.</summary>
    private static void SayWhatTheBlowIs(Button attack, Player_BehaviourController player)
    {
        var caption = attack.Object.GetInChildren<Label>()!;
        var picture = attack.Object.GetInChildren<Image>()!;
        var wasArmed = false;
        attack.EachFrame(() =>
        {
            var isArmed =
                player.PlayerState is Player_BehaviourController.State.Pistol or Player_BehaviourController.State.Rifle;
            caption.Text = player.PlayerState switch
            {
                Player_BehaviourController.State.Knife_Or_Rod => "Strike",
                _ when isArmed => "Shoot",
                _ => "Punch",
            };
            if (isArmed != wasArmed)
                picture.Sprite = isArmed ? Icons.Crosshair : Icons.Fist;
            wasArmed = isArmed;
        });
    }

    private static Button Tile(
        Strip row,
        string caption,
        Icon icon,
        Key key,
        string name,
        Player_BehaviourController player
    )
    {
        var tile = row.ActionButton(caption, icon, key)
            .OnHold(held =>
            {
                if (held)
                    player.PlayerBehaviour_OnBtn(name);
                else
                    player.PlayerBehaviour_OnBtnReleased();
            });
        tile.Object.Tag = Tags.Buttons;
        return tile;
    }
}

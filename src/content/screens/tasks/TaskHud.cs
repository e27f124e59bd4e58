/*
 * Builds the play view of a task mission on one canvas and hands its pieces to a UIControllerNew
 * through that controller's fields. The constructor makes the controller first, because the helper
 * methods store their widgets in it, then makes a second canvas with a DialogStack and lets
 * TaskPanels fill both. Controls pass the player's input on in two ways: by calling the game or
 * the player's components, or by setting hold flags on the player's input. What depends on the
 * weapon in hand or the throwables left is polled through ShownWhile, so nothing has to announce a
 * change.
 */
using Yardbird.Content.Props.Weapons;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Screens;

/// <summary>
/// Everything on the screen in a task mission, wired to its <see cref="UIControllerNew"/>: the play view with its
/// health, ammunition, throwables, task panels and weapon buttons, and, in front, the panels of
/// <see cref="TaskPanels"/>.
/// </summary>
internal sealed class TaskHud
{
    private const int DialogsSortOrder = 100;
    private const float TileGap = 8;

    /// <summary>
    /// The order matters: the helpers write into Ui, so it is set before they run, and
    /// TaskPanels.Add reads both Ui and Stack from this object, so it comes last.
    /// </summary>
    public TaskHud(App app, GameControllerNew game, PlayerBody player)
    {
        var canvas = app.World.Canvas("Hud");
        canvas.Object.Tag = Tags.MainCanvas;
        Ui = canvas.Object.Add(new UIControllerNew { restartScene = SceneNames.TaskMission });
        Ui.btnClick = canvas.Object.Add(new AudioSource { Clip = InterfaceSounds.Press, PlayOnEnable = false });
        Ui.counterSound = canvas.Object.Add(
            new AudioSource
            {
                Clip = InterfaceSounds.Counter,
                Loop = true,
                PlayOnEnable = false,
            }
        );
        // The look pad covers the play area, so it goes first among the canvas's children, behind
        // the stick, the tiles and the buttons.
        var look = canvas.LookPad().With(new UI_Aim());
        look.Object.SiblingIndex = 0;
        Ui.joystickParent = canvas.MoveStick().Hidden().Object;

        // The group starts hidden and is kept as hudParent, so one object shows or hides the
        // status, trackers, tiles and pause button together. The stick lies outside it and has its
        // own field.
        var hud = canvas.Group("HUD").Hidden();
        Ui.hudParent = hud.Object;
        Reticle.Add(hud);
        AddStatus(hud, player);
        AddTaskPanels(hud);
        AddWeaponTiles(hud, game, player);
        hud.IconButton("Pause", Icons.Pause, Key.Escape)
            .At(Anchor.TopRight, Plates.Margin, Plates.Margin)
            .OnClick(game.pauseGameOnClick);
        var headShot = hud.Label("HEADSHOT", Fonts.Heading.In(Palette.Amber)).Sized(300, 40).At(Anchor.Centre);
        headShot.Object.Add(new HUDTextEffectController());
        Ui.headShotEffect = headShot.Object;
        headShot.Object.SetActive(false);

        // The glare is added after the HUD and so lies over it, but it shares the HUD's canvas:
        // the dialogs, on a canvas sorted at 100, still stand in front of it.
        AddWhiteOut(canvas, game);
        var front = app.World.Canvas("Dialogs", DialogsSortOrder);
        Stack = new DialogStack(front, front.Object.Add(new DialogQueue()));
        TaskPanels.Add(this, front, game);
    }

    public UIControllerNew Ui { get; }
    public DialogStack Stack { get; }

    /// <summary>The briefing's title, which the level's own name takes.</summary>
    public Label BriefingTitle { get; set; } = null!;

    private void AddStatus(Widget hud, PlayerBody player)
    {
        var left = hud.Column(6).Sized(260, 0).At(Anchor.TopLeft, Plates.Margin, Plates.Margin);
        var health = left.Panel(Plates.Glass).Sized(260, 40);
        Ui.hpParent = health.Object;
        health.Image(Icons.Heart, Palette.Danger).Sized(20).At(Anchor.Left, 12);
        health.Label("HEALTH", Fonts.Kicker.Left).Inset(42, 0, 0, 0);
        Ui.HPText = health.Label($"{GameControllerNew.FullHealth}", Fonts.Strong.Right).Inset(0, 0, 14, 0);
        var (bar, rounds) = left.Meter(Icons.Crosshair, Palette.Amber, 260);
        (Ui.ammoFillImage, Ui.ammoText) = (bar, rounds);
        // Meter gives back its bar and its text, so the plate that holds them is reached through
        // the parent, and the whole meter goes rather than the number alone. With empty hands
        // Current is null, HoldsAGun matches neither kind of delivery, and the meter hides.
        rounds.Object.Parent!.Require<UiElement>().ShownWhile(() => HoldsAGun(player));
        var timer = left.Chip(Icons.Clock, "", 260);
        // Chip gives back its label. The timer object is the plate around it, so icon, time and
        // TimerController are switched on and off as one.
        Ui.timerObj = timer.Object.Parent!;
        Ui.timerObj.Add(new TimerController { timerText = timer, totalTime = 10 });
        Ui.timerObj.SetActive(false);
    }

    /// <summary>The tracker of a conditions level, and the line of a level of tasks one by one.</summary>
    private void AddTaskPanels(Widget hud)
    {
        // The resting place is written twice, here and in moveToPos, and the two must agree. The
        // slide starts at x -300: the tracker is 250 wide, so its right edge is then 50 beyond the
        // left of the screen.
        var tracker = hud.Column(4).Sized(250, 0).At(Anchor.TopLeft, Plates.Margin, 190).Hidden();
        Ui.levelWithConditionsUi = tracker.Object;
        tracker.Object.Add(
            new UIElementAnimationController
            {
                startPos = new(-300, 190),
                moveToPos = new(Plates.Margin, 190),
                speed = 0.35f,
            }
        );
        // On the canvas, which is always on, so that the controller finds it before the HUD is first shown.
        var handler = hud.Object.Parent!.Add(new LevelTaskUIHandler());
        (handler.bombPlantUiObj, handler.bombPlantText) = Row(tracker, Icons.Bomb, "BOMBS");
        (handler.totalEnemiesUiObj, handler.totalEnemiesText) = Row(tracker, Icons.Guard, "ENEMIES");
        (handler.headShotsUiObj, handler.headShotText) = Row(tracker, Icons.Crosshair, "HEADSHOTS");
        (handler.specialGunObj, handler.specialGunKillCountText) = Row(tracker, Icons.Star, "");
        // Row adds the caption before the count, so the first label under this row is the caption,
        // left blank above to take the gun's name. Swapping the two in Row would put the name
        // where the kills are counted.
        handler.specialGunNameText = handler.specialGunObj.GetInChildren<Label>()!;
        handler.gunImage = handler.specialGunObj.GetInChildren<Image>()!;
        (handler.grenadeUiOBj, handler.grenadeText) = Row(tracker, Icons.Throw, "GRENADE KILLS");
        // The pictures are looked up by gun id. The exclamation marks quiet the compiler and check
        // nothing at run time, so each type named here needs an icon.
        handler.gunSprites = new()
        {
            [GunIds.Pistol] = WeaponIcons.Of(WeaponType.M1911)!,
            [GunIds.Mp5] = WeaponIcons.Of(WeaponType.MP5)!,
            [GunIds.Ak47] = WeaponIcons.Of(WeaponType.Ak47)!,
            [GunIds.M4] = WeaponIcons.Of(WeaponType.M4)!,
            [GunIds.Sniper] = WeaponIcons.Of(WeaponType.Sniper)!,
            [GunIds.Knife] = WeaponIcons.Of(WeaponType.Knife)!,
            [GunIds.ShotGun] = WeaponIcons.Of(WeaponType.ShotGun)!,
        };
        handler.audioSource = handler.Object.Add(new AudioSource { PlayOnEnable = false });
        handler.achievementSound = [InterfaceSounds.Coin];
        // Gives each condition's row a small sideways nudge of 24, filed under the condition's
        // name so that the handler can find it by that name. A new condition needs a pair here as
        // well as a row above.
        foreach (
            var (name, row) in new[]
            {
                (GameControllerNew.BombCondition, handler.bombPlantUiObj),
                (GameControllerNew.EnemiesCondition, handler.totalEnemiesUiObj),
                (GameControllerNew.HeadCondition, handler.headShotsUiObj),
                (GameControllerNew.SpecialGunCondition, handler.specialGunObj),
                (GameControllerNew.GrenadeCondition, handler.grenadeUiOBj),
            }
        )
        {
            var flourish = row.Add(
                new UIElementAnimationController
                {
                    startPos = Vector2.Zero,
                    moveToPos = new(24, 0),
                    speed = 0.3f,
                    isPingPong = true,
                }
            );
            // Switched off at once, so that the row rests until its flourish is called for.
            flourish.Enabled = false;
            handler.rowFlourishes[name] = flourish;
        }

        // Drops in from above: at y -80 a panel 56 tall ends 24 above the top edge. As with the
        // tracker, moveToPos repeats the resting place.
        var oneByOne = hud.Panel(Plates.Glass).Sized(420, 56).At(Anchor.Top, y: Plates.Margin).Hidden();
        Ui.levelWithTaskOneByOneUi = oneByOne.Object;
        oneByOne.Object.Add(
            new UIElementAnimationController
            {
                startPos = new(0, -80),
                moveToPos = new(0, Plates.Margin),
                speed = 0.35f,
            }
        );
        oneByOne.Label("TASK", Fonts.Kicker.Left).Sized(380, 16).At(Anchor.TopLeft, 16, 6);
        Ui.taskOneByOnePanelText = oneByOne.Label("", Fonts.Strong.Left).Sized(390, 26).At(Anchor.TopLeft, 16, 24);
    }

    /// <summary>
    /// Makes one tracker line and returns its plate, for showing it, with the label for its count.
    /// The plate starts switched off.
    /// </summary>
    private static (SceneObject Row, Label Count) Row(Strip tracker, Icon icon, string caption)
    {
        var plate = tracker.Panel(Plates.Glass).Sized(250, 36);
        plate.Image(icon, Palette.Amber).Sized(18).At(Anchor.Left, 12);
        plate.Label(caption, Fonts.Kicker.Left with { Size = 13 }).Inset(40, 0, 0, 0);
        var count = plate.Label("", Fonts.Strong.Right with { Wraps = false }).Inset(0, 0, 14, 0);
        plate.Object.SetActive(false);
        return (plate.Object, count);
    }

    /// <summary>
    /// Fire, aim, reload, the throwables and the auto aim, at the bottom right; the weapons' number keys above.
    /// </summary>
    private void AddWeaponTiles(Widget hud, GameControllerNew game, PlayerBody player)
    {
        var row = hud.Row(TileGap).Sized(0, 72).At(Anchor.BottomRight, Plates.Margin, Plates.Margin);
        var input = player.Input;
        // FlashBang is looked up at the press, not while the HUD is built, so the player need not
        // have it yet at this point.
        var flash = row.ActionButton("Flash-bang", Icons.Sun, Key.F)
            .OnClick(() => player.Object.Require<FlashBang>().Throw());
        Ui.flashbangCountText = Count(flash);
        Ui.flashbangBtn = flash.Object;
        flash.ShownWhile(() => game.flashCount > 0);
        var grenade = row.ActionButton("Grenade", Icons.Bomb, Key.G).OnHold(held => Throw(game, player, held));
        Ui.grenadeCountText = Count(grenade);
        Ui.grenadeBtn = grenade.Object;
        grenade.ShownWhile(() => game.grenadeCount > 0);
        Ui.autoAimBtn = AddAutoAim(row).ShownWhile(() => HoldsAGun(player));
        // A reload is told to both the game and the player's input, in that order.
        row.ActionButton("Reload", Icons.Replay, Key.R)
            .OnClick(() =>
            {
                game.reloadWeapon();
                input.RelodWeapon();
            })
            .ShownWhile(() => HoldsAGun(player));
        row.ActionButton("Aim", Icons.Eye, Key.MouseRight)
            .OnHold(held => input.zoomHold = held)
            .ShownWhile(() => HoldsAGun(player));
        // A knife is swung with the same button, so it stays while anything at all is in hand.
        row.ActionButton("Fire", Icons.Crosshair, Key.MouseLeft)
            .OnHold(held => input.fireHold = held)
            .ShownWhile(() => player.Inventory.Current is not null);
        hud.Shortcut(Key.WheelDown).OnHold(held => input.selectNextPress = held);
        hud.Shortcut(Key.WheelUp).OnHold(held => input.selectPrevPress = held);
        // The enum's value serves as both the digit and the slot: a type whose value is 3 answers
        // to Digit3 and calls StartSwitch(3). Reordering WeaponType therefore moves the keys. The
        // number is copied inside the loop because a for loop's variable is shared by its lambdas,
        // and all of them would otherwise see its last value.
        for (var type = WeaponType.Knife; type <= WeaponType.Grenade; type++)
        {
            var number = (int)type;
            hud.Shortcut(Key.Digit0 + number).OnClick(() => player.Inventory.StartSwitch(number));
        }
    }

    /// <summary>
    /// The auto aim's tile says in words whether it is on, beside its icon and clear of its key, besides lighting up.
    /// </summary>
    private Button AddAutoAim(Strip row)
    {
        // Icon and word share the middle of a tile 72 wide. The icon, 26 wide and moved 14 left,
        // spans -27 to -1 from the centre; the word, 34 wide and centred at 17, spans 0 to 34,
        // just inside the edge at 36.
        var tile = row.ActionButton("Auto aim", Icons.Pin, Key.T).LitWhile(() => Ui.IsAutoAim);
        tile.Object.GetInChildren<Image>()!.At(Anchor.Centre, x: -AutoAimStateShift, y: -4);
        var state = tile.Label("", Fonts.Kicker.Left with { Size = 14 }).Sized(34, 18).At(Anchor.Centre, x: 17, y: -4);
        // Read afresh each frame, so the word follows IsAutoAim whoever changes it.
        tile.EachFrame(() =>
        {
            state.Text = Ui.IsAutoAim ? "ON" : "OFF";
            state.Colour = Ui.IsAutoAim ? Palette.Amber : Palette.Muted;
        });
        return tile;
    }

    /// <summary>
    /// How far the auto aim's icon stands aside to make room for the word that says whether it is on.
    /// </summary>
    private const float AutoAimStateShift = 14;

    /// <summary>A gun, rather than a blade or a grenade: what the aim, the reload and the rounds are for.</summary>
    private static bool HoldsAGun(PlayerBody player) =>
        player.Inventory.Current?.weapon.Delivery is Delivery.Bullets or Delivery.Rocket;

    /// <summary>A flash-bang whites the screen out, and it clears again within a second.</summary>
    private static void AddWhiteOut(UiElement canvas, GameControllerNew game)
    {
        var glare = canvas.Panel(new(Colour.White)).Named("White-out").Inset(0);
        glare.Object.Add(new WhiteOut());
        glare.Object.SetActive(false);
        game.falseEffectObj = glare.Object;
    }

    /// <summary>
    /// Runs each time the glare is enabled: the game switches the object on, and the component
    /// fades it and switches it off again, ready for the next one.
    /// </summary>
    private sealed class WhiteOut : Component
    {
        private const float ClearsIn = 0.9f;

        protected override void OnEnabled()
        {
            var glare = Object.Require<Panel>();
            // The last fade left the alpha at 0, so it is put back before a new one starts.
            glare.Alpha = 1;
            glare.FadeTo(0, ClearsIn).OnEnd(() => Object.SetActive(false));
        }
    }

    /// <summary>
    /// On the press the grenade is selected before the hold is raised, so the input never reports a
    /// hold with the old choice. The release selects nothing and just lowers the flag.
    /// </summary>
    private static void Throw(GameControllerNew game, PlayerBody player, bool held)
    {
        if (held)
            game.selectBomb(1);
        player.Input.grenadeHold = held;
    }

    /// <summary>
    /// Returns the label rather than the tile, since the controller rewrites the number; the 0
    /// stands until then.
    /// </summary>
    private static Label Count(Button tile) =>
        tile.Label("0", Fonts.Kicker.Right with { Size = 15 }).Sized(24, 18).At(Anchor.TopRight, 6, 4);
}

/*
 * Builds the panels that stand in front of a task mission's HUD and stores each in the
 * UIControllerNew field through which it is later shown. Add runs once, from the TaskHud
 * constructor, after that HUD has its Ui and Stack. Most cards go through the shared DialogStack,
 * while the hint, the bomb's controls and the loading cover are placed straight on the front
 * canvas. Buttons call the game or the controller directly, and what should not be seen at the
 * start is hidden or switched off here.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Content.Screens;

/// <summary>
/// The panels of a task mission: the briefing with its conditions and start button, the hint, pause, game over, the
/// reward screen, the hostages saved, the single bomb's result, the bomb's own HUD with its fade, and the
/// loading cover.
/// </summary>
internal static class TaskPanels
{
    /// <summary>
    /// Height and gap together give the briefing's height in AddStart, so they must match what
    /// Sentence and the column really use.
    /// </summary>
    private const float SentenceHeight = 26;
    private const float SentenceGap = 4;

    public static void Add(TaskHud hud, UiElement front, GameControllerNew game)
    {
        var ui = hud.Ui;
        AddStart(hud, ui, game);
        AddHint(front, ui, game);
        AddPause(hud.Stack, ui, game);
        AddGameOver(hud.Stack, ui);
        AddReward(hud.Stack, ui, game);
        AddHostages(hud.Stack, ui);
        AddSingleBomb(hud.Stack, ui);
        AddFlashBangLesson(hud.Stack, ui);
        AddBombHud(front, ui, game);
        // Added last, so it lies over what was put on the front canvas before it.
        ui.loadingScreen = front.Panel(new(Palette.Ink)).Named("Loading").Hidden().Object;
        ui.loadingScreen.Require<Widget>().Inset(0);
        ui.loadingScreen.Require<Widget>().Label("Loading…", Fonts.Heading).At(Anchor.Centre);
    }

    private static void AddStart(TaskHud hud, UIControllerNew ui, GameControllerNew game)
    {
        var stack = hud.Stack;
        // The out argument writes the card's object straight into the controller's field. The same
        // pattern serves the stack's other cards.
        var dialog = stack.Add(out ui.levelStartParent, "Task mission", "BRIEFING", stopsTime: false);
        // The title goes to the HUD, not to the controller, so that the level's name can be
        // written into it.
        hud.BriefingTitle = dialog.Title;
        ui.missionDetailText = dialog.Text("", lines: 3);
        var briefing = dialog.Body.Column(SentenceGap).Tall(0).Named("Conditions");
        // Sits on the stack's canvas rather than on the card, so it does not go on and off with
        // the briefing.
        var tasks = stack.Canvas.Object.Add(new ShowLevelTasksInUI());
        (tasks.plantbombObj, tasks.plantBombText) = Sentence(briefing, Icons.Bomb);
        (tasks.totalEnemiesObj, tasks.totalEnemiesText) = Sentence(briefing, Icons.Guard);
        (tasks.headShotObj, tasks.headShotText) = Sentence(briefing, Icons.Crosshair);
        (tasks.gunPropertiesObj, tasks.gunPropertiesText) = Sentence(briefing, Icons.Star);
        (tasks.grenadePropertiesObj, tasks.grenadePropertiesText) = Sentence(briefing, Icons.Throw);

        // A level lists only some of the conditions: the card is as tall as those it shows, with no hole below.
        SceneObject[] rows =
        [
            tasks.plantbombObj,
            tasks.totalEnemiesObj,
            tasks.headShotObj,
            tasks.gunPropertiesObj,
            tasks.grenadePropertiesObj,
        ];
        // Three conditions shown give 3 * (26 + 4) = 90, and none give 0. It counts each row's own
        // switch, which stays true even while a parent is hidden, and it runs each frame because
        // the rows are switched on after this method has ended.
        briefing.EachFrame(() => briefing.Tall(rows.Count(row => row.IsActiveSelf) * (SentenceHeight + SentenceGap)));
        var start = dialog.Body.MainButton("Start", Icons.Play).OnClick(game.startMissionOnClick);
        ui.startMissionBtn = start.Object;
        // Off until the controller shows it. KeepAnEarlyStart relies on this, as it takes the
        // button's being off to mean that the wait is still on.
        start.Object.SetActive(false);
        KeepAnEarlyStart(dialog.Body, start, game);
    }

    /// <summary>
    /// The briefing holds its start button back a moment, for the words to be read; an Enter pressed meanwhile is
    /// kept, and starts the level as soon as the button is there, rather than being lost.
    /// </summary>
    private static void KeepAnEarlyStart(UiElement body, Button start, GameControllerNew game)
    {
        // Shared by the two lambdas below. If Enter is pressed while the button is off, the
        // shortcut sets this, and the button's appearance then starts the mission. If not, the
        // appearance does nothing and the button waits for its own press.
        var isAsked = false;
        // The shortcut is there just while the button is not, so that the same Enter is not taken
        // by both.
        body.Shortcut(Key.Enter).OnClick(() => isAsked = true).ShownWhile(() => !start.Object.IsActiveSelf);
        start.WhenShown(() =>
        {
            if (isAsked)
                game.startMissionOnClick();
        });
    }

    /// <summary>
    /// Makes one line of the briefing, switched off, and returns the row for showing it along with
    /// the label for its words. The row's height is the one AddStart multiplies by.
    /// </summary>
    private static (SceneObject Row, Label Text) Sentence(Strip briefing, Icon icon)
    {
        var row = briefing.Row(8).Tall(SentenceHeight);
        row.Image(icon, Palette.Amber).Sized(18);
        var text = row.Label("", Fonts.Body.Left).Sized(400, SentenceHeight);
        row.Object.SetActive(false);
        return (row.Object, text);
    }

    /// <summary>
    /// One hidden parent holds two parts, the offer and the full text, each with its own field, so
    /// that the controller can swap one for the other.
    /// </summary>
    private static void AddHint(UiElement front, UIControllerNew ui, GameControllerNew game)
    {
        var menu = front.Group("Hint").Hidden();
        ui.hintMenuParent = menu.Object;
        var offer = menu.Group("Hint offered");
        // Stands beside the HUD's pause button: that one is 48 wide and starts at the margin, so
        // an offset of 60 leaves a gap of 12.
        var button = offer.IconButton("Hint", Icons.Hint, Key.H).At(Anchor.TopRight, Plates.Margin + 60, Plates.Margin);
        button.OnClick(game.showHintOnClick);
        var notice = offer.Panel(Plates.Glass).Sized(440, 44).At(Anchor.Top, y: Plates.Margin);
        notice.Image(Icons.Hint, Palette.Amber).Sized(20).At(Anchor.Left, 14);
        notice.Label("A hint before you start: press H to read it", Fonts.Strong.Left).Inset(44, 0, 12, 0);
        ui.hintBtnObj = offer.Object;
        // Made directly in the hint's group instead of through the stack, so it shows and hides
        // with that group and takes no part in the stack's queue.
        var detail = new Dialog(menu, "Hint", 460, "HINT");
        ui.hintDeatilObj = detail.Object;
        ui.hintDetailText = detail.Text("", lines: 3);
        detail.Body.MainButton("Got it", Icons.Check).OnClick(game.hintGotItOnClick);
        detail.Object.SetActive(false);
    }

    private static void AddPause(DialogStack stack, UIControllerNew ui, GameControllerNew game)
    {
        var dialog = stack.Add(out ui.pauseMenuParent, "Paused", stopsTime: false);
        ui.sensitivityslider = dialog.Body.Setting("Look speed", 0, 1);
        // The handler is given no value, so it has to read the slider from the controller's field,
        // which is why the field is set first.
        ui.sensitivityslider.Changed += _ => ui.sensitivitySliderOnClick();
        var sound = dialog.Body.PlainButton("Sound", Icons.Sound, Key.S).OnClick(ui.soundsBtnOnClick);
        // The button's own icon doubles as the sign for sound on or off: the controller gets the
        // image and the two icons to put in it.
        ui.soundsImg = sound.Object.GetInChildren<Image>()!;
        (ui.soundsOn, ui.soundsOff) = (Icons.Sound, Icons.Close);
        // Enter and Escape both resume. Escape is also the key of the HUD's pause button, so one
        // key opens and closes the pause.
        dialog.Body.MainButton("Resume", Icons.Play).Bound(Key.Enter, Key.Escape).OnClick(game.resumeGameOnclick);
        dialog.Body.PlainButton("Restart", Icons.Replay, Key.R).OnClick(ui.restartLevel);
        dialog.Body.PlainButton("Main menu", Icons.Home).OnClick(ui.loadMainMenu);
    }

    /// <summary>
    /// Enter, the main button's default key, tries again, and Escape leaves for the main menu.
    /// </summary>
    private static void AddGameOver(DialogStack stack, UIControllerNew ui)
    {
        var dialog = stack.Add(out ui.gameOverParent, "Mission failed", "TASK MISSION", stopsTime: false);
        dialog.Title.Colour = Palette.Danger;
        dialog.Body.MainButton("Try again", Icons.Replay).OnClick(ui.restartLevel);
        dialog.Body.PlainButton("Main menu", Icons.Home, Key.Escape).OnClick(ui.loadMainMenu);
    }

    /// <summary>
    /// Each part of the card has its own field, so that the controller can bring the parts in
    /// separately once the figures are known.
    /// </summary>
    private static void AddReward(DialogStack stack, UIControllerNew ui, GameControllerNew game)
    {
        var dialog = stack.Add(out ui.missionCompleteParent, "Mission complete", "REWARD", stopsTime: false);
        ui.levelClearHeading = dialog.Title.Object;
        (ui.enemiesKilledRow, ui.enemiesKilledVal, ui.enemiesKilledBonus) = RewardRow(dialog.Body, "Enemies killed");
        (ui.headShotsRow, ui.headShotsVal, ui.headShotsBonus) = RewardRow(dialog.Body, "Headshots");
        (ui.healtBonusRow, ui.healthRemainingVal, ui.healthRemainingBonus) = RewardRow(dialog.Body, "Health left");
        ui.centerLine = dialog.Body.Panel(new(Palette.Edge)).Tall(2).Object;
        var total = dialog.Body.Panel(Plates.Raised).Tall(48);
        ui.totalRewardParent = total.Object;
        total.Image(Purse.Dollars.Icon, Purse.Dollars.Colour).Sized(22).At(Anchor.Left, 14);
        total.Label($"TOTAL {Purse.Dollars.Name}", Fonts.Kicker.Left).Inset(46, 0, 0, 0);
        ui.totalRewardText = total.Label("0", Fonts.Heading.Right).Inset(0, 0, 16, 0);
        var buttons = dialog.Body.Column(8).Tall(110);
        ui.buttonParent = buttons.Object;
        ui.doubleRewardBtn = buttons.PlainButton("Double the reward", Icons.Video, Key.D).OnClick(game.doubltTheReward);
        buttons.MainButton("Main menu", Icons.Home).OnClick(ui.loadMainMenu);
        // The card opens with its title alone. A row added above has to be listed here too, or it
        // would stand there empty from the start.
        foreach (
            var item in new[]
            {
                ui.enemiesKilledRow,
                ui.headShotsRow,
                ui.healtBonusRow,
                ui.centerLine,
                ui.totalRewardParent,
                ui.buttonParent,
            }
        )
            item.SetActive(false);
    }

    /// <summary>
    /// Value and bonus are both measured from the right edge: the bonus fills 14 to 104 and the
    /// value 110 to 190, which leaves 6 between them and keeps the columns in line from row to row.
    /// </summary>
    private static (SceneObject Row, Label Value, Label Bonus) RewardRow(Strip body, string caption)
    {
        var row = body.Panel(Plates.Glass).Tall(38);
        row.Label(caption, Fonts.Body.Left).Inset(14, 0, 0, 0);
        var value = row.Label("", Fonts.Strong).Sized(80, 38).At(Anchor.Right, 110);
        var bonus = row.Label("", Fonts.Strong.Right.In(Palette.Amber)).Sized(90, 38).At(Anchor.Right, 14);
        return (row.Object, value, bonus);
    }

    private static void AddHostages(DialogStack stack, UIControllerNew ui)
    {
        var dialog = stack.Add(out ui.hostageLevelCompleteParent, "Hostages saved", "TASK MISSION", stopsTime: false);
        dialog.Text("Every hostage walks out alive.");
        dialog.Body.MainButton("Main menu", Icons.Home).OnClick(ui.loadMainMenu);
    }

    private static void AddSingleBomb(DialogStack stack, UIControllerNew ui)
    {
        var dialog = stack.Add(out ui.plantBombCompletedParent, "Target destroyed", "TASK MISSION", stopsTime: false);
        dialog.Text("The charge went off, and you were clear of it.");
        dialog.Body.MainButton("Main menu", Icons.Home).OnClick(ui.loadMainMenu);
    }

    private static void AddFlashBangLesson(DialogStack stack, UIControllerNew ui)
    {
        // The one card here that asks the stack to stop time, so that the lesson can be read in
        // the middle of a fight.
        var dialog = stack.Add(out ui.flashBangInstructionPopup, "Flash-bangs", "NEW", stopsTime: true);
        dialog.Text("Press F to throw one: enemies near you who see it stand dazed for a few seconds.", lines: 3);
        dialog.Body.MainButton("Got it", Icons.Check).OnClick(ui.gotFlashBangInstructions);
    }

    /// <summary>While a bomb is planted: the plant button, its progress and the fade that swaps the hands in.</summary>
    private static void AddBombHud(UiElement front, UIControllerNew ui, GameControllerNew game)
    {
        // Taking the offer first puts the game into its bomb situation and then has the controller
        // bring in the hands. The prompt shares its key and its place with the Plant button below,
        // so the player's finger stays on E throughout.
        var offer = front
            .Prompt("Plant the bomb", Icons.Bomb, Key.E)
            .At(Anchor.Bottom, y: 120)
            .OnClick(() =>
            {
                game.EnableBombSituation(true);
                ui.EnableBombHands(true);
            });
        ui.newBombButton = offer.Object;
        offer.Object.SetActive(false);
        var bombHud = front.Group("Bomb HUD").Hidden();
        ui.bombHUD = bombHud.Object;
        bombHud.Label("Hold E to type the code", Fonts.Kicker).Sized(400, 20).At(Anchor.Bottom, y: 210);
        // OnHold reports both the press and the release, so StartBombPlant is told when the key is
        // let go as well as when it goes down.
        bombHud.ActionButton("Plant", Icons.Bomb, Key.E).At(Anchor.Bottom, y: 120).OnHold(ui.StartBombPlant);
        var (bar, time) = bombHud.Meter(Icons.Clock, Palette.Amber, 300);
        // Moves the whole meter, reached as the bar's parent, since Meter gives back just the bar
        // and the text.
        bar.Object.Parent!.Require<Widget>().At(Anchor.Bottom, y: 80);
        (ui.bombTimer, ui.bombTimeText) = (bar, time);
        bar.Object.SetActive(false);
        var single = front
            .ActionButton("Set the charge", Icons.Bomb, Key.B)
            .At(Anchor.Bottom, y: 120)
            .OnClick(game.plantBombOnClick);
        // The controller keeps the button itself here, where newBombButton above keeps the
        // button's object.
        ui.bombBtn = single;
        single.Object.SetActive(false);
        var cover = front.Group("Fade").Hidden();
        // The cover has to fill the screen first, because the two panels inside it are stretched
        // to its edges. Neither is opaque: at 0.8 and 0.4 the world still shows through.
        cover.Object.Require<Widget>().Inset(0);
        ui.fadeIn = cover.Panel(new(Palette.Ink.WithAlpha(0.8f))).Named("Fade in").Hidden().Object;
        ui.fadeIn.Require<Widget>().Inset(0);
        ui.fadeOut = cover.Panel(new(Palette.Ink.WithAlpha(0.4f))).Named("Fade out").Hidden().Object;
        ui.fadeOut.Require<Widget>().Inset(0);
    }
}

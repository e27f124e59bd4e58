/*
 * Checks what the task screen shows and what its controls change, from the ammunition and gun
 * tiles to the settings, the briefing, the pause and the countdown. Most tests start an empty
 * level with play under way; the briefing tests pass press: false so as to stay behind the start
 * button. They call the screen's own handlers inside an entered scope, then read the shown texts,
 * the store or the clock.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class HudTests
{
    [Theory]
    [InlineData(7, 30, "7/30", 7 / 30f)]
    [InlineData(0, 0, "0/0", 0)]
    public void TheAmmunitionBarShowsWhatIsLoadedOfWhatIsHeld(int left, int total, string text, float fill)
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var ui = app.TaskUi();
        ui.updateAmmoInfo(left, total);
        // With nothing held the fill must be plain 0, where dividing 0 by 0 would give NaN.
        Assert.Equal((text, fill), (ui.ammoText.Text, ui.ammoFillImage.Fill));
    }

    private static readonly string[] GunTiles = ["Auto aim", "Reload", "Aim", "Fire"];

    /// <summary>Before he picks a gun up there is nothing to aim, fire or reload, and no rounds to count.</summary>
    [Fact]
    public void TheGunsTilesAndRoundsShowOnlyWhileAGunIsInHand()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var body = app.TaskPlayer();
        Assert.Null(body.Inventory.Current);
        Assert.Empty(ShownGunTiles(app));
        // The label may hold a text while hidden, so its text is looked for among those on show.
        Assert.DoesNotContain(app.TaskUi().ammoText.Text, app.Ui.ShownTexts());

        body.Inventory.ChangeWeapon((int)WeaponType.M1911);
        app.PlaySeconds(1);
        Assert.Equal(GunTiles, ShownGunTiles(app));
        Assert.Contains("12/12", app.Ui.ShownTexts());
    }

    [Fact]
    public void TheAutoAimTileSaysInWordsWhetherItIsOn()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        app.TaskPlayer().Inventory.ChangeWeapon((int)WeaponType.M1911);
        app.PlaySeconds(1);
        Assert.Contains("OFF", app.Ui.ShownTexts());
        app.TaskUi().AutoAimPress();
        app.Play(2);
        Assert.Contains("ON", app.Ui.ShownTexts());
        Assert.DoesNotContain("OFF", app.Ui.ShownTexts());
    }

    /// <summary>
    /// Keeps the order of the buttons on screen, so the comparison with GunTiles checks their order
    /// as well as their presence.
    /// </summary>
    private static List<string> ShownGunTiles(App app) =>
        [.. app.Ui.ShownButtons().Select(button => button.Caption).Where(GunTiles.Contains)];

    [Fact]
    public void TheSoundSwitchAndTheLookSpeedAreKept()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var ui = app.TaskUi();
        // Starts from a value that is neither on nor off: the first press must make it 1 and the
        // next 0.
        app.Store.SetInt(UIControllerNew.SoundKey, 5);
        ui.soundsBtnOnClick();
        Assert.Equal((1, 1f), (app.Store.GetInt(UIControllerNew.SoundKey), app.Audio.Listener.Volume));
        ui.soundsBtnOnClick();
        Assert.Equal((0, 0f), (app.Store.GetInt(UIControllerNew.SoundKey), app.Audio.Listener.Volume));
        // One move of the slider must reach both stored keys and the player's look at once.
        ui.sensitivityslider.Value = 0.8f;
        Assert.Equal(0.8f, app.Store.GetFloat(StoreKeys.Sensitivity), 3);
        Assert.Equal(0.8f, app.Store.GetFloat(UIControllerNew.SliderKey), 3);
        Assert.Equal(0.8f, app.TaskPlayer().Look.Sensitivity, 3);
    }

    [Fact]
    public void PlayWaitsBehindTheBriefingUntilItsStartIsPressed()
    {
        var app = TestTask.Start(_ => { }, press: false);
        var ui = app.TaskUi();
        // The game clock must stand still behind the briefing while frames go on, for the start
        // button comes and reaches full size in that time.
        var heldAt = app.Clock.Time;
        app.PlaySeconds(3);
        Assert.True(ui.levelStartParent.IsActive && ui.startMissionBtn.IsActive);
        Assert.Equal(1, ui.startMissionBtn.LocalScale.X, 2);
        Assert.Equal(heldAt, app.Clock.Time);

        using (app.Enter())
            app.Tasks().startMissionOnClick();
        app.PlaySeconds(1);
        Assert.False(ui.levelStartParent.IsActive);
        // Only the second played after the press is added to the clock.
        Assert.Equal(heldAt + 1, app.Clock.Time, 1);
    }

    /// <summary>
    /// An Enter pressed before the start button has come is kept, and starts play as soon as it comes.
    /// </summary>
    [Fact]
    public void AnEnterPressedBeforeStartIsOfferedStartsPlayOnceItIs()
    {
        var app = TestTask.Start(_ => { }, press: false);
        var ui = app.TaskUi();
        Assert.True(ui.levelStartParent.IsActive);
        Assert.False(ui.startMissionBtn.IsActive);
        app.Tap(Key.Enter);
        app.PlayUntil(() => ui.hudParent.IsActive, 5);
        Assert.False(ui.levelStartParent.IsActive);
        Assert.Equal(1, app.Clock.TimeScale);
    }

    [Fact]
    public void LeavingAFrozenScreenRestartsThisTaskMissionAtFullSpeed()
    {
        var app = TestTask.Start(_ => { });
        using (app.Enter())
        {
            app.Tasks().pauseGameOnClick();
            Assert.Equal(0, app.Clock.TimeScale);
            app.TaskUi().restartLevel();
        }
        // The restart is asked for while time is stopped, so the new scene must set the scale back
        // to 1 itself.
        app.Play(3);
        Assert.Equal(SceneNames.TaskMission, app.Scenes.Active?.Name);
        Assert.Equal(1, app.Clock.TimeScale);
    }

    [Fact]
    public void TheCountdownShowsWholeSecondsAndHidesItselfWhenItRunsOut()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var ui = app.TaskUi();
        var timer = ui.timerObj.Require<TimerController>();
        // Set before the timer is switched on, as its text is there at once.
        timer.totalTime = 10;
        ui.timerObj.SetActive(true);
        Assert.Equal("10 sec", timer.timerText.Text);
        // Parts of a second are dropped, so two frames in, about 9.97 seconds left reads as 9.
        app.Play(2);
        Assert.StartsWith("9 sec", timer.timerText.Text);
        var frames = app.PlayUntil(() => !ui.timerObj.IsActive, 12);
        Assert.InRange(frames / 60f, 8.5f, 9.5f);
    }

    [Fact]
    public void ABombsCountdownBeepsFastForItsLastFiveSeconds()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var ui = app.TaskUi();
        var timer = ui.timerObj.Require<TimerController>();
        timer.totalTime = 8;
        ui.showBombTimer();
        // Only the start is compared, because more text follows the seconds.
        app.PlayUntil(() => timer.timerText.Text.StartsWith("6 sec"), 3);
        Assert.False(timer.isCheckForFastBeep);
        // Fast beeping begins as the count turns to 5, and must still be off at 6.
        app.PlayUntil(() => timer.timerText.Text.StartsWith("5 sec"), 2);
        Assert.True(timer.isCheckForFastBeep);
        Assert.EndsWith(UIControllerNew.DeadCircleText, timer.timerText.Text);
        Assert.DoesNotContain("  ", timer.timerText.Text);
    }
}

/*
 * Carries an attempt from failure to revival, and serves the pause and exit buttons.
 * Level_GameOver marks the attempt as failed and starts two timed routines, one for the fade and
 * one for the panel that stops play. A video or cash revive only brings up the continue button;
 * pressing that calls Continue, which clears the failure and restarts time. GO_Chk ties these
 * together: the routines check it after waiting, and Continue does nothing without it.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

// Failing a stage, being revived, and the buttons of the pause panel.
public sealed partial class Game_Controller
{
    public const int ReviveCost = 500;

    /// <summary>A revived attempt has at least this long.</summary>
    public const float RevivedSeconds = 100;

    /// <summary>
    /// Stages count from zero, so 2 is the third.
    /// </summary>
    private const int ThirdStage = 2;
    private const int MostThirdStageFailures = 5;
    private const float FailPanelAfter = 2;
    private const float FaderAfter = 0.75f;

    public Label GO_Msg = null!;
    public Label Msg_Txt = null!;
    public Label Cash_Txt = null!;
    public Image? Xp_Img;
    public SceneObject[] GO_Img = [];
    public SceneObject Lvl_Failed = null!;
    public SceneObject Lvl_Paused = null!;
    public SceneObject GC_Anim = null!;
    public SceneObject? Fader;
    public SceneObject? laserObject;

    /// <summary>Revive for a video, revive for cash, and the continue button that either leads to.</summary>
    public SceneObject[] ContinueBtns = [];

    /// <summary>The patrol cars, whose guards the scene can alert all at once.</summary>
    public SceneObject[] P_Cruiser = [];

    /// <summary>The current attempt has failed.</summary>
    public bool GO_Chk { get; private set; }

    /// <summary>The reason that the current attempt failed for, until it is revived.</summary>
    public string? FailedFor { get; private set; }

    /// <summary>
    /// A won stage cannot fail. While GO_Chk is set, a further call keeps the first reason and
    /// starts no new routines, though it still adds to the third stage's stored count, up to five,
    /// and restarts the alarm.
    /// </summary>
    public void Level_GameOver(string reason)
    {
        if (Level_completeCheck)
            return;
        var failures = App.Store.GetInt(EscapeKeys.ThirdStageRetries);
        if (failures < MostThirdStageFailures && LevelNo == ThirdStage)
            App.Store.SetInt(EscapeKeys.ThirdStageRetries, failures + 1);
        if (!GO_Chk)
            BeginTheFailure(reason);
        foreach (var image in GO_Img)
            image.SetActive(true);
        if (Constants.isSoundOn())
        {
            // BeginTheFailure has just silenced the alarm, so it is started afresh here and sounds
            // until ShowTheFailure stops it.
            AlarmSound.Stop();
            AlarmSound.Play();
        }
    }

    public void Level_GameOver_Text(string reason)
    {
        if (EscapeFailures.Messages.TryGetValue(reason, out var message))
            GO_Msg.Text = message;
    }

    public void Vid_Continue_Btn()
    {
        ContinueBtns[0].SetActive(false);
        Active_Continue_btn();
    }

    public void Cash_Continue_Btn()
    {
        // The offer goes before the cash is checked, so a refusal also uses it up until the fail
        // panel is next shown. With 499 the player is refused; with 500 he is left with 0.
        ContinueBtns[1].SetActive(false);
        var cash = App.Store.CountOf(StoreKeys.Cash);
        if (cash < ReviveCost)
        {
            Msg_Txt.Text = "SORRY,NOT ENOUGH CASH!";
            return;
        }
        App.Store.SetInt(StoreKeys.Cash, cash - ReviveCost);
        Cash_Txt.Text = $"{cash - ReviveCost}";
        Active_Continue_btn();
    }

    /// <summary>Play goes on from where the player fell, with the clocks wound up enough to finish.</summary>
    public void Continue()
    {
        if (!GO_Chk)
            return;
        ContinueBtns[2].SetActive(false);
        Player_BehaviourController.Instance?.Return_Back_toLife();
        Cam.Send<IRevivable>(camera => camera.ReturnMode());
        Gameplay_Panel.SetActive(true);
        Lvl_Failed.SetActive(false);
        ClockPulse?.Enabled = false;
        GC_Anim.SetActive(false);
        App.Clock.TimeScale = 1;
        // Only ever lengthens the clock: -1 becomes 100, while 140 stays 140.
        TotalTime = MathF.Max(TotalTime, RevivedSeconds);
        // The terminals' clock is rewound only if it ran out, and to no more than the stage's own
        // allowance: an allowance of 60 gives 60, one of 150 gives 100. Lock_Chk must be read
        // before the next statement clears it.
        if (Lock_Chk)
            LockTime = MathF.Min(RevivedSeconds, Stage.Door_LockPick_Time);
        (Time_Chk, Lock_Chk) = (false, false);
        SoundTheAlarm(false);
        Fader?.SetActive(false);
        (GO_Chk, FailedFor) = (false, null);
    }

    public void Level_Paused()
    {
        if (IsOver)
            return;
        Gameplay_Panel.SetActive(false);
        Lvl_Paused.SetActive(true);
        App.Clock.TimeScale = 0;
    }

    public void ResumeBtn()
    {
        Gameplay_Panel.SetActive(true);
        Lvl_Paused.SetActive(false);
        App.Clock.TimeScale = 1;
    }

    public void RestartBtn()
    {
        // Pausing and failing both stop time, so each button that leaves the stage starts it again
        // before loading a scene.
        App.Clock.TimeScale = 1;
        App.Scenes.Reload();
    }

    public void MenuBtn()
    {
        App.Clock.TimeScale = 1;
        // Stores 1 only when the stage was won. MenuBtn1 leaves the stored value as it was.
        App.Store.SetInt(EscapeKeys.CameFromStage, Level_completeCheck ? 1 : 0);
        App.Scenes.Load(SceneNames.MainMenu);
    }

    public void MenuBtn1()
    {
        App.Clock.TimeScale = 1;
        App.Scenes.Load(SceneNames.MainMenu);
    }

    public void Count_Health(float life) => GameUI_Texts[2].Text = $"{life:G}%";

    public void Alert_AllCrusiers()
    {
        foreach (var car in P_Cruiser)
            car.GetInChildren<Enemy_FrontView>()?.Kill_Colliders();
    }

    /// <summary>
    /// Sets the flag first, since both routines give up if they find it cleared after their wait.
    /// </summary>
    private void BeginTheFailure(string reason)
    {
        (GO_Chk, FailedFor) = (true, reason);
        Gameplay_Panel.SetActive(false);
        Player_BehaviourController.Instance?.PlayerBehaviour_OnBtnReleased();
        Run(ShowTheFailure());
        Run(Fade());
        Level_GameOver_Text(reason);
        Msg_Txt.Text = "";
        Cash_Txt.Text = $"{App.Store.CountOf(StoreKeys.Cash)}";
        Xp_Img?.Fill = Scalar.Clamp01(App.Store.GetFloat(EscapeKeys.Experience));
        SoundTheAlarm(false);
    }

    private void Active_Continue_btn()
    {
        ContinueBtns[2].SetActive(true);
        Msg_Txt.Text = "PRESS CONTINUE BUTTON TO RETURN TO GAME";
    }

    private IEnumerable<Wait> ShowTheFailure()
    {
        yield return Wait.Seconds(FailPanelAfter);
        if (!GO_Chk)
            yield break;
        foreach (var image in GO_Img)
            image.SetActive(true);
        // The alarm gives way to the sting that says the stage is lost.
        SoundTheAlarm(false);
        SoundController.instance?.GameOverSound();
        Gameplay_Panel.SetActive(false);
        foreach (var button in ContinueBtns.Take(2))
            button.SetActive(true);
        // Stays hidden until one of the two revive offers has been taken up.
        ContinueBtns[2].SetActive(false);
        Lvl_Failed.SetActive(true);
        laserObject?.SetActive(false);
        if (Lock_Chk)
            App.World.Find("Lock")?.SetActive(false);
        // Stops the stage's clocks too, as OnFrame returns early when no time passes. Continue
        // sets it back to 1.
        App.Clock.TimeScale = 0;
    }

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(FaderAfter);
        if (GO_Chk)
            GC_Anim.SetActive(true);
    }
}

/// <summary>Hears that the player has been revived.</summary>
public interface IRevivable
{
    void ReturnMode();
}

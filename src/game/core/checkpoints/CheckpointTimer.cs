/*
 * Runs the continue page's countdown, which ends when a pass is spent, an advert's reward arrives
 * or time runs out. OnEnabled restarts the time at each showing and OnFrame counts it down, giving
 * up the run at zero. The other two endings clear startTimer first, so that the countdown can't
 * give up as well.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Game.Core;

/// <summary>The continue page: a countdown in which a pass or an advert buys a return to the checkpoint.</summary>
public sealed class CheckpointTimer : Component
{
    private const string HintSeenKey = "OnCheckHint";

    public UIManager hud = null!;
    public Label timerText = null!;
    public SceneObject checkpointBtn = null!;

    /// <summary>Stands in for <see cref="buttons"/> until the player has answered it once.</summary>
    public SceneObject checkpointHintPanel = null!;
    public SceneObject buttons = null!;
    public bool startTimer;
    public float totalTime;
    public float remainingTime;

    /// <summary>
    /// No countdown value is negative, so the first frame always writes the label.
    /// </summary>
    private int shownSeconds = -1;

    /// <param name="isContinuePass">Pay with a pass, rather than by watching an advert.</param>
    public void UseCheckpoint(bool isContinuePass)
    {
        if (isContinuePass)
            SpendPass();
        else
            AdmobAdsManager.Instance?.ShowRewardedVideo();
    }

    protected override void OnStarted() => AdmobAdsManager.ListenForRewards(this, CheckpointCallBack);

    protected override void OnEnabled()
    {
        (startTimer, remainingTime) = (true, totalTime);
        ShowHint(App.Store.GetInt(HintSeenKey) == 0);
        hud.continuePassText.Text = hud.hintPageContinuePassText.Text = hud.PassText;
        checkpointBtn.Require<Button>().Interactable = hud.Passes > 0;
    }

    protected override void OnFrame()
    {
        if (!startTimer)
            return;
        // Stops at zero, so a long frame can't show negative seconds.
        remainingTime = MathF.Max(0, remainingTime - DeltaTime);
        // Halves round up here: 2.5 shows 3, where the default rounding to even would show 2. From
        // just under half a second the label reads 0 while time still remains.
        ShowSeconds((int)MathF.Round(remainingTime, MidpointRounding.AwayFromZero));
        if (remainingTime > 0)
            return;
        startTimer = false;
        GameManager.Instance?.GiveUp();
        Object.SetActive(false);
    }

    private void SpendPass()
    {
        // Comes before the check for passes, so even a player with none has answered the hint and
        // gets the ordinary buttons, with the countdown still running.
        App.Store.SetInt(HintSeenKey, 1);
        ShowHint(false);
        if (hud.Passes == 0)
            return;
        startTimer = false;
        hud.CheckpointBtn();
    }

    private void CheckpointCallBack()
    {
        startTimer = false;
        hud.Replay(isCheckpoint: true);
    }

    private void ShowHint(bool show)
    {
        checkpointHintPanel.SetActive(show);
        buttons.SetActive(!show);
    }

    private void ShowSeconds(int seconds)
    {
        // Sets the text only when the whole second changes, not on each frame.
        if (seconds != shownSeconds)
            timerText.Text = $"{shownSeconds = seconds}";
    }
}

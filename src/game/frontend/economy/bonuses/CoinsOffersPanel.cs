/*
 * Pays coins in two ways: free ones when the stored wait has run out, and a larger sum after a
 * rewarded video. A press goes through BtnClicked into the Answer routine, which pays, starts the
 * video or shows the mini panel. Both kinds of reward end in showRewardPOP. Meanwhile
 * checkTimeStatus runs on enabling and on each frame, and keeps the captions in step with the
 * wait.
 */
namespace Yardbird.Game.Frontend;

/// <summary>The free-coins panel: a few coins every two hours, and more for watching a video.</summary>
public sealed class CoinsOffersPanel : Component
{
    public const int FreeButton = 0;
    public const int VideoButton = 1;
    public const int FreeCoins = 50;
    public const int VideoCoins = 100;

    private const float PressDelay = 0.1f;

    /// <summary>The free-coins button's caption: what it gives, or the countdown.</summary>
    public Label ref_timeRemaining = null!;
    public CongratsPanel ref_congratesPanel = null!;
    public MiniPanel ref_MiniPanel = null!;
    public SceneObject ref_coinsParticles = null!;
    public AudioClip CoinSound = null!;

    /// <summary>
    /// Null until the first check, so that check finds a difference and writes the captions even
    /// when 0 seconds are left.
    /// </summary>
    private long? shownSeconds;
    private Routine? press;

    public bool canCall => Cooldown.SecondsLeft == 0;

    /// <summary>
    /// Built anew on each use. The start of the wait lives in the save, so nothing is lost between
    /// two of these.
    /// </summary>
    private FreeCoinsWait Cooldown => new(App);

    public void BtnClicked(int btn_ID)
    {
        GameController.Click();
        Restart(ref press, Answer(btn_ID));
    }

    public void videoCompleteCB() => showRewardPOP(VideoCoins);

    public void disableCongratsPanel()
    {
        GameController.Click();
        ref_coinsParticles.SetActive(false);
        ref_congratesPanel.Object.SetActive(false);
        ref_MiniPanel.Object.SetActive(false);
    }

    public void disableMe()
    {
        GameController.Click();
        ref_MiniPanel.Object.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnEnabled() => checkTimeStatus();

    protected override void OnStarted() => AdmobAdsManager.ListenWhileShown(this, videoCompleteCB);

    protected override void OnFrame() => checkTimeStatus();

    private static string Countdown(long seconds)
    {
        // Hours appear only from 3600 seconds up, and nothing is padded: 7200 gives "2h:0m:0s" and
        // 65 gives "1m:5s".
        var left = TimeSpan.FromSeconds(seconds);
        var hours = left.TotalHours >= 1 ? $"{(long)left.TotalHours}h:" : "";
        return $"{hours}{left.Minutes}m:{left.Seconds}s";
    }

    private void checkTimeStatus()
    {
        var seconds = Cooldown.SecondsLeft;
        // The wait is counted in whole seconds, so most frames stop here and leave the labels
        // alone.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        ref_timeRemaining.Text = seconds == 0 ? $"{FreeCoins} Coins" : $"Collect in \n{Countdown(seconds)}";
        ref_MiniPanel.ref_message.Text = $"Come back in {Countdown(seconds)}\nOR Watch Video to earn coins";
        // The notice closes by itself once the wait it speaks of is over.
        if (seconds == 0)
            ref_MiniPanel.Object.SetActive(false);
    }

    private IEnumerable<Wait> Answer(int button)
    {
        yield return Wait.Seconds(PressDelay);
        // The wait is looked at after the delay, not at the press, so one that runs out in between
        // is paid.
        if (button == VideoButton)
            AdmobAdsManager.Instance?.ShowRewardedVideo();
        else if (canCall)
            PayFreeCoins();
        else
            ref_MiniPanel.Object.SetActive(true);
    }

    private void PayFreeCoins()
    {
        // The new wait is stored before the coins are given, so canCall is already false when the
        // reward window opens.
        Cooldown.Restart();
        showRewardPOP(FreeCoins);
    }

    private void showRewardPOP(int coins)
    {
        App.Chime(CoinSound);
        StoreManager.Instance.addCoins(coins);
        ref_congratesPanel.ref_message.Text = $"You have been awarded with {coins} coins.";
        ref_congratesPanel.Object.SetActive(true);
        ref_coinsParticles.SetActive(true);
    }
}

using Yardbird.Game.Frontend;

namespace Yardbird.Game.Objectives;

/// <summary>
/// What the mini-games of all locks share: a fresh game for each lock, one outcome, and the skips. None of it needs a
/// mission.
/// </summary>
public abstract class LockGame : Component
{
    public const int SkipPrice = 500;

    /// <summary>Says why a skip was refused.</summary>
    public Label Msg = null!;

    /// <summary>The root of the screen, if that is not this object.</summary>
    public SceneObject? panel;

    /// <summary>The lock is open and the panel has gone.</summary>
    public event Action? Opened;

    /// <summary>Won, skipped or lost: nothing that the player does counts any more.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>
    /// The panel is shown again for the lock that it was last dealt for, which the player had stepped away from.
    /// </summary>
    protected bool IsSameLock { get; private set; }

    /// <summary>
    /// Which of the mission's locks the game was dealt for. Outside a mission every showing is a new lock.
    /// </summary>
    private int? dealtFor;

    public void EnoughCash()
    {
        var cash = App.Store.GetInt(StoreKeys.Cash);
        if (IsDecided)
            return;
        if (cash < SkipPrice)
        {
            Msg.Text = "NOT ENOUGH COINS!";
            return;
        }
        App.Store.SetInt(StoreKeys.Cash, cash - SkipPrice);
        TakeSkip();
    }

    public void WatchVideo()
    {
        if (!IsDecided)
            AdmobAdsManager.Instance?.ShowRewardedVideo();
    }

    /// <summary>Sets up a new game.</summary>
    protected abstract void Deal();

    /// <summary>The player has paid, and the game is decided: open the lock.</summary>
    protected abstract void Skip();

    protected override void OnEnabled()
    {
        (IsDecided, Msg.Text) = (false, "");
        var lockNumber = GameManager.Instance?.locksOpened;
        (IsSameLock, dealtFor) = (lockNumber is not null && lockNumber == dealtFor, lockNumber);
        Deal();
    }

    protected override void OnLateFrame()
    {
        if (!IsDecided && GameManager.Instance is { HasEnded: true })
            Close();
    }

    protected void TakeSkip()
    {
        if (Decide())
            Skip();
    }

    /// <summary>Ends play and stops the clocks. False if that has happened already.</summary>
    protected bool Decide()
    {
        if (IsDecided)
            return false;
        (IsDecided, Msg.Text) = (true, "");
        GameManager.Instance?.isLockSituation = false;
        Object.GetInParents<LockRef>()?.startTimer = false;
        return true;
    }

    /// <summary>Tells whoever is waiting that the lock is open, and leaves the screen.</summary>
    protected void Finish()
    {
        if (GameManager.Instance is { HasEnded: false } game)
        {
            Report(game);
            game.StopMoving();
        }
        Close();
        Opened?.Invoke();
    }

    protected virtual void Report(GameManager game) => game.FinishLock();

    /// <summary>Leaves the lock as it is, to be tried again.</summary>
    protected void GiveUp()
    {
        if (IsDecided)
            return;
        GameManager.Instance?.LeaveLock();
        Close();
    }

    protected void Close() => (panel ?? Object).SetActive(false);

    protected void Play(AudioClip clip)
    {
        if (Constants.isSoundOn())
            (Object.Get<AudioSource>() ?? Object.Add(new AudioSource())).PlayOneShot(clip);
    }
}

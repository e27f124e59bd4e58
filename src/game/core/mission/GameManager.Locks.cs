using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Game.Core;

// The level's locks, opened in turn at one lock point that moves from each to the next.
public sealed partial class GameManager
{
    private const float RefusalSeconds = 3;
    private const float SuccessSeconds = 2.5f;
    private const float CodesFoundSeconds = 5;
    private const int LowestCode = 1111;
    private const int HighestCode = 9998;

    /// <summary>The lock point.</summary>
    public SceneObject lockChanger = null!;
    public SceneObject? lockToLookAt;
    public SceneObject? infoText;
    public List<LockType> levelLockList = [];

    /// <summary>The lock whose turn it is; past the last once all are open.</summary>
    public int index;
    public int locksOpened;

    /// <summary>A lock's mini-game is on, with <see cref="lockTime"/> seconds left.</summary>
    public bool isLockSituation;
    public float lockTime;
    public bool accessCodesFound;

    /// <summary>The one of the access codes that works.</summary>
    public int passCode;

    public SceneObject? laptop;
    public bool isSystemHackSituation;
    public bool isSystemHacked;

    /// <summary>The database's password, and the one that the player has found.</summary>
    public int systemPassword,
        currentSystemPassword;

    private int lockSecondsShown = -1;

    public delegate void UnlockObject(int lockIndex, bool state, int levelNo);

    public event UnlockObject? unlockObject;

    private LockType? CurrentLock => levelLockList.ElementAtOrDefault(index);

    /// <summary>The player is at the lock point: starts its clock if it can be tried, or else says why not.</summary>
    public bool CheckForLockSituation()
    {
        var refusal = CurrentLock?.lockType switch
        {
            LockTerm.Passcode when !accessCodesFound => "FIND ACCESS CODES FIRST",
            LockTerm.DoorOpen when level.shallBreakPrison && !playerCharacter.hasGotKeys => "Steal the keys first !!",
            _ => null,
        };
        if (refusal is not null)
            Run(uiManager.DisplayMessage(refusal, RefusalSeconds));
        return isLockSituation = CurrentLock is not null && refusal is null;
    }

    public void OpenRelevantLockedObject(bool state)
    {
        if (CurrentLock is not { } opened)
            return;
        ShowSuccessMessage(opened.successMessage);
        unlockObject?.Invoke(index, state, levelNo);
        ResetLockSituation();
        CheckWinningCondition();
    }

    /// <summary>The player has solved the lock, and has his controls back.</summary>
    public void FinishLock()
    {
        OpenRelevantLockedObject(false);
        uiManager.ChangeBtnState(ControlGroups.LockSituation, true);
    }

    /// <summary>The player steps back from the lock. Its clock stands until he tries again.</summary>
    public void LeaveLock()
    {
        isLockSituation = false;
        ReleaseGuards();
        uiManager.ChangeBtnState(ControlGroups.LockSituation, true);
        lockChanger.Get<Lock_Changer>()?.Rearm();
    }

    /// <summary>Counts the lock as open and moves on to the next.</summary>
    public void ResetLockSituation()
    {
        (lockTime, passCode, isLockSituation, accessCodesFound) = (0, 0, false, false);
        ReleaseGuards();
        locksOpened++;
        index = Math.Min(index + 1, levelLockList.Count);
        ActivateLockSystem();
    }

    public void GetAccessCodes()
    {
        Run(InvokeMessagePanel(uiManager.codesFoundMsg.Object, true, CodesFoundSeconds));
        var genuine = App.Random.Pick(uiManager.passCodesText);
        foreach (var slot in uiManager.passCodesText)
        {
            var code = App.Random.Range(LowestCode, HighestCode + 1);
            slot.Text = $"{code}";
            if (slot == genuine)
                passCode = code;
        }
        accessCodesFound = true;
    }

    /// <summary>Shows or hides something for a while.</summary>
    public static IEnumerable<Wait> InvokeMessagePanel(SceneObject go, bool isEnable, float delayTime)
    {
        go.SetActive(isEnable);
        yield return Wait.Seconds(delayTime);
        go.SetActive(!isEnable);
    }

    private void ActivateLockSystem()
    {
        if (CurrentLock is not { } next)
            return;
        lockChanger.Name = next.lockType.ToString();
        lockChanger.SetPose(next.lockPos.Position, next.lockPos.Rotation);
        lockTime = next.lockTimer;
        FreezePlayerRotation(next.lockPos);

        // In these two an objective step reveals the lock.
        if (currentLevel is not (Levels.Level14 or Levels.Level15))
            lockChanger.SetActive(true);
    }

    private void ShowSuccessMessage(string message)
    {
        uiManager.successMsg.Text = message;
        infoText?.SetActive(false);
        Run(InvokeMessagePanel(uiManager.successMsg.Object, true, SuccessSeconds));
    }

    private void RunLockClock()
    {
        if (!isLockSituation || isGameOver)
            return;
        if (lockTime < 1)
        {
            LevelFail(FailMessages.NoAccess, isPlayerDetected: true);
            return;
        }
        lockTime -= DeltaTime;
        ShowLockSeconds(Rounded(lockTime));
    }

    private void ShowLockSeconds(int seconds)
    {
        if (seconds == lockSecondsShown)
            return;
        lockSecondsShown = seconds;
        uiManager.passCodeRemainingTimeText.Text = uiManager.laptopHackTimeText.Text = $"{seconds}";
        uiManager.lockTimeText.Text = $"Remaining Time: {seconds}";
    }
}

namespace Yardbird.Game.Core;

// The window in which a guard who was called over can be taken down without a sound.
public sealed partial class GameManager
{
    private const float FirstWindowSeconds = 10;
    private const float LaterWindowSeconds = 2;

    /// <summary>The window holds the controls, so it can't wait for ever for a guard who doesn't come.</summary>
    private const float LongestWaitForGuard = 8;

    public bool isStealthSituation;

    /// <summary>The seconds left in the window. They only run while the guard is within reach.</summary>
    public float stealthAttackTime = FirstWindowSeconds;

    /// <summary>A takedown or a strangling is under way.</summary>
    public bool isStealthAttack;
    public SceneObject? enemyToTakeDown;

    private bool isGuardInReach;
    private float waitedForGuard;

    private Enemy_Behaviour? CalledGuard => enemyToTakeDown.IfExists()?.Get<Enemy_Behaviour>();

    /// <summary>A guard is within the player's reach in this physics step.</summary>
    public void StealthState() => isGuardInReach = true;

    /// <summary>Closes the window and gives the controls back.</summary>
    public void ResetStealthState()
    {
        (isStealthSituation, stealthAttackTime, waitedForGuard) = (false, LaterWindowSeconds, 0);
        uiManager.ChangeBtnState(ControlGroups.StealthAttack, false);
        if (HasEnded)
            return;
        uiManager.ChangeBtnState(ControlGroups.CoverControls, isInCover);
        uiManager.ChangeBtnState(ControlGroups.PlayerControls, !isInCover);
        uiManager.ChangeBtnState(ControlGroups.JoyStick, !isInCover);
    }

    private void RunStealthWindow()
    {
        var inReach = isGuardInReach;
        isGuardInReach = false;
        if (!isStealthSituation || isStealthAttack)
            return;
        if (inReach)
            stealthAttackTime -= DeltaTime;
        else
            waitedForGuard += DeltaTime;

        var guard = CalledGuard;
        if (guard is null or { Death_Chk: true } || waitedForGuard >= LongestWaitForGuard)
            CloseWindowOn(guard);
        else if (guard.Alert_Chk || stealthAttackTime <= 0)
            BlowCover(guard);
    }

    /// <summary>The chance was missed. Left calm, the guard would only open the window again.</summary>
    private void BlowCover(Enemy_Behaviour guard)
    {
        TakeCover(false);
        CloseWindowOn(guard);
        if (!guard.Alert_Chk)
            guard.Alert();
    }

    private void CloseWindowOn(Enemy_Behaviour? guard)
    {
        guard?.stealthScenario = false;
        enemyToTakeDown = null;
        ResetStealthState();
    }
}

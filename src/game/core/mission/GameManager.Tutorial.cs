namespace Yardbird.Game.Core;

// The two guards whom the first mission teaches on: one to take down and one to lure away.
public sealed partial class GameManager
{
    private const float PauseBeforeStrangling = 2;
    private const float StranglingYaw = -75;

    public SceneObject? firstEnemy;
    public SceneObject? secondEnemy;

    /// <summary>Where the first guard is sent.</summary>
    public SceneObject? target;

    /// <summary>Where the drum lures the second.</summary>
    public SceneObject? mTarget;
    public SceneObject? secondtutorialPoint;

    /// <summary>The seconds that the strangling lasts.</summary>
    public float speed = 3;

    /// <summary>How briskly the player turns to it.</summary>
    public float grabSpeed = 4;
    public bool isGrab;

    /// <summary>The first guard is on his way.</summary>
    public bool isWalk;

    /// <summary>The second guard is on his way.</summary>
    public bool dist;

    public void SetFirstEnemyPos() => isWalk = SendOver(firstEnemy, target);

    public void SecondEnemyFunction() => dist = SendOver(secondEnemy, mTarget);

    /// <summary>The player strangles the first guard.</summary>
    public void Grab()
    {
        if (isGrab || Living(firstEnemy) is not { } guard)
            return;
        (isStealthAttack, isGrab, playerCharacter.Enabled) = (true, true, false);
        playerCharacter.anim.Set(PlayerParameters.TakeCover, false);
        Run(WaitForRevert(guard));
    }

    private static Enemy_Behaviour? Living(SceneObject? figure) =>
        figure.IfExists()?.Get<Enemy_Behaviour>() is { Death_Chk: false } guard ? guard : null;

    private static bool SendOver(SceneObject? figure, SceneObject? destination)
    {
        if (Living(figure) is not { Alert_Chk: false } guard || destination is null)
            return false;
        guard.WalkTo(destination.Position);
        ShowMarker(guard, false);
        return true;
    }

    private static void ShowMarker(Enemy_Behaviour guard, bool isShown) =>
        guard.lessonMarker.IfExists()?.SetActive(isShown);

    /// <summary>Ends a guard's walk once he is there. One who has fallen on the way goes no further either.</summary>
    private static bool HasStopped(SceneObject? figure)
    {
        if (Living(figure) is not { } guard)
            return true;
        if (guard.EnemyNav.RemainingDistance > guard.EnemyNav.StoppingDistance)
            return false;
        guard.Enemy_Anim.Set(GuardParameters.Walk, false);
        return true;
    }

    private void CastInTutorial(SceneObject figure, int number)
    {
        if (number == 0)
            firstEnemy = figure;
        else if (number == 1)
            secondEnemy = figure;
    }

    private void WatchTutorialGuards()
    {
        if (isWalk && HasStopped(firstEnemy))
            isWalk = false;
        if (dist && HasStopped(secondEnemy))
            PointToGate();
        if (isGrab)
            Player.Object.Rotation = Quaternion.Lerp(
                Player.Object.Rotation,
                Rotations.Yaw(StranglingYaw),
                grabSpeed * DeltaTime
            );
    }

    private void PointToGate()
    {
        dist = false;
        if (Living(secondEnemy) is { } guard)
            ShowMarker(guard, true);
        var tutorial = TutorialManager.instance;
        tutorial?.gotoGate?.SetActive(true);
        tutorial?.gateFlare?.SetActive(true);
        tutorial?.firsttflare?.SetActive(false);
    }

    private IEnumerable<Wait> WaitForRevert(Enemy_Behaviour guard)
    {
        yield return Wait.Seconds(PauseBeforeStrangling);
        playerCharacter.anim.Set(PlayerParameters.Stangled, true);
        guard.Enemy_Anim.Set(GuardParameters.Walk, false);
        guard.Strangle();
        yield return Wait.Seconds(speed);
        (isStealthAttack, isGrab, playerCharacter.Enabled) = (false, false, true);
        playerCharacter.anim.Set(PlayerParameters.Stangled, false);
        guard.EnemyHealth = 0;
        guard.Enemy_Death();
        uiManager.playerControls.SetActive(true);
        uiManager.joyStick.SetActive(true);
    }
}

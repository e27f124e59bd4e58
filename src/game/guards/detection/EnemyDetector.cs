namespace Yardbird.Game.Guards;

/// <summary>A volume on a guard that sets him off, once, when the player's presence enters it.</summary>
public sealed class EnemyDetector : MissionComponent, ITriggerListener
{
    private bool isPlayerFound;

    public void OnTriggerEnter(Collider other)
    {
        if (
            other.Object.Tag != Tags.PlayerPresence
            || isPlayerFound
            || Manager.IsPlayerHidden
            || Manager.isLevelComplete
        )
            return;
        var guard = Object.GetInParents<Enemy_Behaviour>()!;
        if (guard.enemyGrabbedFromBehind || guard.stealthScenario || guard.Death_Chk)
            return;
        isPlayerFound = true;
        if (!guard.isProShooter && !guard.isLaserShooter)
            guard.RaiseAlarm();
        else if (!guard.isPlayerSeen && !guard.isPlayerVisible)
            guard.isPlayerSeen = guard.isPlayerVisible = true;
    }
}

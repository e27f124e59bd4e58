namespace Yardbird.Game.Guards;

/// <summary>The ground right before a guard. Seen there, the player sets off not only him but everyone in earshot.</summary>
public sealed class EnemyDetector : MissionComponent, ITriggerListener
{
    private bool isPlayerFound;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (
            other.Object.Tag != Tags.PlayerPresence
            || isPlayerFound
            || GameManager.Instance is null
            || Manager.IsPlayerHidden
            || Manager.isLevelComplete
        )
            return;
        var guard = Object.GetInParents<Enemy_Behaviour>()!;

        // His cones do the seeing, or this would work through walls and from behind cover.
        if (!guard.IsStartled || guard.IsHelpless || guard.stealthScenario)
            return;
        isPlayerFound = true;
        if (!guard.isProShooter && !guard.isLaserShooter)
            guard.RaiseAlarm();
        else if (!guard.isPlayerSeen && !guard.isPlayerVisible)
            guard.isPlayerSeen = guard.isPlayerVisible = true;
    }
}

namespace Yardbird.Game.Guards;

/// <summary>
/// The ground right before a guard. Seen there, the player sets off not only him but everyone in earshot.
/// </summary>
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
        if (guard.IsHelpless || guard.stealthScenario)
            return;
        if (guard.IsMarksman)
            HandOverToHisSights(guard);
        // A guard's cones do his seeing, or this would work through walls and from behind cover.
        else if (guard.IsStartled)
        {
            isPlayerFound = true;
            guard.RaiseAlarm();
        }
    }

    /// <summary>
    /// A rifleman has no cones: walking onto the ground right before him is his noticing, and his own routine takes
    /// over from there.
    /// </summary>
    private void HandOverToHisSights(Enemy_Behaviour marksman)
    {
        isPlayerFound = true;
        if (!marksman.isPlayerSeen && !marksman.isPlayerVisible)
            marksman.isPlayerSeen = marksman.isPlayerVisible = true;
    }
}

namespace Yardbird.Game.Player;

/// <summary>The volume around the player that notices guards to knife or to rob, and locks.</summary>
public sealed class PlayerEnemyDetector : Component, ITriggerListener
{
    private static GameManager Mission => GameManager.Current;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Enemy && Mission.isStealthSituation)
            Mission.uiManager.ChangeBtnState(ControlGroups.StealthAttack, true);
        else if (other.Object.Layer == Layers.Lock && !Mission.lockToLookAt.Exists())
            Mission.lockToLookAt = other.Object;
    }

    public void OnTriggerStay(Collider other)
    {
        var guard = other.Object;
        if (guard.Tag != Tags.Enemy)
            return;
        if (guard == Mission.enemyToTakeDown)
            Mission.StealthState();
        if (Mission.shallStealKeys && !Mission.enemyToStealKeysFrom.Exists() && CarriesKeys(guard))
            OfferKeysOf(guard);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object == Mission.lockToLookAt)
            Mission.lockToLookAt = null;
        else if (other.Object == Mission.enemyToStealKeysFrom)
            OfferKeysOf(null);
    }

    private static bool CarriesKeys(SceneObject guard) => guard.Get<Enemy_Behaviour>() is { hasPrisonKeys: true };

    private static void OfferKeysOf(SceneObject? guard)
    {
        Mission.enemyToStealKeysFrom = guard;
        Mission.uiManager.ChangeBtnState(ControlGroups.StealKeys, guard is not null);
    }
}

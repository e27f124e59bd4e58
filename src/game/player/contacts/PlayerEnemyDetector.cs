/*
 * Offers the player what is in reach: entering raises the knife button or notes a lock, staying
 * keeps a takedown and a key theft up to date, and leaving withdraws the lock or the theft.
 */
namespace Yardbird.Game.Player;

/// <summary>The volume around the player that notices guards to knife or to rob, and locks.</summary>
public sealed class PlayerEnemyDetector : MissionComponent, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        // Only the first lock is noted; another one touched meanwhile is passed over.
        if (other.Object.Tag == Tags.Enemy && Manager.isStealthSituation)
            Hud.ChangeBtnState(ControlGroups.StealthAttack, true);
        else if (other.Object.Layer == Layers.Lock && !Manager.lockToLookAt.Exists())
            Manager.lockToLookAt = other.Object;
    }

    public void OnTriggerStay(Collider other)
    {
        var guard = other.Object;
        if (guard.Tag != Tags.Enemy)
            return;
        if (guard == Manager.enemyToTakeDown)
            Manager.StealthState();
        // Asked while he stays, since the wish to steal may come after he entered.
        if (Manager.shallStealKeys && !Manager.enemyToStealKeysFrom.Exists() && CarriesKeys(guard))
            OfferKeysOf(guard);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object == Manager.lockToLookAt)
            Manager.lockToLookAt = null;
        else if (other.Object == Manager.enemyToStealKeysFrom)
            OfferKeysOf(null);
    }

    private static bool CarriesKeys(SceneObject guard) => guard.Get<Enemy_Behaviour>() is { hasPrisonKeys: true };

    /// <summary>
    /// Null withdraws the offer and its button together.
    /// </summary>
    private static void OfferKeysOf(SceneObject? guard)
    {
        Manager.enemyToStealKeysFrom = guard;
        Hud.ChangeBtnState(ControlGroups.StealKeys, guard is not null);
    }
}

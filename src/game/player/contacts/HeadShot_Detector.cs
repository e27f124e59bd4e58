namespace Yardbird.Game.Player;

/// <summary>On a guard's head: one of the player's bullets here kills him outright.</summary>
public sealed class HeadShot_Detector : Component, IContactListener
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.Object.Name != ObjectNames.PlayerBullet)
            return;
        if (Object.GetInParents<Enemy_Behaviour>() is not { Death_Chk: false } guard)
            return;
        guard.EnemyDeadEvent();
        contact.Own.Enabled = false;
        guard.Object.Get<Collider>()?.Enabled = false;
        guard.StopAllRoutines();
        guard.Death_Chk = true;
    }
}

namespace Yardbird.Game.Kit;

// A grenade from the other hand, whatever is in the first.
public sealed partial class WeaponInventory
{
    /// <summary>From the press to the grenade leaving the hand, and from then until the hand is back.</summary>
    public const float ThrowReleases = 0.38f;
    private const float ThrowRecovers = 0.4f;

    /// <summary>A grenade is being thrown from the other hand.</summary>
    public bool offhandThrowActive;

    private Routine? throwing;

    /// <summary>Throws one, if he has one and his hands are not already busy with it.</summary>
    public void ThrowGrenade()
    {
        if (offhandThrowActive || this[WeaponType.Grenade] is not { owned: true, IsLoaded: true } grenade)
            return;
        if (Current is { firingDisabled: true })
            return;
        Restart(ref throwing, Throw(grenade));
    }

    private IEnumerable<Wait> Throw(WeaponBehaviour grenade)
    {
        offhandThrowActive = true;
        Current?.CancelReload();
        yield return Wait.Seconds(ThrowReleases);
        grenade.ThrowFromHand();
        yield return Wait.Seconds(ThrowRecovers);
        offhandThrowActive = false;
    }
}

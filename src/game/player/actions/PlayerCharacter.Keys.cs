namespace Yardbird.Game.Player;

// Lifting the keys from a guard's belt, for as long as the button is held.
public sealed partial class PlayerCharacter
{
    private const float TheftDistance = 0.62f;

    /// <summary>The share of the way that the hand goes in a frame: slowly there, and smartly back.</summary>
    private const float ReachShare = 0.02f,
        ReturnShare = 0.08f;
    private const float KeysWithin = 0.1f;
    private const float HandBackWithin = 0.03f;

    /// <summary>The guard goes on noticing nothing for this long, or no theft could end without a fight.</summary>
    private const float SecondsToBackAway = 2;

    public SceneObject prisonKeys = null!;

    /// <summary>Where the right hand comes back to with the keys.</summary>
    public SceneObject rightHandWapasLao = null!;
    public bool isStealingKeys;

    private Enemy_Behaviour? keyBearer;
    private Vector3 stealingHand;
    private Routine? theft;

    public bool hasGotKeys { get; private set; }

    public void StealKeys(bool state)
    {
        if (hasGotKeys)
            return;
        if (!state)
            ResetDude();
        else if (!IsOccupied && Manager.enemyToStealKeysFrom.IfExists()?.Get<Enemy_Behaviour>() is { } guard)
            Restart(ref theft, CheckDistanceForStealingKeys(guard));
    }

    private IEnumerable<Wait> CheckDistanceForStealingKeys(Enemy_Behaviour guard)
    {
        if (Manager.isInCover)
            TakeCover(false);
        LetGo(keyBearer);
        (isStealingKeys, keyBearer) = (true, guard);
        Hold(guard, true);
        foreach (var step in WalkUpTo(guard, TheftDistance, guardTurn: 0))
            yield return step;
        stealingHand = anim.RightArm.HandPosition;
        anim.Set(PlayerParameters.MoveState, MoveStates.Busy);
        anim.Set(ActionParameters.Pickpocketing, closeToEnemy);
        if (!closeToEnemy)
            After(0, ResetDude);
    }

    /// <summary>Ends the theft, with or without the keys.</summary>
    private void ResetDude()
    {
        if (!isStealingKeys)
            return;
        isStealingKeys = closeToEnemy = false;
        anim.Set(ActionParameters.ClosingIn, false);
        anim.Set(ActionParameters.Pickpocketing, false);
        Restart(ref theft, LeaveUnnoticed(keyBearer));
    }

    private IEnumerable<Wait> LeaveUnnoticed(Enemy_Behaviour? guard)
    {
        yield return Wait.Seconds(SecondsToBackAway);
        if (guard != victim)
            LetGo(guard);
    }

    private void MoveStealingHand()
    {
        if (hasGotKeys)
        {
            if (MoveHandTo(rightHandWapasLao, ReturnShare) <= HandBackWithin)
                ResetDude();
        }
        else if (!keyBearer.Exists() || keyBearer.prisonKeys is not { } keys)
            ResetDude();
        else if (MoveHandTo(keys, ReachShare) <= KeysWithin)
            TakeKeys(keyBearer, keys);
    }

    /// <summary>Returns how far the hand has still to go.</summary>
    private float MoveHandTo(SceneObject goal, float share)
    {
        stealingHand = stealingHand.BlendedTo(goal.Position, share * App.Clock.TimeScale);
        anim.RightArm.Reach(stealingHand);
        return stealingHand.DistanceTo(goal.Position);
    }

    private void TakeKeys(Enemy_Behaviour guard, SceneObject keys)
    {
        guard.hasPrisonKeys = false;
        keys.SetActive(false);
        prisonKeys.SetActive(true);
        hasGotKeys = true;
        Hud.ChangeBtnState(ControlGroups.StealKeys, false);
    }
}

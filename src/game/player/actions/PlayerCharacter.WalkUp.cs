namespace Yardbird.Game.Player;

// Closing in on a guard, so that the two stand exactly as a pair of clips needs them.
public sealed partial class PlayerCharacter
{
    /// <summary>Metres a second: faster than any guard walks.</summary>
    public const float WalkUpSpeed = 3.6f;

    /// <summary>After this long he makes do with wherever he has got to.</summary>
    private const float LongestWalkUp = 2;
    private const float LinedUpWithin = 0.04f;
    private const float LinedUpDegrees = 2;
    private const float GuardTurnSpeed = 720;

    private bool closeToEnemy;

    /// <summary>Sets <see cref="closeToEnemy"/> if he gets there.</summary>
    /// <param name="guardTurn">0 to have the guard's back, 180 to be face to face.</param>
    private IEnumerable<Wait> WalkUpTo(Enemy_Behaviour guard, float distance, float guardTurn)
    {
        const float WithinArmsReach = 0.5f;
        closeToEnemy = false;
        walkerComponent.StandUp();
        for (var seconds = 0f; seconds < LongestWalkUp; seconds += DeltaTime)
        {
            if (!guard.Exists() || guard.Death_Chk || isPlayerDead || CloseIn(guard.Object, distance, guardTurn))
                break;
            yield return Wait.NextFrame;
        }
        anim.Set(ActionParameters.ClosingIn, false);
        if (!guard.Exists() || guard.Death_Chk || isPlayerDead)
            yield break;
        closeToEnemy = playerObj.Position.FlatDistanceTo(guard.Object.Position) < distance + WithinArmsReach;
        if (!closeToEnemy)
            yield break;
        playerObj.Yaw = Angles.YawOf(WayTo(guard.Object));
        guard.Object.Yaw = playerObj.Yaw + guardTurn;
    }

    /// <summary>One frame of the way. Says whether the two are lined up.</summary>
    private bool CloseIn(SceneObject guard, float distance, float guardTurn)
    {
        const float AStride = 0.3f;
        var way = WayTo(guard);
        var spot = guard.Position - way * distance;
        var goal = NextCornerTo(guard, distance) ?? spot;
        var gap = playerObj.Position.FlatDistanceTo(spot);
        var guardYaw = Angles.YawOf(way) + guardTurn;

        anim.Set(ActionParameters.ClosingIn, gap > AStride);
        TurnTowards(Angles.YawOf(goal == spot ? way : goal - playerObj.Position));
        StepTowards(goal, WalkUpSpeed);
        guard.Yaw = Angles.MoveTowards(guard.Yaw, guardYaw, GuardTurnSpeed * DeltaTime);
        return gap < LinedUpWithin && MathF.Abs(Angles.Delta(guard.Yaw, guardYaw)) < LinedUpDegrees;
    }

    /// <summary>The next corner to get round, if there is one between them.</summary>
    private Vector3? NextCornerTo(SceneObject guard, float stoppingDistance)
    {
        const float Rounded = 0.15f;
        App.Navigation.FindPath(playerObj.Position, guard.Position, route);
        for (var corner = 1; corner < route.CornerCount - 1; corner++)
            if (route[corner].FlatDistanceTo(playerObj.Position) > Rounded)
                return route[corner].FlatDistanceTo(guard.Position) > stoppingDistance ? route[corner] : null;
        return null;
    }

    /// <summary>A guard who is held stands still and notices nothing.</summary>
    private static void Hold(Enemy_Behaviour guard, bool isHeld)
    {
        guard.enemyGrabbedFromBehind = isHeld;
        if (guard.Object.Get<NavigationAgent>() is { } agent)
            agent.IsStopped = isHeld;
    }
}

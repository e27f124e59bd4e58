namespace Yardbird.Game.Player;

// What all of the actions share. Only one plays at a time, and while it does, it moves the body.
public sealed partial class PlayerCharacter
{
    private const float ActionTurnSpeed = 900;

    /// <summary>Keeps his feet on stairs and slopes while an action moves him.</summary>
    private const float PressDownSpeed = 3;

    /// <summary>An action has the body: the stick doesn't move or turn it.</summary>
    public bool IsActing => IsOccupied || Manager.isInCover || IsAimingSmoke;

    /// <summary>He is in the middle of something that another action can't break into.</summary>
    public bool IsOccupied => IsCommitted || isStriking;

    /// <summary>As <see cref="IsOccupied"/>, not counting a blow.</summary>
    public bool IsCommitted =>
        Manager.isStealthAttack
        || isPlayerDead
        || isThrowingRock
        || isThrowingSmoke
        || isDancing
        || isOpeningDoor
        || isTakingDownFromBehind
        || isStealingKeys
        || IsHandingOver;

    /// <summary>Carries on with whatever action is under way.</summary>
    public void RunActions()
    {
        anim.Set(ActionParameters.Occupied, IsOccupied);
        if (IsCommitted || Manager.isInCover)
            BreakOffBlows();

        if (Manager.isInCover && wall is not null)
            HugWall(wall);
        else if (isThrowingRock || IsAimingSmoke)
            TurnTowards(lookRigComponent.Yaw);
        else if (IsHandingOver)
            SquareUpTo(partner, handOverDistance);
        else if (isStriking)
            SquareUpTo(opponent, PunchDistance);
    }

    private void BeginAction(int moveState, TriggerParameter trigger)
    {
        if (Manager.isInCover)
            TakeCover(false);
        walkerComponent.StandUp();
        anim.Set(ActionParameters.Occupied, true);
        anim.Set(PlayerParameters.MoveState, moveState);
        anim.Fire(trigger);
    }

    private void TurnTowards(float yaw) =>
        playerObj.Yaw = Angles.MoveTowards(playerObj.Yaw, yaw, ActionTurnSpeed * DeltaTime);

    /// <summary>One frame's step, which never goes through a wall.</summary>
    private void StepTowards(Vector3 point, float metresPerSecond)
    {
        var step = (point - playerObj.Position).Flat().Limited(metresPerSecond * DeltaTime);
        kitPlayerBodyComponent.Controller.Move(step + Vector3.Down * PressDownSpeed * DeltaTime);
    }

    /// <summary>Turns to someone, and shuffles to that distance from him.</summary>
    private void SquareUpTo(SceneObject? other, float distance)
    {
        const float ShuffleSpeed = 3;
        if (!other.Exists())
            return;
        var way = WayTo(other);
        TurnTowards(Angles.YawOf(way));
        StepTowards(other.Position - way * distance, ShuffleSpeed);
    }

    private Vector3 WayTo(SceneObject other)
    {
        var way = (other.Position - playerObj.Position).Flat().Normalised();
        return way == Vector3.Zero ? playerObj.Forward : way;
    }
}

namespace Yardbird.Game.Player;

// The two silent ways to be rid of a guard: the knife after a call, and the takedown from behind.
public sealed partial class PlayerCharacter
{
    private const string FirstTakeDownKey = "FirstTakeDown";

    /// <summary>How far to either side of where he faces, or of where the view points, a guard may stand.</summary>
    private const float TakeDownAimDegrees = 50;

    public SceneObject knife = null!;
    public LayerMask takeDownLayer = Layers.Enemy;
    public float takeDownRange = 5;

    /// <summary>How far apart the two stand in each pair of clips.</summary>
    public float knifeDistance = 1,
        takeDownDistance = 0.7f;

    private bool isTakingDownFromBehind;
    private Enemy_Behaviour? victim;

    /// <summary>
    /// The guard that a takedown would go for now, if there is one. The warden's story needs the knife.
    /// </summary>
    public Enemy_Behaviour? TakeDownTarget =>
        IsOccupied
            ? null
            : NearestGuard(
                playerObj.Position,
                takeDownRange,
                takeDownLayer,
                static (player, guard) =>
                    !guard.Alert_Chk
                    && !guard.warden
                    && player.IsAimedAt(guard.Object)
                    && player.App.Navigation.CanWalkStraight(player.playerObj.Position, guard.Object.Position)
            );

    public void StealthAssassination()
    {
        if (IsCommitted)
            return;
        var guard = Manager.enemyToTakeDown.IfExists()?.Get<Enemy_Behaviour>();
        Manager.isStealthAttack = true;
        Manager.isStealthSituation = false;
        Hud.ChangeBtnState(ControlGroups.StealthAttack, false);
        Holster();
        ResetCoverFunctionality();
        if (guard is null)
            EndStealthWindow();
        else
            Run(Knife(guard));
    }

    public void TakeKnifeOutEvent() => knife.SetActive(true);

    /// <summary>Reports the guard who has been knifed.</summary>
    public void EnemyKilled()
    {
        if (Manager.enemyToTakeDown.Exists())
            Manager.EnemyKilled(Manager.enemyToTakeDown);
        Manager.enemyToTakeDown = null;
    }

    /// <summary>The knife kill is over.</summary>
    public void SetStealthAttackFalse()
    {
        FinishWardenStep();
        EndStealthWindow();
        if (App.Store.GetInt(FirstTakeDownKey) != 0)
            return;
        Manager.ShowCurrentTip();
        App.Store.SetInt(FirstTakeDownKey, 1);
    }

    public void TakeDownFromBehind()
    {
        if (TakeDownTarget is not { } guard)
            return;
        if (Manager.isStealthSituation && Manager.enemyToTakeDown == guard.Object)
            EndStealthWindow();
        else if (Manager.isInCover)
            TakeCover(false);
        isTakingDownFromBehind = true;
        victim = guard;
        Holster();
        Run(CheckDistanceForTakeDown(guard));
        Manager.EraseTutorial();
    }

    /// <summary>The takedown is over.</summary>
    public void ResetTakeDownFunctionality()
    {
        closeToEnemy = isTakingDownFromBehind = false;
        if (victim.Exists())
            Manager.EnemyKilled(victim.Object);
        victim = null;
    }

    private bool IsAimedAt(SceneObject guard)
    {
        var bearing = Angles.YawOf(WayTo(guard));
        return MathF.Abs(Angles.Delta(playerObj.Yaw, bearing)) < TakeDownAimDegrees
            || MathF.Abs(Angles.Delta(lookRigComponent.Yaw, bearing)) < TakeDownAimDegrees;
    }

    private IEnumerable<Wait> Knife(Enemy_Behaviour guard)
    {
        Hold(guard, true);
        foreach (var step in WalkUpTo(guard, knifeDistance, guardTurn: 180))
            yield return step;
        if (closeToEnemy)
        {
            guard.StealthTakeDown();
            BeginAction(MoveStates.StealthKill, PlayerParameters.StealthAssassination);
            yield break;
        }
        LetGo(guard);
        EndStealthWindow();
    }

    private IEnumerable<Wait> CheckDistanceForTakeDown(Enemy_Behaviour guard)
    {
        Hold(guard, true);
        foreach (var step in WalkUpTo(guard, takeDownDistance, guardTurn: 0))
            yield return step;
        if (closeToEnemy)
        {
            guard.EnemyGrabbedFromBehind();
            BeginAction(MoveStates.TakeDown, PlayerParameters.TakeDown);
            yield break;
        }
        LetGo(guard);
        victim = null;
        ResetTakeDownFunctionality();
    }

    private static void LetGo(Enemy_Behaviour? guard)
    {
        if (guard.Exists())
            Hold(guard, false);
    }

    /// <summary>Hands the controls back, and leaves the next window its full time.</summary>
    private void EndStealthWindow()
    {
        closeToEnemy = Manager.isStealthAttack = false;
        Manager.ResetStealthState();
        Hud.ChangeBtnState(ControlGroups.StealthAttack, false);
        knife.SetActive(false);
        TakeCover(false);
    }
}

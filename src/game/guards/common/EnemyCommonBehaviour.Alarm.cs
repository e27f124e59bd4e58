namespace Yardbird.Game.Guards;

// Finding the player out, and telling the others.
public abstract partial class EnemyCommonBehaviour
{
    /// <summary>An alarm carries this far from whoever raises it.</summary>
    private const float ShoutRange = 100;

    /// <summary>Those who are further than this from the player leave him to the others.</summary>
    private const float ResponseRange = 50;

    private const float StartledFor = 0.1f;

    private double alertedAt;

    /// <summary>He has only this moment found the player out.</summary>
    public bool IsStartled => Alert_Chk && App.Clock.Time < alertedAt + StartledFor;

    /// <summary>How near he must be to attack. A gunman who can't get there settles for less.</summary>
    protected float Enemys_Distance { get; set; }

    public void Alert()
    {
        if (IsHelpless)
            return;
        SetUp();
        (walk, isPointToPointMovement) = (false, false);
        policaManLocator?.SetActive(false);
        (EnemyNav.StoppingDistance, Enemys_Distance) = (Weapon.StopsAt, Weapon.Reach);
        Enemy_CurrentState = Enemy_Behavior.Alert;
        bodyCollider.Enabled = true;
        if (!Alert_Chk)
            RaiseTheCry();
    }

    /// <summary>Alerts every guard on duty who is within earshot, and near enough to the player to help.</summary>
    public void AlertOtherEnemies()
    {
        foreach (var guard in App.World.All<Enemy_Behaviour>())
        {
            if (guard.Alert_Chk || !guard.Enabled || guard.Object.DistanceTo(Object) > ShoutRange)
                continue;
            if (guard.Player.Exists() && guard.Object.DistanceTo(guard.Player) <= ResponseRange)
                guard.Alert();
        }
    }

    /// <summary>The player has got away: he stops chasing, walking and shouting.</summary>
    public void StandDown()
    {
        (Alert_Chk, walk, isPointToPointMovement) = (false, false, false);
        voice.Enabled = false;
        DropEverything();
        Halt();
        AllBlendTrees_ValueChanger(0);
        Enemy_CurrentState = Enemy_Behavior.Idle;
    }

    protected void ShowCones(bool shown)
    {
        Enemy_E.IfExists()?.SetActive(shown);
        FC.IfExists()?.SetActive(shown);
    }

    /// <summary>Ends whatever he was doing or waiting to do.</summary>
    protected virtual void DropEverything()
    {
        StopAllRoutines();
        LowerWeapon();
        Weapon_Disactive();
        EndFlash();
    }

    private void RaiseTheCry()
    {
        (Alert_Chk, alertedAt) = (true, App.Clock.Time);
        DropEverything();
        EnemyNav.IsStopped = false;
        EnemyNav.Enabled = true;
        Enemy_Anim.Fire(GuardParameters.Alert);
        Play_Sound(GuardSound.Alert);
        Alerted?.Invoke();
        ShowCones(false);
    }
}

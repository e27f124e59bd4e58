/*
 * Carries a guard through a fight and through a wall grab. While he is chasing, Chase runs each
 * frame and either closes in or, within Enemys_Distance, stops him and starts one attack through
 * EnemyAttack. Blows from the player arrive by OnContactEnter and are sifted in TakeABlow. A grab
 * goes from EnemyTurn to EnmeyGrabbed_Wall, which places him by Enemy_Grabbed, and Grab_Fall lets
 * him go. Attacking and Col_Check are the two latches that keep one attack or one blow from
 * counting in every frame.
 */
namespace Yardbird.Game.Escape;

// Running the player down, striking, taking blows, and being pulled round a wall.
public sealed partial class Enemy_Behaviour1 : IContactListener
{
    private const int LastStageOfFirstBlows = 2;
    private const float CreepPerFrame = 0.02f;
    private const float ShortestRange = 1;
    private const float BlowRearms = 0.15f;
    private const float GrabbedBodyLingers = 1.5f;

    /// <summary>How much longer he backs away once told to stop, and how long a call takes to alert him.</summary>
    private const float BacksAwayFor = 0.5f;
    private const float CallAlertsAfter = 0.25f;

    private static readonly IReadOnlyDictionary<string, float> Damages = new Dictionary<string, float>
    {
        [ObjectNames.RightHand] = 20,
        [ObjectNames.LeftHand] = 20,
        [ObjectNames.Bar] = 25,
        [ObjectNames.PlayerBullet] = 25,
    };

    public void OnContactEnter(Contact contact) => TakeABlow(contact.Other);

    public void OnContactExit(Contact contact)
    {
        if (contact.Object.Name is ObjectNames.RightHand or ObjectNames.LeftHand or ObjectNames.Bar)
            Col_Check = true;
    }

    public void Enemy_Run()
    {
        // The stop below would also cut short a MoveBack running on this guard and leave Back set,
        // so the order to run is ignored until he has finished backing away.
        if (Back)
            return;
        StopAllRoutines();
        Enemy_CurrentState = Enemy_Behavior.Running;
    }

    public IEnumerable<Wait> MoveBack()
    {
        yield return Wait.Seconds(BacksAwayFor);
        Back = false;
    }

    public IEnumerable<Wait> Alert_Me()
    {
        yield return Wait.Seconds(CallAlertsAfter);
        Alert();
    }

    public void EnemyTurn(string Side)
    {
        if (Side == Enemy_Behaviour.LeftSide)
            Enemy_Anim.Fire(GuardParameters.TurnL);
        else if (Side == Enemy_Behaviour.RightSide)
            Enemy_Anim.Fire(GuardParameters.TurnR);
        // Set even when Side names neither side and no turn is played. OpenEyes reads it and
        // leaves the cones shut.
        EnemyBeingGrabbed = true;
    }

    public void EnmeyGrabbed_Wall(string Side)
    {
        Enemy_Anim.Fire(Side == Enemy_Behaviour.LeftSide ? GuardParameters.A_Left : GuardParameters.A_Right);
        EnemyGrabbed = true;
        // A pause of his round still waiting would otherwise set him back to Idle_Walk and give
        // him a new destination while he is held.
        StopAllRoutines();
        Hand1.Enabled = batStrike.Enabled = bodyCollider.Enabled = false;
        GoLimpInHisHands();
        Enemy_Grabbed();
    }

    /// <summary>He is held where the player's grab puts him, and the player is out of cover.</summary>
    public void Enemy_Grabbed()
    {
        EnemyGrabbed = false;
        if (Player_BehaviourController.Instance is not { } player)
            return;
        // Without a hold he stays where he stands, but the player is still told that he is placed.
        if (player.Wall_GrabPos is { } hold)
        {
            Object.SetParent(hold.Parent);
            Object.SetPose(hold.Position, hold.Rotation);
        }
        player.GrabbedGuardPlaced();
    }

    public void Grab_Fall()
    {
        Object.SetParent(null);
        // Only the height changes: a guard held at 1.1 over a player at 0.2 drops to 0.2 and keeps
        // his X and Z.
        if (Player.Exists())
            Object.Position = Object.Position with { Y = Player.Position.Y };
        After(GrabbedBodyLingers, Destroy_Assinated);
        Player_BehaviourController.Instance?.GrabbedGuardFell();
    }

    private void Chase(SceneObject player)
    {
        if (!EnemyNav.Enabled)
        {
            if (Enemy_CurrentState == Enemy_Behavior.Running)
                EnemyNav.Speed = ChaseSpeed;
            return;
        }
        EnemyNav.SetDestination(player.Position);
        Object.Face(player.Position);
        // The longer of the path and the straight line counts, so a player just behind a wall is
        // not within reach while the way round is long.
        var distance = MathF.Max(EnemyNav.RemainingDistance, Object.DistanceTo(player));
        if (distance < Enemys_Distance)
        {
            EnemyNav.Speed = 0;
            // One attack for each time he comes within reach: Attacking is set again only when the
            // player gets out of it.
            if (Attacking)
            {
                EnemyAttack();
                Attacking = false;
            }
            // Back to the weapon's full reach, undoing the creep below. The player must then get
            // beyond that whole reach before the chase resumes.
            if (EnemyType is State.Pistol or State.Rifle)
                EnemyNav.StoppingDistance = Enemys_Distance = Weapon.Reach;
            return;
        }
        // True in the first frame of a renewed chase only, since Attacking and the Running state
        // are both set here. The old attack's routines, raised weapon and flash end before he
        // runs.
        if (!Attacking || Enemy_CurrentState != Enemy_Behavior.Running)
        {
            Attacking = true;
            StopAllRoutines();
            LowerWeapon();
            EndFlash();
        }
        Enemy_CurrentState = Enemy_Behavior.Running;
        (EnemyNav.Speed, EnemyCurrentState_Var) = (ChaseSpeed, 1);
        // Out of reach, a gunman shortens his range by 0.02 a frame and so comes closer before he
        // fires again: from 1.5 down to about 1 takes some 25 frames.
        if (EnemyType is State.Pistol or State.Rifle && EnemyNav.StoppingDistance > ShortestRange)
            Enemys_Distance = EnemyNav.StoppingDistance -= CreepPerFrame;
    }

    /// <summary>In the first three stages, a guard's first blow is the end of the stage.</summary>
    private void EnemyAttack()
    {
        // Indexes 0, 1 and 2 are the first three stages; without a controller the index is -1 and
        // the rule does not apply.
        if (StageIndex is >= 0 and <= LastStageOfFirstBlows && !First_TimeAttack)
        {
            Game_Controller.Instance?.Level_GameOver(EscapeFailures.Enemy);
            First_TimeAttack = true;
        }
        Enemy_Anim.Set(Weapon.Flag, false);
        Enemy_CurrentState = Enemy_Behavior.Attacking;
        StartAttacking();
    }

    private void TakeABlow(Collider striker)
    {
        var name = striker.Object.Name;
        var isBullet = name == ObjectNames.PlayerBullet;
        // A hand or bar must belong to the player's own root and find Col_Check set. A bullet
        // needs neither, so two bullets in quick succession both count.
        if (!isBullet && !(Col_Check && striker.Object.Root.Tag == Tags.Player && Damages.ContainsKey(name)))
            return;
        if (!isBullet && !Damages.ContainsKey(name))
            return;
        Col_Check = false;
        Enemy_Heatlh(Damages[name]);
        if (name is ObjectNames.RightHand or ObjectNames.Bar)
            striker.Enabled = false;
        if (isBullet)
            EnemyNav.Speed = 0;
        // Rearms him after 0.15 seconds without waiting for OnContactExit. A right hand that lands
        // 20 and touches again 0.1 seconds later adds nothing.
        After(
            BlowRearms,
            () =>
            {
                EnemyNav.Speed = ChaseSpeed;
                Col_Check = true;
            }
        );
    }
}

namespace Yardbird.Game.Escape;

// Silencing guards: from behind, and by pulling one round the corner of the wall that he hides at.
public sealed partial class Player_BehaviourController
{
    private const float StrikingDistance = 0.75f;
    private const float ColliderOffWithin = 1.5f;
    private const float ApproachSpeed = 2.5f;
    private const float StandsBehind = 0.55f;
    private const float SidlingStopsAfter = 0.5f;

    /// <summary>How near a guard must be for the takedown to set off: a few steps, the walk up to him short.</summary>
    private const float TakedownReach = 3;

    /// <summary>The guard that takedowns and wall grabs aim at: the enemy indicator's.</summary>
    public SceneObject? Stealth_Aim;

    /// <summary>The guard being taken down; a hit meanwhile spoils it.</summary>
    public SceneObject? Grab_Target;

    /// <summary>A takedown approach is under way.</summary>
    public bool Stealth_Chk;

    /// <summary>The strike has yet to be made.</summary>
    public bool Once;

    public bool Alert_StealthChk;

    /// <summary>A wall grab's approach is under way.</summary>
    public bool Wall_AttackChk;

    public bool WallGrab_Chk;
    public bool WG_Left,
        WG_Right;

    /// <summary>The buttons hidden for a takedown.</summary>
    public List<SceneObject> Cam_Btns = [];

    /// <summary>Where a guard pulled round the wall is held.</summary>
    public SceneObject? Wall_GrabPos;

    private EnemyCommonBehaviour? Target => Stealth_Aim.IfExists()?.Get<EnemyCommonBehaviour>();

    /// <summary>
    /// Whether a takedown begun now would reach its man: he is unaware, a few steps away, and has his back to the
    /// player, so that the walk up to him stays out of his cones. The button is offered on this alone.
    /// </summary>
    public bool CanTakeDown =>
        !Stealth_Chk
        && Target is { Alert_Chk: false, Death_Chk: false } target
        && Object.Position.FlatDistanceTo(target.Object.Position) < TakedownReach
        && IsBehind(target.Object);

    /// <summary>The takedown button. With nobody to take down from behind, it does nothing.</summary>
    public void Stealth_Attack()
    {
        if (!CanTakeDown || Target is not { } target)
            return;
        Cam_Btns = App.World.Tagged(Tags.Buttons);
        foreach (var button in Cam_Btns)
            button.SetActive(false);
        (Stealth_Chk, Grab_Target) = (true, target.Object);
        Weapon_Disactive2();
        (Once, Alert_StealthChk) = (true, false);
        Unarmed();
    }

    /// <summary>The takedown clip's moment of contact: he stands close behind his victim.</summary>
    public void ReachEnemy()
    {
        Play_Sound(PlayerSound.TakedownContact);
        if (Grab_Target.IfExists() is not { } guard)
            return;
        var behaviour = guard.Require<EnemyCommonBehaviour>();
        behaviour.Canvas?.SetActive(false);
        behaviour.Enemy_E.IfExists()?.SetActive(false);
        Object.SetPose(guard.Position - guard.Forward * StandsBehind, guard.Rotation);
    }

    /// <summary>The end of the takedown clip, and the way any takedown is called off.</summary>
    public void StopStealth_Attack()
    {
        if (Stealth_Chk && !Once)
            Grab_Target.IfExists()?.Get<EnemyCommonBehaviour>()?.Destroy_Assinated();
        Body.Enabled = !IsDead;
        Player_Idle();
        Stealth_Chk = false;
        if (Cam_Btns.Count == 0)
            Cam_Btns = App.World.Tagged(Tags.Buttons);
        foreach (var button in Cam_Btns)
            if (button.Exists())
                button.SetActive(true);
        Cam_Btns.Clear();
        Grab_Target = null;
        Unarmed();
    }

    /// <summary>In the half of the ground that lies behind his shoulders, where no cone of his reaches.</summary>
    private bool IsBehind(SceneObject guard) =>
        Vector3.Dot((Object.Position - guard.Position).Flat(), guard.Forward.Flat()) < 0;

    public void Kill_EnemyCol() => Target?.FC.IfExists()?.SetActive(false);

    public void Kill_Col_beforeReach() => Body.Enabled = false;

    public void Enemy_Grab_Left() => GrabRound(Enemy_Behaviour.LeftSide);

    public void Enemy_Grab_Right() => GrabRound(Enemy_Behaviour.RightSide);

    public void Stop_LR() => InCover_Idle();

    /// <summary>The guard that he grabbed at the wall has been placed: he is out of cover.</summary>
    public void GrabbedGuardPlaced() => (InCoverTurn_Check, In_Cover, WallGrab_Chk) = (false, false, false);

    /// <summary>
    /// The guard that he grabbed has dropped: he may move again, and out of cover his buttons, hidden since he took
    /// it, come back.
    /// </summary>
    public void GrabbedGuardFell()
    {
        Btn_PressedChk = false;
        PlayerBehaviour_OnBtnReleased();
        if (!In_Cover)
            ShowTheButtonsHiddenInCover();
    }

    private void GrabAtTheWall()
    {
        if (Target is not { Alert_Chk: false } target)
            return;
        (Wall_AttackChk, WallGrab_Chk) = (true, true);
        target.EnemyNav.Enabled = false;
        (WG_Left, WG_Right) = (L_TurnCheck, !L_TurnCheck);
        (target as IWallGrabbed)?.EnemyTurn(L_TurnCheck ? Enemy_Behaviour.LeftSide : Enemy_Behaviour.RightSide);
    }

    private void GrabRound(string side)
    {
        Wall_AttackChk = true;
        if (Target is { } target)
        {
            Object.Face(target.Object.Position);
            (target as IWallGrabbed)?.EnmeyGrabbed_Wall(side);
        }
        Player_Anim.Fire(side == Enemy_Behaviour.LeftSide ? EscapeParameters.GrabLeft : EscapeParameters.GrabRight);
        After(SidlingStopsAfter, Stop_LR);
        Follow.Change_CamPos();
        foreach (var button in Btns)
            button.SetActive(false);
    }

    /// <summary>He walks up to his victim only once the button has been pressed, and never to anyone else.</summary>
    private void ApproachTheTarget()
    {
        if (Indicator.Instance is { } indicator)
            Stealth_Aim = indicator.Target;
        if (Target is not { } target)
            return;
        var distance = Object.Position.FlatDistanceTo(target.Object.Position);
        if (Stealth_Chk)
            CloseIn(target, distance);
        if (Wall_AttackChk && !target.Alert_Chk)
            PullRound(target, distance);
    }

    private void CloseIn(EnemyCommonBehaviour target, float distance)
    {
        if (target.Alert_Chk)
        {
            if (!Alert_StealthChk)
            {
                Alert_StealthChk = true;
                StopStealth_Attack();
            }
            return;
        }
        if (distance > StrikingDistance)
        {
            Object.Face(WayTo(target.Object.Position));
            var step = Object.Forward * (ApproachSpeed * DeltaTime);
            if (Body.Enabled)
                Body.Move(step);
            else
                Object.Position += step;
            Player_Walk();
            target.Victim = true;
            if (distance < ColliderOffWithin)
            {
                Kill_EnemyCol();
                Kill_Col_beforeReach();
            }
        }
        else if (Once)
        {
            Player_Anim.Fire(EscapeParameters.StealthKill);
            target.Stealth_Assasinaiton();
            target.StopAllRoutines();
            Once = false;
        }
    }

    /// <summary>
    /// Where to head for on the way to a point: the point itself, or the next corner of the way round.
    /// </summary>
    private Vector3 WayTo(Vector3 point)
    {
        var navigation = App.Navigation;
        if (navigation.CanWalkStraight(Object.Position, point))
            return point;
        if (navigation.FindPath(Object.Position, point, approach) == PathStatus.Invalid || approach.CornerCount < 2)
            return point;
        return approach[1];
    }

    private readonly NavigationPath approach = new();

    private void PullRound(EnemyCommonBehaviour target, float distance)
    {
        if (distance > StrikingDistance)
        {
            Player_Anim.Set(WG_Left ? EscapeParameters.SneakLeft : EscapeParameters.SneakRight, true);
            target.Victim = true;
        }
        else
        {
            if (L_TurnCheck)
                Enemy_Grab_Left();
            else
                Enemy_Grab_Right();
            Wall_AttackChk = false;
        }
    }
}

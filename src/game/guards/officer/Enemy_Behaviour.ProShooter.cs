/*
 * Runs the pro shooter from one repeating timer. SetUpProShooter draws his tactic and schedules
 * Fire, which first calls VisibilityPoint to cast the sight ray into hit and carry out the tactic,
 * and then decides whether to shoot. That order matters, since the same call's shot depends on the
 * isWalking and hit just set. Two routines run beside the timer and steer it through shared flags:
 * CrouchState sets isCrouched, which holds his fire, and StartReloading sets isReloading, which
 * withholds harm.
 */
namespace Yardbird.Game.Guards;

// The pro shooter: a short sight along his facing, a point of harm four times a second while it holds the player, and
// a long magazine. He runs to cover and shoots from it between crouches, or holds off in the open.
public sealed partial class Enemy_Behaviour
{
    private const float FiresFrom = 1;
    private const float FireCalls = 0.01f;
    private const float ReloadSeconds = 3;
    private const float CrouchSeconds = 4;
    private const float StandSeconds = 10;
    private const float TurnRate = 5;
    private const float EquipStoppingDistance = 10;

    public float rayCastDetectorRange = 10;
    public float fireRate = 0.25f;
    public int bulletCount;
    public int maxBulletCount = 500;
    public bool isCoverPointAssigned;
    public bool isCrouching;
    public bool isCrouched;

    private double nextFire;
    private Hit hit;
    private bool isReloading;
    private SceneObject? getCoverPoint;

    private void SetUpProShooter()
    {
        EnemyType = State.Unarmed;
        Enemy_CurrentState = Enemy_Behavior.ProShooter;
        m4GunEquipped?.SetActive(true);
        (EnemyNav.Speed, EnemyNav.StoppingDistance) = (ShooterSpeed, EquipStoppingDistance);
        // Polled far more often than he shoots: nextFire spaces the rounds, while sight, movement
        // and turning are renewed at each call.
        Every(FireCalls, Fire, firstAfter: FiresFrom);
        bulletCount = maxBulletCount;
        // Drawn before the stopping distance that depends on it: 15 in the open, but 0 for cover,
        // so that he can get within half a metre of his point.
        stateDecider = App.Random.Chance(0.5f) ? ProShooterState.TakeCover : ProShooterState.ShootWithoutCover;
        proShooterType = App.Random.Chance(0.5f) ? ProShooterType.Idle : ProShooterType.Walk;
        EnemyNav.StoppingDistance = stateDecider == ProShooterState.ShootWithoutCover ? HoldsOffAt : 0;
        if (proShooterType != ProShooterType.Walk)
            return;
        (EnemyNav.StoppingDistance, EnemyNav.Speed) = (0, RoamingSpeed);
        // StartWalking puts back the tactic's speed and stopping distance once isPlayerSeen ends
        // the stroll.
        Run(StartWalking(Enemy_Behavior.ProShooter));
    }

    private void Fire()
    {
        if (Death_Chk || IsPlayerDead || !Player.Exists())
        {
            Enemy_Anim.Set(ShooterParameters.Firing, false);
            Enemy_Anim.Set(ShooterParameters.WalkWithRifle, false);
            return;
        }
        if (VisibilityPoint())
        {
            if (!isGunEquipped)
                TakeRifleInHand();
            else if (App.Clock.Time > nextFire && !isWalking && !isCrouched)
                ShootAtThePlayer();
        }
        if (isPlayerSeen && !isWalking)
            TurnTowardsThePlayer(TurnRate);
    }

    private void ShootAtThePlayer()
    {
        Reload();
        nextFire = App.Clock.Time + fireRate;
        // Unless an alarm has set it already, this is what lets VisibilityPoint start the tactic
        // at the next call.
        isPlayerSeen = true;
        Enemy_Anim.Set(ShooterParameters.Firing, true);
        // A ray that strikes something else leaves isPlayerVisible as it was, so the hit itself
        // must be the player before harm is done.
        if (IsThePlayer(hit) && !isReloading)
            Mission?.ReceiveDamage(1);
    }

    /// <summary>His sight along his facing; once he knows of the player, the tactic that he drew.</summary>
    private bool VisibilityPoint()
    {
        var sees = App.Physics.Raycast(rayCastPoint.Position, Object.Forward, rayCastDetectorRange, out hit, Sighted);
        if (!sees)
            isPlayerVisible = false;
        else if (IsThePlayer(hit))
            isPlayerVisible = true;
        if (!isPlayerSeen)
            return isPlayerVisible;
        if (!isGunEquipped)
            TakeRifleInHand();
        if (!playerDetectionAlert)
        {
            // Marks the other guards as alerted too, so none of them raises the alarm again.
            AlertOtherProShooters();
            playerDetectionAlert = true;
        }
        if (stateDecider == ProShooterState.ShootWithoutCover)
            SeePlayer(Enemy_Behavior.ProShooter);
        else if (PointManager.instance is { } cover)
            TakeCover(cover);
        return isPlayerVisible;
    }

    private void TakeRifleInHand()
    {
        Enemy_Anim.Fire(ShooterParameters.EquipRifle);
        // Set at once, so that the clip is triggered a single time; EquipRifleEvent swaps the
        // models later.
        isGunEquipped = true;
    }

    private void TakeCover(PointManager cover)
    {
        // The first point he gets is kept, so later calls draw no other.
        getCoverPoint ??= cover.AssignAlertPoint();
        if (getCoverPoint is null)
        {
            // With no point to be had he changes tactic, and the next call sends him through
            // SeePlayer instead.
            stateDecider = ProShooterState.ShootWithoutCover;
            EnemyNav.StoppingDistance = HoldsOffAt;
            return;
        }
        isCoverPointAssigned = true;
        TakeCoverAndShoot();
    }

    private void TakeCoverAndShoot()
    {
        isWalking = Object.Position.FlatDistanceTo(getCoverPoint!.Position) >= AtThePoint;
        if (isWalking)
            EnemyNav.SetDestination(getCoverPoint.Position);
        EnemyNav.IsStopped = !isWalking;
        if (!isWalking && !isCrouching)
        {
            // CrouchState loops until he dies, so this stays true to keep a second loop from
            // starting.
            isCrouching = true;
            Run(CrouchState());
        }
        Enemy_Anim.Set(ShooterParameters.WalkWithRifle, isWalking);
        if (isWalking)
            Enemy_Anim.Set(ShooterParameters.Firing, false);
    }

    /// <summary>
    /// At his cover, he ducks down for a while and comes up to shoot for longer, for as long as he lives.
    /// </summary>
    private IEnumerable<Wait> CrouchState()
    {
        while (!Death_Chk)
        {
            Crouch(true);
            yield return Wait.Seconds(CrouchSeconds);
            // Ten seconds up, at 0.25 seconds a round, allow about forty rounds before he ducks
            // again.
            Crouch(false);
            yield return Wait.Seconds(StandSeconds);
        }
    }

    private void Crouch(bool state)
    {
        isCrouched = state;
        Enemy_Anim.Set(ShooterParameters.Crouch, state);
        Enemy_Anim.Set(ShooterParameters.Firing, !state);
    }

    /// <summary>One round used; an empty magazine takes three seconds to fill, in which no round does harm.</summary>
    private void Reload()
    {
        if (isReloading)
            return;
        // A full 500 rounds last about 125 seconds of steady fire.
        if (--bulletCount <= 0)
            Run(StartReloading(ReloadSeconds));
    }

    private IEnumerable<Wait> StartReloading(float reloadTime)
    {
        // While this is true, Reload returns early, so no rounds are counted and no second reload
        // begins.
        isReloading = true;
        Enemy_Anim.Fire(ShooterParameters.Reload);
        voice.PlayOneShot(m4ReloadSound);
        yield return Wait.Seconds(reloadTime);
        (bulletCount, isReloading) = (maxBulletCount, false);
    }
}

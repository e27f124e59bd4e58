namespace Yardbird.Game.Guards;

// The laser sniper: a fifty-metre beam that, once it has found the player, follows him. Two seconds after it first
// touches him he raises his aim, and two seconds later, if the beam still holds him, he fires.
public sealed partial class Enemy_Behaviour
{
    private const float LaserCalls = 0.02f;
    private const float LaserFrom = 0.1f;
    private const float SecondsToAim = 2;
    private const float SecondsToShoot = 2;
    private const float SniperPace = 0.75f;
    private const float SniperTurnRate = 8;

    public float hitmanRange = 50;
    public LayerMask layerMask = Sighted;

    /// <summary>What his one aimed shot does to a player whom the beam still holds as it goes.</summary>
    public float laserShotDamage = 35;

    public LineRenderer? lineRenderer;

    private Hit laserHit;
    private bool isLaserOnThePlayer;
    private bool coroutineStarted;
    private DelayedCall? laserCalls;

    private static readonly LayerMask Sighted = Layers.BlocksSight | Layers.Player;

    private void SetUpLaserShooter()
    {
        EnemyType = State.Unarmed;
        Enemy_CurrentState = Enemy_Behavior.LaserShooters;
        (EnemyNav.Speed, EnemyNav.StoppingDistance) = (SniperPace, 0);
        Enemy_Anim.Set(ShooterParameters.SniperIdle, true);
        lineRenderer?.SetPoints(rayCastPoint.Position, rayCastPoint.Position);
        laserCalls = Every(LaserCalls, LaserHit, firstAfter: LaserFrom);
        if (laserShooterType == LaserShooterType.Walker)
            Run(StartWalking(Enemy_Behavior.LaserShooters));
    }

    private void LaserHit()
    {
        if (Death_Chk || IsPlayerDead)
        {
            laserCalls?.Stop();
            lineRenderer?.Object.SetActive(false);
            return;
        }
        var origin = rayCastPoint.Position;
        var isHit = App.Physics.Raycast(origin, rayCastPoint.Forward, hitmanRange, out laserHit, layerMask);
        isLaserOnThePlayer = isHit && IsThePlayer(laserHit);
        if (isLaserOnThePlayer)
        {
            (isPlayerVisible, isPlayerSeen) = (true, true);
            if (!coroutineStarted)
            {
                coroutineStarted = true;
                Run(StartTimer());
            }
        }
        DrawTheBeam(isHit ? laserHit.Point : origin + rayCastPoint.Forward * hitmanRange);
        if (!isPlayerSeen || !Player.Exists())
            return;
        if (!playerDetectionAlert)
        {
            AlertOtherProShooters();
            playerDetectionAlert = true;
        }
        LookTowardsPlayer();
        SeePlayer(Enemy_Behavior.LaserShooters);
    }

    /// <summary>He turns to the player and points his beam at him.</summary>
    private void LookTowardsPlayer()
    {
        TurnTowardsThePlayer(SniperTurnRate);
        rayCastPoint.LookAt(Player!.Position + Vector3.Up * WatchedGround.StandingHeight * 0.8f);
    }

    /// <summary>
    /// The beam is drawn wherever it points, found the player or not, so that what the player sees of it is what
    /// would find him. It is drawn from his muzzle, which is near where it starts.
    /// </summary>
    private void DrawTheBeam(Vector3 end) =>
        lineRenderer?.SetPoints(muzzleFlash?.Object.Position ?? rayCastPoint.Position, end);

    private IEnumerable<Wait> StartTimer()
    {
        yield return Wait.Seconds(SecondsToAim);
        ReadyForLaserHit(true);
        if (!isLaserOnThePlayer || isWalking)
        {
            coroutineStarted = false;
            yield break;
        }
        yield return Wait.Seconds(SecondsToShoot);
        Enemy_Anim.Fire(ShooterParameters.LaserShoot);
    }

    private void ReadyForLaserHit(bool state) => Enemy_Anim.Set(ShooterParameters.LaserAim, state);

    /// <summary>The moment his shot goes: it finds the player if the beam still does.</summary>
    public void LaserShot()
    {
        ShowMuzzleFlash(1);
        if (isLaserOnThePlayer)
            Mission?.ReceiveDamage(laserShotDamage);
    }

    /// <summary>Where a round of his ends up, as far as anyone watching can tell.</summary>
    private Vector3 WhereTheRoundGoes()
    {
        var last = isLaserShooter ? laserHit : hit;
        return last.Collider is not null ? last.Point : rayCastPoint.Position + Object.Forward * rayCastDetectorRange;
    }
}

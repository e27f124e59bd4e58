namespace Yardbird.Game.Guards;

// What the two riflemen share: the slung rifle that one of them takes in hand, the alarm that the first of them to
// see the player gives to all, closing in on him, and wandering between the level's free points until then.
public sealed partial class Enemy_Behaviour
{
    /// <summary>How near a shooter in the open, or a walking sniper, closes on the player.</summary>
    public const float HoldsOffAt = 15;

    private const float ShooterSpeed = 3;
    private const float RoamingSpeed = 1;
    private const float SniperSpeed = 2;
    private const float AtThePoint = 0.5f;
    private const float PauseAtAPoint = 2;

    public enum ProShooterState
    {
        /// <summary>Runs to a cover point, and crouches and shoots from there by turns.</summary>
        TakeCover,

        /// <summary>Closes to fifteen metres, and shoots in the open.</summary>
        ShootWithoutCover,
    }

    public enum ProShooterType
    {
        /// <summary>Waits at his post.</summary>
        Idle,

        /// <summary>Walks between the level's free points until he sees the player.</summary>
        Walk,
    }

    public enum LaserShooterType
    {
        StaticShooters,
        Walker,
    }

    /// <summary>Where his sight and his laser start, looking the way that he points.</summary>
    public SceneObject rayCastPoint = null!;

    /// <summary>The rifle on his back, and the one in his hands once he has seen the player.</summary>
    public SceneObject? m4GunEquipped;
    public SceneObject? m4GunHold;
    public ParticleEmitter? muzzleFlash;
    public AudioClip? m4ShotSound;
    public AudioClip? m4ReloadSound;

    /// <summary>What shows each round on its way, from his muzzle to where it struck.</summary>
    public Template? tracer;

    public ProShooterState stateDecider;
    public ProShooterType proShooterType;
    public LaserShooterType laserShooterType;
    public bool isWalking;
    public bool playerDetectionAlert;
    public bool isGunEquipped;

    private SceneObject? pointToMove;

    /// <summary>The first of the riflemen to see the player tells every guard of the scene.</summary>
    public void AlertOtherProShooters()
    {
        foreach (var guard in App.World.All<Enemy_Behaviour>())
        {
            if (guard.playerDetectionAlert)
                continue;
            (guard.playerDetectionAlert, guard.isPlayerSeen) = (true, true);
        }
    }

    /// <summary>He has been told where the player is: on the move, he makes for the player at once.</summary>
    public void SeePlayer(Enemy_Behavior enemyBehaviour)
    {
        if (enemyBehaviour == Enemy_Behavior.LaserShooters && laserShooterType == LaserShooterType.StaticShooters)
            return;
        if (!Player.Exists() || !EnemyNav.Enabled)
            return;
        isWalking = Object.Position.DistanceTo(Player.Position) >= EnemyNav.StoppingDistance;
        if (isWalking)
            EnemyNav.SetDestination(Player.Position);
        EnemyNav.IsStopped = !isWalking;
        if (enemyBehaviour == Enemy_Behavior.ProShooter)
            Enemy_Anim.Set(ShooterParameters.WalkWithRifle, isWalking);
        else
        {
            EnemyNav.Speed = SniperSpeed;
            Enemy_Anim.Set(ShooterParameters.LaserWalkValue, 1);
            Enemy_Anim.Set(ShooterParameters.SniperWalk, isWalking);
        }
        if (!isWalking)
            return;
        Enemy_Anim.Set(ShooterParameters.Firing, false);
        Enemy_Anim.Set(ShooterParameters.LaserAim, false);
    }

    /// <summary>The rifle-equip clip is over, however it ended: the slung rifle is now the one in his hands.</summary>
    public void EquipRifleEvent()
    {
        m4GunEquipped?.SetActive(false);
        m4GunHold?.SetActive(true);
    }

    /// <summary>A moment of the shooting clips: 1 as a round goes, 0 as the flash dies.</summary>
    public void ShowMuzzleFlash(int state)
    {
        if (isWalking || state is not (0 or 1))
            return;
        if (state == 0)
        {
            muzzleFlash?.Stop();
            return;
        }
        voice.PlayOneShot(m4ShotSound);
        muzzleFlash?.Play();
        if (tracer is not null && muzzleFlash is not null)
            App.World.Spawn(tracer).Require<Tracer>().Fly(muzzleFlash.Object.Position, WhereTheRoundGoes());
    }

    /// <summary>Wanders between free points, pausing at each, until the player is seen.</summary>
    private IEnumerable<Wait> StartWalking(Enemy_Behavior enemyBehaviour)
    {
        var walkBool =
            enemyBehaviour == Enemy_Behavior.ProShooter
                ? ShooterParameters.ProShooterWalk
                : ShooterParameters.SniperWalk;
        yield return Wait.Seconds(PauseAtAPoint);
        while (!isPlayerSeen)
        {
            if (pointToMove is null)
                pointToMove = Mission?.AssignPoint(Object.Position);
            else if (Object.Position.FlatDistanceTo(pointToMove.Position) > AtThePoint)
            {
                EnemyNav.SetDestination(pointToMove.Position);
                Enemy_Anim.Set(walkBool, true);
            }
            else
            {
                Mission?.FreeAssignPoint(pointToMove);
                EnemyNav.IsStopped = true;
                Enemy_Anim.Set(walkBool, false);
                yield return Wait.Seconds(PauseAtAPoint);
                (pointToMove, EnemyNav.IsStopped) = (null, false);
                continue;
            }
            yield return Wait.NextFrame;
        }
        if (pointToMove is not null)
            Mission?.FreeAssignPoint(pointToMove);
        Enemy_Anim.Set(walkBool, false);
        if (enemyBehaviour == Enemy_Behavior.LaserShooters)
            EnemyNav.StoppingDistance = HoldsOffAt;
        else
            ResetValuesForProShooter();
    }

    private void ResetValuesForProShooter()
    {
        EnemyNav.Speed = ShooterSpeed;
        Enemy_Anim.Set(ShooterParameters.ProShooterWalk, false);
        EnemyNav.StoppingDistance = stateDecider == ProShooterState.ShootWithoutCover ? HoldsOffAt : 0;
    }

    /// <summary>He turns to face the player, on the level, at so many times the frame's time each call.</summary>
    private void TurnTowardsThePlayer(float rate)
    {
        var way = (Player!.Position - Object.Position).Flat();
        if (way == Vector3.Zero)
            return;
        Object.Rotation = Object.Rotation.BlendedTo(Rotations.Looking(way), DeltaTime * rate);
    }

    private bool IsThePlayer(Hit hit) => hit.Object.Get<PlayerBody>() is not null;
}

namespace Yardbird.Game.Kit;

// Pulling the trigger, and where the rounds go: along the line through the middle of the view, but from the man who
// holds the gun, so that nothing can be shot that he couldn't hit from where he stands.
public sealed partial class WeaponBehaviour
{
    /// <summary>The spread that a burst adds to itself, shot by shot, and how fast it settles again.</summary>
    /// <summary>
    /// His own gun is right at his ear: at full volume a burst would drive the mix into its limiter at every round.
    /// </summary>
    private const float OwnShotVolume = 0.35f;

    private const float BloomPerKick = 0.35f;
    private const float MostBloom = 3;
    private const float BloomSettling = 4;

    /// <summary>From the moment a blow begins to the moment that it lands.</summary>
    private const float BlowLands = 0.14f;
    private const float BladeWidth = 0.35f;

    private bool wasHeld;
    private bool wasReloadPressed;
    private bool isPullPending;
    private float bloom;

    /// <summary>Degrees that the next round may stray from the middle of the view.</summary>
    public float Spread => (Body.IsAiming ? weapon.AimedSpread : weapon.Spread) + bloom;

    /// <summary>What the trigger and the reload key ask of the weapon in hand, in this frame.</summary>
    internal void Operate(InputControl input, bool isReady)
    {
        bloom = MathF.Max(0, bloom - BloomSettling * DeltaTime);
        isPullPending = (input.fireHold && !wasHeld) || input.firePress || (isPullPending && input.fireHold);
        input.firePress = false;
        var wantsReload = input.reloadPress && !wasReloadPressed;
        (wasHeld, wasReloadPressed) = (input.fireHold, input.reloadPress);
        if (!isReady || firingDisabled || Body.IsRestarting || DeltaTime <= 0)
            return;
        if (wantsReload)
            BeginReload();
        var wantsShot = isPullPending || (weapon.IsAutomatic && input.fireHold);
        if (!wantsShot || !muzzleActive || IsReloading || App.Clock.Time < LastShotTime + weapon.SecondsPerShot)
            return;
        isPullPending = false;
        if (IsLoaded)
            Fire();
        else
            ClickEmpty();
    }

    private void Fire()
    {
        LastShotTime = App.Clock.Time;
        switch (weapon.Delivery)
        {
            case Delivery.Blade:
                After(BlowLands, Swing);
                break;
            case Delivery.Bullets:
                for (var pellet = 0; pellet < weapon.Pellets; pellet++)
                    Shoot();
                break;
            default:
                Launch();
                break;
        }
        if (weapon.UsesRounds)
            rounds--;
        ShowShot();
        if (weapon.Delivery is Delivery.Bullets or Delivery.Rocket)
            Gunfire.Alarm(Body.Object, weapon.HeardWithin);
        Fired?.Invoke(this);
        if (weapon.IsSpentWhole)
            TakeNextGrenade();
        else if (rounds == 0)
            BeginReload();
    }

    /// <summary>Throws it from the other hand, whatever is in the first.</summary>
    internal void ThrowFromHand()
    {
        if (IsLoaded && !Body.IsRestarting)
            Fire();
    }

    private void ClickEmpty()
    {
        LastShotTime = App.Clock.Time;
        App.Audio.PlayAt(emptySound, Body.Object.Position);
        BeginReload();
    }

    /// <summary>The flash, the bang and the kick.</summary>
    private void ShowShot()
    {
        var isGun = weapon.Delivery is Delivery.Bullets or Delivery.Rocket;
        if (isGun)
        {
            thirdPersonFlash?.Play();
            firstPersonFlash?.Play();
        }
        App.Audio.PlayAt(fireSound, Muzzle, OwnShotVolume);
        if (weapon.Kick <= 0)
            return;
        var steadied = Body.IsAiming ? 0.6f : 1;
        Body.Look.Kick(weapon.Kick * steadied, App.Random.Range(-1f, 1) * weapon.Kick * steadied / 3);
        bloom = MathF.Min(MostBloom, bloom + weapon.Kick * BloomPerKick);
    }

    /// <summary>One round, strayed from the middle of the view.</summary>
    private void Shoot()
    {
        var view = Body.Camera.Object;
        var way = Gunfire.Stray(view.Rotation, Spread, App.Random);
        var (end, struck) = Gunfire.Round(Body, view.Position, way, weapon.Range);
        var from = Gunfire.Shoulder(Body);
        if (tracer is not null)
            App.World.Spawn(tracer).Require<Tracer>().Fly(Muzzle, end);
        if (struck is not { } hit)
            return;
        if (Gunfire.Strike(hit, weapon.Damage, (end - from).Normalised(), Body.Object, Number))
            Wounded(hit.Object);
        impacts?.Show(hit);
    }

    /// <summary>A blade or a club: whatever stands before him, where the view points.</summary>
    private void Swing()
    {
        if (!IsRunning || Body.IsRestarting)
            return;
        var from = Gunfire.Shoulder(Body);
        var way = Angles.Heading(Body.Look.Yaw);
        if (!App.Physics.SphereCast(from, BladeWidth, way, weapon.Range, out var hit, Gunfire.Targets(Body)))
            return;
        if (hit.Object.GetInParents<EnemyCommonBehaviour>() is null && hit.Object.Get<IDamageRelay>() is null)
            return;
        if (Gunfire.Strike(hit, weapon.Damage, way, Body.Object, Number))
            Wounded(hit.Object);
        impacts?.Show(hit with { Normal = -way });
    }

    /// <summary>A rocket or a grenade, off towards whatever is in the middle of the view.</summary>
    private void Launch()
    {
        if (projectile is null)
            return;
        var view = Body.Camera.Object;
        var aimed = Gunfire.AimPoint(Body, view.Position, view.Forward, weapon.Range);
        var from = Gunfire.ThisSideOfWalls(Body, Muzzle);
        var missile = App.World.Spawn(projectile, from, Rotations.Looking(aimed - from));
        if (missile.Get<RPGRocket>() is { } rocket)
            rocket.damage = weapon.Damage;
        else if (missile.Get<RigidBody>() is { } thrown)
            thrown.Velocity = Gunfire.Lob(from, aimed, App.Physics.Gravity);
        missile.Get<ThrownGrenade>()?.Arm(weapon.Fuse);
    }

    private void Wounded(SceneObject struck)
    {
        LastWoundTime = App.Clock.Time;
        Drew?.Invoke(this, struck);
    }

    private Vector3 Muzzle => ShownFlash?.Object.Position ?? Gunfire.Shoulder(Body);
}

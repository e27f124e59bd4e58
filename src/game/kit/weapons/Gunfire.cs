namespace Yardbird.Game.Kit;

/// <summary>Where a shot goes and what it does there: the rules that every weapon of the player's shares.</summary>
public static class Gunfire
{
    /// <summary>
    /// Shots start here, inside his own capsule, so that a muzzle through a wall shoots nothing beyond it.
    /// </summary>
    private const float ShoulderHeight = 1.42f;
    private const float CrouchedShoulder = 1.0f;

    /// <summary>A little past the aimed point, so that what the crosshair rests on is found by the shot.</summary>
    private const float Overshoot = 0.05f;

    /// <summary>A throw rises at least this steeply, to clear whatever lies between.</summary>
    private const float LobSeconds = 0.9f;
    private const float LobPerMetre = 0.028f;

    /// <summary>A shot's push on a loose thing, in newton seconds per point of damage.</summary>
    private const float PushPerDamage = 0.06f;

    private static readonly LayerMask Solid = Layers.Shootable;

    /// <summary>What his shots can meet: anything solid but himself.</summary>
    public static QueryFilter Targets(PlayerBody body) => new(Solid, Ignoring: body.Object);

    public static Vector3 Shoulder(PlayerBody body) =>
        body.Object.Position + Vector3.Up * (body.Walker.IsCrouched ? CrouchedShoulder : ShoulderHeight);

    /// <summary>
    /// A direction within a cone about the view's forward axis, every part of it as likely as any other.
    /// </summary>
    public static Vector3 Stray(Quaternion view, float degrees, RandomSource chance)
    {
        if (degrees <= 0)
            return view.Rotate(Vector3.Forward);
        var radius = MathF.Sqrt(chance.Value()) * Angles.Sin(degrees);
        var round = chance.Range(0f, 360);
        var offset = new Vector3(Angles.Cos(round) * radius, Angles.Sin(round) * radius, 1);
        return view.Rotate(offset.Normalised());
    }

    /// <summary>
    /// What the middle of the view rests on, out to the weapon's range. The search starts level with the player, so
    /// that nothing between him and the camera can be aimed at.
    /// </summary>
    public static Vector3 AimPoint(PlayerBody body, Vector3 lens, Vector3 way, float range)
    {
        var beside = lens + way * MathF.Max(0, Vector3.Dot(Shoulder(body) - lens, way));
        return body.App.Physics.Raycast(beside, way, range, out var hit, Targets(body))
            ? hit.Point + way * Overshoot
            : beside + way * range;
    }

    /// <summary>
    /// Where a round sent along a way from the view ends, and what it strikes there: it flies from his shoulder to what
    /// the middle of the view rests on, and meets whatever stands on that line first.
    /// </summary>
    public static (Vector3 End, Hit? Struck) Round(PlayerBody body, Vector3 lens, Vector3 way, float range)
    {
        var aimed = AimPoint(body, lens, way, range);
        var struck = Cast(body, Shoulder(body), aimed);
        return (struck?.Point ?? aimed, struck);
    }

    /// <summary>The first thing on the straight line between two points, if there is anything.</summary>
    public static Hit? Cast(PlayerBody body, Vector3 from, Vector3 to) =>
        body.App.Physics.Linecast(from, to, out var hit, Targets(body)) ? hit : null;

    /// <summary>The point nearest to a muzzle that is on his side of every wall.</summary>
    public static Vector3 ThisSideOfWalls(PlayerBody body, Vector3 muzzle)
    {
        var from = Shoulder(body);
        return body.App.Physics.Linecast(from, muzzle, out var hit, Layers.BlocksSight | Layers.Grille)
            ? from.BlendedTo(hit.Point, 0.6f)
            : muzzle;
    }

    /// <summary>The velocity with which a throw from one point lands on another.</summary>
    public static Vector3 Lob(Vector3 from, Vector3 to, Vector3 gravity)
    {
        var seconds = LobSeconds * MathF.Min(1, 0.5f + LobPerMetre * from.DistanceTo(to) * 2);
        return (to - from) / seconds - gravity * seconds / 2;
    }

    /// <summary>
    /// Harm from one round or blow where it lands: a guard bleeds and turns on whoever shot him, and one shot through
    /// the head dies; a limb hands it on; a loose thing is knocked about.
    /// </summary>
    /// <param name="weapon">What dealt it, which the guard remembers.</param>
    /// <returns>Whether it wounded somebody.</returns>
    public static bool Strike(Hit hit, float damage, Vector3 way, SceneObject attacker, WeaponType weapon = default)
    {
        var struck = hit.Object;
        var guard = struck.GetInParents<EnemyCommonBehaviour>();
        var isWound = guard is { Death_Chk: false };
        if (guard is not null)
        {
            guard.lastBlow = (struck.Name, weapon);
            Wound(guard, struck.Name == ObjectNames.Head ? MathF.Max(damage, guard.EnemyHealth) : damage);
        }
        var relays = 0;
        struck.Send<IDamageRelay>(relay =>
        {
            relays++;
            relay.ApplyDamage(damage, way, attacker.Position, attacker, isPlayer: true, isExplosion: false);
        });
        hit.Collider.Body?.AddImpulse(way * damage * PushPerDamage);
        return isWound || relays > 0;
    }

    /// <summary>A shooter who had not seen the player has now, and every other guard fights back.</summary>
    public static void Wound(EnemyCommonBehaviour guard, float damage)
    {
        var isShooter = guard.isProShooter || guard.isLaserShooter;
        if (isShooter && guard is Enemy_Behaviour { isPlayerSeen: false } marksman)
            marksman.isPlayerSeen = true;
        guard.Enemy_Heatlh(damage);
        if (!isShooter && !guard.Death_Chk)
            guard.Alert();
    }

    /// <summary>
    /// Guards within earshot of a shot or a blast come to see. A shooter simply knows where the player is.
    /// </summary>
    public static void Alarm(SceneObject source, float heardWithin)
    {
        if (heardWithin <= 0)
            return;
        foreach (var guard in source.App.World.All<Enemy_Behaviour>())
        {
            if (!guard.Enabled || guard.IsHelpless || guard.Object.DistanceTo(source) > heardWithin)
                continue;
            if (guard.isProShooter || guard.isLaserShooter)
                guard.isPlayerSeen = true;
            else if (!guard.Alert_Chk)
                guard.Alert();
        }
    }
}

namespace Yardbird.Game.Kit;

/// <summary>
/// A burst, the moment that it is made. It harms what it can reach in a straight line, less with distance, knocks
/// loose things about and is heard a long way off. Its figures are those of the weapon that made it.
/// </summary>
public sealed class Explosive : Component
{
    /// <summary>A blast this near still does all of its harm.</summary>
    private const float Heart = 1;

    /// <summary>
    /// What the player takes of it: he is hardier than a guard, or his own grenades would end every game.
    /// </summary>
    private const float PlayerShare = 0.35f;

    private const float PushPerDamage = 40;
    private const float ChestHeight = 1.2f;

    public WeaponType source;

    private readonly List<Collider> reached = [];
    private readonly HashSet<SceneObject> harmed = [];

    private Weapon Stats => Weapons.Of(source)!;

    protected override void OnStarted()
    {
        var (centre, radius) = (Object.Position, Stats.BlastRadius);
        App.Physics.OverlapSphere(centre, radius, reached, Layers.Shootable | Layers.Furniture);
        harmed.Clear();
        foreach (var collider in reached)
            Reach(collider, centre, radius);
        Gunfire.Alarm(Object, Stats.HeardWithin);
    }

    private void Reach(Collider collider, Vector3 centre, float radius)
    {
        var struck = collider.Object;
        var owner = struck.GetInParents<EnemyCommonBehaviour>()?.Object ?? struck.GetInParents<PlayerBody>()?.Object;
        var target = owner ?? struck;
        var point = owner is null ? collider.ClosestPoint(centre) : owner.Position + Vector3.Up * ChestHeight;
        var damage = Stats.Damage * Falloff(centre.DistanceTo(point), radius);
        if (damage <= 0 || !harmed.Add(target) || IsSheltered(centre, point, target))
            return;
        if (struck.GetInParents<EnemyCommonBehaviour>() is { } guard)
        {
            guard.lastBlow = ("", source);
            Gunfire.Wound(guard, damage);
        }
        else if (struck.GetInParents<PlayerBody>() is { } player)
            player.TakeDamage(damage * PlayerShare, Object);
        struck.Send<IDamageRelay>(relay =>
            relay.ApplyDamage(damage, Vector3.Zero, centre, Object, isPlayer: false, isExplosion: true)
        );
        collider.Body?.AddExplosionForce(damage * PushPerDamage, centre, radius, lift: 1);
    }

    private static float Falloff(float distance, float radius) =>
        distance <= Heart ? 1 : Scalar.Clamp01(1 - (distance - Heart) / (radius - Heart));

    private bool IsSheltered(Vector3 centre, Vector3 point, SceneObject target) =>
        App.Physics.Linecast(centre, point, out var hit, Layers.BlocksSight) && !hit.Object.IsWithin(target);
}

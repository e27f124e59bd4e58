using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Missions;

// Weapons: lying about to be picked up, or in the player's hands from the start; and the guards who shoot back.
public sealed partial class MissionBuilder
{
    /// <summary>
    /// A weapon to walk into, with rounds besides a full magazine; by default what it usually comes with.
    /// </summary>
    public WeaponPickup Weapon(Place place, WeaponType type, int? rounds = null)
    {
        var pickup = App
            .World.Spawn(WeaponPickups.Of(type), place.Position, place.Rotation, Root)
            .Require<WeaponPickup>();
        pickup.rounds = rounds;
        return pickup;
    }

    /// <summary>The player starts with this weapon, and with its rounds.</summary>
    public void Arm(WeaponType type, int? rounds = null)
    {
        var carried =
            Player.Body.Inventory[type] ?? throw new ArgumentException($"The kit has no {type}.", nameof(type));
        carried.Take(rounds ?? carried.weapon.Spare);
    }

    /// <summary>
    /// A pro shooter, spawned in his turn like any guard. In a level that has one, every spawned guard is one: each
    /// draws whether he takes cover or shoots in the open, and whether he waits at his post or roams.
    /// </summary>
    public int ProShooter(Place post)
    {
        Record.proShooterLevel = true;
        return Post(post);
    }

    /// <summary>Where pro shooters run to take cover, one to a point. The last of them is never handed out.</summary>
    public void CoverPoints(params Place[] places)
    {
        var points = Root.CreateChild("Cover points");
        points.Add(new PointManager([.. places.Select(place => Point("Cover point", place))]));
    }

    /// <summary>Where roaming shooters stroll, one to a point, until they find the player.</summary>
    public void RoamingPoints(params Place[] places) =>
        Record.wayPointsContainer.AddRange(
            places.Select(place => new LevelBehaviour.Waypoints(Point("Free point", place)))
        );

    /// <summary>
    /// A marksman whose red beam reaches fifty metres. Once it has found the player it follows him, and a few seconds
    /// later he fires. He counts among the level's enemies; a walker roams and then closes in.
    /// </summary>
    /// <param name="looksDown">Degrees below the level that his beam points, for a man on a roof.</param>
    public Enemy_Behaviour LaserSniper(Place post, bool walks = false, float looksDown = 0)
    {
        var sniper = GuardRig.LaserSniper(Root, post);
        sniper.rayCastPoint.LocalRotation = Rotations.Euler(looksDown, 0, 0);
        sniper.laserShooterType = walks
            ? Enemy_Behaviour.LaserShooterType.Walker
            : Enemy_Behaviour.LaserShooterType.StaticShooters;
        Record.hasLaserShooters = true;
        return sniper;
    }
}

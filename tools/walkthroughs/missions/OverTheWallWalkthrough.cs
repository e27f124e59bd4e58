using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>
/// Keeps out of the yard's searchlight and lets itself through the compound gate; in the motor pool it takes the
/// rifle, picks off the marksman and the riflemen from beyond their reach, and lifts the keys for the gatehouse from
/// the last of them before it shoots him too.
/// </summary>
internal sealed class OverTheWallWalkthrough() : MissionWalkthrough(21)
{
    public override float LongestDawdle => 30;

    /// <summary>From stepping up to the compound gate to being through it.</summary>
    private const float SecondsToOpenTheGate = 4;

    /// <summary>Where the rifle is taken, and the marksman shot from.</summary>
    private static readonly Place RifleCorner = MotorPool.NorthEastCorner.Moved(1.5f);

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        // The searchlight's sweep ends on the gate: come up to it just as the pool has left, to have time to open it.
        yield return pilot.SneakTo(Courtyard.CompoundGate.Back.Position, within: 0.3f, stay: SecondsToOpenTheGate);
        yield return pilot.Press("Open door");
        yield return pilot.Wait(1.5f);
        yield return pilot.SneakTo(Passages.East.Position);
        yield return pilot.Checkpoint();

        yield return pilot.SneakTo(RifleCorner.Position, within: 0.3f);
        yield return pilot.Draw(WeaponType.Sniper);
        yield return Shoot(pilot, MotorPool.SouthEastCorner.Position);
        yield return Shoot(pilot, MotorPool.BehindVan.Position);
        yield return Shoot(pilot, MotorPool.AtPump.Position);
        yield return RobAndShoot(pilot);
        yield return pilot.SneakTo(Forecourt.EastGate.Front.Position);
        yield return Shoot(pilot, Forecourt.OfficeSteps.Position);
        yield return pilot.FollowObjectives();
    }

    /// <summary>Shoots down whoever stands nearest a place, if anybody still does.</summary>
    private static Errand Shoot(Pilot pilot, Vector3 near) =>
        new(
            "shoot the rifleman there",
            () =>
            {
                if (Nearest(pilot, near) is { } standing)
                    pilot.ShootDown(standing.Object).Perform();
            }
        );

    /// <summary>
    /// Lifts the keys from the rifleman who carries them, then shoots that same man. Once the shooting has started he
    /// leaves his post by the gate, and another man may come to stand nearer it, so he is known by the keys on
    /// his belt.
    /// </summary>
    private static Errand RobAndShoot(Pilot pilot) =>
        new(
            "rob the rifleman with the keys, and shoot him",
            () =>
            {
                if (KeysHolder(pilot) is not { } holder)
                    return;
                pilot.StealKeys(holder.Object.Position).Perform();
                if (!holder.Death_Chk)
                    pilot.ShootDown(holder.Object).Perform();
            },
            Patience: 240
        );

    private static Enemy_Behaviour? KeysHolder(Pilot pilot) =>
        pilot
            .App.World.All<Enemy_Behaviour>()
            .FirstOrDefault(guard => guard is { Death_Chk: false, hasPrisonKeys: true });

    private static Enemy_Behaviour? Nearest(Pilot pilot, Vector3 near) =>
        pilot
            .App.World.All<Enemy_Behaviour>()
            .Where(guard => !guard.Death_Chk)
            .MinBy(guard => guard.Object.Position.DistanceTo(near));
}

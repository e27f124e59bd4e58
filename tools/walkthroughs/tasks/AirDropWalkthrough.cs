/*
 * Plays task 4 by taking three arrivals in turn, the first two with the MP5 and the last with a
 * grenade. Each errand's arguments are worked out only when the iterator is resumed, so the
 * nearest man is picked afresh for each shot.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Kit;

namespace Yardbird.Dev.Autopilot;

internal sealed class AirDropWalkthrough() : TaskWalkthrough(4)
{
    /// <summary>How far a grenade carries when thrown at a man's feet.</summary>
    private const float GrenadeReach = 12;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        yield return pilot.SneakTo(MotorPool.WingDoor.Moved(ahead: 4).Position, within: 0.4f);
        yield return pilot.WaitUntil("the first man is down the rope", () => pilot.Mode.Pursuers.Any(), 90);
        yield return pilot.Draw(WeaponType.MP5);
        yield return pilot.ShootDown(YardSweepWalkthrough.Nearest(pilot));
        yield return pilot.WaitUntil("the next man is down the rope", () => pilot.Mode.Pursuers.Any(), 30);
        yield return pilot.ShootDown(YardSweepWalkthrough.Nearest(pilot));
        yield return pilot.WaitUntil("the last man is down the rope", () => pilot.Mode.Pursuers.Any(), 30);
        // Distance reads the nearest pursuer's position and would fail on an empty list, hence the
        // wait for a pursuer first. A man at exactly 12 is still too far.
        yield return pilot.WaitUntil("he is in a grenade's reach", () => Distance(pilot) < GrenadeReach, 20);
        yield return pilot.ThrowGrenade(YardSweepWalkthrough.Nearest(pilot).Position);
        yield return pilot.Wait(4);
    }

    private static float Distance(Pilot pilot) =>
        YardSweepWalkthrough.Nearest(pilot).Position.DistanceTo(pilot.Mode.Feet);
}

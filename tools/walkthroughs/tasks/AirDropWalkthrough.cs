using Yardbird.Content.Prison;
using Yardbird.Game.Kit;

namespace Yardbird.Dev.Autopilot;

internal sealed class AirDropWalkthrough() : TaskWalkthrough(4)
{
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
        yield return pilot.ThrowGrenade(YardSweepWalkthrough.Nearest(pilot).Position);
        yield return pilot.Wait(4);
    }
}

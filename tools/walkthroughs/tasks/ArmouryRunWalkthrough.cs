/*
 * Plays task 3 as a walk with no shooting, through five motor pool stops in a fixed order, then a
 * pause of 5 at the pump.
 */
using Yardbird.Content.Prison;

namespace Yardbird.Dev.Autopilot;

internal sealed class ArmouryRunWalkthrough() : TaskWalkthrough(3)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        yield return pilot.SneakTo(MotorPool.BehindVan.Position, within: 0.4f);
        // Aims 3 to the right of the generator, not at it.
        yield return pilot.SneakTo(MotorPool.AtGenerator.Moved(right: 3).Position, within: 0.4f);
        yield return pilot.SneakTo(MotorPool.Centre.Position, within: 0.4f);
        yield return pilot.SneakTo(MotorPool.LaneWest.Position, within: 0.4f);
        yield return pilot.SneakTo(MotorPool.AtPump.Position, within: 0.4f);
        yield return pilot.Wait(5);
    }
}

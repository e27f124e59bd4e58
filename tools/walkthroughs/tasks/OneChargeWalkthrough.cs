/*
 * Plays task 6: shoots the man from the rope, sets one charge at the generator, and waits for the
 * blast from the wing door.
 */
using Yardbird.Content.Prison;

namespace Yardbird.Dev.Autopilot;

internal sealed class OneChargeWalkthrough() : TaskWalkthrough(6)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        // Holds the shooting back until the pursuer list has someone in it, with 30 as the wait's
        // limit.
        yield return pilot.WaitUntil("the man on the rope is down", () => pilot.Mode.Pursuers.Any(), 30);
        yield return pilot.ShootPursuers();
        yield return pilot.SneakTo(MotorPool.BehindVan.Position, within: 0.4f);
        yield return pilot.SneakTo(MotorPool.AtGenerator.Position, within: 0.8f);
        yield return pilot.SetTheCharge();
        yield return pilot.SneakTo(MotorPool.WingDoor.Position);
        yield return pilot.WaitForTheBlast();
        yield return pilot.Wait(4);
    }
}

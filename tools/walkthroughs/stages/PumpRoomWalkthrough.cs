/*
 * Plays stage 19 of the first set in the pump hall, with one takedown on either side of the laser
 * hack and the desk last.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The pumps' guard, the grid's box, the walker, and the desk.</summary>
internal sealed class PumpRoomWalkthrough() : StageWalkthrough(1, 19)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: PumpHall.BetweenPumps);
        // Goggles is called before the hack and again after it, with Continue pressed in between.
        yield return pilot.Goggles();
        yield return pilot.HackLasers(PumpHall.WestAisle.Moved(right: 3));
        yield return pilot.Press("Continue");
        yield return pilot.Goggles();
        yield return pilot.TakeDown(guardNear: PumpHall.EastAisle);
        yield return pilot.SneakTo(PumpHall.AtDesk.Moved(ahead: -0.8f), within: 0.2f);
    }
}

/*
 * Plays stage 3's ball court in the first set, stage 2, as three takedowns: south hoop, north
 * hoop, south-west corner.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>One guard at a time, from behind.</summary>
internal sealed class BallGameWalkthrough() : StageWalkthrough(1, 2)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: BallCourt.SouthHoop);
        yield return pilot.TakeDown(guardNear: BallCourt.NorthHoop);
        // The run ends on this takedown, with no errand after it.
        yield return pilot.TakeDown(guardNear: BallCourt.SouthWestCorner);
    }
}

/*
 * Plays stage 3 of the first set in the laundry, working from post to post before turning to the
 * lock.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The dozing guard, then the walker, then the lock.</summary>
internal sealed class WashDayWalkthrough() : StageWalkthrough(1, 3)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Laundry.AtWashers);
        yield return pilot.TakeDown(guardNear: Laundry.AtDryers);
        // A third takedown, at the east end, comes before the terminal is tried.
        yield return pilot.TakeDown(guardNear: Laundry.EastEnd);
        yield return pilot.Terminal();
    }
}

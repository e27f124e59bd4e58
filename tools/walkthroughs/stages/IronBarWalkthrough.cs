/*
 * Plays stage 9 of the first set in the library, as four takedowns with one stop between the first
 * and second.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Takes the first guard's bar, and the other three down.</summary>
internal sealed class IronBarWalkthrough() : StageWalkthrough(1, 9)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Library.AtReadingTable);
        // Returns to the first guard's post, to within 0.3, for his bar before the other three are
        // tackled.
        yield return pilot.SneakTo(Library.AtReadingTable, within: 0.3f);
        yield return pilot.TakeDown(guardNear: Library.EastAisle);
        yield return pilot.TakeDown(guardNear: Library.AtDesk);
        yield return pilot.TakeDown(guardNear: Library.BehindStacks);
    }
}

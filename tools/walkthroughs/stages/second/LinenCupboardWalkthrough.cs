using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The walker by the dryers, the washer's minder, then the papers and the way out.</summary>
internal sealed class LinenCupboardWalkthrough() : StageWalkthrough(2, 2)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Laundry.AtDryers);
        yield return pilot.TakeDown(guardNear: Laundry.AtWashers);
        yield return pilot.SneakTo(Laundry.AtLinenShelves, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}

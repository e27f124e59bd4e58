using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The road walker, the van's checkpoint, the man at the diner, and the rifleman from behind.</summary>
internal sealed class LastCarWalkthrough() : StageWalkthrough(2, 20)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Street.WestRoad);
        yield return pilot.SneakTo(Street.BehindVan, within: 0.3f);
        yield return pilot.Checkpoint();
        yield return pilot.TakeDown(guardNear: Street.Diner);
        yield return pilot.TakeDown(guardNear: Street.GetawayCar);
        yield return pilot.FollowObjective();
    }
}

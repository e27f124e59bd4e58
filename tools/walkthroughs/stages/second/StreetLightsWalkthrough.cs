using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The man on the crossing from behind, and across to the diner.</summary>
internal sealed class StreetLightsWalkthrough() : StageWalkthrough(2, 12)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Street.Crossing.Moved(right: 6));
        yield return pilot.FollowObjective();
    }
}

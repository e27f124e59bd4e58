using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>To the hedge, the sniper's shot at the post, and on to the marker.</summary>
internal sealed class RoofShotWalkthrough() : StageWalkthrough(2, 6)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(Courtyard.BehindHedge, within: 0.3f);
        yield return pilot.Snipe(guardNear: Courtyard.GuardPost);
        yield return pilot.FollowObjective();
    }
}

/*
 * Follows one objective, then shadows the marked man at a distance of 10 before the assassination
 * that ends it.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class LastWashWalkthrough() : MissionWalkthrough(18)
{
    public override float LongestDawdle => 40;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.ShadowTheMarkedMan(distance: 10);
        yield return pilot.Assassinate();
    }
}

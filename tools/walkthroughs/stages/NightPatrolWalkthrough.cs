using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Behind the walking officer, across while the headlights look elsewhere, to the diner.</summary>
internal sealed class NightPatrolWalkthrough() : StageWalkthrough(1, 8)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Street.Crossing.Moved(right: 6));
        yield return pilot.SneakTo(Street.Diner.Moved(ahead: 1.5f), within: 0.2f);
    }
}

using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The two with batons first, then the gunman from behind.</summary>
internal sealed class GunmanWalkthrough() : StageWalkthrough(1, 10)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Gym.AtBenchPress);
        yield return pilot.TakeDown(guardNear: Gym.EastMat);
        yield return pilot.TakeDown(guardNear: Gym.AtPunchBag);
    }
}

using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Walks among the guards in his uniform, round the camera's patch and quietly behind the older one.</summary>
internal sealed class IronPitWalkthrough() : StageWalkthrough(2, 4)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(WeightsPit.BehindTyres, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}

using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Quietly round the camera's patch to the stacks, and across to the far corner.</summary>
internal sealed class ClosedStacksWalkthrough() : StageWalkthrough(2, 7)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(Library.BetweenStacks, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}

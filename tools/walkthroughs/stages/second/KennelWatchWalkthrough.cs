using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>To the generator, the sniper's shot, and back to the north-west corner.</summary>
internal sealed class KennelWatchWalkthrough() : StageWalkthrough(2, 18)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(MotorPool.BehindGenerator, within: 0.3f);
        yield return pilot.Snipe(guardNear: MotorPool.BetweenCars);
        yield return pilot.FollowObjective();
    }
}

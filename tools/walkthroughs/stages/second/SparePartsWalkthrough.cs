using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>To the generator for the checkpoint, the two by the cars, and the box.</summary>
internal sealed class SparePartsWalkthrough() : StageWalkthrough(2, 8)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(MotorPool.BehindGenerator, within: 0.3f);
        yield return pilot.Checkpoint();
        yield return pilot.TakeDown(guardNear: MotorPool.BehindVan);
        yield return pilot.TakeDown(guardNear: MotorPool.BetweenCars);
        yield return pilot.SneakTo(MotorPool.EmptyBay, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}

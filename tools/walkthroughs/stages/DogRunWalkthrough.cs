using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The van's guard from behind, the cars' guard, then round the dogs to the pumps.</summary>
internal sealed class DogRunWalkthrough() : StageWalkthrough(1, 7)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: MotorPool.BehindVan);
        yield return pilot.TakeDown(guardNear: MotorPool.BetweenCars);
        yield return pilot.SneakTo(MotorPool.AtPump.Moved(ahead: -1.2f), within: 0.2f);
    }
}

using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The yard's two guards, then along the container, clear of the dogs' noses, to the key.</summary>
internal sealed class WorksYardWalkthrough() : StageWalkthrough(1, 17)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Courtyard.WestPath);
        yield return pilot.TakeDown(guardNear: Courtyard.GuardPost);
        yield return pilot.SneakTo(WorksCompound.ContainerDoors.Moved(ahead: 1), within: 0.2f);
    }
}

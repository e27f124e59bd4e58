using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Down the west path out of the camera's arc, the booth's guard from behind, then the lock.</summary>
internal sealed class SweepingEyeWalkthrough() : StageWalkthrough(1, 6)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Courtyard.GuardPost);
        yield return pilot.TakeDown(guardNear: Courtyard.EastPath);
        yield return pilot.Terminal();
    }
}

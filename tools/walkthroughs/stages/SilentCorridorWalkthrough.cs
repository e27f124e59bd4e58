using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Takes the sleeping guard down, then picks the gate's lock.</summary>
internal sealed class SilentCorridorWalkthrough() : StageWalkthrough(1, 1)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: Corridor.West);
        yield return pilot.Terminal();
    }
}

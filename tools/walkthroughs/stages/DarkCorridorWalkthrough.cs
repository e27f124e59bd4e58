using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Goggles on, the grid switched off at its box, and on to the key past the guard.</summary>
internal sealed class DarkCorridorWalkthrough() : StageWalkthrough(1, 5)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.Goggles();
        yield return pilot.HackLasers(Corridor.OutsideBlockB.Moved(ahead: 1.5f, right: 1.2f));
        yield return pilot.Press("Continue");
        yield return pilot.Goggles();
        yield return pilot.TakeDown(guardNear: Corridor.EastJunction);
        yield return pilot.SneakTo(Corridor.EastJunction.Moved(ahead: -1.5f), within: 0.2f);
    }
}

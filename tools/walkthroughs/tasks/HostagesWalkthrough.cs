/*
 * Plays task 5: starts the mission, works through the hint, then shoots pursuers in two rounds
 * parted by the diver's landing.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Dev.Autopilot;

internal sealed class HostagesWalkthrough() : TaskWalkthrough(5)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        yield return pilot.Press("Hint");
        yield return pilot.Press("Got it");
        yield return pilot.Press(Key.F);
        yield return pilot.ShootPursuers();
        yield return pilot.WaitUntil("the diver is down", () => HasLanded(pilot), 40);
        yield return pilot.ShootPursuers();
    }

    /// <summary>
    /// All is true when there are no divers, so a pursuer must also be present before this counts
    /// as a landing.
    /// </summary>
    private static bool HasLanded(Pilot pilot) =>
        pilot.App.World.All<Heli_SkyDive>().All(diver => diver.isGroundChecking) && pilot.Mode.Pursuers.Any();
}

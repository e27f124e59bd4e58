/*
 * Plays task 2 as two rounds of the same steps, west path then east, once the pursuers are shot.
 */
using Yardbird.Content.Prison;

namespace Yardbird.Dev.Autopilot;

internal sealed class BreachWalkthrough() : TaskWalkthrough(2)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.StartTheMission();
        yield return pilot.ShootPursuers();
        yield return pilot.SneakTo(Courtyard.WestPath.Moved(ahead: -1.2f).Position, within: 0.6f);
        yield return pilot.PlantTheBomb();
        // Leaves the bomb for a spot by the south door before waiting on the blast; the second
        // round retreats to the same place.
        yield return pilot.SneakTo(Courtyard.SouthDoor.Moved(ahead: 1).Position);
        yield return pilot.WaitForTheBlast();
        yield return pilot.SneakTo(Courtyard.EastPath.Moved(ahead: -1.2f).Position, within: 0.6f);
        yield return pilot.PlantTheBomb();
        yield return pilot.SneakTo(Courtyard.SouthDoor.Moved(ahead: 1).Position);
        yield return pilot.WaitForTheBlast();
    }
}

/*
 * Goes to the library door and picks its lock without the objective's lead, follows one objective,
 * then stays at the pump hall's desk before using the database; after the checkpoint the
 * objectives finish it.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class NameOnFileWalkthrough() : MissionWalkthrough(9)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.SneakTo(BoilerRoom.LibraryDoor.Front);
        yield return pilot.PickLock();
        yield return pilot.FollowObjective();
        yield return pilot.SneakTo(PumpHall.AtDesk, stay: 25);
        yield return pilot.UseDatabase();
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}

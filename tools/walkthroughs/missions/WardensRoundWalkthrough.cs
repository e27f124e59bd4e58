using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class WardensRoundWalkthrough() : MissionWalkthrough(8)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.TakeDownTheMarked();
        yield return pilot.SneakTo(RecordsRoom.CabinetP.Moved(0.7f));
        yield return pilot.Press("Retrieve the Files");
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}

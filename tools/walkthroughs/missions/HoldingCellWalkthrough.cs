/*
 * Picks the lock by choosing its prompt first, then stays at the search room's desk before using
 * the database to change the cell, and leaves the rest to the objectives.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class HoldingCellWalkthrough() : MissionWalkthrough(6)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Use("Pick the lock");
        yield return pilot.PickLock();
        yield return pilot.SneakTo(SearchRoom.AtDesk, stay: 25);
        yield return pilot.UseDatabase(changeCell: true);
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjectives();
    }
}

/*
 * Follows two objectives to a checkpoint, then visits two consoles by place: the laptop hack comes
 * at the first, and the database, after a stay, at the second, which ends the list.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class OfficerOnDutyWalkthrough() : MissionWalkthrough(12)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        yield return pilot.Checkpoint();

        yield return pilot.SneakTo(BlockA.Hall.AtStationConsole);
        yield return pilot.HackLaptop();
        yield return pilot.SneakTo(Rotunda.WestConsole, stay: 25);
        yield return pilot.UseDatabase();
    }
}

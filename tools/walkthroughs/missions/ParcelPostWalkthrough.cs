/*
 * Follows two objectives to reach the keypad, works it as an errand of its own, and lets
 * FollowObjectives do all that comes after.
 */
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class ParcelPostWalkthrough() : MissionWalkthrough(17)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        yield return pilot.UseKeypad();
        yield return pilot.FollowObjectives();
    }
}

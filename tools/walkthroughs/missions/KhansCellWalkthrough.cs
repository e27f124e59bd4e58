using Yardbird.Content.Prison;
using Yardbird.Content.Screens;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class KhansCellWalkthrough() : MissionWalkthrough(19)
{
    public override float LongestDawdle => 40;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        // The laptop opens as he comes up, so he waits for his moment short of it; a way round the desk may open
        // it first.
        yield return pilot.SneakTo(
            Library.AtDesk.Moved(ahead: -1.8f),
            stay: 25,
            until: () => pilot.Sees(TerminalScreen.PasswordNote)
        );
        yield return pilot.FollowObjective();
        yield return pilot.UseDatabase();
        yield return pilot.FollowObjectives();
    }
}

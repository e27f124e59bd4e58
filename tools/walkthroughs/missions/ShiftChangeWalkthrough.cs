using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Tries the lockers in turn, against the clock.</summary>
internal sealed class ShiftChangeWalkthrough() : MissionWalkthrough(15)
{
    public override float LongestDawdle => 30;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        // Taken once, before the first errand; the cast needs a mission to be the running mode.
        var level = ((MissionMode)pilot.Mode).Game.level;
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        // The loop below ends at once on an inactive marker, so the wait must come first. Its
        // condition is tested again after each search.
        yield return pilot.WaitUntil("the lockers are marked", () => level.itemProcure!.IsActive);
        while (level.itemProcure is { IsActive: true })
            yield return pilot.Use("Search");
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        yield return pilot.HackLaptop();
    }
}

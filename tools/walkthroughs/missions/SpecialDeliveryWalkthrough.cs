using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Searches the trucks from west to east, and takes the parcel back.</summary>
internal sealed class SpecialDeliveryWalkthrough() : MissionWalkthrough(14)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.FollowObjective();
        yield return pilot.FollowObjective();
        while (((MissionMode)pilot.Mode).Game.level.itemProcure is { IsActive: true })
            yield return pilot.Use("Search");
        yield return pilot.FollowObjectives();
    }
}

/*
 * Plays shooter level 2 as five rounds of clearing and moving up.
 */
namespace Yardbird.Dev.Autopilot;

internal sealed class DepotRaidWalkthrough() : ShooterWalkthrough(2)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.TakeFirstCover();
        for (var point = 0; point < 5; point++)
        {
            // Counting starts at 0, so the rocket comes in the third round, before its wave is
            // cleared.
            if (point == 2)
                yield return pilot.RocketTheNearest();
            yield return pilot.ClearTheWave();
            yield return pilot.NextCover();
        }
        yield return pilot.Finish();
    }
}

/*
 * Plays shooter level 1 as five plain rounds.
 */
namespace Yardbird.Dev.Autopilot;

internal sealed class StreetFightWalkthrough() : ShooterWalkthrough(1)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.TakeFirstCover();
        for (var point = 0; point < 5; point++)
        {
            yield return pilot.ClearTheWave();
            // The last round moves up too, so Finish follows five moves and five cleared waves.
            yield return pilot.NextCover();
        }
        yield return pilot.Finish();
    }
}

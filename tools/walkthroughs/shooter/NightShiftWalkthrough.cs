/*
 * Plays shooter level 3 as six rounds of clearing and moving up, with two extras.
 */
namespace Yardbird.Dev.Autopilot;

internal sealed class NightShiftWalkthrough() : ShooterWalkthrough(3)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.TakeFirstCover();
        for (var point = 0; point < 6; point++)
        {
            // Counting starts at 0: the D step falls in the second round, the grenade in the
            // fourth.
            if (point == 1)
                yield return pilot.Step(Key.D);
            if (point == 3)
                yield return pilot.GrenadeTheNearest();
            yield return pilot.ClearTheWave();
            yield return pilot.NextCover();
        }
        yield return pilot.Finish();
    }
}

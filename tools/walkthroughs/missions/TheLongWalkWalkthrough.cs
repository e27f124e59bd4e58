using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

internal sealed class TheLongWalkWalkthrough() : MissionWalkthrough(13)
{
    /// <summary>Close enough to be taken for his prisoner. Getting there sets him off.</summary>
    private const float AtHisSide = 1.5f;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        var escort = ((MissionMode)pilot.Mode).Game.level.nextGuard!;
        yield return pilot.Shadow(() => escort, AtHisSide, until: () => pilot.Mode.IsAsking);
        yield return pilot.Press("Cigarettes");
    }
}

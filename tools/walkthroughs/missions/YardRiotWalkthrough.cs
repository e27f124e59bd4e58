using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Crosses the yard as it rises, and waits behind the weights pit's low wall for Vance to stop beside it.</summary>
internal sealed class YardRiotWalkthrough() : MissionWalkthrough(20)
{
    private const string Kill = "Assassinate";

    /// <summary>Within reach of his first stop, and out of the sight of the pit's guard.</summary>
    private static readonly Place Ambush = new(16, 6.4f);

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.SneakTo(Courtyard.WeightsGate.Front.Position);
        yield return pilot.Checkpoint();

        yield return pilot.SneakTo(Ambush.Position, within: 0.4f);
        yield return pilot.WaitUntil("Vance rests within reach", () => pilot.App.Ui.FindButton(Kill) is not null, 120);
        yield return pilot.Press(Kill);
        yield return pilot.Wait(10);
    }
}

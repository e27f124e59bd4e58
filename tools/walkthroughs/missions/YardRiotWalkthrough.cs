using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Guards;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>
/// Crosses the yard as it rises, picks the weights pit's gate, and meets Vance at whichever station he is walking to,
/// from one side.
/// </summary>
internal sealed class YardRiotWalkthrough() : MissionWalkthrough(20)
{
    private const string Kill = "Assassinate";

    /// <summary>Beside his stop rather than on his way to it, and near enough for the knife once he stands.</summary>
    private const float Aside = 1;

    /// <summary>Near enough to the spot beside his stop that coming to a halt there leaves him within reach.</summary>
    private const float ArrivedBeside = 0.2f;

    /// <summary>Longer than he rests at a station, so that a stop missed is given up.</summary>
    private const float WaitAtAStop = 16;

    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.SneakTo(Courtyard.CourtGate.Front.Position);
        yield return pilot.Checkpoint();

        yield return pilot.FollowObjective();
        yield return pilot.PickLock();
        yield return KnifeVance(pilot);
        yield return pilot.Wait(10);
    }

    private static Errand KnifeVance(Pilot pilot) =>
        new(
            "knife Vance while he rests",
            () =>
            {
                var vance = pilot.App.World.First<Victim>()!;
                var agent = vance.Object.Require<NavigationAgent>();
                while (!vance.IsDead)
                {
                    var stop = agent.Destination;
                    pilot.SneakTo(Beside(pilot, stop, vance.Object.Position), within: ArrivedBeside).Perform();
                    for (
                        var waited = 0f;
                        waited < WaitAtAStop && agent.Destination == stop;
                        waited += Clock.FrameLength
                    )
                    {
                        if (pilot.PressWhileOffered(Kill))
                            break;
                        pilot.Tick();
                    }
                }
            },
            Patience: 240
        );

    /// <summary>
    /// A metre to the side of his stop, across the way that he comes, on whichever side is open ground.
    /// </summary>
    private static Vector3 Beside(Pilot pilot, Vector3 stop, Vector3 from)
    {
        var across = Vector3.Normalize(
            Vector3.Cross(Vector3.Up, ((stop - from) with { Y = 0 }) + Vector3.Forward * 0.001f)
        );
        return new[] { stop + across * Aside, stop - across * Aside }.FirstOrDefault(
            spot => pilot.App.Navigation.CanWalkStraight(stop, spot),
            stop + across * Aside
        );
    }
}

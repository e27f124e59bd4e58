using Yardbird.Game.Guards;

namespace Yardbird.Dev.Autopilot;

/// <summary>Following a man to where he stops, and knifing him there.</summary>
internal static class TargetErrands
{
    /// <summary>Close enough for the knife to be offered.</summary>
    private const float Elbow = 1.1f;

    extension(Pilot pilot)
    {
        /// <summary>
        /// Keeps some metres behind the man who is marked until he has come to a stop at the end of his walk.
        /// </summary>
        public Errand ShadowTheMarkedMan(float distance) =>
            new(
                "shadow the marked man",
                () =>
                {
                    pilot.Trouble = "nobody is marked to be shadowed";
                    while (pilot.Mode.Objective?.Get<NewVictomScript>() is not { startMission: true })
                        pilot.Tick();
                    var target = pilot.Mode.Objective.Get<NewVictomScript>()!;
                    pilot.Shadow(() => target.Object, distance, until: () => target.stopDetect).Perform();
                },
                Patience: 240
            );

        /// <summary>Walks up to the marked man and presses the knife's button.</summary>
        public Errand Assassinate() =>
            new(
                "assassinate the marked man",
                () =>
                {
                    pilot.SneakTo(pilot.Mode.Objective!.Position, within: Elbow).Perform();
                    pilot.Press("Assassinate").Perform();
                },
                Patience: 90
            );
    }
}

namespace Yardbird.Dev.Autopilot;

/// <summary>Working the camera monitor.</summary>
internal static class CameraErrands
{
    private const float LookSeconds = 1;

    extension(Pilot pilot)
    {
        /// <summary>
        /// Goes to the marked desk, opens the monitor, and flips through the feeds until one can be marked.
        /// </summary>
        public Errand MarkOnCameras() =>
            new(
                "mark it on the cameras",
                () =>
                {
                    MovingErrands.Settle(pilot);
                    if (!Offers(pilot, "Previous"))
                        pilot.SneakTo(pilot.Mode.Objective!.Position).Perform();
                    if (!Offers(pilot, "Previous"))
                        pilot.Press("Use the cameras").Perform();
                    for (pilot.Idle(LookSeconds); !Offers(pilot, "Mark"); pilot.Idle(LookSeconds))
                        pilot.Press("Next").Perform();
                    pilot.Press("Mark").Perform();
                },
                Patience: 240
            );
    }

    private static bool Offers(Pilot pilot, string caption) => pilot.App.Ui.FindButton(caption) is not null;
}

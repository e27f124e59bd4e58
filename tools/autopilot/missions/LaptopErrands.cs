using Yardbird.Content.Screens;

namespace Yardbird.Dev.Autopilot;

/// <summary>Hacking a laptop by watching its reels roll.</summary>
internal static class LaptopErrands
{
    private const string Stopped = "START";
    private const string Rolling = "STOP";

    extension(Pilot pilot)
    {
        /// <summary>
        /// At the laptop: stops each reel as its target comes into the frame, and starts it again after a miss.
        /// </summary>
        public Errand HackLaptop() =>
            new(
                "hack the laptop",
                () =>
                {
                    pilot.WaitUntil("the laptop opens", () => Reels(pilot).Count > 0).Perform();
                    pilot.Trouble = "the reels would not stop on their targets";
                    while (Reels(pilot) is { Count: > 0 } reels)
                    {
                        foreach (var (number, reel) in reels.Index())
                            if (reel.Word == Stopped || (reel.Word == Rolling && reel.Frame == reel.Target))
                                pilot.Hands.Tap(Key.Digit1 + number);
                        pilot.Tick();
                    }
                },
                Patience: 60
            );
    }

    /// <summary>
    /// What each reel's target, middle cell and button say, as the screen shows them; none once it has gone.
    /// </summary>
    private static List<(string Target, string Frame, string Word)> Reels(Pilot pilot)
    {
        var named = pilot
            .App.Ui.Shown<Label>()
            .Select(shown => shown.Element)
            .Where(label =>
                label.Object.Name is LaptopScreen.TargetName or LaptopScreen.FrameName or LaptopScreen.ButtonName
            )
            .ToLookup(label => label.Object.Name, label => label.Text);
        return
        [
            .. named[LaptopScreen.TargetName]
                .Zip(named[LaptopScreen.FrameName], named[LaptopScreen.ButtonName])
                .Select(reel => (reel.First, reel.Second, reel.Third)),
        ];
    }
}

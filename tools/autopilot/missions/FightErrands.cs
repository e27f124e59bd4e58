namespace Yardbird.Dev.Autopilot;

/// <summary>Fighting by timed presses.</summary>
internal static class FightErrands
{
    /// <summary>From the button coming up to the finger coming down, as a person who is watching for it.</summary>
    private const float ReactionSeconds = 0.45f;
    private const float Keystroke = 0.1f;

    extension(Pilot pilot)
    {
        /// <summary>Strikes whenever the fight's button comes up, until the fight is won or lost.</summary>
        public Errand WinTheFight(string button = "Strike") =>
            new(
                "win the fight",
                () =>
                {
                    pilot.Trouble = "the fight never ended";
                    while (true)
                        if (pilot.App.Ui.FindButton(button) is { IsUsable: true })
                            Strike(pilot, button);
                        else
                            pilot.Tick();
                },
                Patience: 120
            );
    }

    /// <summary>
    /// Clicks the button where it has come up, as the quickest way to reach a thing that jumps about.
    /// </summary>
    private static void Strike(Pilot pilot, string caption)
    {
        pilot.Idle(ReactionSeconds);
        if (pilot.App.Ui.FindButton(caption) is not { IsUsable: true } button)
            return;
        pilot.Hands.Hold(Key.Alt, pilot.App.Input.WantsMouseCaptured);
        pilot.Idle(Keystroke);
        pilot.Hands.Click(button.Pixel);
        pilot.Hands.Hold(Key.Alt, false);
        pilot.Idle(Keystroke);
    }
}

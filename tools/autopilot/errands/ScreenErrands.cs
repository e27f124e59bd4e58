namespace Yardbird.Dev.Autopilot;

/// <summary>Pressing, typing and waiting.</summary>
internal static class ScreenErrands
{
    /// <summary>Time for a panel to spring into place before it is clicked, and for a key to take effect.</summary>
    private const float Moment = 0.4f;
    private const float Keystroke = 0.1f;

    extension(Pilot pilot)
    {
        /// <summary>
        /// Waits for a button, and presses its key or else clicks it. Notices in front of it are dismissed.
        /// </summary>
        public Errand Press(string caption) => new($"press \"{caption}\"", () => PressButton(pilot, caption));

        /// <summary>
        /// Presses a button that is on offer now, a moment after seeing it, unless it has gone by then, as the kill
        /// button of a man who walks on does. Says whether it was pressed.
        /// </summary>
        public bool PressWhileOffered(string caption) =>
            pilot.App.Ui.FindButton(caption) is { IsUsable: true } && PressAfterAMoment(pilot, caption);

        public Errand Press(Key key, float holdFor = 0) =>
            new(
                $"press {key}",
                () =>
                {
                    pilot.Hands.Hold(key);
                    pilot.Idle(holdFor);
                    pilot.Hands.Hold(key, false);
                    pilot.Idle(Keystroke);
                }
            );

        public Errand Type(string text) =>
            new(
                "type",
                () =>
                {
                    foreach (var character in text)
                    {
                        pilot.Hands.Type(character);
                        pilot.Idle(Keystroke);
                    }
                }
            );

        public Errand Wait(float seconds) => new($"wait {seconds} s", () => pilot.Idle(seconds), seconds + 1);

        /// <summary>Stands still, dismissing notices and fighting back, until something is so.</summary>
        public Errand WaitUntil(string what, Func<bool> isSo, float patience = 60) =>
            new(
                $"wait until {what}",
                () =>
                {
                    while (!isSo())
                        if (!pilot.HandleInterruption())
                            pilot.Tick();
                },
                patience
            );

        /// <summary>Waits until the screen shows these words, as part of any text.</summary>
        public Errand Read(string words) => pilot.WaitUntil($"\"{words}\" shows", () => pilot.Sees(words));

        public bool Sees(string words) =>
            pilot.App.Ui.ShownTexts().Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));
    }

    private static void PressButton(Pilot pilot, string caption)
    {
        var ui = pilot.App.Ui;
        while (ui.FindButton(caption) is not { IsUsable: true })
        {
            pilot.Trouble = $"the buttons are: {string.Join(", ", ui.ShownButtons().Select(shown => shown.Caption))}";
            if (!pilot.HandleInterruption())
                pilot.Idle(Keystroke);
        }
        if (!PressAfterAMoment(pilot, caption))
            throw RunEnded.Stuck("the button went away");
    }

    private static bool PressAfterAMoment(Pilot pilot, string caption)
    {
        pilot.Idle(Moment);
        if (pilot.App.Ui.FindButton(caption) is not { } button)
            return false;
        if (button.Key != Key.None)
            pilot.Hands.Tap(button.Key);
        else
            Click(pilot, button.Pixel);
        pilot.Idle(Keystroke);
        return true;
    }

    /// <summary>Alt frees the pointer, should the view have captured it.</summary>
    private static void Click(Pilot pilot, Vector2 pixel)
    {
        pilot.Hands.Hold(Key.Alt, pilot.App.Input.WantsMouseCaptured);
        pilot.Idle(Keystroke);
        pilot.Hands.Click(pixel);
    }
}

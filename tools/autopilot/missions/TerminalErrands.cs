/*
 * Works a terminal by copying what its on-screen notes say into its fields. The errand copies the
 * password note, then the name note, and saves, with a cell change in between if asked.
 */
using Yardbird.Content.Screens;

namespace Yardbird.Dev.Autopilot;

internal static class TerminalErrands
{
    extension(Pilot pilot)
    {
        /// <summary>At a terminal: logs in and looks someone up, as the notes on the monitor say, and saves.</summary>
        public Errand UseDatabase(bool changeCell = false) =>
            new(
                "use the database",
                () =>
                {
                    // A password note already in sight means the terminal is open, so it isn't
                    // used again.
                    if (!pilot.Sees(TerminalScreen.PasswordNote))
                        pilot.Press("Use terminal").Perform();
                    CopyNote(pilot, TerminalScreen.PasswordNote);
                    CopyNote(pilot, TerminalScreen.NameNote);
                    if (changeCell)
                        pilot.Press("Change cell").Perform();
                    pilot.Press("Save").Perform();
                },
                Patience: 45
            );
    }

    private static void CopyNote(Pilot pilot, string heading)
    {
        const float ReadingSeconds = 1;
        pilot.Read(heading).Perform();
        pilot.Idle(ReadingSeconds);
        // The text shown right after the heading is the note's content; with none there, nothing
        // is typed.
        pilot.Type(pilot.App.Ui.ShownTexts().SkipWhile(text => text != heading).ElementAtOrDefault(1) ?? "").Perform();
        pilot.Press("Enter").Perform();
    }
}

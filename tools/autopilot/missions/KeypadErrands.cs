using Yardbird.Content.Screens;

namespace Yardbird.Dev.Autopilot;

/// <summary>Working a door's keypad with the codes that the access card beside it shows.</summary>
internal static class KeypadErrands
{
    private const float ReadingSeconds = 1;
    private const int CodeLength = 4;

    /// <summary>No card has it: codes start at 1111.</summary>
    private const string WrongCode = "0000";

    extension(Pilot pilot)
    {
        /// <summary>At the keypad: tries the card's codes in turn until the door opens.</summary>
        public Errand UseKeypad() =>
            new("use the keypad", () => TryEach(pilot, ReadCard(pilot).Distinct()), Patience: 45);

        /// <summary>At the keypad: types a code that is on no card until the alarm goes.</summary>
        public Errand SetOffKeypadAlarm() =>
            new("set off the keypad's alarm", () => TryEach(pilot, Enumerable.Repeat(WrongCode, 10)), Patience: 45);
    }

    private static List<string> ReadCard(Pilot pilot)
    {
        AwaitKeypad(pilot);
        return
        [
            .. pilot
                .App.Ui.ShownTexts()
                .SkipWhile(text => text != KeypadScreen.CardHeading)
                .Where(text => text.Length == CodeLength && text.All(char.IsAsciiDigit)),
        ];
    }

    /// <summary>Each code goes in by the number keys and Enter, and is tried until the keypad goes.</summary>
    private static void TryEach(Pilot pilot, IEnumerable<string> codes)
    {
        AwaitKeypad(pilot);
        foreach (var code in codes)
        {
            if (!IsOpen(pilot))
                return;
            pilot.Type(code).Perform();
            pilot.Press("Enter").Perform();
            pilot.Trouble = "the keypad gave no answer";
            while (IsOpen(pilot) && !pilot.Sees("Access Denied"))
                pilot.Tick();
            while (IsOpen(pilot) && pilot.Sees("Access Denied"))
                pilot.Tick();
        }
    }

    private static void AwaitKeypad(Pilot pilot)
    {
        if (IsOpen(pilot))
            return;
        pilot.WaitUntil("the keypad opens", () => IsOpen(pilot)).Perform();
        pilot.Idle(ReadingSeconds);
    }

    private static bool IsOpen(Pilot pilot) => pilot.App.Ui.ShownTexts().Contains(KeypadScreen.CardHeading);
}

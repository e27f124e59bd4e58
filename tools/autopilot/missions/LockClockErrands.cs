namespace Yardbird.Dev.Autopilot;

internal static class LockClockErrands
{
    extension(Pilot pilot)
    {
        /// <summary>
        /// Stands at an open lock and touches nothing, until its clock has run out and the level is lost.
        /// </summary>
        public Errand LetTheClockRunOut() =>
            new(
                "let the lock's clock run out",
                () => pilot.WaitUntil("the level ends", () => false, 120).Perform(),
                120
            );
    }
}

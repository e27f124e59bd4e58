using Yardbird.Game.Objectives;

namespace Yardbird.Dev.Autopilot;

/// <summary>Picking a lock, by watching the pick pass under the pins.</summary>
internal static class LockPickErrands
{
    private const string Offer = "Pick the lock";

    extension(Pilot pilot)
    {
        /// <summary>
        /// Starts on the lock that the player stands at, unless it starts by itself, and raises its pins.
        /// </summary>
        public Errand PickLock() => new("pick the lock", () => RaisePins(pilot, Begin(pilot)));
    }

    private static Moving_Pin Begin(Pilot pilot)
    {
        pilot.Trouble = "there is no lock to pick here";
        while (true)
        {
            if (pilot.App.World.First<Moving_Pin>() is { } pick)
                return pick;
            if (pilot.App.Ui.FindButton(Offer) is { IsUsable: true })
                pilot.Press(Offer).Perform();
            else if (!pilot.HandleInterruption())
                pilot.Idle(0.1f);
        }
    }

    private static void RaisePins(Pilot pilot, Moving_Pin pick)
    {
        pilot.Trouble = "the pins would not rise";
        while (pick.IsRunning)
        {
            if (!pick.Tap_Chk && pick.pins.Any(pin => !pin.Open_Up && pin.IsOver(pick.tip)))
                pilot.Hands.Tap(Key.Space);
            pilot.Tick();
        }
    }
}

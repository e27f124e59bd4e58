using Yardbird.Game.Modes;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// The task missions' own errands: starting play, a bomb planted by holding its button, running clear.
/// </summary>
internal static class TaskErrands
{
    extension(Pilot pilot)
    {
        /// <summary>
        /// Waits for the briefing's start button, presses it, and reads what follows, up to the HUD or the hint.
        /// </summary>
        public Errand StartTheMission() =>
            new(
                "start the mission",
                () =>
                {
                    var game = Game(pilot);
                    pilot.Trouble = "the briefing never let him start";
                    while (!game.ui.hudParent.IsActive && !game.ui.hintMenuParent.IsActive)
                        if (!pilot.HandleInterruption())
                            pilot.Tick();
                },
                20
            );

        /// <summary>
        /// At a bomb zone: takes the bomb out, holds the plant button until it is thrown, and waits for his gun.
        /// </summary>
        public Errand PlantTheBomb() =>
            new(
                "plant the bomb",
                () =>
                {
                    var game = Game(pilot);
                    pilot.Trouble = "the plant button never came up";
                    while (!game.ui.newBombButton.IsActive)
                        pilot.Tick();
                    pilot.Hands.Tap(Key.E);
                    while (!game.ui.bombHUD.IsActive)
                        pilot.Tick();
                    pilot.Hands.Hold(Key.E);
                    while (!game.ui.timerObj.IsActive)
                        pilot.Tick();
                    pilot.Hands.Hold(Key.E, false);
                    pilot.Trouble = "the hands never gave the gun back";
                    while (game.plantBomb.IsPlanting)
                        pilot.Tick();
                },
                30
            );

        /// <summary>Presses the single bomb's button once it may be pressed.</summary>
        public Errand SetTheCharge() =>
            new(
                "set the charge",
                () =>
                {
                    var button = Game(pilot).ui.bombBtn;
                    pilot.Trouble = "the charge's button never came up";
                    while (!button.IsUsable)
                        pilot.Tick();
                    pilot.Hands.Tap(Key.B);
                    pilot.Tick();
                },
                20
            );

        /// <summary>Waits until the countdown on the HUD has run out.</summary>
        public Errand WaitForTheBlast() =>
            pilot.WaitUntil("the countdown has run out", () => !Game(pilot).ui.timerObj.IsActive, 30);
    }

    private static GameControllerNew Game(Pilot pilot) => ((TaskMode)pilot.Mode).Game;
}

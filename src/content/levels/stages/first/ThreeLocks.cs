using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The rotunda: three locks in turn: a lock to pick by the west gate, a keypad by the east gate whose codes
/// are on the booth's computer, and a laptop in the back passage, while
/// three guards keep the floor.
/// </summary>
internal sealed class ThreeLocks() : EscapeStage(1, 18, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Three locks", minutes: 4);
        stage.LockClock(225);
        stage.Hint("The keypad's codes are on the computer by the west console.");
        stage.Hint("Pick the west lock first; the keypad by the east gate comes next.", cost: 2);
        stage.Lesson("Three locks, in turn. The keypad's code is on the booth's computer.");
        stage.StartAt(Rotunda.Entrance);
        stage.Shut(SitePlan.CorridorToCourtyard, SitePlan.RotundaBackDoor);
        stage.Post(Rotunda.WestOfBooth, "Knife");
        stage.Post(Rotunda.EastOfBooth, "Knife");
        stage.Patrol("Knife", Rotunda.NorthWest, Rotunda.NorthEast);
        stage.CodeComputer(Rotunda.WestConsole);
        stage.Terminal(Lock_Term.LockPickUp, Rotunda.SouthWest);
        stage.Terminal(Lock_Term.Passcode, Rotunda.SouthEast);
        stage.Terminal(Lock_Term.Laptop, Rotunda.BackPassage.Moved(ahead: 2));
    }
}

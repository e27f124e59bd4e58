using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The laundry: a guard dozes by the washers, and a guard walks past the dryers, and an older guard by the door listens
/// for footsteps. Both must be dealt with before the door's lock can lead out.
/// </summary>
internal sealed class WashDay() : EscapeStage(1, 3)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Wash day", minutes: 3);
        stage.Hint("Stay in stealth near the older guard by the door: he hears running feet.");
        stage.Hint("Wait behind the sheets for the guard at the dryers to turn away.", cost: 2);
        stage.Lesson("Older guards listen for running feet. A lock point opens its lock: step into the ring.");
        stage.StartAt(Laundry.WestEnd);
        stage.Shut(Laundry.Door, Workshop.WestLaundryDoor, Workshop.EastLaundryDoor);
        stage.Post(Laundry.AtWashers.Moved(ahead: -0.6f).Facing(Side.North));
        stage.Patrol("Knife", Laundry.AtDryers.Moved(ahead: -1.4f), Laundry.AtDryers.Moved(ahead: -1.4f, right: -6));
        stage.OldGuard(Laundry.EastEnd.Facing(Side.East), "Knife");
        stage.Terminal(Lock_Term.LockPickUp, Laundry.Door.Front.Facing(Side.East), opens: Laundry.Door);
        stage.Cover(Laundry.BehindSheets);
    }
}

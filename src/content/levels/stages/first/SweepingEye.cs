using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The courtyard by day, swept by a camera over the north door, which sends an officer when it sees anyone. A guard
/// keeps the booth; the admin door's lock leads on.
/// </summary>
internal sealed class SweepingEye() : EscapeStage(1, 6)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Sweeping eye", minutes: 3);
        stage.Hint("Cross behind the camera's sweep, as it turns away from you.");
        stage.Hint("The hedge gives cover while the patrolling guard walks past.", cost: 2);
        stage.Lesson(
            "A sweeping camera stops when it sees you, and sends an officer after you. "
                + "Its wiring box by the wall blinds it for two minutes."
        );
        stage.StartAt(Courtyard.NorthWestCorner.Facing(Side.South));
        stage.Shut(SitePlan.AdminToCourtyard, SitePlan.CorridorToCourtyard, Courtyard.CourtGate, Courtyard.WeightsGate);
        stage.SweepingCamera(
            new(Courtyard.NorthDoor.Moved(ahead: -1.5f).Raised(3.2f)),
            officerFrom: Courtyard.NorthDoor,
            hackFrom: Courtyard.NorthWestCorner.Moved(ahead: 5, right: -0.4f).Facing(Side.South)
        );
        stage.Post(Courtyard.GuardPost, "Knife");
        stage.Patrol("Knife", Courtyard.EastPath.Moved(ahead: 0, right: 3), Courtyard.SouthEastCorner.Moved(ahead: 3));
        stage.Terminal(
            Lock_Term.LockPickUp,
            SitePlan.AdminToCourtyard.Front.Facing(Side.South),
            opens: SitePlan.AdminToCourtyard
        );
        stage.Cover(Courtyard.BehindHedge);
    }
}

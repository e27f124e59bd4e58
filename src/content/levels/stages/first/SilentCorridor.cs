using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The first stage: down the main corridor to the west gate, whose lock is picked. A guard stands half asleep on the
/// way, back turned and blind: the place to learn the takedown.
/// </summary>
internal sealed class SilentCorridor() : EscapeStage(1, 1)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Silent corridor", minutes: 3);
        stage.Hint("The guard faces east and never turns: walk straight up behind him.");
        stage.Hint("The lock point is the amber ring at the west gate. Step into it to pick the lock.", cost: 2);
        stage.GuidedLesson();
        stage.Lesson("A guard with his back to you can be taken down: come up behind him and press E.");
        stage.StartAt(Corridor.OutsideCanteen);
        stage.Shut(
            SitePlan.CorridorToCanteen,
            SitePlan.CorridorToWestWing,
            SitePlan.CorridorWestExit,
            Corridor.WestGate
        );
        stage.Post(Corridor.West.Facing(Side.East));
        stage.Dozing(guards: 1);
        stage.Terminal(Lock_Term.LockPickUp, Corridor.WestGate.Front.Facing(Side.East), opens: Corridor.WestGate);
    }
}

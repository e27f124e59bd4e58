using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The infirmary, in prison orange again: a camera sweeps the ward from over the desk, two guards keep the beds, and
/// the back door's lock leads out.
/// </summary>
internal sealed class SickBay() : EscapeStage(1, 15)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Sick bay", minutes: 4);
        stage.Hint("The camera over the desk sweeps the ward: move while it looks away.");
        stage.Hint("Hide behind the curtain until the guards' cones pass.", cost: 2);
        stage.StartAt(Infirmary.WestEnd);
        stage.Shut(SitePlan.InfirmaryBackDoor, Library.InfirmaryDoor);
        stage.SweepingCamera(Infirmary.CameraMount);
        stage.Post(Infirmary.AtFirstBed, "Knife");
        stage.Post(Infirmary.AtLastBed, "Knife");
        stage.Cover(Infirmary.BehindCurtain);
        stage.Terminal(
            Lock_Term.LockPickUp,
            SitePlan.InfirmaryBackDoor.Back.Facing(Side.East),
            opens: SitePlan.InfirmaryBackDoor
        );
    }
}

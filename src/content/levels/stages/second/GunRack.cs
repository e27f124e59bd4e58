using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Stages;

/// <summary>
/// The armoury at dusk: its door answers to the keypad, whose codes the duty office's computer shows. Two guards
/// keep the corridor; the weapon box is by the rifles.
/// </summary>
internal sealed class GunRack() : EscapeStage(2, 17, TimeOfDay.Dusk)
{
    public override FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.hero;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Gun rack", minutes: 4);
        stage.Task("Open the armoury and take the weapon box, then get to the marker.");
        stage.StartAt(AdminCorridor.WestEnd);
        stage.Shut(ClosedOff.AdminCorridor);
        stage.Patrol("Knife", AdminCorridor.Crossroads, AdminCorridor.EastEnd);
        stage.Post(AdminCorridor.OutsideCameraRoom.Facing(Side.East), "Pistol");
        stage.CodeComputer(AdminCorridor.BehindCopier);
        stage.Terminal(Lock_Term.Passcode, Armoury.Door.Front.Moved(ahead: 0.7f), opens: Armoury.Door);
        stage.WeaponBox(Armoury.AtRifles);
        stage.LevelClear(AdminCorridor.WestEnd);
    }
}

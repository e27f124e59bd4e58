using Yardbird.Content.Cast;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;

namespace Yardbird.Dev.Autopilot;

/// <summary>The task missions, as the autopilot sees them: a shooter's levels, with nobody to hide from.</summary>
internal sealed class TaskMode(App app) : Mode(app)
{
    public GameControllerNew Game { get; } = app.World.First<GameControllerNew>()!;

    private UIControllerNew Ui => Game.ui;
    private PlayerBody Body => Game.fpsPlayer.Require<PlayerBody>();

    public override Vector3 Feet => Game.fpsPlayer.Position;
    public override Camera? Lens => Body.Camera.Object.Get<Camera>();
    public override Figure? Figure => Game.fpsPlayer.GetInChildren<Figure>();
    public override (float Yaw, float Pitch) View => (Body.Look.Yaw, Body.Look.Pitch);
    public override float DegreesPerPixel => LookRig.DegreesPerPixel;
    public override bool IsCrouched => Body.Walker.IsCrouched;
    public override PlayerBody? Kit => Body;

    /// <summary>Running up to punch a gunman would have the gun in hand fire into his chest at every swing.</summary>
    public override bool FightsBareHanded => false;

    public override bool CanMove =>
        Ui.joystickParent.IsActive && App.Clock.TimeScale > 0 && !Game.plantBomb.IsPlanting && Ending is null;

    public override bool IsShowingNotice =>
        Ending is null && App.Ui.ShownButtons().Exists(button => button is { Key: Key.Enter, IsUsable: true });

    public override bool IsAsking => false;

    public override SceneObject? Objective => null;

    public override IEnumerable<SceneObject> Guards => [];

    /// <summary>
    /// Every enemy on his feet and in play, whether or not he has seen the player yet, and dazed or not; but not one
    /// who is still on his way down from the helicopter.
    /// </summary>
    public override IEnumerable<SceneObject> Pursuers =>
        App
            .World.All<TaskEnemy>()
            .Select(enemy => enemy.Object)
            .Where(enemy => enemy.Get<Enemy_Behaviour>() is { Death_Chk: false } && HasArrived(enemy));

    public override SceneObject? TakedownOnOffer => null;

    /// <summary>
    /// A won level is over once its reward has been counted up and its way back to the menu is shown.
    /// </summary>
    public override Ending? Ending =>
        (Ui.missionCompleteParent.IsActive && Ui.buttonParent.IsActive)
        || Ui.hostageLevelCompleteParent.IsActive
        || Ui.plantBombCompletedParent.IsActive
            ? new(Verdict.Won)
        : Ui.gameOverParent.IsActive ? new(Verdict.Lost, Game.playerHP == 0 ? "Killed" : "A condition was missed")
        : null;

    public override IEnumerable<Watcher> Watchers() => [];

    private static bool HasArrived(SceneObject enemy) =>
        enemy.Get<Heli_SkyDive>() is not { isGroundChecking: false }
        && enemy.Get<CoolEntryController>() is not { HasLanded: false };

    public override float TopSpeed(bool crouched) => crouched ? Walker.CrouchSpeed : Walker.RunSpeed;

    public override bool BlocksSight(Vector3 from, Vector3 to, bool crouched)
    {
        var eyes = Vector3.Up * (crouched ? WatchedGround.CrouchingHeight : WatchedGround.StandingHeight);
        return App.Physics.Linecast(from + eyes, to + eyes, out _, Layers.BlocksSight);
    }
}

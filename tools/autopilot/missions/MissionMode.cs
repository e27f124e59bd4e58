using Yardbird.Content.Cast;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Kit;

namespace Yardbird.Dev.Autopilot;

/// <summary>The checkpoint missions, as the autopilot sees them.</summary>
internal sealed class MissionMode(App app) : Mode(app)
{
    private readonly MissionWatchers watchers = new(app);

    public GameManager Game { get; } = app.World.First<GameManager>()!;

    public override Vector3 Feet => Game.Player.Object.Position;
    public override Camera? Lens => Game.Player.Camera.Object.Get<Camera>();
    public override Figure? Figure => Game.playerCharacter.Object.Get<Figure>();
    public override (float Yaw, float Pitch) View => (Game.Player.Look.Yaw, Game.Player.Look.Pitch);
    public override float DegreesPerPixel => LookRig.DegreesPerPixel;
    public override bool IsCrouched => Game.Player.Walker.IsCrouched;
    public override PlayerBody? Kit => Game.Player;

    public override bool CanMove =>
        Hud.joyStick.IsActive && App.Clock.TimeScale > 0 && !HasNotice && !Game.playerCharacter.IsActing;

    public override bool IsShowingNotice =>
        HasNotice && App.Ui.ShownButtons().Exists(button => button is { Key: Key.Enter, IsUsable: true });

    /// <summary>
    /// A door's lock is opened by a turn of the key, which asks nothing; the other locks open a game.
    /// </summary>
    public override bool IsAsking =>
        (Game.isLockSituation && Game.lockChanger.Name != nameof(LevelBehaviour.LockTerm.DoorOpen))
        || Hud.lockPickupPanel.IsActive
        || Hud.bribeScreen.IsActive
        || Hud.databasePanel.IsActive
        || Game.level.securityManager is { IsActive: true }
        || Hud.cameraButton.IsActive;

    public override SceneObject? Objective => Game.level.startingTarget is { IsActive: true } target ? target : null;
    public override IEnumerable<SceneObject> Guards => OnTheirFeet(alerted: false);
    public override IEnumerable<SceneObject> Pursuers => OnTheirFeet(alerted: true);

    /// <summary>A rifleman never gives chase, but one whose own sight found the player has raised the alarm.</summary>
    public override IEnumerable<SceneObject> Alarmed => [.. Pursuers, .. watchers.Spotters];

    public override SceneObject? TakedownOnOffer =>
        Hud.takeDownBtn.Object.IsActive ? Game.playerCharacter.TakeDownTarget?.Object : null;

    public override bool MustTakeDown => Hud.stealthAttackBtn.Object.IsActive;

    public override Ending? Ending =>
        Hud.levelCompletedPanel.IsActive ? new(Verdict.Won)
        : Hud.levelFailedPanel.IsActive ? new(Verdict.Lost, Hud.levelFailText.Text)
        : Hud.checkpointTimerPage.IsActive ? new(Verdict.Lost, Game.totalTime < 0 ? "Out of time" : "Beaten")
        : null;

    /// <summary>A task is written down some seconds before the place to resume at is.</summary>
    /// <summary>
    /// A checkpoint volume finishes no task, and so counts as the level's first checkpoint by itself.
    /// </summary>
    public override int CheckpointsSaved =>
        Game.Checkpoints switch
        {
            { IsReached: true, ResumedTask: 0 } => 1,
            { IsReached: true } saved => Math.Min(saved.ResumedTask, saved.Index + 1),
            _ => 0,
        };

    private UIManager Hud => Game.uiManager;

    private bool HasNotice =>
        App.Interlude is not null
        || Hud.startingDetailsPanel.IsActive
        || Hud.nextDetailsPanel.IsActive
        || Hud.messageBox.IsActive;

    public override float TopSpeed(bool crouched) => crouched ? Walker.CrouchSpeed : Walker.RunSpeed;

    public override IEnumerable<Watcher> Watchers() => watchers.All();

    public override IEnumerable<Shelter> Shelters() => watchers.Shelters();

    public override bool BlocksSight(Vector3 from, Vector3 to, bool crouched)
    {
        var eyes = Vector3.Up * (crouched ? WatchedGround.CrouchingHeight : WatchedGround.StandingHeight);
        return App.Physics.Linecast(from + eyes, to + eyes, out _, Layers.BlocksSight);
    }

    public override void Observe() => watchers.Observe();

    public override void ChooseResume(KeyValueStore save) => new CheckpointKeys(save, Game.levelNo).FromStart = false;

    private IEnumerable<SceneObject> OnTheirFeet(bool alerted) =>
        watchers.Guards.Where(guard => guard.Alert_Chk == alerted).Select(guard => guard.Object);
}

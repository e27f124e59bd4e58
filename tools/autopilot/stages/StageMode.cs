using Yardbird.Content.Cast;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;
using Yardbird.Game.Guards;
using Yardbird.Game.Objectives;

namespace Yardbird.Dev.Autopilot;

/// <summary>The stages of the prison escape, as the autopilot sees them.</summary>
internal sealed class StageMode(App app) : Mode(app)
{
    private readonly StageWatchers watchers = new(app);

    private Game_Controller? game;

    /// <summary>The controller is hidden, and so not yet found, while the films that open the stage play.</summary>
    public override bool HasBegun => (game ??= App.World.First<Game_Controller>()) is not null;

    public Game_Controller Game => game ??= App.World.First<Game_Controller>()!;

    private Player_BehaviourController Player => Game.Player.Require<Player_BehaviourController>();

    public override Vector3 Feet => Game.Player.Position;
    public override Camera? Lens => HasBegun ? Player.PlayerCam.Get<Camera>() : null;

    /// <summary>He is dressed in one of three bodies; the others are put away.</summary>
    public override Figure? Figure =>
        HasBegun ? Game.Player.AllInChildren<Figure>().FirstOrDefault(figure => figure.Object.IsActive) : null;
    public override (float Yaw, float Pitch) View => (Look.rotationX, Look.rotationY);
    public override float DegreesPerPixel => MouseLooking_TC.DegreesPerPixel;
    public override bool IsCrouched => Player.Crouch_Check;

    public override bool CanMove =>
        HasBegun
        && Game.Player.IsActive
        && Game.JoyPad.IsActive
        && Game.Gameplay_Panel.IsActive
        && App.Clock.TimeScale > 0
        && !IsBusy;

    /// <summary>A button's move, a blow's recovery, or the walk up to a takedown.</summary>
    public override bool IsBusy => HasBegun && (Player.Btn_PressedChk || Player.Stealth_Chk);

    public override bool IsShowingNotice =>
        !IsAsking
        && Ending is null
        && App.Ui.ShownButtons().Exists(button => button is { Key: Key.Enter, IsUsable: true });

    public override bool IsAsking =>
        App.World.All<LockGame>().Exists(game => game is not Laser_Hack && !game.IsDecided);

    /// <summary>The terminal that the lock point marks, or else a second-mission stage's level-clear marker.</summary>
    public override SceneObject? Objective =>
        Game.Lock_Scene_Changer is { IsActive: true } point ? point
        : Handler?.levelCompleteObj is { IsActive: true } clear ? clear
        : null;

    /// <summary>A second-mission stage keeps one checkpoint, for good, once it has been reached.</summary>
    public override int CheckpointsSaved => App.Store.GetString($"checkPoint_{Game.LevelNo}") == "true" ? 1 : 0;

    private FurtherLevelHandler? Handler => GameController.Instance.levelHandler.IfExists();

    public override IEnumerable<SceneObject> Guards => OnTheirFeet(alerted: false);
    public override IEnumerable<SceneObject> Pursuers =>
        [
            .. OnTheirFeet(alerted: true),
            .. App
                .World.All<DogBehaviour>()
                .Where(dog => dog is { Alert_Chk: true, IsDead: false })
                .Select(dog => dog.Object),
        ];

    public override SceneObject? TakedownOnOffer =>
        App.Ui.FindButton("Take down") is { IsUsable: true } && Player.Stealth_Aim is { } aim ? aim : null;

    public override Ending? Ending =>
        !HasBegun ? null
        : Game.Lvl_Completed.IsActive ? new(Verdict.Won)
        : Game.Lvl_Failed.IsActive ? new(Verdict.Lost, Game.FailedFor ?? "")
        : null;

    private MouseLooking_TC Look => App.World.First<MouseLooking_TC>()!;

    public override float TopSpeed(bool crouched) => 1;

    public override IEnumerable<Watcher> Watchers() => watchers.All();

    public override bool BlocksSight(Vector3 from, Vector3 to, bool crouched)
    {
        var eyes = Vector3.Up * (crouched ? WatchedGround.CrouchingHeight : WatchedGround.StandingHeight);
        return App.Physics.Linecast(from + eyes, to + eyes, out _, Layers.BlocksSight);
    }

    public override void Observe() => watchers.Observe();

    private IEnumerable<SceneObject> OnTheirFeet(bool alerted) =>
        watchers.Guards.Where(guard => guard.Alert_Chk == alerted).Select(guard => guard.Object);
}

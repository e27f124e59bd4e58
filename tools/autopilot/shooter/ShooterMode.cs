using Yardbird.Content.Cast;
using Yardbird.Game.Core;
using Yardbird.Game.Kit;
using Yardbird.Game.Modes;
using Yardbird.Game.Modes.Soldiers;
using Yardbird.Game.Player;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// The cover shooter, as the autopilot sees it. Its screens are the mission's, so those are read as a mission's are;
/// nobody watches for the player: the soldiers simply shoot him.
/// </summary>
internal sealed class ShooterMode(App app) : Mode(app)
{
    private readonly MissionMode screens = new(app);

    public GameManager Game => screens.Game;
    public CoverShooterLevel Level { get; } = app.World.First<CoverShooterLevel>()!;
    public InputControl Path => Game.playerInputControl;

    /// <summary>The soldiers awake and on their feet, nearest first.</summary>
    public IEnumerable<AIController> Awake =>
        Level
            .Standing.Where(soldier => soldier.Object.IsActive)
            .OrderBy(soldier => soldier.Object.DistanceTo(Body.Object));

    private PlayerBody Body => Game.Player;

    public override Vector3 Feet => Body.Object.Position;
    public override Camera? Lens => screens.Lens;
    public override Figure? Figure => screens.Figure;
    public override (float Yaw, float Pitch) View => (Body.Look.Yaw, Body.Look.Pitch);
    public override float DegreesPerPixel => LookRig.DegreesPerPixel;
    public override bool IsCrouched => Body.Walker.IsCrouched;
    public override PlayerBody? Kit => Body;

    /// <summary>The path takes him from cover to cover; this only says that the play view is his to act in.</summary>
    public override bool CanMove =>
        Game.uiManager.mainPanel.IsActive && App.Clock.TimeScale > 0 && !IsShowingNotice && !Body.IsRestarting;
    public override bool IsShowingNotice => screens.IsShowingNotice;
    public override bool IsAsking => false;
    public override SceneObject? Objective => null;
    public override IEnumerable<SceneObject> Guards => [];

    /// <summary>Soldiers keep their distance: there is nobody to fight off with fists.</summary>
    public override IEnumerable<SceneObject> Pursuers => [];
    public override SceneObject? TakedownOnOffer => null;
    public override Ending? Ending => screens.Ending;

    public override IEnumerable<Watcher> Watchers() => [];

    public override float TopSpeed(bool crouched) => Walker.RunSpeed;

    public override bool BlocksSight(Vector3 from, Vector3 to, bool crouched) =>
        App.Physics.Linecast(from + Vector3.Up, to + Vector3.Up, out _, Layers.BlocksSight);
}

using Yardbird.Content.Missions;
using Yardbird.Content.Shooter;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The scene in which every level of the cover shooter is played: the prison and its streets, the mission's player and
/// HUD with the shooter's own buttons, its controller and sounds, and one level's path and soldiers.
/// </summary>
public static class ShooterScene
{
    /// <summary>Belongs to no mission, so that no mission's own rules play here.</summary>
    private const int NoMission = 0;

    /// <summary>The agent halts this near a cover point; the runner's own margins do the rest.</summary>
    private const float PathStoppingDistance = 0.1f;

    public static void Build(App app) => Build(app, ShooterLevel.Chosen(app.Store));

    public static void Build(App app, ShooterLevel chosen)
    {
        var blueprint = ThePrison.Blueprint;
        var premises = blueprint.Raise(app, chosen.Time);
        var mission = MissionScene.Stage(app, NoMission, premises, SitePlan.CorridorToCourtyard.Back);
        (mission.Hud.Names.Won, mission.Hud.Names.Kicker) = ("Level complete", $"COVER SHOOTER {chosen.Number}");
        mission.Hud.ShowMap(mission.Player.Object, blueprint.Map.Area, blueprint.Map.At);
        ShooterSounds.Add(app);
        var panel = ShooterPanel.Add(mission.Hud);
        var shooter = AddController(app, mission.Player);
        var inventory = mission.Player.Body.Inventory;
        inventory.Switched += () => panel.ChangeWeaponIcon(inventory.currentWeapon);
        var level = mission.Root.Add(new CoverShooterLevel { panel = panel });
        var words = new ShooterBuilder { Mission = mission, Level = level };
        chosen.Build(words);
        shooter.weaponType = WeaponType.Ak47;
    }

    private static StrexGameController AddController(App app, PlayerRig player)
    {
        var agent = player.Object.Add(new NavigationAgent { StoppingDistance = PathStoppingDistance });
        agent.Enabled = false;
        player.Lens.Object.Add(new ShakeCamera { smooth = true });
        // Sliding in to cover, he ducks by himself: the view keeps its usual offset, or it would drop to the floor.
        player.Input.offSets.slideOffSet = player.Camera.offset;
        return app
            .World.Create(nameof(StrexGameController))
            .Add(
                new StrexGameController
                {
                    playerHead = player.Figure.Object.Find(ObjectNames.Head)!,
                    inputControl = player.Input,
                    fpsPlayer = player.Body,
                    playerCharacter = player.Character,
                    cameraHandler = player.Lens.Object.Get<CameraHandler>(),
                    mainCamera = player.Lens.Object,
                }
            );
    }
}

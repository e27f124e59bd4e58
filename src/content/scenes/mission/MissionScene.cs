using Yardbird.Content.Missions;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The scene in which every mission is played: the prison, the player, the HUD and one level's objects.
/// </summary>
public static class MissionScene
{
    private const float FileReach = 0.8f;

    private static readonly Template PasswordFile = new(
        "Password file",
        file =>
        {
            file.Layer = Layers.File;
            file.Add(new SphereCollider { Radius = FileReach, IsTrigger = true });
            Markers.ShowPickup(file, LootProps.Files);
        }
    );

    public static void Build(App app) => Build(app, Mission.SelectedIn(app.Store));

    /// <summary>With any mission at all, listed or not.</summary>
    public static void Build(App app, Mission mission)
    {
        var blueprint = ThePrison.Blueprint;
        var premises = blueprint.Raise(app, mission.Time);
        var level = Stage(app, mission.Number, premises, SitePlan.CorridorToCourtyard.Back);
        level.Hud.ShowMap(level.Player.Object, blueprint.Map.Area, blueprint.Map.At);
        level.Game.rainParticles = premises.Rain;
        level.Record.baarish = mission.Time.Rains;
        mission.BuildWith(level);
        app.World.Create("Checkpoint keeper").Add(new NewCheckpointSystem { message = level.Game.level.levelDetails });
    }

    /// <summary>
    /// The player, the HUD and the mission's controller, on ground that is already laid, with the words to write a
    /// level in. The level's number decides the rules that belong to one mission alone; 0 has none of them.
    /// </summary>
    public static MissionBuilder Stage(App app, int number, Premises premises, Place start)
    {
        app.Clock.TimeScale = 1;
        app.Audio.Expect([
            Music.Play,
            .. SoundCatalogue.Interface,
            .. SoundCatalogue.Action,
            Music.Lose,
            .. Music.Wins,
        ]);
        LayerRules.Apply(app.Physics.Layers);
        SoundServices.Add(app);
        AdvertServices.Add(app, hasRoomForBanner: false);

        var player = new PlayerRig(app, start);
        var hud = new MissionHud(app);
        SmokeAimer.Fit(player, hud);
        return new MissionBuilder
        {
            Game = AddController(app, number, player, hud),
            Premises = premises,
            Hud = hud,
            Player = player,
        };
    }

    private static GameManager AddController(App app, int number, PlayerRig player, MissionHud hud) =>
        app
            .World.Create(nameof(GameManager))
            .Add(
                new GameManager
                {
                    levelNo = number,
                    level = Hidden(app, $"Level {number}").Add(new LevelBehaviour()),
                    lockChanger = Hidden(app, "Lock point"),
                    enemy = GuardRig.Template,
                    fileGameObject = PasswordFile,
                    uiManager = hud.Ui,
                    fader = hud.Fader,
                    miniMap = hud.Ui.miniMapPanel,
                    smokeBtn = hud.Ui.smokeButton,
                    Player = player.Body,
                    playerCharacter = player.Character,
                    playerInputControl = player.Input,
                    playerHead = player.Figure.Object.Find(ObjectNames.Head)!,
                    fpsCam = player.Lens.Object,
                }
            );

    private static SceneObject Hidden(App app, string name)
    {
        var item = app.World.Create(name);
        item.SetActive(false);
        return item;
    }
}

using Yardbird.Content.Missions;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;

namespace Yardbird.Content.Scenes;

/// <summary>The scene in which every mission is played: the prison, the player, the HUD and one level's objects.</summary>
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
        app.Clock.TimeScale = 1;
        app.Audio.Expect([
            Music.Play,
            .. SoundCatalogue.Interface,
            .. SoundCatalogue.Action,
            Music.Lose,
            .. Music.Wins,
        ]);
        LayerRules.Apply(app.Physics.Layers);
        var premises = ThePrison.Blueprint.Raise(app, mission.Time);
        SoundServices.Add(app);
        AdvertServices.Add(app, hasRoomForBanner: false);

        var player = new PlayerRig(app, SitePlan.CorridorToCourtyard.Back);
        var hud = new MissionHud(app);
        hud.ShowMap(player.Object, ThePrison.Blueprint.Map.Area, ThePrison.Blueprint.Map.At);
        SmokeAimer.Fit(player, hud);
        var game = AddController(app, mission, player, hud);
        game.rainParticles = premises.Rain;

        mission.BuildWith(
            new MissionBuilder
            {
                Game = game,
                Premises = premises,
                Hud = hud,
                Player = player,
            }
        );
        app.World.Create("Checkpoint keeper").Add(new NewCheckpointSystem { message = game.level.levelDetails });
    }

    private static GameManager AddController(App app, Mission mission, PlayerRig player, MissionHud hud) =>
        app
            .World.Create(nameof(GameManager))
            .Add(
                new GameManager
                {
                    levelNo = mission.Number,
                    level = Hidden(app, $"Level {mission.Number}")
                        .Add(new LevelBehaviour { baarish = mission.Time.Rains }),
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

using Yardbird.Content.Props.Effects;
using Yardbird.Content.Tasks;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The scene in which every task mission is played: the prison by day, the player seen through his own eyes with the
/// shooter's kit, the HUD and one level's objects. The controller starts before the level object is switched on, so
/// that the level hands its description to a controller that is ready for it.
/// </summary>
public static class TaskScene
{
    public static void Build(App app) => Build(app, TaskLevel.Chosen(app.Store));

    public static void Build(App app, TaskLevel task)
    {
        app.Clock.TimeScale = 1;
        app.Audio.Expect([Music.Play, .. SoundCatalogue.Interface, .. SoundCatalogue.Action]);
        LayerRules.Apply(app.Physics.Layers);
        ThePrison.Blueprint.Raise(app, TimeOfDay.Day);
        SoundServices.Add(app);
        AdvertServices.Add(app, hasRoomForBanner: false);

        var player = new PlayerRig(app, Courtyard.SouthDoor);
        player.SeeThroughHisEyes();
        var holder = app.World.Create(nameof(GameControllerNew));
        var game = holder.Add(
            new GameControllerNew
            {
                fpsPlayer = player.Object,
                music = holder.Add(
                    new AudioSource
                    {
                        Clip = Music.Play,
                        Loop = true,
                        PlayOnEnable = false,
                        IsMusic = true,
                    }
                ),
                audioSource = holder.Add(new AudioSource { PlayOnEnable = false }),
                achievementsSounds = [InterfaceSounds.Coin],
                deathClips = [.. VoiceSounds.DeathCries],
                playerDistanceFromBomb = 9,
                bombRadiusForEnemy = 8,
            }
        );
        var hud = new TaskHud(app, game, player.Body);
        game.ui = hud.Ui;
        hud.BriefingTitle.Text = task.Title;
        FitPlayer(player, hud.Ui);
        var level = AddLevel(app, game, player, task);
        game.plantBomb = TaskBombs.AddPlanting(app, game, hud.Ui, player);
        hud.Ui.plantBomb = game.plantBomb;
        app.World.Create("Level starter").Add(new LevelStarter { level = level });
    }

    private static void FitPlayer(PlayerRig player, UIControllerNew ui)
    {
        player.Object.Add(new TaskPlayer());
        player.Lens.Object.Add(new ShakeCamera { smooth = true });
        player.Object.Add(new AutoAim { ui = ui });
        player.Object.Add(new FlashBang { bang = WeaponSounds.Explosions[0] });
    }

    private static SceneObject AddLevel(App app, GameControllerNew game, PlayerRig player, TaskLevel task)
    {
        var root = app.World.Create($"Task {task.Number}");
        root.SetActive(false);
        game.levelObj = root;
        var words = new TaskBuilder
        {
            App = app,
            Root = root,
            Meta = root.Add(new LevelMeta()),
            Level = root.Add(new LevelController()),
            Game = game,
            Player = player,
        };
        root.Add(new AudioSource { Clip = WeaponSounds.Explosions[1], PlayOnEnable = false });
        task.Build(words);
        return root;
    }

    /// <summary>Switches the level on once the controller has started, which hides every level root first.</summary>
    private sealed class LevelStarter : Component
    {
        public SceneObject level = null!;

        protected override void OnStarted() => After(0, () => level.SetActive(true));
    }
}

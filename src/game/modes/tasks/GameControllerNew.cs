namespace Yardbird.Game.Modes;

/// <summary>
/// The controller of a task mission's scene. It takes over the level object, turns its description into conditions
/// and counts toward them, keeps the player's health, and decides between the reward screen and the game-over panel.
/// This file holds its record, its start and the buttons of the level; the other parts hold the rest.
/// </summary>
public sealed partial class GameControllerNew : Component, IAimedPlayer
{
    public const int FullHealth = 100;

    public LevelController level = null!;
    public SceneObject fpsPlayer = null!;
    public UIControllerNew ui = null!;

    /// <summary>The scene's level roots, all hidden as it starts.</summary>
    public List<SceneObject> levels = [];
    public int playerHP = FullHealth;

    /// <summary>Headshots of any kind, which the reward screen pays for.</summary>
    public int headShots;
    public bool isGrenadeSelected;

    /// <summary>The white-out of a flash-bang.</summary>
    public SceneObject? falseEffectObj;
    public int grenadeCount;
    public int flashCount;
    public AudioSource music = null!;
    public List<AudioClip> deathClips = [];

    /// <summary>How near a blast the player dies, and an enemy too.</summary>
    public float playerDistanceFromBomb = 20;
    public float bombRadiusForEnemy = 30;
    public SceneObject levelObj = null!;
    public bool isGameover;

    /// <summary>The level is won, or saved, and pays no more.</summary>
    public bool isMissionCompleted;

    /// <summary>The start button has been pressed: play no longer waits behind the briefing.</summary>
    private bool hasStarted;

    public static GameControllerNew? instance
    {
        get => Sole<GameControllerNew>.Instance;
        private set => Sole<GameControllerNew>.Instance = value;
    }

    /// <summary>Whatever else happens, the level has been decided.</summary>
    public bool HasEnded => isGameover || isMissionCompleted;

    public PlayerBody AimingBody => fpsPlayer.Require<PlayerBody>();

    public bool IsInPlay => playerHP > 0;

    public void startMissionOnClick()
    {
        ui.btnClick.Play();
        hasStarted = true;
        App.Clock.TimeScale = 1;
        Run(ui.showHud());
    }

    public void pauseGameOnClick()
    {
        ui.btnClick.Play();
        App.Clock.TimeScale = 0;
        ui.showPauseMenu();
    }

    public void resumeGameOnclick()
    {
        ui.btnClick.Play();
        App.Clock.TimeScale = 1;
        ui.hidePauseMenu();
    }

    public void showHintMenu() => ui.showHintAndTimer();

    public void showHintOnClick()
    {
        ui.btnClick.Play();
        App.Clock.TimeScale = 0;
        ui.showHintDetails(level.hintText);
    }

    public void hintGotItOnClick()
    {
        App.Clock.TimeScale = 1;
        ui.hintMenuParent.SetActive(false);
        ui.ShowPlay(true);
    }

    /// <summary>One of the player's rounds has struck an enemy, or a part of one.</summary>
    public void hitEnemy(int damage, SceneObject enemyObj, Vector3 direction)
    {
        if (!level.allEnemiesActive && !level.isSaperatelyTriggered)
            level.playerEnterInRange(fpsPlayer);
        if (enemyObj.Name == ObjectNames.Head)
            AddHeadShot();
    }

    public void AddHeadShot()
    {
        ui.headShotEffect.SetActive(true);
        headShots++;
    }

    public void showFlashEffect() => falseEffectObj?.SetActive(true);

    public void takePlayerInput() => ui.hudParent.SetActive(false);

    public void reloadWeapon() => ui.btnClick.Play();

    /// <summary>A throwable button: the buttons go, and the throwable is chosen if there is one to throw.</summary>
    public void selectBomb(int index)
    {
        ui.hideGrenadeBtns();
        isGrenadeSelected = index switch
        {
            1 => grenadeCount != 0,
            2 => flashCount != 0,
            _ => true,
        };
    }

    public void doubltTheReward() => ui.doubleReward();

    public void SetPopUi() => SetTaskPopUpUI();

    public void SetTask() => UpdateTask();

    public int GetGunId() => initialtGunId;

    protected override void OnEnabled() => instance ??= this;

    /// <summary>The mode's own sound switch mutes its levels alone, not the menus and modes that come after.</summary>
    protected override void OnDestroyed() => App.Audio.Listener.Volume = 1;

    /// <summary>Runs before the level object is switched on, which the scene does once this has started.</summary>
    protected override void OnStarted()
    {
        foreach (var root in levels)
            root.SetActive(false);
        App.Clock.TimeScale = 1;
        level = levelObj.Require<LevelController>();
        level.gc = this;
        Run(ui.showLevelStartDetails(level.missionDetails));
        App.Audio.Listener.Volume = App.Store.GetInt(UIControllerNew.SoundKey, 1) == 1 ? 1 : 0;
        FadeMusicIn();
    }
}

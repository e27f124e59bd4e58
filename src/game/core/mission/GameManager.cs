namespace Yardbird.Game.Core;

/// <summary>
/// The hub of a mission: it holds the running level's state and takes its decisions, a topic to a file. It is created
/// and started before everything else in the scene.
/// </summary>
public sealed partial class GameManager : Component, IAimedPlayer
{
    public LevelBehaviour level = null!;
    public int levelNo = 1;

    public UIManager uiManager = null!;
    public SceneObject fader = null!;
    public SceneObject miniMap = null!;
    public SceneObject smokeBtn = null!;
    public SceneObject? rainParticles;

    public PlayerBody Player = null!;
    public PlayerCharacter playerCharacter = null!;
    public InputControl playerInputControl = null!;
    public SceneObject playerHead = null!;

    /// <summary>The player's camera.</summary>
    public SceneObject fpsCam = null!;

    /// <summary>The camera of the level's ending, if it has one.</summary>
    public SceneObject? cameraManager;

    /// <summary>The briefing has been dismissed.</summary>
    public bool isGameStarted;

    /// <summary>Wipes the save when the scene is built.</summary>
    public bool isClearPrefs;

    public static GameManager? Instance => Sole<GameManager>.Instance;

    /// <summary>The controller, for whatever only ever lives in a mission.</summary>
    public static GameManager Current => Instance ?? throw new InvalidOperationException("No mission is running.");

    public Levels currentLevel => (Levels)levelNo;

    public PlayerBody AimingBody => Player;

    public bool IsInPlay => !playerCharacter.isPlayerDead;

    /// <summary>The level counted from 0.</summary>
    public int mLevelNo => levelNo - 1;

    public CheckpointKeys Checkpoints => new(App.Store, levelNo);

    /// <summary>1 once the smoke grenade has been taught.</summary>
    public int SmokeTutorial
    {
        get => App.Store.GetInt(nameof(SmokeTutorial));
        set => App.Store.SetInt(nameof(SmokeTutorial), value);
    }

    public override int Order => RunOrder.Controller;

    protected override void OnCreated()
    {
        Sole<GameManager>.Instance ??= this;
        if (isClearPrefs)
            App.Store.DeleteAll();
        uiManager.miniMapPanel.SetActive(false);
        IsResumed = CanResume();
        LoadSupplies();
    }

    protected override void OnStarted()
    {
        if (Constants.isMusicOn() || Constants.isSoundOn())
            Frontend.GameController.Instance.soundController?.audio1.Mute = false;
        SoundController.instance?.PlayInGameMusic();
        Player.Camera.thirdPersonActive = true;
        SetLevelData();
    }

    protected override void OnPhysicsStep() => RunStealthWindow();

    protected override void OnFrame()
    {
        if (isLevelComplete)
            return;
        RunLevelClock();
        RunOpeningCutScene();
        FadeDamageFlash();
        WatchTutorialGuards();
        RunLockClock();
    }
}

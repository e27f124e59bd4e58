namespace Yardbird.Game.Modes;

/// <summary>
/// The level object of a task mission: it hands its description to the controller when it is switched on, holds the
/// briefing, the hint and the single bomb, and passes on what the level's objects report.
/// </summary>
public sealed class LevelController : Component
{
    /// <summary>From being switched on to the tracker's rows; the briefing follows half a second later.</summary>
    public const float TrackerDelay = 1;

    /// <summary>A death cry is heard from this share of the way from the player towards the enemy.</summary>
    private const float CryShare = 0.1f;

    /// <summary>Set once the player has come into range of the enemies.</summary>
    public bool allEnemiesActive;
    public string missionDetails = "";
    public GameControllerNew gc = null!;

    /// <summary>The zone that wakes the enemies; hidden once the player is in range.</summary>
    public SceneObject? activationTrigger;
    public string hintText = "";

    /// <summary>The bomb of the single-bomb path, and its blast.</summary>
    public SceneObject? plantedBomb;
    public SceneObject? bombParticles;

    /// <summary>The enemies wake separately: a hit on one doesn't bring the player into range of all.</summary>
    public bool isSaperatelyTriggered;

    private LevelMeta? levelMeta;

    public static LevelController? instance
    {
        get => Sole<LevelController>.Instance;
        private set => Sole<LevelController>.Instance = value;
    }

    public void playerEnterInRange(SceneObject player)
    {
        allEnemiesActive = true;
        activationTrigger?.SetActive(false);
    }

    /// <summary>
    /// The level's report of a kill: by which part he was struck, with which gun's id, and by a grenade.
    /// </summary>
    public void EnemyKilled(SceneObject enemy, string hitAtBodyPartName, int playerGunName, bool isDieWithGrenade)
    {
        gc.UpdateEnemyKillCount(hitAtBodyPartName, playerGunName, isDieWithGrenade);
        if (gc.deathClips.Count == 0)
            return;
        var player = gc.fpsPlayer.Position;
        var heard = player + Vector3.Forward * (CryShare * player.DistanceTo(enemy.Position));
        App.Audio.PlayAt(App.Random.Pick(gc.deathClips), heard);
    }

    public void enablePlantBomb() => gc.enablePlantBomb();

    public void pickupBomb() => gc.showBombBtn();

    public void SetLeveltaskUI() => gc.SetLeveltaskUI();

    protected override void OnEnabled()
    {
        instance ??= this;
        levelMeta = Object.Get<LevelMeta>();
        After(TrackerDelay, SetLeveltaskUI);
        gc.SetLevelData(levelMeta);
    }
}

/*
 * Prepares a level in two stages. OnStarted calls SetLevelData, which copies the level's record
 * into the controller, sets up the first lock, places the player and shows the briefing, or plays
 * the opening cut-scene that leads to it. StartGame then dismisses the briefing, shows the
 * controls and spawns the guards. IsResumed must be settled before this, as OnCreated does,
 * because PlacePlayer both relies on it and changes a value it was worked out from.
 */
namespace Yardbird.Game.Core;

// From the loaded scene to the briefing, and from the briefing into play.
public sealed partial class GameManager
{
    private const float LaserShootersRegisterAfter = 3;
    private const int GymMachinesToChooseFrom = 2;

    public string currentlevelDetails = "";
    public bool shallStealKeys;

    public delegate void RegisterLaserShooter();

    /// <summary>Asks the level's laser snipers to count themselves among its enemies.</summary>
    public event RegisterLaserShooter? registerLaserShooter;

    /// <summary>This run began at a checkpoint.</summary>
    public bool IsResumed { get; private set; }

    public void ShowStartupPanel()
    {
        uiManager.startingDetailsPanel.SetActive(true);
        uiManager.mainPanel.SetActive(false);
    }

    /// <summary>
    /// Hiding the briefing and restarting the clock happen on each call; what follows the check
    /// happens only once, so a repeated call can't spawn the guards twice.
    /// </summary>
    public void StartGame()
    {
        uiManager.startingDetailsPanel.SetActive(false);
        uiManager.mainPanel.SetActive(true);
        App.Clock.TimeScale = 1;
        if (isGameStarted)
            return;
        isGameStarted = true;

        foreach (
            var control in new[] { uiManager.joyStick, uiManager.playerControls, uiManager.miniMapPanel, smokeBtn }
        )
            control.SetActive(true);
        if (level.hasEndingCinematicCamera && currentLevel == Levels.Level20)
            level.cinematicCamera?.SetActive(true);
        if (level.normalWalk)
            playerCharacter.anim.Set(PlayerParameters.HumanWalk, true);
        // Keeps a true value that was set earlier, even if this level has no prison to break.
        shallStealKeys |= level.shallBreakPrison;
        Run(InstantiateEnemies());
        ShowCurrentTip();
    }

    /// <summary>
    /// The saved index must fit the level's positions: with three of them, 0 to 2 can resume and 3
    /// starts afresh.
    /// </summary>
    private bool CanResume() =>
        level.isCheckpointLevel
        && Checkpoints is { IsReached: true, FromStart: false, Index: >= 0 and var saved }
        && saved < level.checkPointPos.Length;

    private void SetLevelData()
    {
        enemyCount = level.enemyCount;
        // Mission 8 counts one enemy beyond the record's number, so 5 there makes 6 to put down.
        totalEnemies = enemyCount + (currentLevel == Levels.Level8 ? 1 : 0);
        totalTime = level.timeFrame;
        playerHealth = Player.hitPoints;
        cameraManager = level.cinematicCamera;
        currentlevelDetails = level.levelDetails;
        // A new list, so adding or removing locks here leaves the level's own list alone, whose
        // count CheckWinningCondition uses.
        levelLockList = [.. level.lockTypeList];
        currentLevelGuide = level.hasLevelTips ? [.. level.levelGuide] : [];
        rainParticles?.SetActive(level.baarish);
        level.Object.SetActive(true);

        // Needs levelLockList filled first, since it reads the current lock from it.
        ActivateLockSystem();
        PlacePlayer();
        ChooseGymMachine();
        if (level.isSpecialLevel)
            StartOpeningCutScene();
        else
            ShowStartupPanel();
        uiManager.SetRemainingEnemyText(killedEnemies, totalEnemies);
        After(LaserShootersRegisterAfter, SetShooters);
    }

    /// <summary>Puts the player at the start or the checkpoint, and says what is to be done from there.</summary>
    private void PlacePlayer()
    {
        var (start, objective) = (level.playerStartingPos, currentlevelDetails);
        if (IsResumed && NewCheckpointSystem.instance is { } keeper)
        {
            // Runs before the position and message are read from the keeper. Without a keeper,
            // even a resumed run begins at the normal start.
            keeper.SetCheckpoints();
            (start, objective) = (level.checkPointPos[keeper.GetCheckpointPos()], keeper.message);
        }
        MovePlayerTo(start);
        uiManager.SetLevelDetails(objective, isStarting: true);
        // While FromStart is true CanResume refuses, so clearing it lets a later run use a
        // checkpoint.
        Checkpoints.FromStart = false;
    }

    private void ChooseGymMachine()
    {
        if (!level.hasGymObjects || currentLevel != Levels.Level16)
            return;
        // Only the first two machines can be drawn, and the slice throws if the level has fewer.
        // The slice holds the same machine objects, so marking one marks the level's own.
        var machine = App.Random.Pick(level.gymObjects[..GymMachinesToChooseFrom]);
        machine.isSelected = true;
        machine.gymCollider.Object.Get<GymObjects>()?.isSelected = true;
        machine.gymOBJ.Add(new MinimapIcon { Sprite = level.gymIcon, StaysOnMap = true });
    }

    private void SetShooters()
    {
        if (level.hasLaserShooters)
            registerLaserShooter?.Invoke();
    }
}

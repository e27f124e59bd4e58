using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

// Setting the stage: which record is played, its guards, the player's body and start, the fog and the first doors.
public sealed partial class Game_Controller
{
    public const int StagesPerMission = EscapeProgress.StagesPerMission;

    /// <summary>The first of the stages whose player has the stealth button.</summary>
    private const int FirstStageWithStealthButton = 11;

    private const float FogDensity = 0.02f;
    private const float DoorWakesAfter = 2;
    private const float DescriptionAfter = 0.5f;
    private const float DoorsOpenAfter = 0.5f;
    private const float BodyChosenAfter = 1;
    private const float DoorCarvesAfter = 1.5f;

    /// <summary>Even odds that a spawned guard carries his belt gear, so that a stage's guards differ.</summary>
    private const float GearOdds = 0.5f;

    /// <summary>What marks the guard whose fall is a second-mission stage's main task.</summary>
    public Template? MainEnemyMarker;

    /// <summary>A door that swings open by itself on every stage but the first.</summary>
    public Gate? FirstLevelDoor;

    /// <summary>The indices at which the opening stages stand in fog.</summary>
    public static bool IsFoggy(int levelNo) => levelNo > 15 || levelNo is >= 0 and <= 4;

    /// <summary>The stage number that the HUD shows, 1 to 20 in either mission.</summary>
    public static int StageNumber(int levelNo) => levelNo < StagesPerMission ? levelNo + 1 : levelNo - 19;

    /// <summary>Where the menus' choice points in the level table.</summary>
    public static int IndexOf(int mission, int stage) => mission == 2 ? stage + 19 : stage - 1;

    protected override void OnEnabled()
    {
        if (Instance is null)
            Instance = this;
        Run(WakeTheFirstDoor());
        Player = App.World.Find(ObjectNames.Player)!;
        LevelNo = IndexOf(Hub.SelectedMission, App.Store.GetInt(EscapeKeys.Stage));
        if (LevelNo < 0 || LevelNo >= Levels.Count)
        {
            // Nothing that the menus store names no stage, so the save has been tampered with: back to the menu.
            App.Scenes.Load(SceneNames.MainMenu);
            return;
        }
        SetTheScene();
        SpawnGuards();
        StartPlay();
    }

    /// <summary>
    /// Which of the player's bodies a first-mission stage dresses him in: the hero, the policeman, the prisoner.
    /// </summary>
    public static int BodyFor(int levelNo) =>
        levelNo < 7 ? 1
        : levelNo < 14 ? 2
        : 0;

    /// <summary>
    /// Shows the player's body that the stage calls for: by its index in the first mission, and in the second by its
    /// handler's disguise. A second-mission stage without a handler leaves him as he is.
    /// </summary>
    public void SetPlayer()
    {
        if (PlayerBody.Length < 3)
            return;
        var handler = Hub.levelHandler.IfExists();
        if (LevelNo >= StagesPerMission && handler is null)
            return;
        var body = handler is not null ? (int)handler.playerType : BodyFor(LevelNo);
        for (var i = 0; i < PlayerBody.Length; i++)
            PlayerBody[i].SetActive(i == body);
    }

    public void Mission_Description() => Mission_Des?.SetActive(true);

    public void OpenDoortobeOpened()
    {
        foreach (var door in Stage.DoorstoBeOpened)
            OpenDoor(door);
    }

    /// <summary>
    /// Stands the player at the start of the stage; in the second mission at its checkpoint instead, once that has been
    /// reached, and otherwise with the checkpoint's marker waiting there.
    /// </summary>
    public void CheckForCheckPoint()
    {
        var isSecondMission = LevelNo >= StagesPerMission;
        var resumes = isSecondMission && App.Store.GetString(CheckpointKey, "false") == "true";
        var start = resumes && Stage.checkPointPosition is { } checkpoint ? checkpoint : Stage.PlayerStartPosition;
        Player.SetPose(start.Position, start.Rotation);
        if (!isSecondMission || checkPointObj is null)
            return;
        checkPointObj.SetActive(!resumes);
        if (!resumes && Stage.checkPointPosition is { } mark)
            checkPointObj.Position = mark.Position;
    }

    /// <summary>
    /// A second-mission stage's checkpoint has been reached: later plays of it start there, for good.
    /// </summary>
    public void ReachedAtCheckPoint() => App.Store.SetString(CheckpointKey, "true");

    private string CheckpointKey => $"checkPoint_{LevelNo}";

    /// <summary>Sets a door moving, and has guards walk round its leaf once it has swung.</summary>
    public void OpenDoor(SceneObject door, float carvesAfter = DoorCarvesAfter)
    {
        door.Get<Gate>()?.Open();
        After(carvesAfter, () => door.GetInChildren<DoorController>()?.Door_NavMeshObstacle());
    }

    private IEnumerable<Wait> WakeTheFirstDoor()
    {
        yield return Wait.Seconds(DoorWakesAfter);
        if (LevelNo != 0)
            FirstLevelDoor?.Open();
    }

    private void SetTheScene()
    {
        if (IsFoggy(LevelNo))
            App.Stage.Atmosphere = App.Stage.Atmosphere with { FogDensity = FogDensity };
        GameUI_Texts[1].Text = $"{StageNumber(LevelNo)}";
        foreach (var extra in Stage.ExtraObjs)
            extra.SetActive(true);
        foreach (var button in Stage.Btns_ToTurnOff)
            button.SetActive(false);
        if (Lock_Scene_Changer is not null)
            Call_LockPoint(Stage.First_Lock);
        (TotalTime, LockTime) = (Stage.Timer, Stage.Door_LockPick_Time);
        T_E.Text = GameUI_Texts[0].Text = $"{Stage.EnemyPostions.Length}";
    }

    private void SpawnGuards()
    {
        for (var i = 0; i < Stage.EnemyPostions.Length; i++)
            guards.Add(SpawnGuard(i));
    }

    private Enemy_Behaviour SpawnGuard(int i)
    {
        var post = Stage.EnemyPostions[i];
        var guard = App.World.Spawn(Enemy, post.Position, post.Rotation).Require<Enemy_Behaviour>();
        (guard.index, guard.Player) = (i, Player);
        guard.Enemy_E?.SetActive(true);
        guard.EnemyNav.Enabled = true;
        guard.isMainEnemy = Stage.indexOfMainObjective == i && LevelNo >= StagesPerMission;
        // Drawn for a guard without the gear too, so that the stage's later chances fall as they always have.
        var carriesGear = App.Random.Value() < GearOdds;
        guard.beltGear?.SetActive(carriesGear);
        if (LevelNo == 0)
            Enemies_Killed = true;
        if (LevelNo is 0 or 2 && i == 0)
            guard.Enemy_E?.SetActive(false);
        var moves = Stage.E_Pos[i];
        guard.EnemyType = moves.AttackType switch
        {
            "Unarmed" => EnemyCommonBehaviour.State.Unarmed,
            "Knife" => EnemyCommonBehaviour.State.Knife_Or_Rod,
            "Pistol" => EnemyCommonBehaviour.State.Pistol,
            "Rifle" => EnemyCommonBehaviour.State.Rifle,
            _ => guard.EnemyType,
        };
        guard.StartState = moves.Walk ? Enemy_Behaviour.Enemy_StartState.Walk2D : Enemy_Behaviour.Enemy_StartState.Idle;
        if (moves.Walk)
            guard.Enemy_Destinations = [.. moves.Move_Pos];
        guard.First_Enemy = i < Stage.E_NotAlert;
        guard.Fell += () => Enemy_Count(guard.Object);
        if (guard.isMainEnemy)
            MarkTheMainGuard(guard);
        return guard;
    }

    /// <summary>
    /// The guard whose fall is the main task wears a marker, and reports his fall to the stage's handler.
    /// </summary>
    private void MarkTheMainGuard(Enemy_Behaviour guard)
    {
        var marker = MainEnemyMarker is null
            ? null
            : App.World.Spawn(MainEnemyMarker, guard.Object.Position, guard.Object.Rotation, guard.Object);
        guard.Fell += () =>
        {
            marker.IfExists()?.SetActive(false);
            Hub.levelHandler.IfExists()?.MaintaskAchieved();
        };
    }

    private void StartPlay()
    {
        Stage.Prisoners?.SetActive(true);
        if (Constants.isMusicOn())
            SoundController.instance?.PlayInGameMusic();
        if (App.Store.GetInt(PlayerKeys.WeaponPicked) > 0)
            WC_Btn?.SetActive(true);
        Stage.Tip?.SetActive(true);
        if (LevelNo < FirstStageWithStealthButton)
            Stealth_Btn?.SetActive(false);
        After(DescriptionAfter, Mission_Description);
        After(DoorsOpenAfter, OpenDoortobeOpened);
        After(BodyChosenAfter, SetPlayer);
        CheckForCheckPoint();
    }
}

using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The handler of a second-mission stage: it dresses the player, opens the stage's first doors one by one, and leads
/// from the main task to the marker whose volume wins the stage, or to the hand-over to the sniper.
/// </summary>
public sealed class FurtherLevelHandler : Component
{
    /// <summary>The player's body and disguise; the controller shows the body of the same index.</summary>
    public enum PlayerType
    {
        prisoner,
        hero,
        policeMan,
    }

    private const float MarkerShownAfter = 1.5f;
    private const float CompletesAfter = 1;
    private const float SecondPlayerAfter = 1.5f;
    private const float DoorsBeginAfter = 2;
    private const float DoorOpensFor = 1;

    /// <summary>What the stage asks for, shown on the message line at its start.</summary>
    public string messageInTip = "";

    /// <summary>The camera's far plane may be changed by the stage.</summary>
    public bool isChangeFOV;

    public int cameraFarValue = Escape.ChangeCameraFar.UsualFar;
    public Camera? mainCamera;

    /// <summary>Doors that open one after another, a second apart, as the stage begins.</summary>
    public SceneObject[] doorsAnimInStart = [];

    public PlayerType playerType;

    /// <summary>The level-clear marker, hidden until the main task is done.</summary>
    public SceneObject levelCompleteObj = null!;

    public SceneObject LevelCompletePosition = null!;
    public Game_Controller gameControllerOrrin = null!;

    /// <summary>The sniper, shown a moment after the player reaches the hand-over point.</summary>
    public SceneObject? secondPlayerObj;

    private bool isHandedOver;
    private bool isClearReached;
    private bool isTaskReported;

    /// <summary>The main task has been done and its marker shown.</summary>
    public bool isMainTaskCompleted { get; private set; }

    private static GameController Hub => GameController.Instance;

    /// <summary>
    /// The main task is done: the marker shows a moment later. The main guard and an objective may both report it, and
    /// a guard may be reported twice, but the task counts once.
    /// </summary>
    public void MaintaskAchieved()
    {
        if (isTaskReported)
            return;
        isTaskReported = true;
        After(MarkerShownAfter, ShowLevelUpObj);
        Hub.soundController?.PlayGameCompleteSound();
    }

    public void ShowLevelUpObj()
    {
        isMainTaskCompleted = true;
        levelCompleteObj.Position = LevelCompletePosition.Position;
        levelCompleteObj.SetActive(true);
    }

    /// <summary>The player has walked into the level-clear marker: the stage is won a second later, once.</summary>
    public void GameCompleted()
    {
        if (isClearReached || !isMainTaskCompleted)
            return;
        isClearReached = true;
        After(CompletesAfter, OpenCompletepanel);
        levelCompleteObj.SetActive(false);
    }

    public void OpenCompletepanel() => gameControllerOrrin.GameCompleteOfNewLevels();

    /// <summary>The player has reached the hand-over point: his controls go, and the sniper takes over.</summary>
    public void PlayerReachedAtPoint()
    {
        if (isHandedOver)
            return;
        isHandedOver = true;
        gameControllerOrrin.DisablePlayerControl();
        After(SecondPlayerAfter, EnableSecondPlayer);
    }

    public void EnableSecondPlayer() => secondPlayerObj?.SetActive(true);

    /// <summary>The sniper has hit his man: the first player's screen and camera come back, and he plays on.</summary>
    public void TakeBackControl() => gameControllerOrrin.EnablePlayerControl();

    public void ChangeCameraFar(int amount)
    {
        if (isChangeFOV && mainCamera is not null)
            mainCamera.Far = amount;
    }

    protected override void OnEnabled()
    {
        Hub.levelHandler = this;
        ChangeCameraFar(cameraFarValue);
    }

    protected override void OnDisabled()
    {
        if (Hub.levelHandler == this)
            Hub.levelHandler = null;
    }

    protected override void OnStarted()
    {
        if (doorsAnimInStart.Length > 0)
            Run(OpenTheDoors());
        Hub.ref_UIController.IfExists()?.SetUiText(messageInTip);
    }

    private IEnumerable<Wait> OpenTheDoors()
    {
        yield return Wait.Seconds(DoorsBeginAfter);
        foreach (var door in doorsAnimInStart)
        {
            gameControllerOrrin.OpenDoor(door, DoorOpensFor);
            yield return Wait.Seconds(DoorOpensFor);
        }
    }
}

namespace Yardbird.Game.Core;

/// <summary>
/// Stands on a cut-scene of a level. When the controller starts it, this waits for it to play out and then puts the
/// player where the story goes on; when another one starts, it clears its own scene away.
/// </summary>
public sealed class CutSceneEnd : Component
{
    private const float HandsUpAfter = 6.7f;
    private const float ClearAwayAfter = 3;
    private const float CompleteAfter = 5;
    private const float ResultDelay = 5;

    /// <summary>Seconds from the start of the cut-scene to its end.</summary>
    public float timeToWait;

    /// <summary>Where the player stands when it is over, if he is moved at all.</summary>
    public SceneObject? newPlayerPoint;

    /// <summary>Shown when it is over, and hidden once a later cut-scene has begun.</summary>
    public SceneObject? cutSceneObjects;
    public bool cuffPlayer;

    /// <summary>The player walks on afterwards; otherwise the joystick stays hidden.</summary>
    public bool giveJoyStick;
    public bool setLevelComplete;

    /// <summary>Whether his hands go up while it plays.</summary>
    public bool playerHandsUp;

    /// <summary>Its place among the level's cut-scenes.</summary>
    public int cutSceneNo;
    public bool showTutorial;
    public bool eraseTutorial;

    private GameManager? subscribedTo;

    public void SetNewValues(int index)
    {
        if (index == cutSceneNo)
            After(timeToWait, BataoKyaKarnaHai);
        else
            After(ClearAwayAfter, BanddKroYeBakwas);
    }

    /// <summary>This cut-scene is over.</summary>
    public void BataoKyaKarnaHai()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.isCutSceneSituation = false;
        if (newPlayerPoint.Exists())
            game.MovePlayerTo(newPlayerPoint);
        if (cuffPlayer)
            game.RaisePlayerHands(!playerHandsUp);
        game.CuffPlayer(cuffPlayer);
        if (showTutorial)
            game.ShowCurrentTip();
        if (eraseTutorial)
            game.EraseTutorial();
        if (setLevelComplete)
        {
            game.level.continueLevel = false;
            After(CompleteAfter, () => game.LevelComplete(ResultDelay));
        }
        cutSceneObjects.IfExists()?.SetActive(true);
        game.uiManager.ChangeBtnState(ControlGroups.JoyStick, giveJoyStick);
        if (giveJoyStick && !setLevelComplete)
            game.HandBackControls();
    }

    /// <summary>A later cut-scene has begun.</summary>
    public void BanddKroYeBakwas() => cutSceneObjects.IfExists()?.SetActive(false);

    protected override void OnCreated()
    {
        After(HandsUpAfter, SetPlayerHandsUp);
        if (GameManager.Instance is not { } game)
            return;
        subscribedTo = game;
        game.ResetLevelData += SetNewValues;
    }

    protected override void OnDisabled()
    {
        if (subscribedTo is { } game)
            game.ResetLevelData -= SetNewValues;
        subscribedTo = null;
    }

    private void SetPlayerHandsUp() => GameManager.Instance?.RaisePlayerHands(playerHandsUp);
}

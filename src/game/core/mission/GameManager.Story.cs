namespace Yardbird.Game.Core;

// Tips and cut-scenes.
public sealed partial class GameManager
{
    private const float FadeSeconds = 2;

    public List<LevelBehaviour.Guides> currentLevelGuide = [];

    /// <summary>The tip that comes next.</summary>
    public int currentLevelGuideIndex;

    /// <summary>The cut-scene that comes next.</summary>
    public int cutSceneIndex;
    public bool isCutSceneSituation;

    private bool startCutscene;

    /// <summary>What of the play view a cut-scene found on, to be handed back when it lets the player go on.</summary>
    private SceneObject[] controlsBeforeCutScene = [];

    public delegate void ResetLevelAfterCutScene(int cutSceneIndex);

    /// <summary>A cut-scene has begun in the middle of the level.</summary>
    public event ResetLevelAfterCutScene? ResetLevelData;

    public void ShowCurrentTip()
    {
        if (currentLevelGuide.ElementAtOrDefault(currentLevelGuideIndex) is not { tipShown: false } tip)
            return;
        uiManager.levelTipsText.Text = tip.message;
        tip.tipShown = true;
        currentLevelGuideIndex++;
    }

    public void EraseTutorial()
    {
        uiManager.levelTipsText.Text = "";
        uiManager.levelTipsText.Object.SetActive(false);
    }

    public void ShowLevelCutScene()
    {
        if (cutSceneIndex >= level.objectsForCutScene.Count)
            return;
        level.objectsForCutScene[cutSceneIndex].SetActive(true);
        isCutSceneSituation = true;
        StopMoving();
        controlsBeforeCutScene =
        [
            .. new[] { uiManager.miniMapPanel, uiManager.playerControls, uiManager.shootingControls }.Where(control =>
                control.IsActiveSelf
            ),
        ];
        uiManager.ChangeBtnState(ControlGroups.CutSceneSituation, false);
        ResetLevelData?.Invoke(cutSceneIndex);
        cutSceneIndex++;
    }

    /// <summary>A cut-scene has let the player walk on: the minimap and the controls that it took come back.</summary>
    public void HandBackControls()
    {
        foreach (var control in controlsBeforeCutScene)
            control.SetActive(true);
        controlsBeforeCutScene = [];
    }

    private void StartOpeningCutScene()
    {
        startCutscene = true;
        uiManager.startingDetailsPanel.SetActive(false);
        uiManager.mainPanel.SetActive(false);
        level.objectsForCutScene[0].SetActive(true);
    }

    private void RunOpeningCutScene()
    {
        if (!startCutscene)
            return;
        level.cutSceneTime -= DeltaTime;
        if (level.cutSceneTime > 0)
            return;
        startCutscene = false;
        Run(CutSceneEnd());
    }

    private IEnumerable<Wait> CutSceneEnd()
    {
        fader.SetActive(true);
        yield return Wait.Seconds(FadeSeconds);
        fpsCam.SetActive(true);
        level.objectsForCutScene[0].SetActive(false);
        yield return Wait.Seconds(FadeSeconds);
        fader.SetActive(false);
        ShowStartupPanel();
    }
}

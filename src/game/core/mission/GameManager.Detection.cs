namespace Yardbird.Game.Core;

// The bar that searchlights fill.
public sealed partial class GameManager
{
    /// <summary>Just short of 1, so that shares which add up to the whole bar do fill it.</summary>
    private const float FullBar = 0.99999f;
    private const float SearchlightLessonFill = 0.1f;
    private const float DrainDelay = 1;
    private const float DrainInterval = 0.001f;
    private const float DrainShare = 0.1f;

    /// <summary>The player is hidden in smoke.</summary>
    public bool inSafeZone;

    /// <summary>
    /// The player keeps inside an escort's ring, and guards who pass close by take him for the escort's prisoner.
    /// </summary>
    public bool isUnderEscort;

    /// <summary>A talk or a scene has taken the player's controls, so nothing may find or hurt him.</summary>
    public bool IsPlayerHeld => isGameStarted && !uiManager.mainPanel.IsActiveSelf;

    /// <summary>No guard or camera can see the player.</summary>
    public bool IsPlayerHidden => inSafeZone || IsPlayerHeld;

    /// <summary>Fills or drains the bar by a share of its length. True if that lost the level.</summary>
    public bool ShowPlayerDetectedBar(float value, bool detected)
    {
        if (HasEnded || (detected && IsPlayerHeld))
            return false;
        var bar = uiManager.playerDetectedImage;
        bar.Fill = Math.Clamp(bar.Fill + (detected ? value : -value), 0, 1);
        if (!detected)
            return false;

        bar.Object.SetActive(true);
        if (bar.Fill >= FullBar)
            LevelFail(FailMessages.Spotted, isPlayerDetected: true);
        if (
            bar.Fill >= SearchlightLessonFill
            && currentLevel == Levels.Level1
            && TutorialManager.instance is { } tutorial
        )
            tutorial.ShowStep(tutorial.searchlightStep);
        return isGameOver;
    }

    /// <summary>The player has left a beam: in a moment the bar drains.</summary>
    public void PapiChulo2_0()
    {
        PapiChuloCancel();
        Every(DrainInterval, PaapiChulo, firstAfter: DrainDelay);
    }

    /// <summary>The player is in a beam again: the bar stops draining.</summary>
    public void PapiChuloCancel() => CancelCalls(PaapiChulo);

    /// <summary>One step of the drain.</summary>
    private void PaapiChulo()
    {
        ShowPlayerDetectedBar(DrainShare, detected: false);
        if (HasEnded || uiManager.playerDetectedImage.Fill <= 0)
            PapiChuloCancel();
    }
}

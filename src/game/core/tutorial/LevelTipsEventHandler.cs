namespace Yardbird.Game.Core;

/// <summary>One tip, written into the HUD the first time that its index comes up.</summary>
public sealed class LevelTipsEventHandler : Component
{
    public bool isShownTip;
    public int tipIndex;
    public string message = "";

    public void ShowATip(int index)
    {
        if (index != tipIndex || isShownTip || GameManager.Instance is not { } game)
            return;
        game.uiManager.levelTipsText.Text = message;
        game.currentLevelGuideIndex++;
        isShownTip = true;
    }
}

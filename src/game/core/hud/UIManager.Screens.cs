namespace Yardbird.Game.Core;

public sealed partial class UIManager
{
    public IEnumerable<Wait> ShowLevelCompleteUI(float delay)
    {
        yield return Wait.Seconds(delay);
        levelCompletedPanel.SetActive(true);
    }

    public IEnumerable<Wait> ShowLevelFailUI(string message, float delay)
    {
        levelFailText.Text = message;
        yield return Wait.Seconds(delay);
        levelFailedPanel.SetActive(true);
    }

    public void Replay(bool isCheckpoint) => App.Scenes.Reload();

    public void NextPanel() => checkpointImage.Object.SetActive(true);
}

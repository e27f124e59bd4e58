namespace Yardbird.Game.Frontend;

/// <summary>Has a mission resume after one of its tasks. It is dimmed until that task has been done.</summary>
public sealed class CheckpointLevelButton : Component
{
    public int level;

    /// <summary>The task: 1 or 2.</summary>
    public int checkpointIndex;
    public Label levelText = null!;

    private CheckpointKeys Keys => new(App.Store, level);

    public void ButtonSelected() => MainMenuManager.instance?.HighlightCheckpoint(checkpointIndex - 1);

    public void CheckpointButton()
    {
        Keys.ChooseTask(checkpointIndex);
        Keys.Index = checkpointIndex - 1;
        MainMenuManager.instance?.SelectLevelCheckpoint(level);
    }

    protected override void OnCreated()
    {
        var thisButton = Object.Require<Button>();
        thisButton.Clicked += ButtonSelected;
        thisButton.Interactable = Keys.IsReached && Keys.IsTaskDone(checkpointIndex);
        levelText.Alpha = thisButton.Interactable ? 1 : MainMenuManager.LockedAlpha;
    }
}

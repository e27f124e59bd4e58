namespace Yardbird.Game.Core;

/// <summary>
/// The checkpoint keeper: records finished tasks, and restores the objectives of a resumed run. It outlives its scene
/// for as long as a recording is under way, so that leaving at once loses nothing.
/// </summary>
public sealed class NewCheckpointSystem : Component
{
    private const float RecordingSeconds = 1;
    private const float ItemCounterSeconds = 2;

    /// <summary>The objective of a resumed run.</summary>
    public string message = "";

    private GameManager game = null!;
    private CheckpointKeys keys = null!;
    private int recordings;

    public static NewCheckpointSystem? instance => Sole<NewCheckpointSystem>.Instance;

    public Levels thisLevel { get; private set; }

    public override int Order => RunOrder.Controller + 1;

    /// <summary>Task 1 or 2 of the running mission is done.</summary>
    public static void RecordTask(int task, CheckpointItem item)
    {
        if (instance is not { } keeper)
            return;
        keeper.keys.FinishTask(task);
        keeper.keys.PanelDue = true;
        keeper.StartSettingCheckpoint(item);
    }

    public void StartSettingCheckpoint(CheckpointItem item) => Run(DisableCounter(item));

    public void SetCheckpointItem(CheckpointItem item)
    {
        (keys.Index, keys.IsReached) = (item.checkpointIndex, true);
        SoundController.instance?.PlayCheckPointSound();
    }

    public int GetCheckpointPos() => keys.Index;

    /// <summary>Leaves the objectives as they stood after the task that the run resumes from.</summary>
    public void SetCheckpoints()
    {
        message = Resumptions.Restore(game, keys.ResumedTask) ?? message;
        game.uiManager.SetLevelDetails(message, isStarting: false);
    }

    protected override void OnCreated()
    {
        Sole<NewCheckpointSystem>.Instance = this;
        game = GameManager.Current;
        (thisLevel, keys) = (game.currentLevel, game.Checkpoints);
    }

    /// <summary>Records the checkpoint, in the first mission once its full item count has been seen.</summary>
    private IEnumerable<Wait> DisableCounter(CheckpointItem item)
    {
        recordings++;
        Object.OutlivesScene = true;
        if (thisLevel == Levels.Level1)
        {
            yield return Wait.Seconds(ItemCounterSeconds);
            game.uiManager.itemCounterText.IfExists()?.Object.SetActive(false);
        }
        yield return Wait.Seconds(RecordingSeconds);
        SetCheckpointItem(item);

        if (--recordings > 0)
            yield break;
        Object.OutlivesScene = false;
        if (!game.Exists())
            Object.Destroy();
    }
}

namespace Yardbird.Game.Core;

/// <summary>What the save remembers of one mission's checkpoints. A mission has up to two tasks, 1 and 2.</summary>
public sealed class CheckpointKeys(KeyValueStore store, int level)
{
    private const string ReachedKey = "Level_Checkpoint_";
    private const string FromStartKey = "FromStart_";
    private const string IndexKey = "CheckpointIndex_";
    private const string PanelKey = "Checkpoint_Panel_";
    private const string FirstChosenKey = "SetCheck1";
    private const string SecondChosenKey = "SetCheck2";

    public bool IsReached
    {
        get => Read(ReachedKey) == 1;
        set => Write(ReachedKey, value);
    }

    /// <summary>The next run starts at the beginning, whatever has been reached.</summary>
    public bool FromStart
    {
        get => Read(FromStartKey) == 1;
        set => Write(FromStartKey, value);
    }

    /// <summary>Which of the level's checkpoint positions a resumed run starts at.</summary>
    public int Index
    {
        get => Read(IndexKey);
        set => store.SetInt(IndexKey + level, value);
    }

    /// <summary>The player has yet to be told of the latest checkpoint.</summary>
    public bool PanelDue
    {
        get => Read(PanelKey) == 1;
        set => Write(PanelKey, value);
    }

    /// <summary>The finished task after which a resumed run goes on, or 0 for none.</summary>
    public int ResumedTask =>
        (Read(FirstChosenKey), Read(SecondChosenKey)) switch
        {
            (1, 0) when IsTaskDone(1) => 1,
            (0, 1) when IsTaskDone(2) => 2,
            _ => 0,
        };

    public bool IsTaskDone(int task) => Read(TaskKey(task)) == 1;

    public void FinishTask(int task)
    {
        Write(TaskKey(task), true);
        ChooseTask(task);
    }

    public void ChooseTask(int task)
    {
        Write(FirstChosenKey, task == 1);
        Write(SecondChosenKey, task == 2);
    }

    private static string TaskKey(int task) => $"LevelTask{task}_";

    private int Read(string prefix) => store.GetInt(prefix + level);

    private void Write(string prefix, bool value) => store.SetInt(prefix + level, value ? 1 : 0);
}

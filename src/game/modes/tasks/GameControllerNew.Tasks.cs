namespace Yardbird.Game.Modes;

// A level of tasks done one after another: each report is checked against the task in hand, incremental tasks are
// counted, and the objects that a task names come and go with it. After the last task the level is won.
public sealed partial class GameControllerNew
{
    public bool isIncremental;
    public int currentTaskId;
    public int incrementalTaskCount;
    public Task currentTask;
    public string currentTaskString = "";
    public AudioSource? audioSource;
    public List<AudioClip> achievementsSounds = [];

    /// <summary>A task's report: whether it was done, which task it was, and by how much it counts.</summary>
    public delegate void TaskInfo(bool isTaskCompleted, Task completedTask, bool isIncremental, int amountToAdd);

    /// <summary>Between two reports it holds no handler of this controller.</summary>
    public event TaskInfo? taskInfo;

    private bool isReportCounted;

    private bool AllTasksDone => levelMeta is null || currentTaskId >= levelMeta.taskOneByOne.Count;

    /// <summary>A report of a task. Returns whether it counted: one for another task is ignored.</summary>
    public bool TaskAccomplished(bool taskStatus, Task taskType, int amountToAdd)
    {
        if (levelMeta?.levelType != TypeOfLevel.TaskOneByOne || AllTasksDone)
            return false;
        isIncremental = levelMeta.taskOneByOne[currentTaskId].isIncremental;
        isReportCounted = false;
        taskInfo += TaskCompleted;
        taskInfo?.Invoke(taskStatus, taskType, isIncremental, amountToAdd);
        return isReportCounted;
    }

    public void TaskCompleted(bool isCompleted, Task completedtask, bool isIncrementalTask, int amountToAdd)
    {
        taskInfo -= TaskCompleted;
        if (!isCompleted || completedtask != currentTask)
            return;
        isReportCounted = true;
        if (!IsTaskDone(isIncrementalTask, amountToAdd))
            return;
        var record = levelMeta!.taskOneByOne[currentTaskId];
        record.objectsToDeActivate?.SetActive(false);
        record.objectToActive?.SetActive(false);
        (currentTaskId, incrementalTaskCount) = (currentTaskId + 1, 0);
        PlayAchievementSound();
        if (!AllTasksDone)
            UpdateTask();
        else
            setMissionCompleted();
    }

    /// <summary>Makes the current record the task in hand.</summary>
    public void UpdateTask()
    {
        if (AllTasksDone)
            return;
        var record = levelMeta!.taskOneByOne[currentTaskId];
        currentTask = record.task;
        record.objectToActive?.SetActive(true);
        isIncremental = record.isIncremental;
        ui.SetTaskOneByOnePanelText(GetTaskString(record));
    }

    public void PlayAchievementSound()
    {
        if (achievementsSounds.Count > 0)
            audioSource?.PlayOneShot(App.Random.Pick(achievementsSounds));
    }

    private bool IsTaskDone(bool isIncrementalTask, int amountToAdd)
    {
        if (!isIncrementalTask)
            return true;
        incrementalTaskCount += amountToAdd;
        UpdateTask();
        return incrementalTaskCount >= levelMeta!.taskOneByOne[currentTaskId].amount;
    }

    /// <summary>An incremental task reads as its verb, the count so far, the amount and its noun.</summary>
    private string GetTaskString(TaskOneByOne record)
    {
        if (TaskTexts.Of(record.task) is not { } text)
            return currentTaskString;
        currentTaskString = record.isIncremental
            ? $"{text.Verb}{incrementalTaskCount} / {record.amount}{text.Noun}"
            : text.Fixed;
        return currentTaskString;
    }
}

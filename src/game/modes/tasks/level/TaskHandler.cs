namespace Yardbird.Game.Modes;

/// <summary>
/// On an object whose task it completes: it reports that task once it counts. Met before its turn, it goes on reporting
/// until its task comes, so that the list can always be finished.
/// </summary>
public sealed class TaskHandler : Component
{
    public Task task;

    /// <summary>Reporting is on.</summary>
    public bool isUseThisTask = true;

    /// <summary>Report in the next frame.</summary>
    public bool isCompleteThis;

    private bool isTaskCompleted;

    public void TaskCompleted()
    {
        if (!isUseThisTask || isTaskCompleted || GameControllerNew.instance is not { } game)
            return;
        isTaskCompleted = game.TaskAccomplished(true, task, 1);
        isCompleteThis = !isTaskCompleted;
    }

    /// <summary>The same, for a clip's event.</summary>
    public void Done() => TaskCompleted();

    protected override void OnFrame()
    {
        if (isCompleteThis)
            TaskCompleted();
    }
}

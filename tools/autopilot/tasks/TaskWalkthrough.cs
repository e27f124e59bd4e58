using Yardbird.Game.Core;

namespace Yardbird.Dev.Autopilot;

/// <summary>The walkthrough of a task mission, reached from its tab of the main menu.</summary>
internal abstract class TaskWalkthrough(int number) : Walkthrough($"task-{number}")
{
    public sealed override void ChooseIn(Visit visit)
    {
        visit.Click("Task missions", $"Task {number}");
        visit.WaitForScene(SceneNames.TaskMission);
    }

    public sealed override void ReturnToMenu(Visit visit)
    {
        visit.Click("Main menu");
        visit.ReachMenu();
    }

    public sealed override Mode ModeOf(App app) => new TaskMode(app);
}

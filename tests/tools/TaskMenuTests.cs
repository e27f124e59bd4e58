using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Tools;

/// <summary>A task mission reached from its tab of the main menu, won, paid for, and left for the menu again.</summary>
public sealed class TaskMenuTests
{
    [Fact]
    public void A_task_mission_chosen_on_its_tab_is_won_and_its_reward_kept()
    {
        using var save = new KeyValueStore();
        using var visit = new Visit(save);
        visit.ReachMenu();
        var task = Walkthrough.Of("task-1")!;
        var report = visit.Play(task);
        Assert.True(report.IsWon, report.ToString());
        task.ReturnToMenu(visit);
        Assert.Equal(SceneNames.MainMenu, visit.App.Scenes.Active?.Name);
        Assert.True(save.GetInt(UIControllerNew.DollarsKey) > 0);
    }
}

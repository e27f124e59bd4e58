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

    /// <summary>The hostages are saved in the middle of a burst of fire, with the button still down.</summary>
    [Fact]
    public void A_level_won_with_the_trigger_held_is_still_left_by_a_click()
    {
        using var visit = new Visit(new KeyValueStore());
        visit.ReachMenu();
        var task = Walkthrough.Of("task-5")!;
        Assert.True(visit.Play(task).IsWon);

        task.ReturnToMenu(visit);

        Assert.Equal(SceneNames.MainMenu, visit.App.Scenes.Active?.Name);
    }
}

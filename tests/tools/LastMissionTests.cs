using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Tools;

/// <summary>The end of the missions: the last is chosen through the menu, won, and left for the menu again.</summary>
public sealed class LastMissionTests
{
    private const int Missions = 21;

    [Fact]
    public void The_last_mission_is_won_through_the_menu_and_its_result_leads_back_there()
    {
        var save = new KeyValueStore();
        save.SetInt(StoreKeys.LevelsCleared, Missions);
        using var visit = new Visit(save);
        visit.ReachMenu();

        var finale = Walkthrough.Of($"mission-{Missions}")!;
        var report = visit.Play(finale);
        Assert.True(report.IsWon, report.ToString());
        finale.ReturnToMenu(visit);

        Assert.Equal(SceneNames.MainMenu, visit.App.Scenes.Active?.Name);
        Assert.Equal(Missions + 1, save.GetInt(StoreKeys.LevelsCleared));
    }
}

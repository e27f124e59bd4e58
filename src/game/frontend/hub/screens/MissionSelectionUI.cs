namespace Yardbird.Game.Frontend;

/// <summary>The choice between the missions of the prison escape.</summary>
public sealed class MissionSelectionUI : Component
{
    public UIScreensHandler screens = null!;

    /// <summary>The cover that each mission wears while it is locked.</summary>
    public List<SceneObject> missions = [];

    /// <summary>The mission last chosen. It outlasts the menu.</summary>
    public static int Mission_No => GameController.Instance.SelectedMission;

    /// <param name="id">Counted from 1.</param>
    public void MissionClicked(int id)
    {
        if (GameController.Instance.unlockedMissions < id)
            return;
        GameController.Click();
        GameController.Instance.SelectedMission = id;
        screens.setScreen(MenuScreens.Stages);
    }

    protected override void OnEnabled()
    {
        for (var i = 0; i < missions.Count; i++)
            missions[i].SetActive(i >= GameController.Instance.unlockedMissions);
    }
}

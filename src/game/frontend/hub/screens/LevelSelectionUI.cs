using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>The stages of the chosen mission, and the way into the one that is picked.</summary>
public sealed class LevelSelectionUI : Component
{
    public UIScreensHandler screens = null!;

    /// <summary>The stages' buttons, each with a <see cref="TweenUI"/>, and their selection markers.</summary>
    public List<Button> SB = [];
    public List<SceneObject> stageMarkers = [];

    /// <summary>The cover that each stage wears while it is locked.</summary>
    public List<SceneObject> stagesArray = [];

    /// <summary>Describes the picked stage, and holds the start button.</summary>
    public SceneObject RewardPanel = null!;

    /// <summary>How many stages are open.</summary>
    public int unlockedLevels { get; private set; }

    public bool CanStart { get; private set; }

    /// <summary>
    /// The stage that the player has reached in the chosen mission, or its last once he is past it. It alone looks
    /// current; more may be open.
    /// </summary>
    public int CurrentStage
    {
        get
        {
            var hub = GameController.Instance;
            return hub.SelectedMission < hub.unlockedMissions ? SB.Count : hub.unlockedLevels;
        }
    }

    /// <summary>The opening film comes first, once, where the game has one.</summary>
    private string FirstScene =>
        App.Store.GetString(EscapeKeys.Intro) == EscapeKeys.Played || !IsListed(SceneNames.EscapeIntro)
            ? SceneNames.Stage
            : SceneNames.EscapeIntro;

    /// <param name="lvlNumb">Counted from 1.</param>
    public void LevelClicked(int lvlNumb)
    {
        if (lvlNumb > unlockedLevels)
            return;
        GameController.Click();
        GameController.Instance.SelectedLevel = lvlNumb;
        App.Store.SetInt(EscapeKeys.Stage, lvlNumb);
        Mark(lvlNumb);
    }

    /// <summary>Starts the picked stage, by way of the opening film if that hasn't been seen.</summary>
    public void StartAnimPlay()
    {
        if (!CanStart)
            return;
        GameController.Click();
        screens.setScreen(MenuScreens.Loading);
        App.Scenes.Load(FirstScene);
    }

    protected override void OnEnabled()
    {
        var hub = GameController.Instance;
        App.Clock.TimeScale = 1;
        CanStart = IsListed(FirstScene) && IsListed(SceneNames.Stage);
        unlockedLevels = hub.Progress.OpenStages(hub.SelectedMission);
        for (var i = 0; i < SB.Count; i++)
        {
            SB[i].Interactable = i < unlockedLevels;
            stagesArray[i].SetActive(i >= unlockedLevels);
            SB[i].Object.LocalScale = Vector3.One;
            SB[i].Object.Require<TweenUI>().Enabled = i == CurrentStage - 1;
        }
        Mark(null);
    }

    private void Mark(int? stage)
    {
        for (var i = 0; i < SB.Count; i++)
            stageMarkers[i].SetActive(i + 1 == stage);
        RewardPanel.SetActive(stage is not null);
    }

    private bool IsListed(string name) => App.Scenes.List.Any(scene => scene.Name == name);
}

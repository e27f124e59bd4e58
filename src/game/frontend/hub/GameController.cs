using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>
/// The hub of the prison escape: the chosen stage, the progress, and what scenes leave here for each other.
/// </summary>
public sealed class GameController : Singleton<GameController>
{
    private const float ExperiencePerStage = 0.033f;

    public int SelectedMission = 1;

    /// <summary>The stage being played, counted from 1.</summary>
    public int SelectedLevel = 1;

    public UIController? ref_UIController;

    /// <summary>The stage being played, while one is.</summary>
    public Escape.Game_Controller? gameControllerOrrin;

    /// <summary>The handler of the second-mission stage being played, while one is.</summary>
    public Escape.FurtherLevelHandler? levelHandler;

    /// <summary>
    /// Whether the player wears a policeman's uniform in the second-mission stage being played; nothing outside one.
    /// </summary>
    public bool? IsPlayerInUniform =>
        levelHandler.IfExists() is { } handler
            ? handler.playerType == Escape.FurtherLevelHandler.PlayerType.policeMan
            : null;

    /// <summary>A drag on the sniper's screen may turn the view.</summary>
    public bool canTouch;

    public SoundController? soundController => SoundController.instance;

    public StoreManager storeManager => StoreManager.Instance;

    public EscapeProgress Progress => EscapeProgress.Read(App.Store);

    public int unlockedMissions => Progress.Mission;

    /// <summary>The furthest stage of the furthest mission.</summary>
    public int unlockedLevels => Progress.Stage;

    public static void Click() => Instance.soundController?.PlayButtonClick();

    /// <summary>Records that the selected stage was won. True if that took the player further than before.</summary>
    public bool UnlockNextStage()
    {
        App.Store.SetFloat(EscapeKeys.Experience, App.Store.GetFloat(EscapeKeys.Experience) + ExperiencePerStage);
        var before = Progress;
        if (SelectedMission != before.Mission || SelectedLevel < before.Stage)
            return false;

        var after = before with { Stage = Math.Min(SelectedLevel + 1, EscapeProgress.StagesPerMission) };
        (OpensNextMission(after) ? new(after.Mission + 1, 1) : after).Write(App.Store);
        return Progress != before;
    }

    /// <summary>Takes up the mission of a stage that was entered straight from the command line, if one was.</summary>
    public void TakeUpChosenMission()
    {
        if (!App.Store.Has(EscapeKeys.ChosenMission))
            return;
        SelectedMission = Math.Clamp(App.Store.GetInt(EscapeKeys.ChosenMission), 1, EscapeProgress.Missions);
        App.Store.Delete(EscapeKeys.ChosenMission);
    }

    protected override void OnStarted()
    {
        if (!App.Store.Has(EscapeKeys.Progress))
            EscapeProgress.Beginning.Write(App.Store);
        else if (OpensNextMission(Progress) && !App.Store.Has(EscapeKeys.SecondMissionOpened))
        {
            App.Store.SetString(EscapeKeys.SecondMissionOpened, "open");
            new EscapeProgress(2, 1).Write(App.Store);
        }
    }

    private static bool OpensNextMission(EscapeProgress progress) =>
        progress is { Mission: < EscapeProgress.Missions, Stage: EscapeProgress.StagesPerMission };
}
